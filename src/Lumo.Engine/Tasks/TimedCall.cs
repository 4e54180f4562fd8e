/*
 * Keeps calls in a shared list and makes those whose time has come at each Step. Cancelling, or
 * the owner's death, only marks an entry as over and Step alone removes it, so a call may schedule
 * or cancel others while the list is walked.
 */
namespace Lumo.Engine;

/// <summary>A call made after some scaled seconds, once or again and again; see <see cref="Component.CallAfter"/>.</summary>
public sealed class TimedCall
{
    static readonly List<TimedCall> calls = [];

    readonly Component owner;
    readonly Action call;
    readonly float? interval;
    double due;
    bool isOver;

    TimedCall(Component owner, Action call, float delay, float? interval) =>
        (this.owner, this.call, due, this.interval) = (owner, call, Time.Precise + delay, interval);

    bool IsOver => isOver || !owner.IsAlive;

    public void Cancel() => isOver = true;

    internal static TimedCall Schedule(Component owner, Action call, float delay, float? interval)
    {
        calls.Add(new TimedCall(owner, call, delay, interval));
        return calls[^1];
    }

    internal static void Cancel(Component owner, Action? call)
    {
        foreach (var timed in calls)
        {
            // Delegates are equal when method and target match, so passing the same method of the
            // same object again finds the call.
            if (timed.owner == owner && (call is null || timed.call == call)) timed.Cancel();
        }
    }

    internal static int CountPending(Component owner, Action call) =>
        calls.Count(timed => timed.owner == owner && timed.call == call && !timed.IsOver);

    internal static double? SecondsLeft()
    {
        double? soonest = null;
        foreach (var timed in calls)
        {
            if (!timed.IsOver) soonest = Due.Earlier(soonest, Due.Until(timed.due));
        }

        return soonest;
    }

    internal static void Step()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var timed = calls[i];
            if (timed.IsOver || Time.Precise < timed.due) continue;
            // Marked before the call is made, so that CountPending leaves out a one-time call
            // while it runs.
            timed.isOver = timed.interval is null;
            // Counted from the due time, not from now, so lateness does not add up. Due at 1 with
            // an interval of 0.5 and the clock at 1.7, it runs now and again in the next Step.
            timed.due += timed.interval ?? 0;
            Log.Guard(timed.call);
        }

        calls.RemoveAll(static timed => timed.IsOver);
    }
}
