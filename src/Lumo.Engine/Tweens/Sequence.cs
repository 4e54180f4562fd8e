namespace Lumo.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. Set a tween up fully before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> parts = [];
    float lastStart, shown;

    internal Sequence(object? owner) : base(owner, 0, null) { }

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.Delay(0, callback));

    public Sequence InsertCallback(float at, Action callback) => Insert(at, Tweens.Delay(0, callback));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        parts.Insert(parts.FindLastIndex(part => part.At <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void Show(float progress, int lapsAdded)
    {
        var (time, before) = (progress * Duration, shown);
        shown = time;
        if (time >= before)
        {
            for (var i = 0; i < parts.Count && !IsDone; i++) parts[i].Tween.Seek(time - parts[i].At);
            return;
        }

        // On the way back of a yoyo the later parts are undone first, each down to its start.
        for (var i = parts.Count - 1; i >= 0 && !IsDone; i--)
        {
            if (before >= parts[i].At) parts[i].Tween.Seek(MathF.Max(0, time - parts[i].At));
        }
    }

    private protected override void Repeat()
    {
        Show(1, 0);
        RewindParts();
    }

    void RewindParts()
    {
        shown = 0;
        foreach (var part in parts) part.Tween.Rewind();
    }
}
