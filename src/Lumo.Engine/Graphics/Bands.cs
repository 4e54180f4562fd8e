namespace Lumo.Engine;

/// <summary>
/// A frame that changes much of the window is drawn in bands side by side: it is recorded once, and each band of rows
/// plays the record back into the same pixels on a core of its own, so a drag or a stroke keeps its pace on a CPU.
/// </summary>
static class Bands
{
    // Under this many changed pixels a band would start more slowly than one thread draws them all.
    const long PixelsPerBand = 48 * 1024;

    // Side by side the same drawing costs more in all, so it is done so only while a child plays and for what answers
    // that, such as a popup; a screen left alone is drawn on one core.
    const double AtPlay = 3;

    // More bands than threads even out bands that have more to draw than others.
    const int BandsPerThread = 2;

    static readonly int threads = RowBands.Threads;
    static readonly ParallelOptions onThreads = new() { MaxDegreeOfParallelism = threads };
    static readonly SKPictureRecorder recorder = new();
    static readonly List<int> cuts = [];
    static readonly Action<int> playBand = PlayBand;

    // Each band draws through a canvas of its own onto the one set of pixels, kept while those pixels are.
    static readonly List<SKSurface> canvases = [];
    static (IntPtr Address, SKImageInfo Info, int RowBytes) pixels;
    static SKPicture? record;
    static SKRectI rows;

    /// <summary>Draws in bands where that is worth it and the pixels are in memory.</summary>
    /// <returns>False where nothing was drawn, for the caller to draw alone.</returns>
    public static bool TryPaint(SKSurface surface, SKRegion changed, Action<SKCanvas> draw)
    {
        var count = (int)Math.Min(threads * BandsPerThread, Area(changed) / PixelsPerBand);
        if (count < 2 || Time.Real - Input.LastCame > AtPlay || !Shortcuts.AreOn) return false;
        using (var found = surface.PeekPixels())
        {
            if (found is null) return false;
            UseCanvases((found.GetPixels(), found.Info, found.RowBytes), count);
        }

        draw(recorder.BeginRecording(SKRect.Create(pixels.Info.Width, pixels.Info.Height)));
        using (record = recorder.EndRecording())
        {
            rows = changed.Bounds;
            CutRows(count);
            Parallel.For(0, cuts.Count - 1, onThreads, playBand);
        }

        record = null;
        return true;
    }

    static void PlayBand(int band)
    {
        var canvas = canvases[band].Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(rows.Left, cuts[band], rows.Right, cuts[band + 1]));
        canvas.DrawPicture(record);
        canvas.RestoreToCount(saved);
    }

    // Bands of about equal height, each cut moved down past any drawing that must not be cut.
    static void CutRows(int count)
    {
        cuts.Clear();
        cuts.Add(rows.Top);
        for (var band = 1; band < count; band++)
        {
            var cut = Changes.CutAtOrBelow(Math.Max(cuts[^1] + 1, rows.Top + rows.Height * band / count));
            if (cut < rows.Bottom) cuts.Add(cut);
        }

        cuts.Add(rows.Bottom);
    }

    static void UseCanvases((IntPtr, SKImageInfo, int) wanted, int count)
    {
        if (wanted != pixels)
        {
            foreach (var canvas in canvases) canvas.Dispose();
            canvases.Clear();
            pixels = wanted;
        }

        while (canvases.Count < count) canvases.Add(SKSurface.Create(pixels.Info, pixels.Address, pixels.RowBytes));
    }

    static long Area(SKRegion region)
    {
        long area = 0;
        using var each = region.CreateRectIterator();
        while (each.Next(out var rect)) area += (long)rect.Width * rect.Height;
        return area;
    }
}
