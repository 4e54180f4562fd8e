namespace Lumo.Game;

/// <summary>The shared particle styles, sized in screen points for use on a canvas. Vary one with <c>with</c>.</summary>
public static class Effects
{
    /// <summary>One throw of confetti in all directions.</summary>
    public static ParticleStyle Confetti => new()
    {
        Sprite = Art.Confetto,
        Colors = Palette.Bright,
        Burst = 70,
        Duration = 0.1f,
        Lifetime = (1.4f, 2.4f),
        Speed = (250, 1150),
        Size = (16, 26),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Gravity = new Vector2(0, -520),
        Drag = 2,
    };

    /// <summary>Confetti that keeps falling over the whole screen; put it at the top edge.</summary>
    public static ParticleStyle ConfettiRain => Confetti with
    {
        Burst = 0,
        Rate = 45,
        Loops = true,
        Area = new Vector2(Screen.Width, 0),
        Lifetime = 3.4f,
        Speed = (150, 450),
        Direction = (250, 290),
        Sway = 16,
    };

    /// <summary>Stars thrown up in a jet for as long as it plays.</summary>
    public static ParticleStyle Fountain => Confetti with
    {
        Sprite = Art.Star,
        Burst = 0,
        Rate = 16,
        Loops = true,
        Speed = (560, 900),
        Direction = (76, 104),
        Size = (22, 44),
        Drag = 0.5f,
        Gravity = new Vector2(0, -700),
    };

    /// <summary>A twinkle for a right answer.</summary>
    public static ParticleStyle Sparkles => new()
    {
        Sprite = Art.Sparkle,
        Colors = [Color.White, Palette.Yellow, Palette.Yellow, Palette.Orange],
        Burst = 18,
        Duration = 0.1f,
        Lifetime = (0.5f, 0.9f),
        Speed = (160, 520),
        Size = (24, 54),
        EndSize = 0.3f,
        Spin = (-120, 120),
        Drag = 4,
    };

    public static ParticleStyle Stars => Sparkles with
    {
        Sprite = Art.Star,
        Colors = Palette.Bright,
        Lifetime = (0.7f, 1.2f),
        Speed = (300, 700),
        Gravity = new Vector2(0, -300),
    };

    /// <summary>Sparkles left behind by something that moves, for as long as it plays.</summary>
    public static ParticleStyle Trail => Sparkles with
    {
        Burst = 0,
        Rate = 36,
        Loops = true,
        LeavesTrail = true,
        Area = new Vector2(30),
        Speed = (20, 130),
        Size = (14, 34),
    };

    /// <summary>A trail for <see cref="FollowFinger"/>, over the playing area.</summary>
    public static ParticleSystem FingerTrail(Scene scene) => scene.World.Add(new ParticleSystem(Trail).On("DragEffect").Sorted(Order.Effects));

    /// <summary>Call in every frame: the system plays under the finger for as long as that is down.</summary>
    public static void FollowFinger(this ParticleSystem trail)
    {
        trail.Object.ScreenPosition = Input.Position;
        if (Input.WasPressed) trail.Play();
        if (Input.WasReleased) trail.Stop();
    }

    /// <summary>Plays a style once where an object is seen, over the playing area, and tidies up after it.</summary>
    public static void Burst(ParticleStyle style, SceneObject at) => Burst(style, at.ScreenPosition);

    public static void Burst(ParticleStyle style, Vector2 screenPoint) => Scene.Active.Canvas.Add(
        new ParticleSystem(style) { PlaysOnActivate = true, DestroyWhenDone = true }
            .On("Burst").Sorted(Order.Effects).At(Anchor.BottomLeft, screenPoint.X, screenPoint.Y));
}
