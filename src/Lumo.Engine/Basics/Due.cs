namespace Lumo.Engine;

/// <summary>When the engine next has something to do by itself, so that a host may sleep until then.</summary>
static class Due
{
    static int busyFrame = -1;

    /// <summary>Something moves in this frame, so the next one should come at the usual rate.</summary>
    public static void Now() => busyFrame = Time.Frame;

    public static double? SecondsLeft()
    {
        if (busyFrame == Time.Frame || Input.IsHeld || SceneLoader.IsLoading || !MainThread.IsIdle) return 0;
        return Earlier(TimedCall.SecondsLeft(), SteppedTask.SecondsLeft());
    }

    /// <summary>Real seconds until the scaled clock reaches a time, or null when it stands still.</summary>
    public static double? Until(double scaledTime) =>
        Time.Scale > 0 ? Math.Max(0, (scaledTime - Time.Precise) / Time.Scale) : null;

    public static double? Earlier(double? a, double? b) => a is null ? b : b is null ? a : Math.Min(a.Value, b.Value);
}
