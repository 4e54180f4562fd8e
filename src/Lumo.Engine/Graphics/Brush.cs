namespace Lumo.Engine;

/// <summary>The one paint that pictures are drawn with, so that drawing allocates nothing.</summary>
static class Brush
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    const int MostTints = 256;

    static readonly SKPaint paint = new();
    static readonly Dictionary<(uint, bool), SKColorFilter> tints = [];

    public static bool IsTurned(in Placement at) => at.Local.M12 != 0;

    /// <summary>Whether it is shown as in a mirror: the window's y runs down, so an unmirrored placement turns over.</summary>
    public static bool IsMirrored(in Placement at) => at.Local.GetDeterminant() > 0;

    /// <summary>
    /// Pictures are smoothed at their edges only where they are turned, and not where a clear rim lies round what they show.
    /// </summary>
    public static bool Smooths(in Placement at, Raster? raster = null) => IsTurned(at) && !ClearMargin.HasRim(raster);

    /// <summary>
    /// Whether a picture stretched upright, and not copied at whole pixels, is filtered a shade differently where it is
    /// clipped: one in the window's order of colours and untinted is, so it must be drawn again whole.
    /// </summary>
    public static bool IsFilteredByClip(in Placement at, Raster? raster, Color tint, bool silhouette = false) =>
        raster is { InWindowOrder: true } && !IsTurned(at) && tint.WithAlpha(1) == Color.White && !silhouette;

    /// <param name="raster">The raster to be drawn, whose clear rim may spare smoothing its edges.</param>
    public static SKPaint For(Color tint, in Placement at, bool silhouette = false, Raster? raster = null)
    {
        paint.Color = Color.White.WithAlpha(tint.A * at.Alpha);
        paint.IsAntialias = Smooths(at, raster);
        paint.ColorFilter = tint.WithAlpha(1) == Color.White && !silhouette ? null : Filter(tint.WithAlpha(1), silhouette);
        return paint;
    }

    /// <summary>
    /// The colour that the filter of <see cref="For"/> multiplies a picture by: white where it has none, and for a
    /// silhouette, whose filter keeps only the shape.
    /// </summary>
    public static SKColor Multiplier(Color tint, bool silhouette) => silhouette ? SKColors.White : tint.WithAlpha(1);

    public static SKPaint Flat(Color color, in Placement at)
    {
        For(Color.White, at).Color = color.WithAlpha(color.A * at.Alpha);
        return paint;
    }

    /// <summary>Sets the canvas to a space that has y up, turned over so that pictures drawn in it stand upright.</summary>
    public static void Place(this SKCanvas canvas, in Matrix3x2 m)
    {
        var matrix = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        canvas.SetMatrix(in matrix);
    }

    /// <summary>The filter that tints a picture, or shows only its shape; null for none.</summary>
    public static SKColorFilter? Tint(SKColor tint, bool silhouette) => tint == SKColors.White && !silhouette ? null : Filter(tint, silhouette);

    static SKColorFilter Filter(SKColor color, bool silhouette)
    {
        if (tints.TryGetValue(((uint)color, silhouette), out var known)) return known;
        if (tints.Count >= MostTints)
        {
            foreach (var filter in tints.Values) filter.Dispose();
            tints.Clear();
        }

        return tints[((uint)color, silhouette)] = SKColorFilter.CreateBlendMode(color, silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
    }
}
