namespace Lumo.Engine;

/// <summary>
/// A picture filtered upright is filtered anew wherever it is drawn again, at many times the cost of a copy; and one in
/// the window's order of colours is filtered a shade differently where it is clipped, so it is drawn again whole wherever
/// anything over it changes. A tutorial's sheet, sliced, under its sliding pages, or a strip of meadow whose raster a
/// rounding makes a pixel taller than shown, under the animals that sway on it, cost most of a frame so. Drawn upright at
/// one size in frame after frame, such a picture is drawn once into a copy at that size and copied at whole pixels from
/// then on, as any picture is.
/// </summary>
sealed class FilteredCopy : IDisposable
{
    // Drawn in this many frames running at one size, a picture is worth a copy; one that is drawn once and stays is not.
    const int Streak = 3;

    SKImage? copy, source;
    Vector2 size;
    long lastDrawn = -2, streak;

    /// <summary>The copy to show at a placement, and the window pixels it is copied to; null while it is to be filtered.</summary>
    /// <param name="outer">The whole picture, with its bleed, in the placement's space.</param>
    /// <param name="area">Where a picture that is not sliced is stretched to, in the canvas's space of the placement.</param>
    public SKImage? Shown(Sprite sprite, Raster raster, SKImage pixels, Rect outer, SKRect? area, in Placement at, out SKRectI place)
    {
        place = default;
        if (RasterCache.IsOnGpu || !Shortcuts.AreOn || Outer(outer, at) is not { } shown)
        {
            Drop();
            return null;
        }

        if (source != pixels || Vector2.Distance(size, shown.Size) > 1e-3f)
        {
            Drop();
            (source, size) = (pixels, shown.Size);
            return null;
        }

        if (copy is null && streak >= Streak) copy = Make(sprite, raster, pixels, area, at, shown);
        if (copy is not null) place = SKRectI.Create((int)MathF.Round(shown.X), (int)MathF.Round(shown.Y), copy.Width, copy.Height);
        return copy;
    }

    /// <summary>Counts the frames running that the picture is drawn in.</summary>
    public void Drawn()
    {
        if (lastDrawn == Time.Frame) return;
        streak = lastDrawn == Time.Frame - 1 ? streak + 1 : 1;
        lastDrawn = Time.Frame;
    }

    public void Dispose() => Drop();

    void Drop()
    {
        copy?.Dispose();
        (copy, source, streak) = (null, null, 0);
    }

    // The window pixels of the whole picture, where it is upright and not mirrored.
    static Rect? Outer(Rect outer, in Placement at)
    {
        var m = at.Local;
        if (m.M12 != 0 || m.M21 != 0 || m.M11 <= 0 || m.M22 >= 0) return null;
        var area = at.Covering(outer);
        return area.Width is > 0 and < 4096 && area.Height is > 0 and < 4096 && float.IsFinite(area.X + area.Y) ? area : null;
    }

    // Drawn as it would be, untinted and unfaded, with the whole picture's corner at the copy's: it is tinted and faded as
    // it is copied, so that a copy made while the picture fades in shows it whole once it has.
    static SKImage? Make(Sprite sprite, Raster raster, SKImage pixels, SKRect? area, in Placement at, Rect shown)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(shown.Width), (int)MathF.Ceiling(shown.Height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface is null) return null;
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Place(at.Local);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-shown.X, -shown.Y).PreConcat(canvas.TotalMatrix));
        var paint = Brush.For(Color.White, at, raster: raster);
        paint.Color = SKColors.White;
        if (area is { } stretched) canvas.DrawImage(pixels, stretched, Brush.Sampling, paint);
        else Image.DrawSliced(canvas, sprite, pixels, at.Rect, paint);
        return surface.Snapshot();
    }
}
