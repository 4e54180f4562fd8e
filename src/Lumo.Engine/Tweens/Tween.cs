namespace Lumo.Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It runs from the next tween step on, reads its start value when its delay is over,
/// and dies silently with its target. The default easing is <see cref="Ease.OutQuad"/>.
/// </summary>
public class Tween : IPending
{
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? started, updated, looped, completed, killed;
    Ease ease = Ease.OutQuad;
    LoopType loopType;
    int loops = 1, loopsDone;
    float delay, elapsed;
    bool hasStarted, hasCompleted;

    /// <param name="begin">Called at the start; returns what to do with the eased progress.</param>
    internal Tween(object? target, float duration, Func<Action<float>>? begin)
    {
        (Target, Duration, this.begin) = (target, MathF.Max(0, duration), begin);
        Tweens.Add(this);
    }

    /// <summary>What the tween is killed by. If it is an object or a component, the tween dies with it.</summary>
    public object? Target { get; private set; }
    public object? Id { get; private set; }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get => field || HasLostTarget; private set; }
    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsDone && !IsPaused;

    internal bool IsUnscaled { get; private set; }
    internal bool IsNested { get; set; }
    internal bool IsEndless => loops < 0;
    internal float TotalDuration => delay + Duration * Math.Max(1, loops);

    bool HasLostTarget => Target is SceneObject { IsAlive: false } or Component { IsAlive: false };

    public Tween Eased(Ease easing) => Set(() => ease = easing);
    public Tween Delayed(float seconds) => Set(() => delay = seconds);

    /// <param name="count">-1 is for ever.</param>
    public Tween Looped(int count = -1, LoopType type = LoopType.Restart) => Set(() => (loops, loopType) = (count, type));

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled() => Set(() => IsUnscaled = true);
    public Tween WithId(object id) => Set(() => Id = id);
    public Tween OwnedBy(object target) => Set(() => Target = target);
    public Tween OnStart(Action callback) => Set(() => started += callback);
    public Tween OnUpdate(Action callback) => Set(() => updated += callback);
    public Tween OnLoop(Action callback) => Set(() => looped += callback);
    public Tween OnComplete(Action callback) => Set(() => completed += callback);

    /// <summary>Called at the end, whether the tween completed or was killed.</summary>
    public Tween OnKill(Action callback) => Set(() => killed += callback);

    public Tween Pause() => Set(() => IsPaused = true);
    public Tween Play() => Set(() => IsPaused = false);

    /// <summary>Plays again from the first start value, also after it has ended.</summary>
    public void Restart()
    {
        Rewind();
        (elapsed, IsDone, IsPaused) = (0, false, false);
        Tweens.Add(this);
    }

    /// <param name="complete">Jump to the end first, with the completion callback. An endless tween just stops.</param>
    public void Kill(bool complete = false)
    {
        if (IsDone) return;
        if (complete && !IsEndless) Seek(TotalDuration);
        End();
    }

    internal void Advance(float seconds)
    {
        Seek(elapsed += seconds);
        if (hasCompleted) End();
    }

    internal void Seek(float time)
    {
        if (IsDone || time < delay || (hasCompleted && time >= TotalDuration)) return;
        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(started);
            apply ??= begin?.Invoke();
        }

        var isOver = !IsEndless && time >= TotalDuration - 1e-5f;
        var position = isOver ? Math.Max(1, loops) : Duration > 0 ? (time - delay) / Duration : 1;
        var loop = isOver ? (int)position - 1 : (int)position;
        for (; loopsDone < loop && !IsDone; loopsDone++) EndLoop();

        var progress = position - loop;
        if (loopType == LoopType.Yoyo && loop % 2 == 1) progress = 1 - progress;
        Show(progress, loopType == LoopType.Incremental ? loop : 0);
        Log.Guard(updated);

        hasCompleted = isOver;
        if (!isOver || IsDone) return;
        Log.Guard(looped);
        Log.Guard(completed);
    }

    /// <summary>Forgets how far it has come, but not its start value.</summary>
    internal virtual void Rewind() => (hasStarted, hasCompleted, loopsDone) = (false, false, 0);

    private protected virtual void Show(float progress, int lapsAdded) => apply?.Invoke(ease.Apply(progress) + lapsAdded);

    private protected virtual void Repeat() { }

    void EndLoop()
    {
        if (loopType != LoopType.Yoyo) Repeat();
        Log.Guard(looped);
    }

    void End()
    {
        if (IsDone) return;
        IsDone = true;
        Log.Guard(killed);
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}
