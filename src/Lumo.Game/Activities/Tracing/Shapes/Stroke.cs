using FillMethod = Lumo.Tracing.Pondlark.Path.FillMethod;

namespace Lumo.Tracing;

/// <summary>
/// The centre line of one stroke, in canvas pixels from the middle of its shape with y up, and the settings that make
/// a fill method follow that line.
/// </summary>
public sealed class Stroke
{
    /// <summary>How far from the end a finger may be when the stroke counts as finished.</summary>
    const float Reach = 32;

    /// <summary>A ring's angle wraps to zero at its end, so a quick finger needs a longer stretch to land in.</summary>
    const float RingReach = 46;

    /// <summary>The direction of each fill origin: bottom, right, top, left.</summary>
    static readonly float[] OriginAngles = [270, 0, 90, 180];

    /// <summary>The fill fraction at which each of <see cref="Points"/> is reached.</summary>
    readonly float[] fills;
    readonly float[] distances;

    /// <param name="pivot">The centre of an arc; none for a straight stroke or a dot.</param>
    public Stroke(Vector2[] points, Vector2? pivot)
    {
        Points = points;
        Centre = pivot ?? (Start + End) / 2;
        Method = pivot != null ? FillMethod.Radial : points.Length > 1 ? FillMethod.Linear : FillMethod.Point;
        distances = RunningTotal(Vector2.Distance);

        if (Method != FillMethod.Radial)
        {
            fills = points.Length > 1 ? [0, 1] : [1];
            CompleteOffset = points.Length > 1 ? 1 - Reach / Length : 1;
            return;
        }

        Clockwise = Turn(points[0], points[1]) < 0;
        fills = RunningTotal((from, to) => MathF.Abs(Turn(from, to)) / 360);

        // The angle wraps at the origin, so the nearest origin behind the start leaves the arc the most room.
        float startAngle = MathF.Round(Angles.Of(Start - Centre), 1);
        var offsets = OriginAngles.Select(origin => Angles.Normalize(Clockwise ? origin - startAngle : startAngle - origin)).ToList();
        AngleOffset = offsets.Min();
        FillOrigin = (FillOrigin)offsets.IndexOf(AngleOffset);

        float reach = Vector2.Distance(Start, End) < 1 ? RingReach : Reach;
        CompleteOffset = fills[^1] - reach / Vector2.Distance(End, Centre) / MathF.Tau;
    }

    public Vector2[] Points { get; }
    public Vector2 Start => Points[0];
    public Vector2 End => Points[^1];
    public Vector2 Centre { get; }
    public float Length => distances[^1];
    public FillMethod Method { get; }
    public float CompleteOffset { get; }
    public bool Clockwise { get; }
    public FillOrigin FillOrigin { get; }
    public float AngleOffset { get; }

    public bool Continues(Stroke previous) => Vector2.Distance(previous.End, Start) < 4;

    public Vector2 PointAt(float distance)
    {
        var (from, to, share) = Locate(distances, distance);
        return Vector2.Lerp(Points[from], Points[to], share);
    }

    /// <summary>The direction of travel, in degrees.</summary>
    public float HeadingAt(float distance) => Angles.Of(PointAt(distance + 2) - PointAt(distance - 2));

    /// <summary>Appends the centre line as far as a fill fraction reaches.</summary>
    public void AddPointsUpTo(float fill, List<Vector2> line)
    {
        var (from, to, share) = Locate(fills, fill);
        line.AddRange(Points.AsSpan(0, from + 1));
        if (share > 0) line.Add(Vector2.Lerp(Points[from], Points[to], share));
    }

    static (int From, int To, float Share) Locate(float[] rising, float value)
    {
        if (value <= rising[0]) return (0, 0, 0);
        for (int i = 1; i < rising.Length; i++)
            if (value < rising[i]) return (i - 1, i, (value - rising[i - 1]) / (rising[i] - rising[i - 1]));
        return (rising.Length - 1, rising.Length - 1, 0);
    }

    float[] RunningTotal(Func<Vector2, Vector2, float> step)
    {
        var totals = new float[Points.Length];
        for (int i = 1; i < totals.Length; i++) totals[i] = totals[i - 1] + step(Points[i - 1], Points[i]);
        return totals;
    }

    /// <summary>Degrees from one point to the next round the centre, positive anticlockwise.</summary>
    float Turn(Vector2 from, Vector2 to) => Angles.Between(Angles.Of(from - Centre), Angles.Of(to - Centre));
}
