/*
 * Strokes a list of points, directly for one or two and through a cached path for more. The list
 * reports no edits, so Draw and Appearance each compare it with a copy of their own. Points have y
 * up, so drawing negates y, while Reach measures them as they are.
 */
using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>A line with round ends through a list of points. Points and width are in the object's space unless <see cref="InWorld"/>.</summary>
public sealed class Line : Graphic
{
    /// <summary>
    /// Shared by all lines, so Draw sets colour and width before each stroke.
    /// </summary>
    static readonly SKPaint pen = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// The points that path was built from, and those that version last counted.
    /// </summary>
    readonly List<Vector2> drawn = [], looked = [];
    SKPath? path;
    long version;

    /// <summary>Edit freely; a single point is a dot.</summary>
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 10;
    public bool InWorld { get; set; }

    protected internal override bool StaysInRect => false;

    protected internal override void Draw(SKCanvas canvas, in Placement at)
    {
        if (Points.Count == 0) return;
        if (InWorld) canvas.Place(at.World);
        pen.Color = Color.WithAlpha(Alpha * at.Alpha);
        pen.StrokeWidth = Width;
        // A lone point is both first and last: the line has no length and its round caps make the
        // dot.
        if (Points.Count <= 2) canvas.DrawLine(Points[0].X, -Points[0].Y, Points[^1].X, -Points[^1].Y, pen);
        else canvas.DrawPath(CurrentPath(), pen);
    }

    protected internal override Look Appearance(in Placement at)
    {
        if (!CollectionsMarshal.AsSpan(looked).SequenceEqual(CollectionsMarshal.AsSpan(Points)))
        {
            looked.Clear();
            looked.AddRange(Points);
            version++;
        }

        return new(null, new Vector4(Width, InWorld ? 1 : 0, 0, 0), version);
    }

    protected internal override Rect? Reach(in Placement at)
    {
        if (Points.Count == 0) return default(Rect);
        var (low, high) = (Points[0], Points[0]);
        foreach (var point in CollectionsMarshal.AsSpan(Points)) (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        // Round ends reach half the width past the points: (0, 0) to (100, 0) at width 10 spans -5
        // to 105 across. Growing first lets the transform scale the width too.
        return Rect.Spanning(low, high).Grown(Width / 2).Transformed(InWorld ? at.World : at.Local);
    }

    protected override void OnRemove() => path?.Dispose();

    // The same path object lets the drawing library keep what it made of it.
    SKPath CurrentPath()
    {
        if (path is not null && CollectionsMarshal.AsSpan(drawn).SequenceEqual(CollectionsMarshal.AsSpan(Points))) return path;
        drawn.Clear();
        drawn.AddRange(Points);
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].X, -Points[0].Y);
        for (var i = 1; i < Points.Count; i++) builder.LineTo(Points[i].X, -Points[i].Y);
        // Reached only when the points differ, so an unchanged line keeps its path.
        path?.Dispose();
        return path = builder.Detach();
    }
}
