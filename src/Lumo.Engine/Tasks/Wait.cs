namespace Lumo.Engine;

/// <summary>Something that finishes later and that a stepped task can wait for: a task, a tween, a request.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a stepped task yields to say when it wants its next step.</summary>
public readonly struct Wait
{
    internal enum Kinds { Frame, Seconds, RealSeconds, EndOfFrame, FixedStep, Pending, Condition, Nested }

    internal readonly Kinds Kind;
    internal readonly float Duration;
    internal readonly object? Subject;

    Wait(Kinds kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);
    public static Wait FixedStep => new(Kinds.FixedStep);

    /// <summary>Scaled time. Zero or less resumes in the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);
    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);
    public static Wait For(IPending pending) => new(Kinds.Pending, subject: pending);

    /// <summary>Runs other steps as part of this task, so that stopping the task stops them too.</summary>
    public static Wait For(Steps steps) => new(Kinds.Nested, subject: steps);
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);
}
