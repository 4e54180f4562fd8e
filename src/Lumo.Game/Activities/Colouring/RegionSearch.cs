using System.Runtime.CompilerServices;
using static Lumo.Game.Colouring.Texture2dUtilities;

namespace Lumo.Game.Colouring;

/// <summary>One search for the area round a tapped pixel.</summary>
/// <param name="region">Cleared, and marked row by row as the search goes, like the pixels: a row is then one stretch of memory.</param>
sealed class RegionSearch(Color32[] colors, bool[] outline, bool[] region, int width, int height)
{
    readonly Queue<PointsRegion> waiting = [];
    readonly List<PointsRegion> filled = [];
    Color32 seed;

    /// <summary>The runs of the area, none of them overlapping.</summary>
    public List<PointsRegion> Run(int seedX, int seedY)
    {
        seed = colors[seedX + seedY * width];
        if (!isPixelSeed(seedX, seedY)) return filled;

        var first = new PointsRegion(1, seedX, seedX, seedY);
        waiting.Enqueue(first);
        scanLeftPixelsForBound(ref first);
        scanRightPixelsForBound(ref first);
        scanUpBelowPixelsRegionBackward(first, first.xLeft, first.xRight);

        while (waiting.TryDequeue(out var run))
        {
            if (isPointsRegionVisited(run)) continue;

            // Where a run overhangs the one that found it, the area may turn back round a corner.
            int pastLeft = run.xLeft - 1, pastRight = run.xRight + 1;
            scanLeftPixelsForBound(ref run);
            if (run.xLeft < pastLeft) scanUpBelowPixelsRegionBackward(run, run.xLeft, pastLeft);
            scanRightPixelsForBound(ref run);
            if (run.xRight > pastRight) scanUpBelowPixelsRegionBackward(run, pastRight, run.xRight);

            region.AsSpan(run.xLeft + run.y * width, run.xRight - run.xLeft + 1).Fill(true);
            filled.Add(run);
            scanUpBelowPixelsRegionForward(run, run.xLeft, run.xRight);
        }

        return filled;
    }

    /// <summary>Off the outline, and either unpainted or painted exactly like the tapped pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool isPixelSeed(int x, int y)
    {
        int i = x + y * width;
        return !outline[i] && (colors[i].A != 255 || Unsafe.BitCast<Color32, int>(colors[i]) == Unsafe.BitCast<Color32, int>(seed));
    }

    bool isPointsRegionVisited(PointsRegion run) => region[run.xLeft + run.y * width];

    void scanLeftPixelsForBound(ref PointsRegion run)
    {
        while (run.xLeft > 0 && isPixelSeed(run.xLeft - 1, run.y)) run.xLeft--;
    }

    void scanRightPixelsForBound(ref PointsRegion run)
    {
        while (run.xRight < width - 1 && isPixelSeed(run.xRight + 1, run.y)) run.xRight++;
    }

    void scanUpBelowPixelsRegionForward(PointsRegion run, int from, int to) => ScanRow(run.y + run.direction, run.direction, from, to);

    void scanUpBelowPixelsRegionBackward(PointsRegion run, int from, int to) => ScanRow(run.y - run.direction, -run.direction, from, to);

    // Optimised from its first call, since a child's first tap is often the whole sky.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void ScanRow(int y, int direction, int from, int to)
    {
        if (y < 0 || y >= height) return;
        int row = y * width;
        for (int x = from; x <= to; x++)
        {
            int start = x;
            while (x <= to && !region[row + x] && isPixelSeed(x, y)) x++;
            if (x > start) waiting.Enqueue(new PointsRegion(direction, start, x - 1, y));
        }
    }
}
