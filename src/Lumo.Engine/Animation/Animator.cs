namespace Lumo.Engine;

/// <summary>
/// Plays one of its named states at a time. It starts in the first, and again whenever its object is switched back on.
/// Triggers and parameters take effect in the next late frame; disabling the animator freezes the pose.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    readonly record struct Transition(string? From, string To, string? Trigger, Func<Animator, bool>? Condition);

    readonly List<AnimatorState> states = [.. states];
    readonly List<Transition> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    AnimatorState? current;
    bool hasEnded, needsEntry = true;

    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }
    public AnimatorState State => current ?? states[0];

    /// <summary>Seconds into the present state, or into its present loop.</summary>
    public float StateTime { get; private set; }
    public float Progress => State.Length > 0 ? MathF.Min(1, StateTime / State.Length) : 1;

    public Animator AddState(AnimatorState state)
    {
        states.Add(state);
        return this;
    }

    /// <param name="to">Unless given, the state named like the trigger.</param>
    /// <param name="from">Unless given, any state.</param>
    public Animator OnTrigger(string trigger, string? to = null, string? from = null)
    {
        transitions.Add(new Transition(from, to ?? trigger, trigger, null));
        return this;
    }

    public Animator When(Func<Animator, bool> condition, string to, string? from = null)
    {
        transitions.Add(new Transition(from, to, null, condition));
        return this;
    }

    /// <summary>Goes to one state while a bool parameter is set, and from there to the other when it is cleared.</summary>
    public Animator OnBool(string name, string whenTrue, string whenFalse) =>
        When(a => a.GetBool(name), whenTrue).When(a => !a.GetBool(name), whenFalse, from: whenTrue);

    public void SetTrigger(string name) => SetBool(name, true);
    public void ResetTrigger(string name) => SetBool(name, false);
    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);
    public void SetInt(string name, int value) => SetFloat(name, value);
    public void SetFloat(string name, float value) => parameters[name] = value;
    public bool GetBool(string name) => GetFloat(name) != 0;
    public int GetInt(string name) => (int)GetFloat(name);
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public AnimatorState? FindState(string name) => states.Find(state => state.Name == name);

    /// <summary>Enters a state at once, from its start; with no name, the first.</summary>
    public void Play(string? name = null)
    {
        if ((name is null ? states[0] : FindState(name)) is not { } state)
        {
            Log.Warn($"{Object} has no animation '{name}'.");
            return;
        }

        (current, StateTime, hasEnded, needsEntry) = (state, 0, false, false);
        state.Pose?.Invoke(0);
        Log.Guard(state.Entered);
    }

    protected override void OnActivate()
    {
        if (needsEntry) Play();
    }

    protected override void OnDeactivate()
    {
        if (Object.IsActive) return;
        needsEntry = true;
        parameters.Clear();
    }

    protected override void OnLateFrame()
    {
        TakeTransition();
        if (hasEnded) return;
        Due.Now();

        var (state, before) = (State, StateTime);
        var now = StateTime += Speed * (Unscaled ? Time.RealDelta : Time.Delta);
        state.Pose?.Invoke(Progress);
        for (var i = 0; i < state.Events.Count; i++)
        {
            if (state.Events[i].At >= before && state.Events[i].At < now) Log.Guard(state.Events[i].Call);
        }

        if (current == state && StateTime >= state.Length) End(state);
    }

    void End(AnimatorState state)
    {
        if (state.Loops) StateTime = state.Length > 0 ? StateTime % state.Length : 0;
        else hasEnded = true;
        Log.Guard(state.Ended);
        if (hasEnded && !needsEntry && state.Next is { } next) Play(next);
    }

    void TakeTransition()
    {
        foreach (var (from, to, trigger, condition) in transitions)
        {
            if (from is not null && from != State.Name) continue;
            if (trigger is null ? to == State.Name || !condition!(this) : !GetBool(trigger)) continue;
            if (trigger is not null) ResetTrigger(trigger);
            Play(to);
            return;
        }
    }
}
