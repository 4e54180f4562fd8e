namespace Lumo.Game.InteractiveRhymes;

/// <summary>Poses a toy's figure for a progress from 0 to 1; it must be at rest at both ends.</summary>
delegate void Trick(SceneObject figure, float t);

/// <summary>The three kinds of thing that answer a touch in a rhyme, and what they can do.</summary>
static class Toys
{
    const string Press = "Press";

    /// <summary>Does its trick a moment after a tap.</summary>
    public static SceneObject Tapped(string name, Sprite picture, float size, Trick trick, AudioClip? sound, float seconds = 1.2f) =>
        Animated(name, picture, size, AnimatorInputController.Trigger, trick, sound, seconds);

    /// <summary>Does its trick on the press itself.</summary>
    public static SceneObject Pressed(string name, Sprite picture, float size, Trick trick, AudioClip? sound, float seconds = 1.2f) =>
        Animated(name, picture, size, Press, trick, sound, seconds).With(new NewAnimController { TriggerName = Press });

    /// <summary>A flip book: one run of frames at rest and another for a touch.</summary>
    public static SceneObject Drawn(string name, float size, Sprite[] resting, Sprite[] touched, AudioClip? sound) =>
        Touchable(name, size).With(new Image(resting[0]), new RhymeSpriteController
        {
            idle = new SpriteAnimator { sprites = resting, loop = true },
            onClick = new SpriteAnimator { sprites = touched, clip = sound },
            scaleVal = new Vector2(1.02f, 1.05f),
        });

    /// <summary>One picture for several frames.</summary>
    public static Sprite[] Held(this Sprite picture, int frames) => [.. Enumerable.Repeat(picture, frames)];

    /// <summary>Frames in which a picture rocks on its feet.</summary>
    public static Sprite[] Rocking(this Sprite picture, int times)
    {
        Sprite[] swing = [Leaning(picture, -11), picture, Leaning(picture, 11), picture];
        return [.. Enumerable.Repeat(swing, times).SelectMany(frames => frames)];
    }

    public static void Hop(SceneObject figure, float t)
    {
        var height = MathF.Abs(float.SinPi(2 * t));
        figure.At(0, 70 * height).Scaled(1 - 0.06f * height, 1 + 0.1f * height);
    }

    public static void Dance(SceneObject figure, float t) =>
        figure.At(18 * Keyframes.Wave(t, 2), 16 * MathF.Abs(Keyframes.Wave(t, 2))).Rotated(-16 * Keyframes.Wave(t, 2));

    public static void Somersault(SceneObject figure, float t) => figure.At(0, 150 * float.SinPi(t)).Rotated(360 * Ease.InOutSine.Apply(t));

    public static void Twirl(SceneObject figure, float t) =>
        figure.Rotated(-360 * Ease.InOutSine.Apply(t)).Scaled(1 + 0.3f * float.SinPi(t));

    public static void Swell(SceneObject figure, float t) => figure.Scaled(Keyframes.Through(t, 1, 1.6f, 1.45f, 1.6f, 0.9f, 1));

    /// <summary>Off to the left, which is the way the pictures face, then about turn and home.</summary>
    public static void Dash(SceneObject figure, float t) => figure
        .At(-220 * float.SinPi(t), 8 * MathF.Abs(Keyframes.Wave(t, 5)))
        .Scaled(Keyframes.Through(t, 1, 1, 1, 1, 1, -1, -1, -1, -1, 1), 1);

    public static void Loop(SceneObject figure, float t)
    {
        var angle = 360 * Ease.InOutSine.Apply(t);
        var place = 70 * (Angles.Direction(-90 - angle) + Vector2.UnitY);
        figure.At(place.X, place.Y).Rotated(-angle);
    }

    static SceneObject Animated(string name, Sprite picture, float size, string trigger, Trick trick, AudioClip? sound, float seconds)
    {
        var figure = new SceneObject("Figure").With(picture.Shown("Picture", size).With(new Idle { sway = 3, pulse = 0.015f }));
        var action = new AnimatorState(trigger, seconds, t => trick(figure, t))
        {
            Next = "Rest",
            Entered = () =>
            {
                OtherAudioSources.Instance.PlayAudio(sound);
                Effects.Burst(Effects.Sparkles, figure);
            },
        };
        return Touchable(name, size).With(figure, new Animator(new AnimatorState("Rest"), action).OnTrigger(trigger));
    }

    static SceneObject Touchable(string name, float size) =>
        new SceneObject(name) { Layer = RhymeLayer.Name }.Sized(size).With(new BoxCollider());

    static Sprite Leaning(Sprite picture, float degrees) => Sprite.Painted(picture.Name, picture.Size.X, picture.Size.Y, canvas =>
    {
        canvas.RotateDegrees(degrees, picture.Size.X / 2, picture.Size.Y);
        picture.Draw(canvas, SKRect.Create(picture.Size.X, picture.Size.Y));
    }, bleed: picture.Size.Y / 4);
}
