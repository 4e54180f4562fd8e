namespace Lumo.Game;

/// <summary>The hand that shows a child what to do. Its object's position is its fingertip.</summary>
public static class GuideHand
{
    public static Sprite Picture => Art.Picture("backhand-index-pointing-up-medium-skin-tone");

    public static SceneObject Still(string name = "Hand", float size = 116) =>
        new SceneObject(name).With(Finger(size)).Sorted(Order.Effects);

    /// <summary>Taps on the spot, with a ripple, until its animator is disabled.</summary>
    public static SceneObject Tapping(string name = "Hand", float size = 116)
    {
        var (ripple, finger) = (Art.Ring.Shown("Ripple", size * 0.9f).Tinted(Color.Clear), Finger(size));
        ripple.CatchesPointer = false;
        var tap = new AnimatorState("Tap", 1.1f, t =>
        {
            finger.Scaled(Keyframes.Through(t, 1, 0.84f, 1, 1));
            var spread = Math.Clamp((t - 0.3f) / 0.7f, 0, 1);
            ripple.Tinted(Color.White.WithAlpha(spread > 0 ? 1 - spread : 0)).Scaled(0.3f + 0.7f * spread);
        })
        { Loops = true };
        return new SceneObject(name).With(ripple, finger, new Animator(tap)).Sorted(Order.Effects);
    }

    static Image Finger(float size) =>
        new Image(Picture) { CatchesPointer = false }.On("Finger").Sized(size).Pivoted(new Vector2(0.41f, 0.95f)).Rotated(22);
}
