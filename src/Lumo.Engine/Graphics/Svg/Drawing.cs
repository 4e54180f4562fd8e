using System.Xml.Linq;

namespace Lumo.Engine;

/// <summary>One filled or stroked outline of a drawing.</summary>
/// <param name="Path">In the shape's own space; <paramref name="Matrix"/> brings it into the drawing's.</param>
/// <param name="Clips">In the drawing's space.</param>
/// <param name="Color">The flat colour, or a gradient's mean, with the shape's opacity.</param>
public sealed record DrawingShape(SKPath Path, SKMatrix Matrix, IReadOnlyList<SKPath> Clips, SKPaint Paint, Color Color)
{
    public bool IsStroke => Paint.Style == SKPaintStyle.Stroke;

    /// <summary>A new path, in the drawing's space and clipped, around the area that the shape paints.</summary>
    public SKPath Outline()
    {
        var outline = (IsStroke ? Paint.GetFillPath(Path) : null) ?? new SKPath(Path);
        outline.Transform(Matrix);
        foreach (var clip in Clips)
        {
            if (outline.Op(clip, SKPathOp.Intersect) is not { } clipped) continue;
            outline.Dispose();
            outline = clipped;
        }

        return outline;
    }
}

/// <summary>
/// An SVG picture. We read the plain subset that flat artwork needs (docs/content.md) ourselves: it starts in a
/// fraction of the time that a general reader takes, and it gives the shapes from which other pictures are derived.
/// </summary>
public sealed class Drawing
{
    internal readonly List<DrawingShape> ShapeList = [];
    internal readonly List<Action<SKCanvas>> Strokes = [];
    readonly SKSize size;

    Drawing(SKSize size) => this.size = size;
    internal readonly List<(int ShapesBehind, Sprite Picture, SKMatrix Matrix)> Pictures = [];

    public static Drawing Parse(string svg)
    {
        var viewBox = SvgValues.ViewBox(svg);
        var drawing = new Drawing(viewBox.Size);

        // Some pictures use the old prefix without declaring it.
        new SvgReader(XElement.Parse(svg.Replace("xlink:href", "href")), drawing).Read(viewBox);
        return drawing;
    }

    /// <summary>As <see cref="Shapes"/>, with those of the drawings referred to, each with the matrix into this drawing's space.</summary>
    public IEnumerable<(DrawingShape Shape, SKMatrix Matrix)> AllShapes()
    {
        for (var i = 0; i <= ShapeList.Count; i++)
        {
            foreach (var (_, picture, outer) in Pictures.FindAll(placed => placed.ShapesBehind == i))
            {
                foreach (var (shape, inner) in picture.Drawing?.AllShapes() ?? []) yield return (shape, outer.PreConcat(inner));
            }

            if (i < ShapeList.Count) yield return (ShapeList[i], SKMatrix.Identity);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size));
        foreach (var stroke in Strokes) stroke(canvas);
        canvas.Restore();
    }
}
