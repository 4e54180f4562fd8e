namespace Lumo.Platform;

/// <summary>Timed calls of the platform's own, which belong to no scene object and ignore the game's time scale.</summary>
static class Later
{
    readonly record struct Call(long Frame, double Time, Action Action);

    static readonly List<Call> calls = [];
    static long frame;

    public static void Frames(int count, Action action) => calls.Add(new Call(frame + count, 0, action));

    public static void Seconds(double seconds, Action action) => calls.Add(new Call(frame + 1, Time.Real + seconds, action));

    public static void Step()
    {
        frame++;
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].Frame > frame || calls[i].Time > Time.Real)
                continue;
            MainThread.Post(calls[i].Action);
            calls.RemoveAt(i--);
        }
    }
}
