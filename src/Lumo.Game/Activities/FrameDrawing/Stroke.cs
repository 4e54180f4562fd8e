using SkiaSharp;

namespace Lumo.Game.FrameDrawing;

/// <summary>One line of the drawing, in the frame's space. It is not a graphic: the frame's layer holds its pixels.</summary>
public sealed class Stroke : Component
{
    static readonly SKPaint pen = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    readonly List<Vector2> points = [];

    public Color Color { get; set; }
    public float StartWidth { get; set; }
    public float EndWidth { get; set; }

    /// <summary>The box around the ink; null while there is none.</summary>
    public Rect? Bounds { get; private set; }

    /// <summary>Only the newest stroke grows, so the new piece can go straight on top of all that the layer holds.</summary>
    public void Extend(Vector2 point, PaintLayer layer)
    {
        var piece = Rect.Spanning(points.Count > 0 ? points[^1] : point, point).Grown(MathF.Max(StartWidth, EndWidth) / 2);
        points.Add(point);
        Bounds = Bounds?.Union(piece) ?? piece;
        layer.Paint(piece.Grown(1), canvas => Draw(canvas, from: points.Count - 1));
    }

    public void Draw(SKCanvas canvas, int from = 0)
    {
        pen.Color = Color;
        for (var i = from; i < points.Count; i++)
        {
            var (start, end) = (points[Math.Max(0, i - 1)], points[i]);
            pen.StrokeWidth = float.Lerp(StartWidth, EndWidth, (i + 1f) / points.Count);
            canvas.DrawLine(start.X, -start.Y, end.X, -end.Y, pen);
        }
    }
}
