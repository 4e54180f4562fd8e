namespace Lumo.Engine;

/// <summary>
/// Cuts round corners from an upright rectangle with a picture of its shape at window pixels. A clip with smoothed edges
/// would smooth them a shade differently wherever only a part of it is drawn, and so would have to be drawn whole whenever
/// anything inside it changed; the picture gives each pixel the same share however much is drawn.
/// </summary>
/// <remarks>
/// What the rectangle holds is recorded and then shown twice: as it is where the shape is wholly opaque, and through a
/// layer cut by the shape only along the edges and in the corners. A layer over the whole rectangle cost a window of
/// thumbnails more than all that it holds, in every frame that anything behind it moved.
/// </remarks>
sealed class RoundCorners
{
    static readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    static readonly SKPaint shape = new() { IsAntialias = true, Color = SKColors.White };
    static readonly SKSamplingOptions copied = new(SKFilterMode.Nearest);

    readonly SKPictureRecorder recorder = new();
    SKCanvas? outer;

    // Made again only when the rectangle moves within its pixels or changes its size.
    SKImage? picture;
    SKRectI pixels;
    (SKSizeI Size, SKPoint Offset, SKPoint Radii) made;

    // Within the rectangle's pixels: where the shape is wholly opaque, and the rest, from the picture's first pixel.
    readonly SKRegion inside = new(), insideOnScreen = new();
    readonly List<SKRectI> edgeParts = [];

    public static bool Fits(in Placement at, float radius) => Shortcuts.AreOn && radius > 0 && at.Local.M12 == 0 && at.Local.M21 == 0;

    /// <summary>Clips to the rectangle's pixels and gives the canvas that what it holds is drawn on.</summary>
    /// <param name="canvas">In the object's space.</param>
    public SKCanvas Open(SKCanvas canvas, in Placement at, float radius)
    {
        var area = canvas.TotalMatrix.MapRect(at.Rect.Flipped);
        pixels = new SKRectI((int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top), (int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        var wanted = (pixels.Size, new SKPoint(area.Left - pixels.Left, area.Top - pixels.Top),
            new SKPoint(radius * MathF.Abs(at.Local.M11), radius * MathF.Abs(at.Local.M22)));
        if (picture is null || wanted != made) Make(area, wanted);

        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        outer = canvas;
        return recorder.BeginRecording(SKRect.Create(pixels.Left, pixels.Top, pixels.Width, pixels.Height));
    }

    /// <summary>Shows what was drawn only within the shape, and gives back the canvas that it was opened on.</summary>
    public SKCanvas Close()
    {
        using var held = recorder.EndRecording();
        var canvas = outer!;
        outer = null;
        if (picture is null) return canvas;

        canvas.ResetMatrix();
        canvas.Save();
        insideOnScreen.SetRegion(inside);
        insideOnScreen.Translate(pixels.Left, pixels.Top);
        canvas.ClipRegion(insideOnScreen);
        canvas.DrawPicture(held);
        canvas.Restore();

        foreach (var part in edgeParts)
        {
            var onScreen = SKRectI.Create(pixels.Left + part.Left, pixels.Top + part.Top, part.Width, part.Height);
            if (canvas.QuickReject(onScreen)) continue;
            canvas.Save();
            canvas.ClipRect(onScreen);
            canvas.SaveLayer(onScreen, null);
            canvas.DrawPicture(held);
            canvas.DrawImage(picture, pixels.Left, pixels.Top, copied, keepInside);
            canvas.Restore();
            canvas.Restore();
        }

        return canvas;
    }

    void Make(SKRect area, (SKSizeI Size, SKPoint Offset, SKPoint Radii) wanted)
    {
        picture?.Dispose();
        (picture, made) = (null, wanted);
        var (width, height) = (wanted.Size.Width, wanted.Size.Height);
        if (width <= 0 || height <= 0) return;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        surface.Canvas.Clear();
        var local = SKRect.Create(wanted.Offset.X, wanted.Offset.Y, area.Width, area.Height);
        using var rounded = new SKRoundRect(local, wanted.Radii.X, wanted.Radii.Y);
        surface.Canvas.DrawRoundRect(rounded, shape);
        picture = surface.Snapshot();
        FindInside(surface);
    }

    // The shape is convex, so that the rows wholly opaque at their widest, and the columns wholly opaque in every row that
    // has any, make a cross within it; what is left are its edges and its corners, each cut through a layer of its own.
    void FindInside(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        var alpha = pixmap.GetPixelSpan<byte>();
        var (left, right, top, bottom) = (int.MaxValue, -1, -1, -1);
        var (innerLeft, innerRight) = (int.MinValue, int.MaxValue);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = alpha.Slice(y * pixmap.RowBytes, pixmap.Width);
            var (first, last) = (row.IndexOf((byte)255), row.LastIndexOf((byte)255));
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y + 1;
            (innerLeft, innerRight) = (Math.Max(innerLeft, first), Math.Min(innerRight, last + 1));
            if (first < left || last + 1 > right) (left, right) = (Math.Min(left, first), Math.Max(right, last + 1));
        }

        inside.SetEmpty();
        if (top >= 0 && innerLeft < innerRight) inside.SetRect(new SKRectI(innerLeft, top, innerRight, bottom));
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = alpha.Slice(y * pixmap.RowBytes, pixmap.Width);
            if (right > left && row.IndexOf((byte)255) == left && row.LastIndexOf((byte)255) + 1 == right)
                inside.Op(new SKRectI(left, y, right, y + 1), SKRegionOperation.Union);
        }

        using var edges = new SKRegion(SKRectI.Create(pixmap.Width, pixmap.Height));
        edges.Op(inside, SKRegionOperation.Difference);
        edgeParts.Clear();
        using var parts = edges.CreateRectIterator();
        while (parts.Next(out var part)) edgeParts.Add(part);
    }
}
