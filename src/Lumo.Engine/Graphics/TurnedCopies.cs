namespace Lumo.Engine;

/// <summary>
/// A picture that sways, flaps or breathes goes back and forth through the same few angles and sizes, and one shown as in a
/// mirror, or at another size than its raster's, keeps its own. Filtering it costs up to thirty times what copying it does,
/// so a raster that is shown at one angle and size again, within a few seconds, is turned once into a copy at them,
/// mirrored and tinted as shown, and that copy is put at whole window pixels from then on. Angle and size are rounded to
/// steps that move its farthest pixel by one pixel, so that, as with the place, no pixel is shown more than half a pixel
/// from where it is. What turns on and on, such as a wheel, never comes back to an angle soon enough and is filtered as
/// before.
/// </summary>
static class TurnedCopies
{
    /// <summary>Where a copy is put, and what it shows: none where the picture is to be filtered.</summary>
    /// <param name="Step">The steps of the angle and size that the picture was asked for at, or null.</param>
    public readonly record struct Shown(SKImage? Copy, SKRectI Place, long? Step = null)
    {
        public bool IsEmpty => Copy is null;

        /// <summary>
        /// What to show after this was shown: a picture that stays where it was filtered goes on being filtered, so that
        /// it is not drawn again only to be shown from its copy.
        /// </summary>
        public Shown Then(Shown next, bool hasMoved) => !hasMoved && Copy is null && Step is { } step && next.Step == step ? this : next;
    }

    readonly record struct Key(Raster Raster, int Step, int Growth, bool IsMirrored, SKColor Tint, bool IsSilhouette)
    {
        /// <summary>Where the steps of its angle and size lie, in one number.</summary>
        public long Steps => ((long)Step << 32) | (uint)Growth;
    }

    sealed class Entry
    {
        public SKImage? Copy;

        /// <summary>Where the middle of the source lies in the copy.</summary>
        public SKPoint Middle;
        public long FirstAsked;
        public double AskedAt;
    }

    // A step is a turn that moves the farthest pixel by this much.
    const float StepPixels = 1;

    // Sways and flaps come back to an angle within this; a wheel's next spoke does not.
    const double Recall = 4;
    const long BudgetAt720p = 32 << 20;

    // A copy is grown evenly about its middle: stretched more one way than the other by more than a pixel, an end of it
    // would be shown more than half a pixel from where it is. A raster's sides are whole pixels, so most pictures shown
    // at its size are stretched so by a fraction of a pixel.
    const float Stretch = 1;

    static readonly Dictionary<Key, Entry> entries = [];
    static readonly List<Key> stale = [];
    static readonly SKPaint turning = new() { IsAntialias = false };
    static long bytes, frame, budget = BudgetAt720p;

    /// <summary>The copy to show for a raster stretched over an area of the canvas's space of the placement, where there is one.</summary>
    public static Shown Of(Raster raster, SKImage pixels, SKRect area, in Placement at, Color tint, bool silhouette)
    {
        if (!Shortcuts.AreOn) return default;
        if (ClearMargin.HasRim(raster)) return Find(raster, pixels, raster.Content, ClearMargin.Within(area, pixels, raster.Content), at, tint, silhouette);
        var rimmed = RasterCache.Rimmed(raster);
        var (across, down) = (area.Width / (rimmed.Width - 2), area.Height / (rimmed.Height - 2));
        return Find(raster, rimmed, SKRectI.Create(rimmed.Width, rimmed.Height), SKRect.Inflate(area, across, down), at, tint, silhouette);
    }

    /// <param name="source">The pixels of the raster that are drawn, within a clear rim.</param>
    /// <param name="image">The image that holds them: the raster's own, or its copy within a rim.</param>
    static Shown Find(Raster raster, SKImage image, SKRectI source, SKRect area, in Placement at, Color tint, bool silhouette)
    {
        if (RasterCache.IsOnGpu || source.Width <= 0 || source.Height <= 0) return default;
        var toWindow = ToWindow(source, area, at);
        var (across, down) = (new Vector2(toWindow.ScaleX, toWindow.SkewY), new Vector2(toWindow.SkewX, toWindow.ScaleY));
        var longest = MathF.Max(source.Width, source.Height);
        var growth = across.Length();
        if (MathF.Abs(growth - down.Length()) * longest > Stretch || !(growth is > 0.2f and < 5)) return default;

        var isMirrored = across.X * down.Y - across.Y * down.X < 0;
        var angle = MathF.Atan2(across.Y, across.X);
        var step = Step(source);
        var key = new Key(raster, (int)MathF.Round(angle / step), (int)MathF.Round((growth - 1) / step), isMirrored, tint.WithAlpha(1), silhouette);
        if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new Entry { FirstAsked = frame };
        if (entry.Copy is null && entry.FirstAsked < frame && Time.Real - entry.AskedAt < Recall && bytes < budget) Make(entry, key, image, source);
        entry.AskedAt = Time.Real;
        if (entry.Copy is not { } copy) return new(null, default, key.Steps);

        var middle = toWindow.MapPoint(source.MidX, source.MidY);
        var left = MathF.Round(middle.X - entry.Middle.X);
        var top = MathF.Round(middle.Y - entry.Middle.Y);
        return float.IsFinite(left + top) && MathF.Abs(left) + MathF.Abs(top) < 1 << 20
            ? new(copy, SKRectI.Create((int)left, (int)top, copy.Width, copy.Height), key.Steps) : default;
    }

