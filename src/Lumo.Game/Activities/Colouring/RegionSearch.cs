using System.Runtime.CompilerServices;
using static Lumo.Game.Colouring.Texture2dUtilities;

namespace Lumo.Game.Colouring;

/// <summary>One search for the area round a tapped pixel, marked in <paramref name="region"/>.</summary>
sealed class RegionSearch(Color32[] colors, bool[] outline, bool[,] region)
{
    readonly int width = region.GetLength(0), height = region.GetLength(1);
    readonly Queue<PointsRegion> waiting = [];
    Color32 seed;

    public void Run(int seedX, int seedY)
    {
        seed = colors[seedX + seedY * width];
        if (!isPixelSeed(seedX, seedY)) return;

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

            for (int x = run.xLeft; x <= run.xRight; x++) region[x, run.y] = true;
            scanUpBelowPixelsRegionForward(run, run.xLeft, run.xRight);
        }
    }

    /// <summary>Off the outline, and either unpainted or painted exactly like the tapped pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool isPixelSeed(int x, int y)
    {
        int i = x + y * width;
        return !outline[i] && (colors[i].A != 255 || Unsafe.BitCast<Color32, int>(colors[i]) == Unsafe.BitCast<Color32, int>(seed));
    }

    bool isPointsRegionVisited(PointsRegion run) => region[run.xLeft, run.y];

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
        for (int x = from; x <= to; x++)
        {
            int start = x;
            while (x <= to && !region[x, y] && isPixelSeed(x, y)) x++;
            if (x > start) waiting.Enqueue(new PointsRegion(direction, start, x - 1, y));
        }
    }
}
