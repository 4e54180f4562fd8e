using System.Diagnostics;

namespace Lumo.Desktop;

/// <summary>
/// Times the loop: at the game's frame rate while anything on screen changes or moves, and otherwise not before something
/// is due or input comes. Displays that are faster than the game, or that do not pace it at all, are held to its rate.
/// </summary>
sealed class FramePacer
{
    const int UsualRate = 60;

    // Aiming a little fast leaves the pacing to a display whose rate is the game's, so that the two do not beat.
    const double Slack = 0.99;

    // A still screen is still stepped this often, for parts that watch the clock in their frame; the engine takes no
    // longer step at once anyway.
    const double LongestRest = 0.1;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame, due, period = Slack / UsualRate;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Milliseconds until the next frame is due; zero once it is.</summary>
    public int MillisecondsLeft => (int)Math.Max(0, Math.Ceiling((due - Now) * 1000));

    /// <summary>Sets when the frame after the one just run is due.</summary>
    /// <param name="rest">Seconds that the game has nothing to do, or null for no end to that; zero while it is busy.</param>
    public void Plan(int framesPerSecond, double? rest)
    {
        period = Slack / (framesPerSecond > 0 ? framesPerSecond : UsualRate);
        due = Math.Max(due + period, Now - period);
        var quiet = Math.Min(rest ?? LongestRest, LongestRest);
        if (quiet > period) due = Math.Max(due, lastFrame + quiet);
    }

    /// <summary>Input came: the next frame comes at the usual rate.</summary>
    public void Hurry() => due = Math.Min(due, lastFrame + period);

    /// <summary>The seconds since the last frame, which the next frame will then not count.</summary>
    public double Lap()
    {
        double step = Now - lastFrame;
        lastFrame += step;
        return step;
    }
}
