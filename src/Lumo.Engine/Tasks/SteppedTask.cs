/*
 * Runs step iterators on the main thread and resumes each when its latest wait is over. Start puts
 * a task in the shared list and runs it up to its first wait; Step, given a phase, advances the
 * tasks that are due and then drops the ended ones. Stopping only sets a flag, so it can happen
 * while the list is being walked.
 */
namespace Lumo.Engine;

/// <summary>Steps that run on the main thread between waits; see <see cref="Component.StartTask"/>.</summary>
public sealed class SteppedTask : IPending
{
    // Sums of frame times fall a hair short of round numbers.
    const double Tolerance = 1e-5;

    static readonly List<SteppedTask> tasks = [];

    readonly Component owner;
    /// <summary>
    /// The innermost steps are on top; those below go on when they run out.
    /// </summary>
    readonly Stack<Steps> steps = [];
    Wait wait;
    double due;
    int waitedFrom;

    SteppedTask(Component owner) => this.owner = owner;

    /// <summary>Finished, stopped, or ended by an exception.</summary>
    public bool IsDone { get => field || !owner.IsAlive; private set; }

    public void Stop() => IsDone = true;

    internal static SteppedTask Start(Component owner, Steps steps)
    {
        var task = new SteppedTask(owner);
        if (owner.Object is not { IsActive: true })
        {
            Log.Warn($"A task cannot start on the inactive object {owner.Object}.");
            // The caller gets a finished task rather than null, so another task that waits for it
            // is not held up.
            task.Stop();
            return task;
        }

        task.steps.Push(steps);
        tasks.Add(task);
        task.Advance();
        return task;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var task in tasks)
        {
            if (task.owner == owner) task.Stop();
        }
    }

    internal static void Step(Wait.Kinds phase)
    {
        // The count is taken first: a task started by these steps has already run to its first
        // wait and is left for a later Step.
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            if (!tasks[i].IsDone && tasks[i].IsDue(phase)) tasks[i].Advance();
        }

        tasks.RemoveAll(static task => task.IsDone);
    }

    /// <summary>A task that polls, or waits for a frame, wants every frame.</summary>
    internal static double? SecondsLeft()
    {
        double? soonest = null;
        foreach (var task in tasks)
        {
            if (task.IsDone) continue;
            soonest = Due.Earlier(soonest, task.wait.Kind switch
            {
                Wait.Kinds.Seconds => Due.Until(task.due),
                Wait.Kinds.RealSeconds => Math.Max(0, task.due - Time.Real),
                _ => 0,
            });
        }

        return soonest;
    }

    bool IsDue(Wait.Kinds phase)
    {
        if (wait.Kind is Wait.Kinds.EndOfFrame or Wait.Kinds.FixedStep) return wait.Kind == phase;
        // A wait begun in frame 7 is not looked at before frame 8, even if it is Seconds(0).
        if (phase != Wait.Kinds.Frame || Time.Frame == waitedFrom) return false;
        return wait.Kind switch
        {
            Wait.Kinds.Seconds => Time.Precise >= due,
            Wait.Kinds.RealSeconds => Time.Real >= due,
            Wait.Kinds.Pending => ((IPending)wait.Subject!).IsDone,
            _ => true,
        };
    }

    void Advance()
    {
        try
        {
            // IsDue lets a condition through in each new frame; it is tested here, inside the try,
            // so that an exception from it is logged and ends the task.
            if (wait is { Kind: Wait.Kinds.Condition, Subject: Func<bool> holds } && !holds()) return;
            while (!IsDone && steps.TryPeek(out var current))
            {
                if (!current.MoveNext())
                {
                    steps.Pop();
                    continue;
                }

                wait = current.Current;
                if (wait.Kind == Wait.Kinds.Nested)
                {
                    // Nested steps begin in this same call, without a wait of their own.
                    steps.Push((Steps)wait.Subject!);
                    continue;
                }

                waitedFrom = Time.Frame;
                // Seconds(0.5) begun at 2 is due at 2.49999.
                due = (wait.Kind == Wait.Kinds.RealSeconds ? Time.Real : Time.Precise) + wait.Duration - Tolerance;
                return;
            }
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }

        Stop();
    }
}
