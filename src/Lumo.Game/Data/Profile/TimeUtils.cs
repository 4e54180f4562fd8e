namespace Lumo.Game;

/// <summary>The play-time stopwatch, in whole seconds of game time.</summary>
public sealed class TimeUtils
{
    int startTime = -1;

    public static TimeUtils instance { get; } = new();

    public bool isTimerOn { get; private set; }

    /// <summary>The seconds since the last start or read: reading restarts the count. Zero while stopped.</summary>
    public int time
    {
        get
        {
            if (!isTimerOn) return 0;

            int previous = startTime;
            startTime = (int)Time.Now;
            return startTime - previous;
        }
    }

    /// <summary>The stopwatch needs no set-up.</summary>
    [Kept]
    public void Initialize() { }

    public void StartTimer()
    {
        LogToGUI.Log("Starting timer");
        startTime = (int)Time.Now;
        isTimerOn = true;
    }

    [Kept]
    public void StopTimer() => isTimerOn = false;
}
