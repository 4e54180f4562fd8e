namespace Lumo.Engine;

/// <summary>A sprite turned into pixels at one scale.</summary>
sealed class Raster(Sprite sprite, float scale, bool inWindowOrder)
{
    public readonly Sprite Sprite = sprite;
    public readonly float Scale = scale;

    /// <summary>
    /// Its pixels are in the window's own order of colours, so that a copy of it at whole pixels is a plain copy (a tenth
    /// of the cost) and a flat stretch is filtered four times as fast. But such a stretch filters its pixels a shade
    /// differently where it is clipped, so a picture drawn so is drawn again whole (<see cref="IsFilteredByClip"/>).
    /// </summary>
    public readonly bool InWindowOrder = inWindowOrder;
    public readonly double Made = Time.Real;
    public readonly int TextureVersion = sprite.Texture?.Version ?? 0;
    public SKImage? Image;

    /// <summary>A copy of the image within a clear rim a pixel wide, made once the picture is drawn turned.</summary>
    public SKImage? Rimmed;

    /// <summary>The pixels of the image that are not wholly clear, with a clear margin; empty for all of them.</summary>
    public SKRectI Content;
    public long LastUse;

    /// <summary>The scale it was last asked for, and since which frame it has been asked for that alone.</summary>
    public float Asked;
    public long AskedSince, AskedLast = -2;

    public long Bytes => (Image is null ? 0 : 4L * Image.Width * Image.Height) + (Rimmed is null ? 0 : 4L * Rimmed.Width * Rimmed.Height);
}

/// <summary>Replaying a drawing costs many times what copying its pixels does, so each is drawn once at the size shown.</summary>
static class RasterCache
{
    // Rasters are at least this large, so that what is shown at many small sizes, such as particles, shares one. A picture
    // is made at the size shown down to the smallest, so that a light or a knob a few pixels wide is copied at whole pixels
    // rather than filtered down from a larger raster each time it is drawn.
    const float LongestSide = 4096, ShortestUsefulSide = 48, ShortestPicture = 8;
    const long BudgetAt720p = 20 << 20;

    // Below this many pixels a drawing is not worth splitting.
    const float BandPixels = 256 * 1024;

    // Frames that a raster is asked for at one other scale before that scale gets a raster of its own.
    const int SettleFrames = 30;

    static readonly List<Raster> all = [], unpainted = [];
    static long frame, bytes;
    static GRContext? gpu;

    /// <summary>Whether the rasters live on a graphics card, which filters as fast as it copies.</summary>
    public static bool IsOnGpu => gpu is not null;

    /// <summary>Rasters that live on a graphics card cannot be drawn anywhere else.</summary>
    public static void BeginFrame(GRContext? context)
    {
        while (context != gpu && all.Count > 0) Evict(all[^1]);
        gpu = context;
    }

    /// <summary>A raster fit for showing the sprite at that scale. Its image exists after <see cref="PaintNew"/>.</summary>
    /// <param name="inWindowOrder">For a drawing that can be drawn again whole: see <see cref="Raster.InWindowOrder"/>.</param>
    /// <param name="isPicture">For a picture, whose raster is made at the size shown however small.</param>
    public static Raster Request(Sprite sprite, float scale, bool inWindowOrder = false, bool isPicture = false)
    {
        inWindowOrder &= sprite.Texture is null;
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y) + 2 * sprite.Bleed;
        var largest = sprite.Texture is null && sprite != Sprite.White ? LongestSide / side : 1;
        scale = sprite.Texture is not null && scale > 0.5f ? 1 : MathF.Min(MathF.Max(scale, (isPicture ? ShortestPicture : ShortestUsefulSide) / side), largest);

        Raster? best = null;
        var isGrowing = false;
        for (var i = sprite.Rasters.Count - 1; i >= 0; i--)
        {
            var raster = sprite.Rasters[i];
            var ratio = raster.Scale / scale;
            if (raster.TextureVersion != (sprite.Texture?.Version ?? 0)) Evict(raster);
            else if (raster.InWindowOrder != inWindowOrder) continue;
            else if (ratio is >= 0.88f and <= 2.05f && (best is null || IsCloser(raster, best, scale))) best = raster;
            else isGrowing |= ratio < 1 && raster.LastUse == frame - 1 && Time.Real - raster.Made < 0.3;
        }

        if (best is null || (!IsAbout(best.Scale, scale) && HasSettled(best, scale)))
        {
            // Something that is popping in would outgrow an exact raster in every frame.
            best = new Raster(sprite, isGrowing ? MathF.Min(scale * 1.4f, largest) : scale, inWindowOrder);
            sprite.Rasters.Add(best);
            all.Add(best);
            unpainted.Add(best);
        }

