namespace Lumo.Engine;

/// <summary>
/// A sliced picture is filtered anew wherever it is drawn again, at many times the cost of a copy: a tutorial's sheet,
/// under its sliding pages, its pointing hand and Lumo, cost most of a frame so. Drawn upright at one size in frame after
/// frame, it is drawn once into a copy at that size and copied at whole pixels from then on, as any picture is.
/// </summary>
sealed class SlicedCopy : IDisposable
{
    // Drawn in this many frames running at one size, a picture is worth a copy; one that is drawn once and stays is not.
    const int Streak = 3;

    SKImage? copy, source;
    Vector2 size;
    long lastDrawn = -2, streak;

    /// <summary>The copy to show at a placement, and the window pixels it is copied to; null while it is to be filtered.</summary>
    public SKImage? Shown(Sprite sprite, Raster raster, SKImage pixels, in Placement at, out SKRectI place)
    {
        place = default;
        if (RasterCache.IsOnGpu || !Shortcuts.AreOn || Outer(sprite, at) is not { } area)
        {
            Drop();
            return null;
        }

        if (source != pixels || Vector2.Distance(size, area.Size) > 1e-3f)
        {
            Drop();
            (source, size) = (pixels, area.Size);
            return null;
        }

        if (copy is null && streak >= Streak) copy = Make(sprite, raster, pixels, at, area);
        if (copy is not null) place = SKRectI.Create((int)MathF.Round(area.X), (int)MathF.Round(area.Y), copy.Width, copy.Height);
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

    // The window pixels of the whole sliced picture, with its bleed, where it is upright and not mirrored.
    static Rect? Outer(Sprite sprite, in Placement at)
    {
        var m = at.Local;
        if (m.M12 != 0 || m.M21 != 0 || m.M11 <= 0 || m.M22 >= 0) return null;
        var area = at.Covering(at.Rect.Grown(sprite.Bleed * Image.SliceScale(sprite, at.Rect)));
        return area.Width is > 0 and < 4096 && area.Height is > 0 and < 4096 && float.IsFinite(area.X + area.Y) ? area : null;
    }

    // Drawn as it would be, untinted and unfaded, with the whole picture's corner at the copy's: it is tinted and faded as
    // it is copied, so that a copy made while the picture fades in shows it whole once it has.
    static SKImage? Make(Sprite sprite, Raster raster, SKImage pixels, in Placement at, Rect area)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface is null) return null;
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Place(at.Local);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-area.X, -area.Y).PreConcat(canvas.TotalMatrix));
        var paint = Brush.For(Color.White, at, raster: raster);
        paint.Color = SKColors.White;
        Image.DrawSliced(canvas, sprite, pixels, at.Rect, paint);
        return surface.Snapshot();
    }
}