    /// <summary>Copies the turned copy to its place; the canvas is left in window pixels.</summary>
    public static void Draw(SKCanvas canvas, Shown shown, float alpha)
    {
        turning.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Math.Clamp(alpha, 0, 1)));
        WholePixels.Draw(canvas, shown.Copy!, shown.Place, SKRectI.Empty, turning);
    }

    /// <summary>
    /// Forgets the angles and lets go of the copies not asked for again soon. A sway that comes back to its angles would
    /// find none of them left if the oldest made room for the newest, so once the budget is spent no more are made.
    /// </summary>
    public static void EndFrame(float windowScale)
    {
        budget = (long)(BudgetAt720p * MathF.Max(1, windowScale * windowScale));
        if (++frame % 60 == 0) Remove(static (_, entry) => Time.Real - entry.AskedAt > Recall);
    }

    /// <summary>The copies of a raster that is let go of are of no more use.</summary>
    public static void Forget(Raster raster) => Remove((key, _) => key.Raster == raster);

    static void Remove(Func<Key, Entry, bool> isDone)
    {
        stale.Clear();
        foreach (var (key, entry) in entries)
        {
            if (isDone(key, entry)) stale.Add(key);
        }

        foreach (var key in stale)
        {
            Drop(entries[key]);
            entries.Remove(key);
        }
    }

    // In radians of turn, or shares of growth: either moves the farthest pixel from the middle by a step.
    static float Step(SKRectI source) => StepPixels / (0.5f * MathF.Sqrt(source.Width * source.Width + source.Height * source.Height));

    // From the raster's pixels to the window's.
    static SKMatrix ToWindow(SKRectI source, SKRect area, in Placement at)
    {
        var m = at.Local;
        var placed = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        var stretched = SKMatrix.CreateScaleTranslation(area.Width / source.Width, area.Height / source.Height,
            area.Left - source.Left * area.Width / source.Width, area.Top - source.Top * area.Height / source.Height);
        return placed.PreConcat(stretched);
    }

    static void Make(Entry entry, Key key, SKImage image, SKRectI source)
    {
        var step = Step(source);
        var turn = SKMatrix.CreateRotation(key.Step * step).PreConcat(SKMatrix.CreateScale(1 + key.Growth * step, 1 + key.Growth * step));
        if (key.IsMirrored) turn = turn.PreConcat(SKMatrix.CreateScale(1, -1));
        turn = turn.PreConcat(SKMatrix.CreateTranslation(-source.MidX, -source.MidY));

        // Filtering reaches a pixel past the corners.
        var reach = turn.MapRect(SKRect.Create(source.Left, source.Top, source.Width, source.Height));
        var (width, height) = ((int)MathF.Ceiling(reach.Width) + 2, (int)MathF.Ceiling(reach.Height) + 2);
        var middle = new SKPoint(width / 2f, height / 2f);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null) return;
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.SetMatrix(SKMatrix.CreateTranslation(middle.X, middle.Y).PreConcat(turn));
        turning.Color = SKColors.White;
        turning.ColorFilter = Brush.Tint(key.Tint, key.IsSilhouette);
        canvas.DrawImage(image, source, SKRect.Create(source.Left, source.Top, source.Width, source.Height), Brush.Sampling, turning);
        turning.ColorFilter = null;
        (entry.Copy, entry.Middle) = (surface.Snapshot(), middle);
        bytes += 4L * width * height;
    }

    static void Drop(Entry entry)
    {
        if (entry.Copy is not { } copy) return;
        bytes -= 4L * copy.Width * copy.Height;
        copy.Dispose();
        entry.Copy = null;
    }
}
