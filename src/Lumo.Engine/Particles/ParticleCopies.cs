namespace Lumo.Engine;

/// <summary>
/// Pictures of one particle sprite at the whole-pixel sizes and the tints its particles are shown at. An upright particle
/// is copied from one at whole window pixels, where it would be filtered and tinted anew in each frame that it is drawn:
/// a copy costs a fraction of that, and a shift or a size of under half a pixel is not to be seen.
/// </summary>
sealed class ParticleCopies
{
    // Seconds unused after which a copy is let go, and at most so many at once: a tint or size seldom comes back later.
    const float Kept = 4;
    const int Most = 512;

    static readonly SKPaint making = new();

    readonly Dictionary<(int Width, int Height, SKColor Tint), (SKImage Picture, double Used)> copies = [];
    SKImage? source;
    double lastSweep;

    /// <summary>Copies the sprite's picture to a place in window pixels; the canvas is left in window pixels.</summary>
    /// <param name="tint">Multiplies the picture's colours; its alpha is ignored.</param>
    /// <param name="paint">Its alpha fades the copy; anything else of it is not used.</param>
    public void Draw(SKCanvas canvas, SKImage picture, SKRectI place, SKColor tint, SKPaint paint)
    {
        if (picture != source) Clear(picture);
        var key = (place.Width, place.Height, tint.WithAlpha(255));
        if (!copies.TryGetValue(key, out var copy)) copy.Picture = Make(picture, key);
        copies[key] = (copy.Picture, Time.Real);
        WholePixels.Draw(canvas, copy.Picture, place, SKRectI.Empty, paint);
    }

    /// <summary>Lets go of the copies that have not been drawn for a while.</summary>
    public void Sweep()
    {
        if (Time.Real - lastSweep < 1 && copies.Count < Most) return;
        lastSweep = Time.Real;
        if (copies.Count >= Most) Clear(source);
        foreach (var (key, copy) in copies)
        {
            if (Time.Real - copy.Used < Kept) continue;
            copy.Picture.Dispose();
            copies.Remove(key);
        }
    }

    public void Clear(SKImage? picture)
    {
        foreach (var copy in copies.Values) copy.Picture.Dispose();
        copies.Clear();
        source = picture;
    }

    static SKImage Make(SKImage picture, (int Width, int Height, SKColor Tint) key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        making.ColorFilter = Brush.Tint(key.Tint, silhouette: false);
        surface.Canvas.DrawImage(picture, SKRect.Create(key.Width, key.Height), Brush.Sampling, making);
        making.ColorFilter = null;
        return surface.Snapshot();
    }
}
