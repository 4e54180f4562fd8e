using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lumo.Engine;

/// <summary>
/// Puts a picture at whole pixels straight into the pixels that a canvas draws into. The drawing library blends every
/// pixel of such a copy alike, a clear one as dearly as any; this passes over clear runs, copies an opaque picture row
/// by row and blends the rest with the library's own sums, so the pixels come out the same, in half the time or less. It
/// serves a canvas only while it is drawn into memory with no clip but the one it was opened with, and a copy with no
/// tint and no fading.
/// </summary>
static class DirectCopy
{
    // A canvas that may be drawn into here: its pixels, how deep its saves were, and the pixels that copies may draw.
    sealed class Target
    {
        public SKCanvas? Canvas;

        // Filled anew for each canvas, so that opening one allocates nothing.
        public readonly SKPixmap Held = new();
        public SKPixmap? Pixels;
        public int Depth;
        public bool SmoothsBars;

        // The rectangles of the region it was opened with, and those that clip the copies now.
        public readonly List<SKRectI> Opened = [];
        public List<SKRectI>? Clip;
    }

    // A picture drawn into another, such as a group's while a frame is drawn, opens a second.
    static readonly Target[] targets = [new(), new()];

    // The pixels of the picture being copied.
    static readonly SKPixmap copied = new();
    static int open;

    /// <summary>Lets copies go straight into the canvas's pixels, clipped to a region, until <see cref="Close"/>.</summary>
    /// <param name="surface">The surface whose canvas it is, if it is known.</param>
    /// <param name="clip">The region that the canvas has just been clipped to, or null for none.</param>
    /// <param name="smoothsBars">
    /// Whether turned flat rectangles are smoothed here too (<see cref="SmoothBars"/>), which the drawing library smooths a
    /// shade otherwise: only for a picture that every frame draws so, whole or not, such as a group's.
    /// </param>
    public static void Open(SKCanvas canvas, SKSurface? surface, SKRegion? clip, bool smoothsBars = false)
    {
        var target = open < targets.Length ? targets[open] : null;
        open++;
        if (target is null) return;
        target.Canvas = null;
        target.Pixels = Shortcuts.AreOn && surface?.Canvas == canvas && surface.PeekPixels(target.Held) ? target.Held : null;
        if (target.Pixels is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 }) return;

