using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>A line with round ends through a list of points. Points and width are in the object's space unless <see cref="InWorld"/>.</summary>
public sealed class Line : Graphic
{
    static readonly SKPaint pen = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    readonly List<Vector2> drawn = [];
    SKPath? path;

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
        if (Points.Count <= 2) canvas.DrawLine(Points[0].X, -Points[0].Y, Points[^1].X, -Points[^1].Y, pen);
        else canvas.DrawPath(CurrentPath(), pen);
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
        path?.Dispose();
        return path = builder.Detach();
    }
}
