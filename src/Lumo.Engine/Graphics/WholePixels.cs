namespace Lumo.Engine;

/// <summary>
/// A raster shown upright at about its own size is put at whole window pixels and copied there rather than filtered:
/// copying costs a fraction, and a shift or a stretch of under a pixel is not to be seen. So placed, a slow drift is
/// drawn again only once it has moved a whole pixel.
/// </summary>
static class WholePixels
{
    // Beyond this, a place in pixels would not fit the numbers that hold it.
    const float Farthest = 1 << 20;

    static readonly SKSamplingOptions copied = new(SKFilterMode.Nearest);

    /// <summary>The window pixels that the raster is copied to, or empty where it must be filtered.</summary>
    /// <param name="area">Where it would be stretched to, in the canvas's space of the placement, which has y down.</param>
    public static SKRectI Of(SKImage pixels, SKRect area, in Placement at)
    {
        var m = at.Local;
        if (!Shortcuts.AreOn || m.M12 != 0 || m.M21 != 0 || m.M11 <= 0 || m.M22 >= 0) return SKRectI.Empty;
        if (MathF.Abs(m.M11 * area.Width - pixels.Width) >= 1 || MathF.Abs(-m.M22 * area.Height - pixels.Height) >= 1) return SKRectI.Empty;

        // The middle stays where it is, to the nearest pixel.
        var left = MathF.Round(m.M11 * area.MidX + m.M31 - pixels.Width / 2f);
        var top = MathF.Round(-m.M22 * area.MidY + m.M32 - pixels.Height / 2f);
        if (!(MathF.Abs(left) < Farthest && MathF.Abs(top) < Farthest)) return SKRectI.Empty;
        return SKRectI.Create((int)left, (int)top, pixels.Width, pixels.Height);
    }

    /// <summary>Where a raster placed at <see cref="Of"/> reaches, for the changes to a frame.</summary>
    /// <param name="content">The raster's pixels that show, or empty for all.</param>
    public static Rect Reach(SKRectI place, SKRectI content)
    {
        var shown = Shown(place, content);
        return new(shown.Left, shown.Top, shown.Width, shown.Height);
    }

    /// <summary>Copies the raster's pixels that show to their place; the canvas is left in window pixels.</summary>
    /// <param name="tint">The opaque colour that the paint's filter multiplies the raster by, or white for none.</param>
    public static void Draw(SKCanvas canvas, SKImage pixels, SKRectI place, SKRectI content, SKPaint paint, SKColor? tint = null)
    {
        canvas.ResetMatrix();
        var (part, shown) = content.IsEmpty ? (SKRectI.Create(pixels.Width, pixels.Height), place) : (content, Shown(place, content));
        if (DirectCopy.TryCopy(canvas, pixels, part, new SKPointI(shown.Left, shown.Top), paint, tint: tint)) return;
        if (content.IsEmpty) canvas.DrawImage(pixels, place.Left, place.Top, copied, paint);
        else canvas.DrawImage(pixels, content, Shown(place, content), copied, paint);
    }

    static SKRectI Shown(SKRectI place, SKRectI content) =>
        content.IsEmpty ? place : SKRectI.Create(place.Left + content.Left, place.Top + content.Top, content.Width, content.Height);
}