        // The canvas must not be clipped already by more than it is told.
        var bounds = SKRectI.Create(target.Pixels.Width, target.Pixels.Height);
        var reach = clip is null ? bounds : SKRectI.Intersect(clip.Bounds, bounds);
        if (canvas.DeviceClipBounds != reach) return;
        (target.Canvas, target.Depth, target.SmoothsBars, target.Clip) = (canvas, canvas.SaveCount, smoothsBars, target.Opened);
        target.Opened.Clear();
        if (clip is null) target.Opened.Add(bounds);
        else
        {
            using var rects = clip.CreateRectIterator();
            while (rects.Next(out var rect))
            {
                if (SKRectI.Intersect(rect, bounds) is { IsEmpty: false } shown) target.Opened.Add(shown);
            }
        }
    }

    /// <summary>The rectangles of the region that the canvas opened last was opened with; null where none is open.</summary>
    public static List<SKRectI>? Opened => open > 0 && open <= targets.Length && targets[open - 1].Canvas is not null ? targets[open - 1].Opened : null;

    /// <summary>Clips the copies into the canvas opened last to part of the region it was opened with.</summary>
    /// <param name="rects">Rectangles within that region, or null for all of it; kept until clipped again.</param>
    public static void Clip(List<SKRectI>? rects)
    {
        if (Opened is { } opened) targets[open - 1].Clip = rects ?? opened;
    }

    /// <summary>Ends what the last <see cref="Open"/> began.</summary>
    public static void Close()
    {
        if (--open < targets.Length && targets[open] is var target)
        {
            (target.Canvas, target.Pixels, target.Clip) = (null, null, null);
        }
    }

    /// <summary>Copies part of a picture to a place in window pixels, if the canvas allows it.</summary>
    /// <param name="within">An area that clips the copy too, or null for none.</param>
    /// <param name="tint">The opaque colour that the paint's filter multiplies the picture by, or white for none.</param>
    /// <returns>False where nothing was drawn, for the drawing library to draw it.</returns>
    public static bool TryCopy(SKCanvas canvas, SKImage picture, SKRectI part, SKPointI place, SKPaint paint, SKRectI? within = null, SKColor? tint = null)
    {
        if (Into(canvas) is not { Pixels: { } into } target || !picture.PeekPixels(copied) || copied.AlphaType == SKAlphaType.Unpremul) return false;
        var from = copied;
        if (from.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888)) return false;

        // The library lays a plain picture in the window's order over it with its row blend, and any other through its
        // pipeline, faded and tinted as the paint says.
        var isTinted = tint is { } known && known != SKColors.White;
        var shade = new Shade(paint.Color.Alpha, isTinted ? tint!.Value : SKColors.White);
        var (swaps, byPipeline) = (from.ColorType != into.ColorType, isTinted || from.ColorType != into.ColorType);
        if (!IsPlain(paint, out var isCopy, anyAlpha: byPipeline, isTinted) || (byPipeline && (isCopy || !TurnedFilter.IsSupported))) return false;
        var premultiplied = shade.Premultiplied(into.ColorType);

        part = SKRectI.Intersect(part, SKRectI.Create(from.Width, from.Height));
        var shift = new SKPointI(place.X - part.Left, place.Y - part.Top);
        var area = SKRectI.Create(place.X, place.Y, part.Width, part.Height);
        if (within is { } alsoWithin) area = SKRectI.Intersect(area, alsoWithin);
        var source = MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan());
        var window = MemoryMarshal.Cast<byte, uint>(into.GetPixelSpan());
        var (sourceRow, windowRow) = (from.RowBytes / 4, into.RowBytes / 4);
        var isOpaque = isCopy || from.AlphaType == SKAlphaType.Opaque;

        foreach (var clip in CollectionsMarshal.AsSpan(target.Clip))
        {
            var drawn = new SKRectI(Math.Max(clip.Left, area.Left), Math.Max(clip.Top, area.Top), Math.Min(clip.Right, area.Right), Math.Min(clip.Bottom, area.Bottom));
            if (drawn.Left >= drawn.Right || drawn.Top >= drawn.Bottom) continue;
            for (var y = drawn.Top; y < drawn.Bottom; y++)
            {
                var row = source.Slice((y - shift.Y) * sourceRow + drawn.Left - shift.X, drawn.Width);
                var onto = window.Slice(y * windowRow + drawn.Left, drawn.Width);
                if (byPipeline) ShadedOver.Row(onto, row, shade, premultiplied, swaps);
                else if (isOpaque) row.CopyTo(onto);
                else Over(onto, row);
            }
        }

        return true;
    }

    /// <summary>
    /// Filters part of a turned picture with a clear rim over an area of the canvas, if the canvas allows it and the paint
    /// only fades it and tints it by the tint given (see <see cref="TurnedFilter"/>).
    /// </summary>
    /// <param name="tint">The opaque colour that the paint's filter multiplies the picture by, or white for none.</param>
    /// <returns>False where nothing was drawn, for the drawing library to draw it.</returns>
    public static bool TryFilter(SKCanvas canvas, SKImage picture, SKRect part, SKRect area, SKPaint paint, SKColor tint)
    {
        if (paint.IsAntialias || Into(canvas) is not { Pixels: { } into } target) return false;
        if (!IsPlain(paint, out var isCopy, anyAlpha: true, isTinted: tint != SKColors.White) || isCopy || !picture.PeekPixels(copied)) return false;
        return TurnedFilter.Over(into, CollectionsMarshal.AsSpan(target.Clip), copied, part, area, canvas.TotalMatrix, new(paint.Color.Alpha, tint));
    }

    /// <summary>Whether the canvas and an untinted paint allow pictures to be filtered straight into the pixels.</summary>
    public static bool CanFilter(SKCanvas canvas, SKPaint paint) =>
        TurnedFilter.IsSupported && !paint.IsAntialias && Into(canvas) is { Pixels: not null } && IsPlain(paint, out var isCopy, anyAlpha: true) && !isCopy;

    /// <summary>
    /// Filters a particle's turned picture, placed within the canvas's space, coloured as it is and then faded by the
    /// paint, where <see cref="CanFilter"/> allows it.
    /// </summary>
    /// <returns>False where nothing was drawn, as the particle stands upright, for the drawing library to draw it.</returns>
    public static bool TryFilter(SKCanvas canvas, SKPixmap picture, in SKMatrix placed, SKColor color, SKPaint paint)
    {
        if (Into(canvas) is not { Pixels: { } into } target) return false;
        var whole = SKRect.Create(picture.Width, picture.Height);
        return TurnedFilter.Over(into, CollectionsMarshal.AsSpan(target.Clip), picture, whole, whole, canvas.TotalMatrix.PreConcat(placed),
            new(paint.Color.Alpha, color, TintsFirst: true));
    }

    /// <summary>Smooths a turned flat rectangle straight into the pixels, where the canvas was opened for that.</summary>
    /// <returns>False where nothing was drawn, for the drawing library to draw it.</returns>
    public static bool TrySmooth(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        if (Into(canvas) is not { Pixels: { } into, SmoothsBars: true } target || !IsPlain(paint, out var isCopy, anyAlpha: true) || isCopy) return false;
        var matrix = canvas.TotalMatrix;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1) return false;
        var window = MemoryMarshal.Cast<byte, uint>(into.GetPixelSpan());
        SmoothBars.Fill(window, into.RowBytes / 4, CollectionsMarshal.AsSpan(target.Clip), area, matrix, Premultiplied(paint.Color, into.ColorType));
        return true;
    }

    /// <summary>The target that the canvas draws into as it was opened, or null.</summary>
    static Target? Into(SKCanvas canvas) => open > 0 && open <= targets.Length && targets[open - 1] is { Canvas: { } opened } target
        && opened == canvas && canvas.SaveCount == target.Depth ? target : null;

    static uint Premultiplied(SKColor color, SKColorType order)
    {
        static uint Times(byte channel, byte alpha) => (uint)((channel * alpha + 127) / 255);
        var (r, b) = order == SKColorType.Bgra8888 ? (color.Red, color.Blue) : (color.Blue, color.Red);
        return (uint)color.Alpha << 24 | Times(r, color.Alpha) << 16 | Times(color.Green, color.Alpha) << 8 | Times(b, color.Alpha);
    }

    // Untinted, or tinted by a filter whose colour is known, and unfaded, laid over what is there or put in its place.
    static bool IsPlain(SKPaint paint, out bool isCopy, bool anyAlpha = false, bool isTinted = false)
    {
        isCopy = paint.BlendMode == SKBlendMode.Src;
        return (anyAlpha || paint.Color.Alpha == 255) && (isCopy || paint.BlendMode == SKBlendMode.SrcOver)
            && (paint.ColorFilter is null) != isTinted && paint.Shader is null && paint.MaskFilter is null && paint.ImageFilter is null;
    }

    /// <summary>Eight premultiplied pixels over eight others, with the sums of the library's own row blend.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<uint> Over(Vector256<uint> s, Vector256<uint> d)
    {
        var redBlue = Vector256.Create(0x00FF00FFu);
        var scale = Vector256.Create(256u) - (s >> 24);
        var scales = (scale | (scale << 16)).AsUInt16();
        var rb = Vector256.ShiftRightLogical((d & redBlue).AsUInt16() * scales, 8).AsUInt32();
        var ag = (Vector256.ShiftRightLogical(d.AsUInt16(), 8) * scales).AsUInt32() & ~redBlue;
        return (s.AsByte() + (rb | ag).AsByte()).AsUInt32();
    }

    /// <summary>One premultiplied pixel over another, with the same sums.</summary>
    internal static uint Over(uint s, uint d)
    {
        var scale = 256 - (s >> 24);
        return s + ((((d & 0x00FF00FF) * scale) >> 8) & 0x00FF00FF | (((d >> 8) & 0x00FF00FF) * scale & 0xFF00FF00));
    }

    /// <summary>
    /// Premultiplied pixels over others, eight at a time where the processor can. Only a run of 32 clear ones is passed
    /// over, and one of 32 opaque ones copied: deciding so for each eight, where clear, opaque and soft ones mix, as at the
    /// edge of a star or a word, costs more in wrong guesses than the sums it spares, and the sums leave a clear pixel's
    /// backdrop as it was and put an opaque one in its place.
    /// </summary>
    // Compiled at its best at once: the first frames of a screen would otherwise blend through slow code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Over(Span<uint> onto, ReadOnlySpan<uint> pixels)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var alpha = Vector256.Create(0xFF000000u);
            ref var from = ref MemoryMarshal.GetReference(pixels);
            ref var to = ref MemoryMarshal.GetReference(onto);
            for (; i + 32 <= pixels.Length; i += 32)
            {
                var (s0, s1) = (Vector256.LoadUnsafe(ref from, (nuint)i), Vector256.LoadUnsafe(ref from, (nuint)(i + 8)));
                var (s2, s3) = (Vector256.LoadUnsafe(ref from, (nuint)(i + 16)), Vector256.LoadUnsafe(ref from, (nuint)(i + 24)));
                if (((s0 | s1 | s2 | s3) & alpha) == Vector256<uint>.Zero) continue;

                // Laid over anything, an opaque pixel comes out as it is.
                if (((s0 & s1 & s2 & s3) & alpha) == alpha)
                {
                    s0.StoreUnsafe(ref to, (nuint)i);
                    s1.StoreUnsafe(ref to, (nuint)(i + 8));
                    s2.StoreUnsafe(ref to, (nuint)(i + 16));
                    s3.StoreUnsafe(ref to, (nuint)(i + 24));
                    continue;
                }

                Over(s0, Vector256.LoadUnsafe(ref to, (nuint)i)).StoreUnsafe(ref to, (nuint)i);
                Over(s1, Vector256.LoadUnsafe(ref to, (nuint)(i + 8))).StoreUnsafe(ref to, (nuint)(i + 8));
                Over(s2, Vector256.LoadUnsafe(ref to, (nuint)(i + 16))).StoreUnsafe(ref to, (nuint)(i + 16));
                Over(s3, Vector256.LoadUnsafe(ref to, (nuint)(i + 24))).StoreUnsafe(ref to, (nuint)(i + 24));
            }

            for (; i + 8 <= pixels.Length; i += 8)
            {
                Over(Vector256.LoadUnsafe(ref from, (nuint)i), Vector256.LoadUnsafe(ref to, (nuint)i)).StoreUnsafe(ref to, (nuint)i);
            }
        }

        for (; i < pixels.Length; i++) onto[i] = Over(pixels[i], onto[i]);
    }
}
