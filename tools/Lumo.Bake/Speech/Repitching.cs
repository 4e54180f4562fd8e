namespace Lumo.Bake;

/// <summary>
/// Raises or lowers a voice without hurrying it or changing the shape of its mouth: each period of the voiced sound is
/// cut out and laid down again closer together or further apart. Played faster instead, a voice sounds small but its
/// words blur, and a child who hears an animal ask for its food has to understand it.
/// </summary>
public static class Repitching
{
    const int Lowest = Samples.Rate / 400, Highest = Samples.Rate / 70, Step = Samples.Rate / 200, Window = Highest * 2;

    public static float[] Repitched(this float[] samples, double factor)
    {
        if (Math.Abs(factor - 1) < 0.001 || samples.Length < 2 * Window)
            return samples;
        var periods = Periods(samples);
        int PeriodAt(int at) => periods[Math.Clamp(at / Step, 0, periods.Length - 1)];

        // Marks a period apart where the voice sounds, and a step apart where it hisses.
        var marks = new List<int>();
        for (int at = 0; at < samples.Length; at += PeriodAt(at) is > 0 and var period ? period : Step)
            marks.Add(at);

        var result = new double[samples.Length];
        var weights = new double[samples.Length];
        int nearest = 0;
        for (double at = 0; at < samples.Length;)
        {
            // The grain is taken from the same moment, so the speech keeps its timing; only the grains' spacing changes.
            int place = (int)at;
            while (nearest + 1 < marks.Count && Math.Abs(marks[nearest + 1] - place) <= Math.Abs(marks[nearest] - place))
                nearest++;
            int mark = marks[nearest], period = PeriodAt(mark), half = period > 0 ? period : 2 * Step;
            for (int i = -half; i < half; i++)
            {
                if (mark + i < 0 || mark + i >= samples.Length || place + i < 0 || place + i >= samples.Length)
                    continue;
                double weight = 0.5 + 0.5 * Math.Cos(Math.PI * i / half);
                result[place + i] += samples[mark + i] * weight;
                weights[place + i] += weight;
            }
            at += period > 0 ? period / factor : Step;
        }
        return [.. result.Select((sum, i) => (float)(sum / Math.Max(weights[i], 0.25)))];
    }

    /// <summary>The length of the voice's period in samples at each step, or 0 where it hisses or is silent.</summary>
    static int[] Periods(float[] samples)
    {
        var periods = new int[samples.Length / Step + 1];
        float floor = samples.Peak() * 0.02f;
        for (int step = 0; step < periods.Length; step++)
        {
            int start = step * Step - Window / 2;
            if (start < 0 || start + Window + Highest >= samples.Length)
                continue;
            var span = samples.AsSpan(start, Window);
            double energy = Dot(span, span);
            if (energy < floor * floor * Window)
                continue;
            var likeness = new double[Highest + 2];
            for (int lag = Lowest; lag <= Highest; lag++)
            {
                var later = samples.AsSpan(start + lag, Window);
                likeness[lag] = Dot(span, later) / Math.Sqrt(energy * Dot(later, later) + 1e-12);
            }
            // Two periods are as alike as one, so the shortest that is nearly the best is the period.
            double best = likeness.Max();
            periods[step] = best < 0.6 ? 0 : Enumerable.Range(Lowest, Highest - Lowest + 1)
                .First(lag => likeness[lag] >= best * 0.9 && likeness[lag] >= likeness[lag - 1] && likeness[lag] >= likeness[lag + 1]);
        }
        return periods;
    }

    static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }
}
