using Path = Lumo.Tracing.Pondlark.Path;

namespace Lumo.Tracing;

/// <summary>A letter or digit. Its object's name is the letter, a hyphen and anything else.</summary>
public sealed class Shape : Component
{
    /// <summary>In tracing order.</summary>
    public required List<Path> paths;
    public AudioClip? clip;
    public bool completed;

    public Animator animator => Get<Animator>()!;

    /// <summary>The animator parameter that shows the hint for a stroke: "Path2" of "b-Shape" gives "b2".</summary>
    public string HintName(Path path) => path.Object.Name.Replace("Path", Prefix(Object));

    /// <summary>The first stroke that is not completed, or -1.</summary>
    public int GetCurrentPathIndex() => paths.FindIndex(static path => !path.completed);

    public bool IsCurrentPath(Path? p) => p is not null && paths.Take(paths.IndexOf(p)).All(earlier => earlier.completed);

    public void ShowPathNumbers(int index)
    {
        foreach (var (i, path) in paths.Index()) path.SetNumbersStatus(i == index);
    }

    public void Spell()
    {
        if (clip is not null) Talker.Instance.PlayAudio(clip);
    }

    public void EnableTracingHand()
    {
        if (GetCurrentPathIndex() is not (>= 0 and var index)) return;
        animator.SetTrigger(Object.Name);
        animator.SetTrigger(HintName(paths[index]));
    }

    public void DisableTracingHand()
    {
        if (GetCurrentPathIndex() is >= 0 and var index) animator.SetBool(HintName(paths[index]), false);
    }

    public string GetTitle() => Prefix(GameManager.compoundShape?.Object ?? Object);

    protected override void OnFirstFrame()
    {
        if (GameManager.compoundShape is not null || paths.Count == 0) return;
        CallAfter(0.2f, EnableTracingHand);
        ShowPathNumbers(0);
    }

    static string Prefix(SceneObject shape) => shape.Name.Split('-')[0];
}
