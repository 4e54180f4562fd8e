namespace Lumo.Engine;

/// <summary>The only clock the game reads, so that a simulated run and a real one are the same.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // A stall (a scene load, a dragged window) must not make animations jump to their end.
    const float LongestStep = 0.1f;

    internal static double Precise { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)Precise;

    /// <summary>Unscaled seconds since the start.</summary>
    public static double Real { get; private set; }

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float Scale { get; set; } = 1;
    public static int Frame { get; private set; }

    /// <summary>The calendar time (UTC) of the start.</summary>
    public static DateTime StartDate { get; set; } = DateTime.UtcNow;
    public static DateTime UtcNow => StartDate.AddSeconds(Real);
    public static DateTime LocalNow => UtcNow.ToLocalTime();

    /// <summary>Lets real time pass with no frame, as it does while the window is minimised.</summary>
    public static void Skip(double seconds) => Real += seconds;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Real += seconds;
        Delta = MathF.Min(seconds, LongestStep) * Scale;
        Precise += Delta;
    }
}
