using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Lumo.Engine;

/// <summary>
/// Filters a turned picture straight into pixels in memory, with the sums that the drawing library works a turned and
/// filtered picture out with, so that the pixels come out the same, in about a third of its time. The library keeps to
/// them at its 16-bit depth: each pair of neighbours across is blended by the share that the middle lies towards the
/// second, in steps of 1/32768 and doubled where that loses nothing, the two pairs so blended likewise down, and the
/// result faded, tinted and laid over what is there (<see cref="ShadedOver"/>). It serves only a picture with a clear rim (see <see cref="ClearMargin.HasRim"/>):
/// every pixel outside the part drawn and in its outermost pixels is clear, so whatever lies past its edges is worked out
/// as clear, and which pixels along an edge the library would have drawn cannot matter.
/// </summary>
public static class TurnedFilter
{
    /// <summary>Whether the processor has what the sums are written with; elsewhere the library draws.</summary>
    public static bool IsSupported => Shortcuts.HaveVectors;

    /// <summary>Filters part of a turned picture over an area, as the canvas's matrix places it, into the pixels.</summary>
    /// <param name="window">The pixels drawn into, premultiplied.</param>
    /// <param name="clips">The window pixels that may be drawn.</param>
    /// <param name="picture">The picture's pixels: premultiplied, and with a clear rim round the part.</param>
    /// <returns>False where nothing was drawn, as the picture is not turned or its pixels do not suit, for the library to draw it.</returns>
    public static bool Over(SKPixmap window, ReadOnlySpan<SKRectI> clips, SKPixmap picture, SKRect part, SKRect area, in SKMatrix placed, Shade shade)
    {
        if (!IsSupported || picture.AlphaType != SKAlphaType.Premul || window.AlphaType == SKAlphaType.Unpremul || part.Width <= 0 || part.Height <= 0
            || window.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888) || picture.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888)) return false;

        // The part stretched over the area as the library stretches it, and then placed.
        var (across, down) = (area.Width / part.Width, area.Height / part.Height);
        var stretched = new SKMatrix(across, 0, area.Left - part.Left * across, 0, down, area.Top - part.Top * down, 0, 0, 1);
        var shown = placed.PreConcat(stretched);
        if (shown.SkewX == 0 || shown.SkewY == 0 || shown.Persp0 != 0 || shown.Persp1 != 0 || shown.Persp2 != 1 || !shown.TryInvert(out var toPicture)) return false;

        var box = shown.MapRect(part);
        var reach = new SKRectI((int)MathF.Floor(box.Left) - 1, (int)MathF.Floor(box.Top) - 1, (int)MathF.Ceiling(box.Right) + 1, (int)MathF.Ceiling(box.Bottom) + 1);
        reach.Intersect(SKRectI.Create(window.Width, window.Height));
        var into = MemoryMarshal.Cast<byte, uint>(window.GetPixelSpan());
        var from = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        foreach (var clip in clips)
        {
            var drawn = SKRectI.Intersect(clip, reach);
            if (!drawn.IsEmpty) Over(into, window.RowBytes / 4, drawn, from, new SKSizeI(picture.Width, picture.Height), picture.RowBytes / 4, part, toPicture, shade, shade.Premultiplied(window.ColorType), picture.ColorType != window.ColorType);
        }

        return true;
    }

    /// <param name="toPicture">From window pixels to picture pixels, turned so that neither of its skews is nought.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe void Over(Span<uint> window, int windowRow, SKRectI clip, ReadOnlySpan<uint> picture, SKSizeI size, int pictureRow,
        SKRect part, in SKMatrix toPicture, Shade shade, uint tint, bool swapsRedAndBlue)
    {
        var m = toPicture;
        var lane = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
        var (acrossX, acrossY) = (Vector256.Create(m.ScaleX), Vector256.Create(m.SkewY));

        // A tap at the last column or row, or past it, lies on the clear rim with its neighbour.
        var (lastX, lastY) = (Vector256.Create(size.Width - 2), Vector256.Create(size.Height - 2));
        var stride = Vector256.Create(pictureRow);
        var fade = Vector256.Create((ushort)shade.Alpha);
        var tints = Avx2.UnpackLow(Vector256.Create(tint).AsByte(), default).AsUInt16();
        var evensThenOdds = Vector256.Create(0, 2, 4, 6, 1, 3, 5, 7);
        fixed (uint* from = picture)
        fixed (uint* onto = window)
        {
            for (var y = clip.Top; y < clip.Bottom; y++)
            {
                // Where the middle of the row's pixels lie in the picture, summed in the library's order.
                var middle = y + 0.5f;
                var (rowX, rowY) = (m.SkewX * middle + m.TransX, m.ScaleY * middle + m.TransY);
                var (first, last) = ((float)clip.Left, (float)clip.Right);
                Narrow(m.ScaleX, rowX, part.Left - 1, part.Right + 1, ref first, ref last);
                Narrow(m.SkewY, rowY, part.Top - 1, part.Bottom + 1, ref first, ref last);
                if (!(first < last)) continue;
                var (left, right) = (Math.Max(clip.Left, (int)first), Math.Min(clip.Right, (int)last));
                var (startX, startY) = (Vector256.Create(rowX), Vector256.Create(rowY));
                var row = (int*)onto + (long)y * windowRow;
                for (var x = left; x < right; x += 8)
                {
                    var column = Vector256.Create((float)x) + lane;
                    var (u, v) = (column * acrossX + startX, column * acrossY + startY);

                    // The middle in 16.16, less half a pixel: the whole part is the tap up and to the left.
                    var qx = Vector256.ConvertToInt32(Avx.Floor(u * 65536f + Vector256.Create(0.5f))) - Vector256.Create(32768);
                    var qy = Vector256.ConvertToInt32(Avx.Floor(v * 65536f + Vector256.Create(0.5f))) - Vector256.Create(32768);
                    var (tapX, tapY) = (qx >> 16, qy >> 16);
                    var inside = Vector256.GreaterThanOrEqual(tapX, Vector256<int>.Zero) & Vector256.LessThanOrEqual(tapX, lastX)
                        & Vector256.GreaterThanOrEqual(tapY, Vector256<int>.Zero) & Vector256.LessThanOrEqual(tapY, lastY);
                    if (inside == Vector256<int>.Zero) continue;

                    // Each tap with its neighbour across, as one 64-bit load.
                    var above = (tapY * stride + tapX) & inside;
                    var below = above + stride;
                    var (tl, tr) = Split(Avx2.GatherVector256((long*)from, above.GetLower(), 4), Avx2.GatherVector256((long*)from, above.GetUpper(), 4), evensThenOdds);
                    var (bl, br) = Split(Avx2.GatherVector256((long*)from, below.GetLower(), 4), Avx2.GatherVector256((long*)from, below.GetUpper(), 4), evensThenOdds);
                    (tl, tr, bl, br) = (tl & inside, tr & inside, bl & inside, br & inside);
                    if ((tl | tr | bl | br) == Vector256<int>.Zero) continue;
                    if (swapsRedAndBlue) (tl, tr, bl, br) = (ShadedOver.Swapped(tl), ShadedOver.Swapped(tr), ShadedOver.Swapped(bl), ShadedOver.Swapped(br));

                    // The shares on [-1, 1) in 1.15, one for each channel of each pixel.
                    var shareX = ((qx & Vector256.Create(0xFFFF)) | (qx << 16)) ^ Vector256.Create(unchecked((int)0x80008000));
                    var shareY = ((qy & Vector256.Create(0xFFFF)) | (qy << 16)) ^ Vector256.Create(unchecked((int)0x80008000));
                    var count = Math.Min(8, right - x);
                    var there = count == 8 ? Vector256.Load(row + x) : Partial(row + x, count);
                    var low = Blend(Low(tl), Low(tr), Low(bl), Low(br), Avx2.UnpackLow(shareX, shareX).AsInt16(), Avx2.UnpackLow(shareY, shareY).AsInt16(),
                        Low(there).AsUInt16(), fade, tints, shade);
                    var high = Blend(High(tl), High(tr), High(bl), High(br), Avx2.UnpackHigh(shareX, shareX).AsInt16(), Avx2.UnpackHigh(shareY, shareY).AsInt16(),
                        High(there).AsUInt16(), fade, tints, shade);
                    var shown = Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsInt32();
                    if (count == 8) shown.Store(row + x);
                    else for (var k = 0; k < count; k++) row[x + k] = shown.GetElement(k);
                }
            }
        }
    }

    // The first pixel of each pair, and the second.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<int>, Vector256<int>) Split(Vector256<long> first, Vector256<long> second, Vector256<int> order)
    {
        var (a, b) = (Avx2.PermuteVar8x32(first.AsInt32(), order), Avx2.PermuteVar8x32(second.AsInt32(), order));
        return (Avx2.Permute2x128(a, b, 0x20), Avx2.Permute2x128(a, b, 0x31));
    }

    // The channels of pixels 0, 1, 4 and 5, and of 2, 3, 6 and 7, at 16 bits each.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> Low(Vector256<int> pixels) => Avx2.UnpackLow(pixels.AsByte(), default).AsInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> High(Vector256<int> pixels) => Avx2.UnpackHigh(pixels.AsByte(), default).AsInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Blend(Vector256<short> tl, Vector256<short> tr, Vector256<short> bl, Vector256<short> br,
        Vector256<short> shareX, Vector256<short> shareY, Vector256<ushort> there, Vector256<ushort> fade, Vector256<ushort> tints, Shade shade)
    {
        var (top, bottom) = (Across(tl, tr, shareX), Across(bl, br, shareX));
        var shown = Vector256.ShiftRightLogical((bottom + top + Avx2.MultiplyHighRoundScale(shareY, bottom - top) + Vector256.Create((short)0x80)).AsUInt16(), 8);
        return ShadedOver.Pixels(shown, there, fade, tints, shade);
    }

    // Two neighbours across at 7 bits more, blended and halved again: the sum of the two cannot carry past 16 bits.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> Across(Vector256<short> left, Vector256<short> right, Vector256<short> share)
    {
        var (l, r) = (left << 7, right << 7);
        return Vector256.ShiftRightLogical((r + l + Avx2.MultiplyHighRoundScale(share, r - l) + Vector256<short>.One).AsUInt16(), 1).AsInt16();
    }

    static unsafe Vector256<int> Partial(int* pixels, int count)
    {
        var held = Vector256<int>.Zero;
        for (var k = 0; k < count; k++) held = held.WithElement(k, pixels[k]);
        return held;
    }

    /// <summary>Narrows the columns from first to last to those whose middles lie from one place in the picture to another.</summary>
    static void Narrow(float perColumn, float atRow, float from, float to, ref float first, ref float last)
    {
        if (perColumn == 0)
        {
            if (atRow < from || atRow > to) last = first;
            return;
        }

        var (a, b) = ((from - atRow) / perColumn - 0.5f, (to - atRow) / perColumn - 0.5f);
        if (a > b) (a, b) = (b, a);
        (first, last) = (MathF.Max(first, MathF.Floor(a)), MathF.Min(last, MathF.Ceiling(b) + 1));
    }
}
