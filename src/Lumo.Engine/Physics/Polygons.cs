/*
 * Tests closed outlines, their last corner joined to the first, for points and overlap. Overlap
 * rejects by bounding rectangles, then tries a corner of each in the other, and only then compares
 * edges. It keeps no state.
 */
namespace Lumo.Engine;

static class Polygons
{
    public static Rect Bounds(ReadOnlySpan<Vector2> outline)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in outline) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return outline.IsEmpty ? default : Rect.Spanning(min, max);
    }

    /// <summary>A ray to the right crosses the outline an odd number of times from inside.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = (outline[previous], outline[i]);
            // Only an edge with one end above the point counts, so a shared corner is not counted
            // twice and a level edge never divides by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }

        return inside;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        if (a.IsEmpty || b.IsEmpty || !Bounds(a).Overlaps(Bounds(b))) return false;
        // Catches an outline wholly inside the other, where no edges cross.
        if (Contains(a, b[0]) || Contains(b, a[0])) return true;
        for (var i = 0; i < a.Length; i++)
        {
            for (var j = 0; j < b.Length; j++)
            {
                var (p, q, r, s) = (a[i], a[(i + 1) % a.Length], b[j], b[(j + 1) % b.Length]);
                if (IsLeftOf(p, q, r) != IsLeftOf(p, q, s) && IsLeftOf(r, s, p) != IsLeftOf(r, s, q)) return true;
            }
        }

        return false;
    }

    static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0;
}