        best.LastUse = frame;
        return best;
    }

    public static void PaintNew()
    {
        if (unpainted.Count == 0) return;
        if (unpainted.Count == 1) Paint(unpainted[0]);
        else Parallel.ForEach(unpainted, Paint);
        foreach (var raster in unpainted)
        {
            MoveToGpu(raster);
            bytes += raster.Bytes;
        }

        unpainted.Clear();
    }

    /// <summary>The raster's image within a clear rim, for drawing it turned with edges that need no smoothing.</summary>
    public static SKImage Rimmed(Raster raster)
    {
        if (raster.Rimmed is { } known) return known;
        var image = raster.Image!;
        using var pixels = image.IsTextureBacked ? image.ToRasterImage() : null;
        using var surface = SKSurface.Create(new SKImageInfo(image.Width + 2, image.Height + 2, image.ColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(pixels ?? image, 1, 1, default(SKSamplingOptions), null);
        bytes -= raster.Bytes;
        raster.Rimmed = surface.Snapshot();
        if (gpu is not null && raster.Rimmed.ToTextureImage(gpu, mipmapped: false, budgeted: true) is { } uploaded)
        {
            raster.Rimmed.Dispose();
            raster.Rimmed = uploaded;
        }

        bytes += raster.Bytes;
        return raster.Rimmed;
    }

    /// <summary>Drops the rasters longest unused until the rest fit a budget that grows with the window.</summary>
    public static void EndFrame(float windowScale)
    {
        var budget = BudgetAt720p * MathF.Max(1, windowScale * windowScale);
        while (bytes > budget)
        {
            var oldest = all[0];
            foreach (var raster in all)
            {
                if (raster.LastUse < oldest.LastUse) oldest = raster;
            }

            if (oldest.LastUse == frame) break;
            Evict(oldest);
        }

        TurnedCopies.EndFrame(windowScale);
        frame++;
    }

    public static void Forget(Sprite? sprite)
    {
        while (sprite is { Rasters: [.., var last] }) Evict(last);
    }

    // Left to itself the drawing library would keep its copy beside ours, and both for longer than we want either.
    static void MoveToGpu(Raster raster)
    {
        if (gpu is null || raster.Image?.ToTextureImage(gpu, mipmapped: false, budgeted: true) is not { } uploaded) return;
        raster.Image.Dispose();
        raster.Image = uploaded;
    }

    // A picture that stays at a scale for a while gets a raster of its own size, which is copied rather than filtered.
    static bool HasSettled(Raster raster, float scale)
    {
        if (!IsAbout(raster.Asked, scale) || raster.AskedLast < frame - 1) (raster.Asked, raster.AskedSince) = (scale, frame);
        raster.AskedLast = frame;
        return frame - raster.AskedSince >= SettleFrames;
    }

    // A picture that sways is asked for scales a rounding apart from frame to frame.
    static bool IsAbout(float scale, float wanted) => MathF.Abs(scale - wanted) <= 1e-4f * wanted;

    static bool IsCloser(Raster a, Raster b, float scale) => Mismatch(a.Scale / scale) < Mismatch(b.Scale / scale);

    // Enlarging blurs more than reducing does.
    static float Mismatch(float ratio) => ratio < 1 ? (1 - ratio) * 4 : ratio - 1;

    static void Evict(Raster raster)
    {
        TurnedCopies.Forget(raster);
        bytes -= raster.Bytes;
        raster.Image?.Dispose();
        raster.Rimmed?.Dispose();
        (raster.Image, raster.Rimmed) = (null, null);
        raster.Sprite.Rasters.Remove(raster);
        all.Remove(raster);
    }

    static void Paint(Raster raster)
    {
        var sprite = raster.Sprite;
        try
        {
            raster.Image = sprite.Texture is { } texture && raster.Scale == 1 ? texture.Snapshot() : Rasterise(sprite, raster.Scale, raster.InWindowOrder, out raster.Content);
        }
        catch (Exception error)
        {
            MainThread.Post(() => Log.Fault($"The picture {sprite.Path} could not be drawn: {error}"));
        }
    }

    static SKImage Rasterise(Sprite sprite, float scale, bool inWindowOrder, out SKRectI content)
    {
        var whole = sprite.Size + new Vector2(2 * sprite.Bleed);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(whole * scale));
        var colors = inWindowOrder ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, colors, SKAlphaType.Premul);

        // A backdrop alone would keep one core busy while the others wait, so a large drawing is drawn in bands side by side.
        var bands = sprite.Drawing is null ? 1 : Math.Clamp((int)(pixels.X * pixels.Y / BandPixels), 1, Environment.ProcessorCount);
        if (bands == 1) Draw(0, 1);
        else Parallel.For(0, bands, band => Draw(band, bands));

        void Draw(int band, int of)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, MathF.Floor(pixels.Y * band / of), pixels.X, MathF.Floor(pixels.Y * (band + 1) / of)));
            canvas.Clear();
            canvas.Scale(pixels.X / whole.X, pixels.Y / whole.Y);
            sprite.Draw(canvas, SKRect.Create(sprite.Bleed, sprite.Bleed, sprite.Size.X, sprite.Size.Y));
        }

        // An image known to be opaque is copied rather than blended, which halves the cost of a backdrop.
        using var pixmap = bitmap.PeekPixels();
        content = SKRectI.Empty;
        if (pixmap.ComputeIsOpaque())
        {
            using var opaque = pixmap.WithAlphaType(SKAlphaType.Opaque);
            return SKImage.FromPixelCopy(opaque);
        }

        content = ClearMargin.Inside(pixmap);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
