namespace Lumo.Engine;

/// <summary>
/// Cuts round corners from an upright rectangle with a picture of its shape at window pixels, through a layer. A clip with
/// smoothed edges would smooth them a shade differently wherever only a part of it is drawn, and so would have to be drawn
/// whole whenever anything inside it changed; the picture gives each pixel the same share however much is drawn.
/// </summary>
sealed class RoundCorners
{
    static readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    static readonly SKPaint shape = new() { IsAntialias = true, Color = SKColors.White };
    static readonly SKSamplingOptions copied = new(SKFilterMode.Nearest);

    // Made again only when the rectangle moves within its pixels or changes its size.
    SKImage? picture;
    SKRectI pixels;
    (SKSizeI Size, SKPoint Offset, SKPoint Radii) made;

    public static bool Fits(in Placement at, float radius) => radius > 0 && at.Local.M12 == 0 && at.Local.M21 == 0;

    /// <summary>Clips to the rectangle's pixels and opens the layer; the canvas is in the object's space.</summary>
    public void Open(SKCanvas canvas, in Placement at, float radius)
    {
        var area = canvas.TotalMatrix.MapRect(at.Rect.Flipped);
        pixels = new SKRectI((int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top), (int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        var wanted = (pixels.Size, new SKPoint(area.Left - pixels.Left, area.Top - pixels.Top),
            new SKPoint(radius * MathF.Abs(at.Local.M11), radius * MathF.Abs(at.Local.M22)));
        if (picture is null || wanted != made) Make(area, wanted);

        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        canvas.SaveLayer();
    }

    /// <summary>Keeps what was drawn in the layer only within the shape, and closes it.</summary>
    public void Close(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        if (picture is not null) canvas.DrawImage(picture, pixels.Left, pixels.Top, copied, keepInside);
        canvas.Restore();
    }

    void Make(SKRect area, (SKSizeI Size, SKPoint Offset, SKPoint Radii) wanted)
    {
        picture?.Dispose();
        (picture, made) = (null, wanted);
        if (wanted.Size.Width <= 0 || wanted.Size.Height <= 0) return;
        using var surface = SKSurface.Create(new SKImageInfo(wanted.Size.Width, wanted.Size.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        surface.Canvas.Clear();
        var local = SKRect.Create(wanted.Offset.X, wanted.Offset.Y, area.Width, area.Height);
        using var rounded = new SKRoundRect(local, wanted.Radii.X, wanted.Radii.Y);
        surface.Canvas.DrawRoundRect(rounded, shape);
        picture = surface.Snapshot();
    }
}
