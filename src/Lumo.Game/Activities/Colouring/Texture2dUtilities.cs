namespace Lumo.Game.Colouring;

/// <summary>The bucket fill: a scan-line search over row segments, bounded by the outline and by other paint.</summary>
public static class Texture2dUtilities
{
    /// <summary>A run of a row that waits to be filled, and the row direction in which the search goes on from it.</summary>
    public record struct PointsRegion(int direction, int xLeft, int xRight, int y)
    {
        public override readonly string ToString() => $"(direction={direction},x[{xLeft}->{xRight}] y={y})";
    }

    static readonly Color32[] ReferenceColors =
    [
        new(0, 0, 0), new(255, 255, 255), new(128, 128, 128), new(255, 0, 0), new(255, 128, 0), new(255, 255, 0),
        new(0, 255, 0), new(0, 255, 255), new(0, 0, 255), new(128, 0, 255), new(255, 0, 255), new(128, 64, 0),
    ];

    static bool[,] resultBoolRegion = new bool[0, 0];

    /// <summary>The search's own marks, row by row; reused like the region.</summary>
    static bool[] searched = [];

    /// <param name="originalColors">The pixels of <paramref name="source"/>.</param>
    public static void DoFloodFill(Texture source, Color32[] originalColors, Vector2 position, bool[] outLineLayer, Color32 colorToApply)
    {
        int width = source.Width, height = source.Height;
        if (outLineLayer[(int)position.X + (int)position.Y * width])
        {
            Log.Info("Black Region");
            return;
        }

        // Painted run by run: a whole page is then filled well within a frame.
        var paint = colorToApply with { A = 255 };
        foreach (var run in Search(position, originalColors, outLineLayer, width, height))
            originalColors.AsSpan(run.xLeft + run.y * width, run.xRight - run.xLeft + 1).Fill(paint);

        if (originalColors != source.Pixels) originalColors.CopyTo(source.Pixels, 0);
        source.Apply();
    }

    /// <summary>The fillable pixels joined to the point by edges, as [x, y]. The array is reused by the next fill.</summary>
    public static bool[,] floodFillLineGetRegion(Vector2 point, Color32[] colors, bool[] persistentLayer, int width, int height)
    {
        if (resultBoolRegion.GetLength(0) == width && resultBoolRegion.GetLength(1) == height) Array.Clear(resultBoolRegion);
        else resultBoolRegion = new bool[width, height];

        foreach (var run in Search(point, colors, persistentLayer, width, height))
            for (int x = run.xLeft; x <= run.xRight; x++) resultBoolRegion[x, run.y] = true;
        return resultBoolRegion;
    }

    static List<PointsRegion> Search(Vector2 point, Color32[] colors, bool[] outline, int width, int height)
    {
        if (searched.Length == width * height) Array.Clear(searched);
        else searched = new bool[width * height];
        return new RegionSearch(colors, outline, searched, width, height).Run((int)point.X, (int)point.Y);
    }

    /// <summary>Compares green, blue and alpha only.</summary>
    [Kept]
    public static bool ColorEquals(Color32 a, Color32 b, int sensetivity) =>
        Math.Abs(a.G - b.G) <= sensetivity && Math.Abs(a.B - b.B) <= sensetivity && Math.Abs(a.A - b.A) <= sensetivity;

    /// <summary>The commonest colour among every tenth pixel that shows, or the commonest reference colour nearest to them.</summary>
    [Kept]
    public static Color32 GetDominantColor(Color32[] colors, bool useSample) =>
        colors.Where((color, i) => i % 10 == 0 && color.A > 0)
            .CountBy(color => useSample ? ReferenceColors.MinBy(reference => SquaredDistance(color, reference)) : color)
            .DefaultIfEmpty()
            .MaxBy(count => count.Value).Key;

    static float SquaredDistance(Color32 a, Color32 b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).LengthSquared();
}
