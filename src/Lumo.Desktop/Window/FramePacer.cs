using System.Diagnostics;

namespace Lumo.Desktop;

/// <summary>Holds the loop to the game's frame rate on displays that are faster, or that do not pace it at all.</summary>
sealed class FramePacer
{
    const int UsualRate = 60;

    // Aiming a little fast leaves the pacing to a display whose rate is the game's, so that the two do not beat.
    const double Slack = 0.99;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame, due;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float NextFrame(int framesPerSecond)
    {
        double period = Slack / (framesPerSecond > 0 ? framesPerSecond : UsualRate);
        due = Math.Max(due + period, Now - period);
        int milliseconds = (int)((due - Now) * 1000);
        if (milliseconds > 0) Thread.Sleep(milliseconds);
        return (float)Lap();
    }

    /// <summary>The seconds since the last frame, which the next frame will then not count.</summary>
    public double Lap()
    {
        double step = Now - lastFrame;
        lastFrame += step;
        return step;
    }
}
