using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>
/// The opaque middles of the pictures that a frame draws at whole pixels, such as a cabin's white window. What lies under
/// one of them is copied there only to be covered, so the copies straight into the window leave those pixels out: the
/// kept backdrop, a group's picture, a picture under a picture. Whatever else is drawn there under it is covered alike.
/// </summary>
static class Occluders
{
    // A smaller middle spares fewer pixels than cutting it out of the changed ones costs.
    const int LeastSide = 48;

    // Looking for the middle of a larger picture with a clear rim, such as a popup, takes a frame's worth of time.
    const int MostPixels = 256 * 256;

    static readonly List<(int Entry, SKRectI Middle)> found = [];

    // The changed pixels less the middles from each one found on, as rectangles: the last is all of them.
    static readonly List<List<SKRectI>> uncovered = [];
    static readonly ConditionalWeakTable<SKImage, StrongBox<SKRectI>> middles = [];
    static int count, next;

    // A picture seen once, whose middle is not looked for yet.
    static readonly SKRectI Unlooked = new(int.MinValue, int.MinValue, int.MinValue, int.MinValue);

    /// <summary>Finds the opaque middles of the graphics from the first to be drawn that lie in the changed pixels.</summary>
    /// <param name="changed">The rectangles of the changed pixels, or null where none are to be left out.</param>
    public static void Find(Span<DrawList.Entry> entries, List<SKRectI>? changed, int from)
    {
        (count, next) = (0, 0);
        if (changed is null || !Shortcuts.AreOn) return;
        found.Clear();
        for (var i = from; i < entries.Length; i++)
        {
            var state = entries[i].State;
            if (state.Mask >= 0 || state.Group >= 0 || entries[i].Component is not Image image) continue;
            var middle = image.OpaqueMiddle(entries[i].At);
            if (middle.Width >= LeastSide && middle.Height >= LeastSide && Touches(changed, middle)) found.Add((i, middle));
        }

        while (uncovered.Count <= found.Count) uncovered.Add([]);
        uncovered[found.Count].Clear();
        uncovered[found.Count].AddRange(changed);
        for (var j = found.Count - 1; j >= 0; j--) Cut(uncovered[j + 1], found[j].Middle, uncovered[j]);
        count = found.Count + 1;
    }

    /// <summary>The changed pixels that no opaque middle drawn after the entry covers; null where none were found.</summary>
    /// <remarks>Asked for entries in the order they are drawn.</remarks>
    public static List<SKRectI>? Below(int entry)
    {
        if (count == 0) return null;
        while (next < found.Count && found[next].Entry <= entry) next++;
        return uncovered[next];
    }

    static bool Touches(List<SKRectI> rects, SKRectI area)
    {
        foreach (var rect in CollectionsMarshal.AsSpan(rects))
        {
            if (rect.IntersectsWith(area)) return true;
        }

        return false;
    }

    // The rectangles less a hole: what lies above and below it, and beside it in its rows.
    static void Cut(List<SKRectI> rects, SKRectI hole, List<SKRectI> into)
    {
        into.Clear();
        foreach (var rect in CollectionsMarshal.AsSpan(rects))
        {
            if (!rect.IntersectsWith(hole))
            {
                into.Add(rect);
                continue;
            }

            var (top, bottom) = (Math.Max(rect.Top, hole.Top), Math.Min(rect.Bottom, hole.Bottom));
            if (rect.Top < top) into.Add(new SKRectI(rect.Left, rect.Top, rect.Right, top));
            if (rect.Left < hole.Left) into.Add(new SKRectI(rect.Left, top, hole.Left, bottom));
            if (hole.Right < rect.Right) into.Add(new SKRectI(hole.Right, top, rect.Right, bottom));
            if (bottom < rect.Bottom) into.Add(new SKRectI(rect.Left, bottom, rect.Right, rect.Bottom));
        }
    }

    /// <summary>
    /// The largest opaque rectangle about the middle of a picture, grown a row or column at a time; empty for none. It is
    /// looked for once a picture is drawn a second time: one drawn but once, as a popup's in each frame that it grows, is
    /// not worth the look.
    /// </summary>
    public static SKRectI MiddleOf(SKImage picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width < LeastSide || height < LeastSide || (width * height > MostPixels && picture.AlphaType != SKAlphaType.Opaque)) return SKRectI.Empty;
        if (!middles.TryGetValue(picture, out var known))
        {
            middles.Add(picture, new StrongBox<SKRectI>(Unlooked));
            return SKRectI.Empty;
        }

        if (known.Value != Unlooked) return known.Value;
        using (var pixmap = picture.PeekPixels())
        {
            known.Value = pixmap is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 } ? Grown(pixmap) : SKRectI.Empty;
        }

        return known.Value;
    }

    static SKRectI Grown(SKPixmap pixmap)
    {
        var (width, height) = (pixmap.Width, pixmap.Height);
        if (pixmap.AlphaType == SKAlphaType.Opaque) return SKRectI.Create(width, height);
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var row = pixmap.RowBytes / 4;
        var (l, t) = (width / 2, height / 2);
        if (!AreOpaque(pixels, row, new SKRectI(l, t, l + 1, t + 1))) return SKRectI.Empty;
        var (r, b) = (l + 1, t + 1);
        for (var grew = true; grew;)
        {
            grew = false;
            if (l > 0 && AreOpaque(pixels, row, new SKRectI(l - 1, t, l, b))) (l, grew) = (l - 1, true);
            if (r < width && AreOpaque(pixels, row, new SKRectI(r, t, r + 1, b))) (r, grew) = (r + 1, true);
            if (t > 0 && AreOpaque(pixels, row, new SKRectI(l, t - 1, r, t))) (t, grew) = (t - 1, true);
            if (b < height && AreOpaque(pixels, row, new SKRectI(l, b, r, b + 1))) (b, grew) = (b + 1, true);
        }

        return new SKRectI(l, t, r, b);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool AreOpaque(ReadOnlySpan<uint> pixels, int row, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (pixels[y * row + x] >> 24 != 255) return false;
            }
        }

        return true;
    }
}
