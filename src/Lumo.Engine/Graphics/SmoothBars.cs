using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lumo.Engine;

/// <summary>
/// Smooths a turned flat rectangle, such as a spoke, into pixels in memory. Across each pair of its sides a pixel is
/// covered by the share of its breadth that lies between them, the breadth being what a pixel spans along that pair's
/// normal; the two shares multiply. A thin bar so takes a fraction of the drawing library's time, whose smoothing works
/// through every edge of every row.
/// </summary>
static class SmoothBars
{
    // How far past the rectangle a row is looked along, for what the rounding of its ends may leave out.
    const int Spare = 1;

    /// <param name="pixels">The pixels, premultiplied, of rows <paramref name="row"/> apart.</param>
    /// <param name="clips">The pixels that may be drawn.</param>
    /// <param name="area">The rectangle, placed by the matrix.</param>
    /// <param name="color">Premultiplied, in the pixels' order.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(Span<uint> pixels, int row, ReadOnlySpan<SKRectI> clips, SKRect area, in SKMatrix matrix, uint color)
    {
        var corner = matrix.MapPoint(area.Left, area.Top);
        var across = matrix.MapPoint(area.Right, area.Top) - corner;
        var down = matrix.MapPoint(area.Left, area.Bottom) - corner;
        if (!(Pair.Between(down, across, corner) is { } sides && Pair.Between(across, down, corner) is { } ends)) return;

        var box = Box(corner, across, down);
        foreach (var each in clips)
        {
            var clip = SKRectI.Intersect(each, box);
            for (var y = clip.Top; y < clip.Bottom; y++)
            {
                var (from, to) = sides.Columns(y, clip.Left, clip.Right);
                (from, to) = ends.Columns(y, from, to);
                if (from >= to) continue;

                // Whole runs of eight, where the clip leaves room: the pixels past the rectangle are covered by nothing.
                var whole = (to - from + 7) & ~7;
                if (from + whole <= clip.Right) to = from + whole;
                else if (to - whole >= clip.Left) from = to - whole;
                Row(pixels.Slice(y * row + from, to - from), from, y, sides, ends, color);
            }
        }
    }

    static SKRectI Box(SKPoint corner, SKPoint across, SKPoint down)
    {
        var (left, right) = (corner.X + MathF.Min(0, across.X) + MathF.Min(0, down.X), corner.X + MathF.Max(0, across.X) + MathF.Max(0, down.X));
        var (top, bottom) = (corner.Y + MathF.Min(0, across.Y) + MathF.Min(0, down.Y), corner.Y + MathF.Max(0, across.Y) + MathF.Max(0, down.Y));
        return new SKRectI((int)MathF.Floor(left) - Spare, (int)MathF.Floor(top) - Spare, (int)MathF.Ceiling(right) + Spare, (int)MathF.Ceiling(bottom) + Spare);
    }

