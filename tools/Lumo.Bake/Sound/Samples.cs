namespace Lumo.Bake;

/// <summary>Operations on mono sound at <see cref="Rate"/>.</summary>
public static class Samples
{
    public const int Rate = 32000;
    const float Ceiling = 0.8f;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int count) => (double)count / Rate;

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static float Peak(this float[] samples) => samples.Length == 0 ? 0 : samples.Max(Math.Abs);

    /// <summary>The mean level in decibels of the stretches that sound, so that pauses and tails do not count.</summary>
    public static double Loudness(this float[] samples)
    {
        var powers = samples.Chunk(Count(0.05)).Select(window => window.Average(sample => (double)sample * sample)).ToArray();
        double gate = powers.DefaultIfEmpty().Max() / 100;
        return 10 * Math.Log10(powers.Where(power => power >= gate).DefaultIfEmpty().Average() + 1e-12);
    }

    /// <summary>Brings the sound to a loudness, rounding off the few peaks that would then clip once encoded.</summary>
    public static float[] Levelled(this float[] samples, double loudness)
    {
        const float knee = 0.5f, room = Ceiling - knee;
        float gain = Gain(loudness - samples.Loudness());
        return Array.ConvertAll(samples, sample =>
        {
            float size = Math.Abs(sample * gain);
            return MathF.CopySign(size <= knee ? size : knee + room * MathF.Tanh((size - knee) / room), sample);
        });
    }

    /// <summary>The stretch from the first to the last sample that is within so many decibels of the peak.</summary>
    public static Range Audible(this float[] samples, double decibels)
    {
        float floor = samples.Peak() * Gain(-decibels);
        int first = Array.FindIndex(samples, sample => Math.Abs(sample) > floor);
        return Math.Max(first, 0)..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1);
    }

    public static float[] Faded(this float[] samples, double inSeconds, double outSeconds)
    {
        float rise = Math.Max(Count(inSeconds), 1), fall = Math.Max(Count(outSeconds), 1);
        return [.. samples.Select((sample, i) => sample * Math.Min(1, Math.Min((i + 1) / rise, (samples.Length - i) / fall)))];
    }

    /// <summary>The sound played faster and so higher, or slower and so lower.</summary>
    public static float[] Resampled(this float[] samples, double speed)
    {
        var result = new float[(int)(samples.Length / speed)];
        for (int i = 0; i < result.Length; i++)
        {
            int at = (int)(i * speed);
            result[i] = float.Lerp(samples[at], samples[Math.Min(at + 1, samples.Length - 1)], (float)(i * speed - at));
        }
        return result;
    }

    public static void Mix(this float[] into, float[] samples, int at = 0, float gain = 1)
    {
        for (int i = Math.Max(0, -at); i < samples.Length && at + i < into.Length; i++)
            into[at + i] += samples[i] * gain;
    }

    /// <summary>Lays whatever rings on past the length over the start, so that the end joins the start without a seam.</summary>
    public static float[] Looped(this float[] samples, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    public static float[] FromPcm16(ReadOnlySpan<byte> bytes) =>
        Array.ConvertAll(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(bytes).ToArray(), value => value / 32768f);

    public static byte[] ToPcm16(this float[] samples) =>
        [.. samples.SelectMany(sample => BitConverter.GetBytes((short)(Math.Clamp(sample, -1, 1) * short.MaxValue)))];
}
