namespace Lumo.Game;

/// <summary>The dimmed screen and sheet of a timed prompt. It stays active and is opened and closed by its opacity.</summary>
public sealed class PromptCover
{
    const float FadeSeconds = 0.15f;

    readonly CanvasGroup group = new() { Alpha = 0, BlocksPointer = false };

    public PromptCover(string name, SceneObject sheet)
    {
        Animator = sheet.Add(new Animator(
            new AnimatorState("Open", 0.35f, t => sheet.Scaled(float.Lerp(0.6f, 1, Ease.OutBack.Apply(t)))),
            new AnimatorState("Close", FadeSeconds, t => sheet.Scaled(float.Lerp(1, 0.8f, t)))));
        Dim = Panels.Dim(name).With(group, sheet);
    }

    /// <summary>On the root of the prompt's tree.</summary>
    public Image Dim { get; }

    public Animator Animator { get; }

    public void CatchTaps() => group.BlocksPointer = true;

    public void Show()
    {
        CatchTaps();
        Fade(1, "Open");
    }

    public void Hide()
    {
        group.BlocksPointer = false;
        Fade(0, "Close");
    }

    void Fade(float alpha, string state)
    {
        Tweens.Kill(group);
        group.TweenFade(alpha, FadeSeconds);
        Animator.Play(state);
    }
}
