using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>
/// Many pictures are drawn in a box larger than what they show, such as the parts of a figure that share one box so that
/// they line up. Filtering the clear pixels around costs as much as the rest, so only what lies inside them is drawn.
/// </summary>
static class ClearMargin
{
    // Filtering and smoothing reach this far past the last pixel that shows.
    const int Margin = 3;

    /// <summary>The pixels that are not wholly clear, grown by a margin; empty where that is the whole image.</summary>
    public static SKRectI Inside(SKPixmap pixmap)
    {
        if (!Shortcuts.AreOn) return SKRectI.Empty;
        var (width, height) = (pixmap.Width, pixmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        int left = width, right = -1, top = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * pixmap.RowBytes / 4, width);
            var first = IndexOfShown(row);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, LastIndexOfShown(row));
        }

        if (top < 0) return SKRectI.Empty;
        var shown = new SKRectI(Math.Max(0, left - Margin), Math.Max(0, top - Margin), Math.Min(width, right + 1 + Margin), Math.Min(height, bottom + 1 + Margin));
        return shown.Width * shown.Height == width * height ? SKRectI.Empty : shown;
    }

    /// <summary>
    /// Whether the raster's pixels that show lie wholly inside a clear rim. Turned, such a raster need not smooth its
    /// edges, which only ever cross clear pixels: so it looks the same however it is clipped, and the slices of a sliced
    /// one meet without a seam.
    /// </summary>
    public static bool HasRim(Raster? raster) => raster is { Content: var content, Image: { } pixels } && !content.IsEmpty
        && content.Left > 0 && content.Top > 0 && content.Right < pixels.Width && content.Bottom < pixels.Height;

    /// <summary>Where the shown pixels of a raster lie in the area that the whole of it is stretched over.</summary>
    public static SKRect Within(SKRect whole, SKImage pixels, SKRectI content)
    {
        if (content.IsEmpty) return whole;
        var (across, down) = (whole.Width / pixels.Width, whole.Height / pixels.Height);
        return new SKRect(whole.Left + content.Left * across, whole.Top + content.Top * down, whole.Left + content.Right * across, whole.Top + content.Bottom * down);
    }

    // Premultiplied pixels that are wholly clear are all zero.
    static int IndexOfShown(ReadOnlySpan<uint> row) => row.IndexOfAnyExcept(0u);

    static int LastIndexOfShown(ReadOnlySpan<uint> row) => row.LastIndexOfAnyExcept(0u);
}
