namespace Lumo.Game;

/// <summary>
/// The objects of a slide popup. Fill <see cref="Body"/>, which spans the screen, and put the popup on <see cref="Root"/>:
/// <c>frame.Root.Add(new SlidePopup { m_background = frame.Backdrop, animator = frame.Animator })</c>.
/// </summary>
public sealed class PopupFrame
{
    const float OpenSeconds = 0.35f, CloseSeconds = 0.2f;

    /// <param name="opensAfter">For a box that is never told to play "Open": it does so by itself after these seconds.</param>
    public PopupFrame(string name, float? opensAfter = null)
    {
        Root = new SceneObject(name).Stretched();
        Backdrop = Root.Add(new Image(Sprite.White) { Color = Color.Clear, CatchesPointer = true }.On("Backdrop").Stretched());
        Body = Root.Add(new SceneObject("Body").Stretched());
        var group = Body.Add(new CanvasGroup());
        Animator = Body.Add(new Animator(
            new AnimatorState("Closed", opensAfter ?? 0, _ => Pose(0, 0, false)) { Next = opensAfter is null ? null : "Open" },
            new AnimatorState("Open", OpenSeconds, t => Pose(float.Lerp(0.5f, 1, Ease.OutBack.Apply(t)), 4 * t, true)),
            new AnimatorState("Close", CloseSeconds, t => Pose(float.Lerp(1, 0.6f, Ease.InBack.Apply(t)), 1 - t * t, false))));

        // A body on its way out takes no presses, so that a double tap cannot answer twice.
        void Pose(float scale, float alpha, bool takesPresses) =>
            (Body.Scale, group.Alpha, group.BlocksPointer) = (new Vector2(scale), alpha, takesPresses);
    }

    public SceneObject Root { get; }
    public Image Backdrop { get; }
    public SceneObject Body { get; }
    public Animator Animator { get; }
}