    static void Row(Span<uint> pixels, int left, int y, in Pair sides, in Pair ends, uint color)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated && pixels.Length >= 8)
        {
            var (redBlue, alphaGreen) = (Vector256.Create(color & 0x00FF00FF), Vector256.Create((color >> 8) & 0x00FF00FF));
            var (lowMask, highMask, half) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0xFF00FF00u), Vector256.Create(0.5f));
            var (acrossSides, acrossEnds) = (sides.Along(left, y), ends.Along(left, y));
            var (stepSides, stepEnds) = (Vector256.Create(8 * sides.PerColumn), Vector256.Create(8 * ends.PerColumn));
            ref var onto = ref MemoryMarshal.GetReference(pixels);
            for (; i + 8 <= pixels.Length; i += 8, acrossSides += stepSides, acrossEnds += stepEnds)
            {
                var scale = Vector256.ConvertToInt32(sides.Share(acrossSides) * ends.Share(acrossEnds) * 256 + half).AsUInt32();
                if (scale == Vector256<uint>.Zero) continue;
                var shown = ((redBlue * scale >> 8) & lowMask) | ((alphaGreen * scale) & highMask);
                DirectCopy.Over(shown, Vector256.LoadUnsafe(ref onto, (nuint)i)).StoreUnsafe(ref onto, (nuint)i);
            }
        }

        for (; i < pixels.Length; i++)
        {
            var x = left + i;
            var scale = (uint)(sides.Share(x, y) * ends.Share(x, y) * 256 + 0.5f);
            if (scale == 0) continue;
            var shown = (((color & 0x00FF00FF) * scale >> 8) & 0x00FF00FF) | (((color >> 8) & 0x00FF00FF) * scale & 0xFF00FF00);
            pixels[i] = DirectCopy.Over(shown, pixels[i]);
        }
    }

    /// <summary>
    /// Two parallel sides: where a pixel's middle lies across them, and how much of the pixel lies between them. A side
    /// covers the share of the pixel on its inner side: that rises evenly where a corner has passed it and the opposite one
    /// not, and as the square of the distance where only one corner has; the pair covers what one covers less the other.
    /// </summary>
    readonly struct Pair
    {
        readonly float normalX, normalY, offset, width;

        // Half the distance across the pixel, corner to corner along the normal, and half its even stretch.
        readonly float reach, even, perSteep, perCorner, perNormalX;

        Pair(SKPoint normal, float offset, float width)
        {
            (normalX, normalY, this.offset, this.width) = (normal.X, normal.Y, offset, width);
            var (steep, shallow) = (MathF.Max(MathF.Abs(normal.X), MathF.Abs(normal.Y)), MathF.Min(MathF.Abs(normal.X), MathF.Abs(normal.Y)));
            (reach, even, perSteep) = ((steep + shallow) / 2, (steep - shallow) / 2, 1 / steep);
            perCorner = shallow > 1e-6f ? 1 / (2 * steep * shallow) : 0;
            perNormalX = 1 / normal.X;
        }

        /// <summary>The sides that run along one edge of the rectangle and lie the other edge apart.</summary>
        public static Pair? Between(SKPoint along, SKPoint apart, SKPoint corner)
        {
            var length = along.Length;
            if (!(length > 1e-6f)) return null;
            var normal = new SKPoint(-along.Y / length, along.X / length);
            var width = normal.X * apart.X + normal.Y * apart.Y;
            if (width < 0) (normal, width) = (new SKPoint(-normal.X, -normal.Y), -width);
            return width > 1e-6f ? new Pair(normal, -(normal.X * corner.X + normal.Y * corner.Y), width) : null;
        }

        public float Share(float x, float y)
        {
            var at = normalX * (x + 0.5f) + normalY * (y + 0.5f) + offset;
            return MathF.Max(0, Inside(at) - Inside(at - width));
        }

        /// <summary>How far one column is from the next across the sides.</summary>
        public float PerColumn => normalX;

        /// <summary>How far across the middles of eight pixels of a row lie, from a column on.</summary>
        public Vector256<float> Along(int x, int y) =>
            Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7) * normalX + Vector256.Create(normalX * (x + 0.5f) + normalY * (y + 0.5f) + offset);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<float> Share(Vector256<float> at) =>
            Vector256.MaxNative(Vector256<float>.Zero, Inside(at) - Inside(at - Vector256.Create(width)));

        // The share of a pixel whose middle lies that far inside one side.
        float Inside(float at)
        {
            if (at <= -reach) return 0;
            if (at >= reach) return 1;
            if (at < -even) return (at + reach) * (at + reach) * perCorner;
            if (at > even) return 1 - (reach - at) * (reach - at) * perCorner;
            return 0.5f + at * perSteep;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        Vector256<float> Inside(Vector256<float> at)
        {
            var (reaches, evens) = (Vector256.Create(reach), Vector256.Create(even));
            var rising = Vector256.MaxNative(Vector256<float>.Zero, at + reaches);
            var falling = Vector256.MaxNative(Vector256<float>.Zero, reaches - at);
            var share = Vector256.ConditionalSelect(Vector256.LessThan(at, -evens), rising * rising * perCorner,
                Vector256.ConditionalSelect(Vector256.GreaterThan(at, evens), Vector256.Create(1f) - falling * falling * perCorner,
                    Vector256.Create(0.5f) + at * perSteep));
            return Vector256.MinNative(Vector256.Create(1f), Vector256.MaxNative(Vector256<float>.Zero, share));
        }

        /// <summary>The columns of a row, within those given, whose pixels may lie between the sides.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (int From, int To) Columns(int y, int from, int to)
        {
            var rest = normalY * (y + 0.5f) + offset + normalX * 0.5f;
            if (MathF.Abs(normalX) < 1e-6f) return rest > -reach && rest < width + reach ? (from, to) : (from, from);
            var (a, b) = ((-reach - rest) * perNormalX, (width + reach - rest) * perNormalX);
            if (a > b) (a, b) = (b, a);
            if (!(b >= from && a <= to)) return (from, from);
            return (Math.Max(from, (int)MathF.Floor(a)), Math.Min(to, (int)MathF.Ceiling(b) + 1));
        }
    }
}
