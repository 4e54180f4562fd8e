namespace Lumo.Engine;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>The edge from which a fill grows, or at which a radial one starts.</summary>
public enum FillOrigin { Bottom, Right, Top, Left }

/// <summary>A sprite in its object's rectangle. With no sprite it shows nothing, and serves as an area to press.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    Raster? raster;
    TurnedCopies.Shown turned;
    Placement shownAt;
    FilteredCopy? filtered;
    SKImage? filteredCopy;
    SKRectI copyPlace;

    public virtual Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fit the picture inside the rectangle rather than stretch it. Sliced and plain white sprites always stretch.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Show only the picture's shape, in the flat colour.</summary>
    public bool Silhouette { get; set; }

    public FillMethod FillMethod { get; set; }
    public FillOrigin FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public override Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    public void SetNativeSize() => Object.Size = PreferredSize;

    internal bool CoversScreen(Rect rect, in Matrix3x2 toScreen, float groupAlpha)
    {
        if (Sprite is null || Alpha * groupAlpha < 1 || FillMethod != FillMethod.None || toScreen.M12 != 0) return false;
        if (Sprite != Sprite.White && Sprite.Rasters is not [{ Image.AlphaType: SKAlphaType.Opaque }, ..]) return false;
        var area = Area(Sprite, rect).Transformed(toScreen).Grown(0.1f);
        return area.Contains(Vector2.Zero) && area.Contains(Screen.Size);
    }

    protected override void OnRemove()
    {
        filtered?.Dispose();
        (filtered, filteredCopy) = (null, null);
    }

    internal override void Prepare(in Placement at)
    {
        var (before, hasMoved) = (turned, at != shownAt);
        (raster, turned, shownAt, filteredCopy) = (null, default, at, null);
        if (Sprite is null || Sprite == Sprite.White || at.Rect.Width <= 0 || at.Rect.Height <= 0) return;
        var stretch = Area(Sprite, at.Rect).Size / Sprite.Size;
        var scale = Sprite.Border > 0 ? SliceScale(Sprite, at.Rect) : MathF.Max(stretch.X, stretch.Y);

        // One stretched unevenly, by a pixel or more along the side that its raster overshoots, is never copied at whole
        // pixels: it is kept as the drawing library filters alike however it is clipped, so that it is drawn again only
        // where something changed.
        var overshot = stretch.X < stretch.Y ? Sprite.Size.X : Sprite.Size.Y;
        var isEven = MathF.Abs(stretch.X - stretch.Y) * overshot * at.PixelsPerUnit < 1;
        raster = RasterCache.Request(Sprite, scale * at.PixelsPerUnit, inWindowOrder: Sprite.Border == 0 && isEven, isPicture: true);

        if (Sprite.Border > 0 && FillMethod == FillMethod.None && raster.Image is { } slices)
        {
            var outer = at.Rect.Grown(Sprite.Bleed * SliceScale(Sprite, at.Rect));
            filteredCopy = (filtered ??= new FilteredCopy()).Shown(Sprite, raster, slices, outer, null, at, out copyPlace);
        }

        if (Sprite.Border > 0 || FillMethod != FillMethod.None || raster.Image is not { } pixels || !Placed(at).IsEmpty) return;

        // A picture without a clear rim is copied from one with a rim only where it would be filtered turned anyway, as
        // its edges would fade out; upright, it is filtered into a copy at the size shown.
        var area = WithBleed(Sprite, Area(Sprite, at.Rect).Flipped);
        if (Brush.IsTurned(at) || Brush.IsMirrored(at) || ClearMargin.HasRim(raster))
            turned = before.Then(TurnedCopies.Of(raster, pixels, area, at, Color, Silhouette), hasMoved);
        else
            filteredCopy = (filtered ??= new FilteredCopy()).Shown(Sprite, raster, pixels, new Rect(area.Left, -area.Bottom, area.Width, area.Height), area, at, out copyPlace);
    }

    protected internal override void Draw(SKCanvas canvas, in Placement at)
    {
        if (Sprite is null || (FillMethod != FillMethod.None && FillAmount == 0)) return;
        var area = Area(Sprite, at.Rect).Flipped;
        var isPartial = FillMethod != FillMethod.None && FillAmount < 1;
        if (isPartial)
        {
            canvas.Save();
            ClipToFill(canvas, area);
        }

        if (Sprite == Sprite.White)
        {
            DrawFlat(canvas, area, Brush.Flat(Color, at));
        }
        else if (!turned.IsEmpty)
        {
            TurnedCopies.Draw(canvas, turned, Alpha * at.Alpha);
        }
        else if (raster?.Image is { } pixels)
        {
            var paint = Brush.For(Color, at, Silhouette, raster);
            filtered?.Drawn();
            if (filteredCopy is not null) WholePixels.Draw(canvas, filteredCopy, copyPlace, SKRectI.Empty, paint, Brush.Multiplier(Color, Silhouette));
            else if (Sprite.Border > 0) DrawSliced(canvas, Sprite, pixels, at.Rect, paint);
            else if (Placed(at) is { IsEmpty: false } place) WholePixels.Draw(canvas, pixels, place, raster.Content, paint, Brush.Multiplier(Color, Silhouette));
            else if (Brush.IsTurned(at) && !ClearMargin.HasRim(raster)) DrawRimmed(canvas, RasterCache.Rimmed(raster), WithBleed(Sprite, area), paint);
            else if (raster.Content.IsEmpty) canvas.DrawImage(pixels, WithBleed(Sprite, area), Brush.Sampling, paint);
            else DrawShown(canvas, pixels, raster.Content, ClearMargin.Within(WithBleed(Sprite, area), pixels, raster.Content), paint, ClearMargin.HasRim(raster));
        }

        if (isPartial) canvas.Restore();
    }

    protected internal override Look Appearance(in Placement at)
    {
        if (filteredCopy is not null) return new(filteredCopy, new Vector4(Silhouette ? 2 : 0), Placed: copyPlace);
        return new(Sprite == Sprite.White ? Sprite : turned.Copy ?? raster?.Image,
            new Vector4(FillAmount, (int)FillMethod * 8 + (int)FillOrigin * 2 + (FillClockwise ? 1 : 0), (PreserveAspect ? 1 : 0) + (Silhouette ? 2 : 0), 0),
            Placed: turned.IsEmpty ? Placed(at) : turned.Place);
    }

    // Only a flat or sliced picture smooths its turned edges: a turned picture is drawn from a copy with a clear rim, whose
    // edges fade out as they are filtered and so look the same however the picture is clipped.
    protected internal override bool SmoothsEdges(in Placement at) => turned.IsEmpty && filteredCopy is null && (
        ((Sprite is { Border: > 0 } || Sprite == Sprite.White) && Brush.Smooths(at, raster)) || (FillMethod != FillMethod.None && FillAmount is > 0 and < 1)
        || (Placed(at).IsEmpty && Brush.IsFilteredByClip(at, raster, Color, Silhouette)));

    protected internal override Rect? Reach(in Placement at)
    {
        if (Sprite is null) return default(Rect);
        if (!turned.IsEmpty) return WholePixels.Reach(turned.Place, SKRectI.Empty);
        if (filteredCopy is not null) return WholePixels.Reach(copyPlace, SKRectI.Empty);
        if (Sprite.Border > 0) return at.Covering(at.Rect.Grown(Sprite.Bleed * SliceScale(Sprite, at.Rect)));
        if (Placed(at) is { IsEmpty: false } place) return WholePixels.Reach(place, raster!.Content);
        var area = Area(Sprite, at.Rect);
        var bleed = Sprite.Bleed * area.Size / Sprite.Size;
        var whole = new Rect(area.Min - bleed, area.Size + 2 * bleed);
        if (raster?.Image is not { } pixels || raster.Content.IsEmpty) return at.Covering(whole);
        var shown = ClearMargin.Within(whole.Flipped, pixels, raster.Content);
        return at.Covering(new Rect(shown.Left, -shown.Bottom, shown.Width, shown.Height));
    }

    /// <summary>The window pixels that it covers with opaque ones, drawn at whole pixels; empty for none or where unsure.</summary>
    internal SKRectI OpaqueMiddle(in Placement at)
    {
        if (Sprite is null || Sprite == Sprite.White || FillMethod != FillMethod.None || Alpha * at.Alpha < 1) return SKRectI.Empty;
        var (picture, place) = !turned.IsEmpty ? (turned.Copy, turned.Place)
            : filteredCopy is not null ? (filteredCopy, copyPlace)
            : Sprite.Border == 0 && raster?.Image is { } pixels ? (pixels, Placed(at)) : (null, SKRectI.Empty);
        if (picture is null || place.IsEmpty) return SKRectI.Empty;
        var middle = Occluders.MiddleOf(picture);
        return middle.IsEmpty ? middle : SKRectI.Create(place.Left + middle.Left, place.Top + middle.Top, middle.Width, middle.Height);
    }

    SKRectI Placed(in Placement at) => Sprite is { Border: 0 } sprite && raster?.Image is { } pixels
        ? WholePixels.Of(pixels, WithBleed(sprite, Area(sprite, at.Rect).Flipped), at) : SKRectI.Empty;

    internal static void DrawSliced(SKCanvas canvas, Sprite sprite, SKImage pixels, Rect rect, SKPaint paint)
    {
        var density = pixels.Width / (sprite.Size.X + 2 * sprite.Bleed);
        var unit = SliceScale(sprite, rect) / density;
        var edge = Math.Min((int)((sprite.Border + sprite.Bleed) * density), (Math.Min(pixels.Width, pixels.Height) - 1) / 2);
        var outer = rect.Grown(sprite.Bleed * density * unit).Flipped;

        canvas.Save();
        canvas.Translate(outer.Left, outer.Top);
        canvas.Scale(unit);
        var middle = new SKRectI(edge, edge, pixels.Width - edge, pixels.Height - edge);
        canvas.DrawImageNinePatch(pixels, middle, SKRect.Create(outer.Width / unit, outer.Height / unit), SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    // Clipped to its own box as well, a smoothed edge is drawn in a third of the time that the changed pixels alone take,
    // which lie in many pieces when many things move; and it is drawn alike however much of the frame is drawn.
    static void DrawFlat(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        if (!paint.IsAntialias)
        {
            canvas.DrawRect(area, paint);
            return;
        }

        if (DirectCopy.TrySmooth(canvas, area, paint)) return;

        canvas.Save();
        ClipToOwnBox(canvas, area);
        canvas.DrawRect(area, paint);
        canvas.Restore();
    }

    // The drawing library cuts a smoothed edge where it leaves the box of the pixels it may draw in, so an edge clipped
    // first to a box of its own, at whole pixels, comes out alike whatever else the frame's clip holds.
    static void ClipToOwnBox(SKCanvas canvas, SKRect area)
    {
        var placed = canvas.TotalMatrix;
        var box = placed.MapRect(area);
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(MathF.Floor(box.Left) - 1, MathF.Floor(box.Top) - 1, MathF.Ceiling(box.Right) + 1, MathF.Ceiling(box.Bottom) + 1));
        canvas.SetMatrix(in placed);
    }

    // The copy's clear rim lies one pixel of the picture past its edge, where filtering fades it out.
    void DrawRimmed(SKCanvas canvas, SKImage rimmed, SKRect area, SKPaint paint)
    {
        var (across, down) = (area.Width / (rimmed.Width - 2), area.Height / (rimmed.Height - 2));
        paint.IsAntialias = false;
        DrawShown(canvas, rimmed, SKRect.Create(rimmed.Width, rimmed.Height), SKRect.Inflate(area, across, down), paint, hasRim: true);
    }

    // The pixels that show of a picture, over their share of its area.
    void DrawShown(SKCanvas canvas, SKImage pixels, SKRect part, SKRect area, SKPaint paint, bool hasRim)
    {
        if (hasRim && DirectCopy.TryFilter(canvas, pixels, part, area, paint, Brush.Multiplier(Color, Silhouette))) return;
        canvas.DrawImage(pixels, part, area, Brush.Sampling, paint);
    }

    internal static SKRect WithBleed(Sprite sprite, SKRect area) =>
        SKRect.Inflate(area, sprite.Bleed * area.Width / sprite.Size.X, sprite.Bleed * area.Height / sprite.Size.Y);

    // Corners shrink evenly when the rectangle is too small for them, so that a pill stays a pill.
    internal static float SliceScale(Sprite sprite, Rect rect) => MathF.Min(1, MathF.Min(rect.Width, rect.Height) / (2 * sprite.Border));

    Rect Area(Sprite sprite, Rect rect) =>
        PreserveAspect && sprite.Border == 0 && sprite != Sprite.White ? Rect.Around(rect.Center, sprite.FittedIn(rect.Size)) : rect;

    void ClipToFill(SKCanvas canvas, SKRect area)
    {
        ClipToOwnBox(canvas, WithBleed(Sprite!, area));
        if (FillMethod == FillMethod.Radial)
        {
            var reach = area.Width + area.Height;
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            var circle = SKRect.Create(area.MidX - reach, area.MidY - reach, 2 * reach, 2 * reach);
            builder.ArcTo(circle, 90 - 90 * (int)FillOrigin, FillAmount * (FillClockwise ? 360 : -360), forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        var shown = WithBleed(Sprite!, area);
        if (FillMethod == FillMethod.Horizontal && FillOrigin == FillOrigin.Right) shown.Left = area.Right - width;
        else if (FillMethod == FillMethod.Horizontal) shown.Right = area.Left + width;
        else if (FillOrigin == FillOrigin.Top) shown.Bottom = area.Top + height;
        else shown.Top = area.Bottom - height;
        canvas.ClipRect(shown, antialias: true);
    }
}
