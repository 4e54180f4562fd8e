namespace Lumo.Game;

/// <summary>
/// The look of the queued toast: a pill that rises from the bottom edge, stays, and goes back down. It keeps clear of the
/// headings at the top and of the rows of pictures above it.
/// </summary>
public static class QueuedToast
{
    const float Seconds = 3.2f, SlideShare = 0.1f, Height = 72, Rise = 50;

    /// <summary>On a canvas of its own: <c>scene.Add(QueuedToast.Create())</c>.</summary>
    /// <param name="dress">Put on the pill, at its left end.</param>
    public static SceneObject Create(params IEnumerable<ISceneItem> dress)
    {
        var pill = Label.Banner("Pill", "", Palette.Purple, 880, Height, out var label).With(dress);
        label.FontSize = 32;
        var animator = new Animator(
            new AnimatorState("Hidden", 0, _ => pill.SetActive(false)),
            new AnimatorState("PopIn", Seconds, Slide) { Next = "Hidden" }).OnTrigger("PopIn");
        var toast = new PopUp { anim = animator, message = label }.On("PopUp").At(Anchor.Bottom).With(animator, pill);
        return Canvas.Overlay("Toasts", Order.Popup + 30).With(toast);

        void Slide(float t) =>
            pill.At(0, float.Lerp(-Height, Rise, Ease.OutBack.Apply(MathF.Min(t, 1 - t) / SlideShare))).SetActive(true);
    }
}
