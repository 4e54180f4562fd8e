namespace Lumo.Engine;

/// <summary>Clips the objects below its own to the object's rectangle, however that is turned. Presses are clipped too.</summary>
public sealed class Mask : Component
{
    static readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    static readonly SKRoundRect rounded = new();

    Raster? raster;
    readonly RoundCorners corners = new();

    public float CornerRadius { get; set; }

    /// <summary>Clips to where this sprite, stretched over the rectangle, is opaque. Dearer than a corner radius.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>The picture of <see cref="Shape"/> at the size shown, once prepared.</summary>
    internal SKImage? ShapeImage => raster?.Image;

    internal void Prepare(in Placement at)
    {
        var stretch = at.Rect.Size / (Shape?.Size ?? Vector2.One);
        raster = Shape is null ? null : RasterCache.Request(Shape, (Shape.Border > 0 ? 1 : MathF.Max(stretch.X, stretch.Y)) * at.PixelsPerUnit);
    }

    internal bool SmoothsEdges(in Placement at) => raster is null && !CutsCorners(at) && (CornerRadius > 0 || at.Local.M12 != 0);

    /// <summary>Whether what it clips is drawn through a layer, which must be drawn whole on one side of a line.</summary>
    internal bool IsLayered(in Placement at) => raster is not null || CutsCorners(at);

    bool CutsCorners(in Placement at) => Shape is null && RoundCorners.Fits(at, CornerRadius);

    /// <returns>The canvas that what it clips is drawn on.</returns>
    internal SKCanvas Open(SKCanvas canvas, in Placement at)
    {
        canvas.Save();
        canvas.Place(at.Local);
        if (CutsCorners(at)) return corners.Open(canvas, at, CornerRadius);

        rounded.SetRect(at.Rect.Flipped, CornerRadius, CornerRadius);
        canvas.ClipRoundRect(rounded, antialias: SmoothsEdges(at));
        if (raster is not null) canvas.SaveLayer();
        return canvas;
    }

    /// <param name="canvas">The one that <see cref="Open"/> gave.</param>
    /// <returns>The one that it was opened on.</returns>
    internal SKCanvas Close(SKCanvas canvas, in Placement at)
    {
        if (CutsCorners(at)) canvas = corners.Close();
        else if (raster is not null)
        {
            canvas.Place(at.Local);
            if (raster is { Image: { } pixels, Sprite: var shape })
            {
                if (shape.Border > 0) Image.DrawSliced(canvas, shape, pixels, at.Rect, keepInside);
                else canvas.DrawImage(pixels, Image.WithBleed(shape, at.Rect.Flipped), Brush.Sampling, keepInside);
            }

            canvas.Restore();
        }

        canvas.Restore();
        return canvas;
    }
}
