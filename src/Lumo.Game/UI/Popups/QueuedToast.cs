namespace Lumo.Game;

/// <summary>
/// The look of the queued toast: a pill that rises from the bottom edge, stays, and goes back down. It keeps clear of the
/// headings at the top and of the band at the bottom where a banner and the bottom buttons lie.
/// </summary>
public static class QueuedToast
{
    const float Seconds = 3.2f, SlideShare = 0.1f;

    /// <summary>The pill's height, and where its middle rests unless a screen says otherwise: just above the bottom band.</summary>
    public const float Height = 60, BottomBand = 90, Rise = BottomBand + Height / 2 + 8;

    /// <summary>On a canvas of its own: <c>scene.Add(QueuedToast.Create())</c>.</summary>
    /// <param name="restsAt">Where the pill's middle comes to rest above the bottom edge, asked each time it rises.</param>
    /// <param name="dress">Put on the pill, at its left end.</param>
    public static SceneObject Create(Func<float>? restsAt = null, params IEnumerable<ISceneItem> dress)
    {
        var pill = Label.Banner("Pill", "", Palette.Purple, 880, Height, out var label).With(dress);
        label.FontSize = 30;
        var rest = Rise;
        var animator = new Animator(
            new AnimatorState("Hidden", 0, _ => pill.SetActive(false)),
            new AnimatorState("PopIn", Seconds, Slide) { Next = "Hidden", Entered = () => rest = restsAt?.Invoke() ?? Rise }).OnTrigger("PopIn");
        var toast = new PopUp { anim = animator, message = label }.On("PopUp").At(Anchor.Bottom).With(animator, pill);
        return Canvas.Overlay("Toasts", Order.Popup + 30).With(toast);

        void Slide(float t) =>
            pill.At(0, float.Lerp(-Height, rest, Ease.OutBack.Apply(MathF.Min(t, 1 - t) / SlideShare))).SetActive(true);
    }
}
