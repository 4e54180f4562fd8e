/*
 * Turns points, or samples of a curve through them, into a table of distances from the start,
 * where PointAt looks up a fraction of the whole length. It needs at least one point.
 */
namespace Lumo.Engine;

/// <summary>A way through points that can be walked at an even speed.</summary>
public sealed class Polyline
{
    const int SamplesPerCurve = 10;

    readonly Vector2[] points;
    readonly float[] distances;

    /// <param name="curved">Round the corners with a Catmull-Rom curve through the points.</param>
    public Polyline(IReadOnlyList<Vector2> through, bool curved = false)
    {
        points = curved ? [.. Curve(through)] : [.. through];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    public Vector2 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var i = Array.BinarySearch(distances, distance);
        if (i >= 0) return points[i];
        // The complement is the index of the first larger distance, at least 1 because the table
        // begins at 0. With distances 0, 3, 4 a fraction of 0.5 seeks 2 and lands two thirds along
        // the first leg.
        i = ~i;
        return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
    }

    static IEnumerable<Vector2> Curve(IReadOnlyList<Vector2> p)
    {
        for (var i = 0; i + 1 < p.Count; i++)
        {
            // At either end the missing neighbour is replaced by the end point itself.
            var (a, b, c, d) = (p[Math.Max(0, i - 1)], p[i], p[i + 1], p[Math.Min(p.Count - 1, i + 2)]);
            for (var sample = 0; sample < SamplesPerCurve; sample++)
            {
                var t = (float)sample / SamplesPerCurve;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }

        // Each piece stops short of its last point, where the next one begins, so the final point
        // is added here.
        yield return p[^1];
    }
}
