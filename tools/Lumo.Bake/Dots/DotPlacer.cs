namespace Lumo.Bake;

/// <summary>Chooses the points of an edge whose polygon follows it best, while every two stay a finger apart.</summary>
static class DotPlacer
{
    public const float Gap = 80;
    const int Samples = 360, Trials = 400_000;

    /// <summary>In the edge's order, from the topmost; null if that many do not fit.</summary>
    public static List<Vector2>? Place(List<Vector2> edge, int count)
    {
        Vector2[] points = [.. Enumerable.Range(0, Samples).Select(i => edge[i * edge.Count / Samples])];
        var strays = new float[Samples, Samples];
        for (int from = 0; from < Samples; from++)
        {
            for (int to = 0; to < Samples; to++) strays[from, to] = Straying(points, from, to);
        }

        // Annealing: a worse arrangement is accepted ever more rarely, which lets dots pass from one limb to another.
        Rng.Seed(1);
        int[] chosen = [.. Enumerable.Range(0, count).Select(i => i * Samples / count)];
        float cost = Cost(chosen);
        for (int trial = 0; trial < Trials; trial++)
        {
            int[] moved = [.. chosen];
            int which = Rng.Range(0, count), reach = Rng.Value < 0.2f ? Samples / 2 : 4;
            moved[which] = (moved[which] + Rng.Range(-reach, reach + 1) + Samples) % Samples;
            Array.Sort(moved);
            float movedCost = Cost(moved), heat = 20_000 * MathF.Pow(0.0005f, trial / (float)Trials);
            if (Rng.Value < MathF.Exp((cost - movedCost) / heat)) (chosen, cost) = (moved, movedCost);
        }
        if (Crowding(points, chosen) > 0) return null;

        List<Vector2> dots = [.. chosen.Select(i => points[i])];
        int top = dots.IndexOf(dots.MinBy(dot => dot.Y));
        return [.. dots[top..], .. dots[..top]];

        float Cost(int[] ring) => 4000 * Crowding(points, ring) + ring.Select((from, i) => strays[from, ring[(i + 1) % count]]).Sum();
    }

    // The squared distances from a line of the points that it cuts off.
    static float Straying(Vector2[] points, int from, int to)
    {
        var line = points[to] - points[from];
        float sum = 0;
        for (int i = from; i != to; i = (i + 1) % Samples)
        {
            var point = points[i] - points[from];
            sum += Vector2.DistanceSquared(point, line * Math.Clamp(Vector2.Dot(point, line) / (line.LengthSquared() + 1e-3f), 0, 1));
        }
        return sum;
    }

    static float Crowding(Vector2[] points, int[] ring)
    {
        float sum = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            for (int other = 0; other < i; other++) sum += MathF.Max(0, Gap - Vector2.Distance(points[ring[i]], points[ring[other]]));
        }
        return sum;
    }
}
