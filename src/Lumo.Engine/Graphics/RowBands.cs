namespace Lumo.Engine;

/// <summary>
/// Draws into an area of a bitmap in bands of rows side by side, each on a core of its own and through a canvas of its
/// own over the same pixels: for a large drawing made on the way to a frame, which one core would take much of it for.
/// Each band is clipped to its rows, so a smoothed edge across a band's edge may be a few levels off what one drawing
/// of the whole would give; the same area in the same bitmap is always cut alike.
/// </summary>
public static class RowBands
{
    // Under this many pixels a band starts more slowly than one thread draws them all.
    const long PixelsPerBand = 64 * 1024;

    /// <summary>How many cores draw side by side: half of them, so that the rest of the frame and the sound go on.</summary>
    internal static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    static readonly ParallelOptions onThreads = new() { MaxDegreeOfParallelism = Threads };

    /// <param name="draw">Draws in the bitmap's pixels; the canvas is clipped to a band of the area.</param>
    public static void Draw(SKBitmap target, SKRectI area, Action<SKCanvas> draw)
    {
        area.Intersect(SKRectI.Create(target.Width, target.Height));
        if (area.IsEmpty) return;
        var count = Shortcuts.AreOn ? (int)Math.Clamp((long)area.Width * area.Height / PixelsPerBand, 1, Threads) : 1;
        var (info, address, rowBytes) = (target.Info, target.GetPixels(), target.RowBytes);
        Parallel.For(0, count, onThreads, band =>
        {
            using var surface = SKSurface.Create(info, address, rowBytes);
            var canvas = surface.Canvas;
            canvas.ClipRect(SKRectI.Create(area.Left, area.Top + area.Height * band / count, area.Width,
                area.Height * (band + 1) / count - area.Height * band / count));
            draw(canvas);
        });
    }
}
