namespace Lumo.Engine;

/// <summary>
/// A frame that changes much of the window is drawn in bands side by side: it is recorded once, and each band of rows
/// plays the record back into the same pixels on a core of its own, so a drag or a stroke keeps its pace on a CPU.
/// </summary>
static class Bands
{
    // Under this many changed pixels a band would start more slowly than one thread draws them all.
    const long PixelsPerBand = 48 * 1024;

    // More bands than threads even out bands that have more to draw than others.
    const int BandsPerThread = 2;

    static readonly int threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
    static readonly SKPictureRecorder recorder = new();
    static readonly List<int> cuts = [];

    /// <summary>Draws in bands where that is worth it and the pixels are in memory.</summary>
    /// <returns>False where nothing was drawn, for the caller to draw alone.</returns>
    public static bool TryPaint(SKSurface surface, SKRegion changed, Action<SKCanvas> draw)
    {
        var count = (int)Math.Min(threads * BandsPerThread, Area(changed) / PixelsPerBand);
        if (count < 2) return false;
        using var pixels = surface.PeekPixels();
        if (pixels is null) return false;

        draw(recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height)));
        using var record = recorder.EndRecording();
        var rows = changed.Bounds;
        cuts.Clear();
        cuts.Add(rows.Top);
        for (var band = 1; band < count; band++)
        {
            var cut = Changes.CutAtOrBelow(Math.Max(cuts[^1] + 1, rows.Top + rows.Height * band / count));
            if (cut < rows.Bottom) cuts.Add(cut);
        }

        cuts.Add(rows.Bottom);
        var (info, address, rowBytes) = (pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, cuts.Count - 1, new ParallelOptions { MaxDegreeOfParallelism = threads }, band =>
        {
            using var part = SKSurface.Create(info, address, rowBytes);
            part.Canvas.ClipRect(new SKRect(rows.Left, cuts[band], rows.Right, cuts[band + 1]));
            part.Canvas.DrawPicture(record);
        });
        return true;
    }

    static long Area(SKRegion region)
    {
        long area = 0;
        using var each = region.CreateRectIterator();
        while (each.Next(out var rect)) area += (long)rect.Width * rect.Height;
        return area;
    }
}
