/*
 * Lays out a text, has it painted into a sprite and shows that sprite's raster. Prepare does the
 * costly work: Arranged finds the lines and font size, Repaint makes a new picture if the look
 * changed, and the raster cache is asked for pixels at the present scale. Draw, Appearance,
 * SmoothsEdges and Reach then only read the raster and turned copy that Prepare left, so it has to
 * run before them for the same placement. The pixels are shown in one of three ways, tried in this
 * order: a turned copy, a copy at whole window pixels, or a filtered draw.
 */
namespace Lumo.Engine;

/// <summary>
/// Text in its object's rectangle; a side of zero is unbounded. It understands colour tags: &lt;color=red&gt;…&lt;/color&gt;.
/// </summary>
public sealed class Text(string value = "") : Graphic
{
    /// <summary>
    /// Everything that a layout depends on, compared as a whole to tell whether the block can be
    /// kept. Box is in font points. Outline does not alter the lines, but a change of it makes a
    /// new block and so a new picture.
    /// </summary>
    readonly record struct Shape(string Value, Vector2 Box, float Size, float Least, float Spacing, float Outline, FontWeight Weight, bool Wrap, bool Fit);

    /// <summary>
    /// What the painted picture depends on. TextBlock has no equality of its own, so a new block
    /// counts as a change even if its lines are the same.
    /// </summary>
    readonly record struct Styled(TextBlock Block, Color Color, Color Outline, float Alignment);

    Shape shape;
    TextBlock? block;
    Styled styled;
    Sprite? picture;
    Raster? raster;
    TurnedCopies.Shown turned;
    Placement shownAt;

    public string Value { get; set => field = value ?? ""; } = value;
    public float FontSize { get; set; } = 36;
    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    /// <summary>One of <see cref="Anchor"/>: where the text sits in its rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits.</summary>
    public bool BestFit { get; set; } = true;
    public float MinFontSize { get; set; } = 12;
    public float LineSpacing { get; set; } = 1;
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>At the full font size; it shrinks with the text.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Font points per unit of the object's space: 1 on a canvas, 100 for an object in the bare world.</summary>
    public float PointsPerUnit { get; set; } = 1;

    /// <summary>The size that the text takes as it is shown, after wrapping and fitting.</summary>
    public Vector2 ShownSize => Arranged(Object.Size).Size / PointsPerUnit;

    /// <summary>
    /// In font points, not divided by PointsPerUnit as sizes are. It lays the text out if anything
    /// changed since the last layout.
    /// </summary>
    public float ShownFontSize => Arranged(Object.Size).FontSize;

    /// <summary>The size that the text would take at its full font size in its present width.</summary>
    public override Vector2 PreferredSize => BestFit ? Measure(Object.Size.X) : ShownSize;

    protected internal override bool StaysInRect => BestFit && Object.Size is { X: > 0, Y: > 0 };

    /// <summary>The size at the full font size when wrapped to a width; zero is unbounded.</summary>
    public Vector2 Measure(float width = 0)
    {
        // A block of its own, so that measuring does not replace the arranged one and cause a
        // repaint.
        var measured = new TextBlock(Value, Weight, LineSpacing);
        measured.Break(FontSize, Wrap && width > 0 ? width * PointsPerUnit : float.MaxValue, splitWords: true);
        return measured.Size / PointsPerUnit;
    }

    internal override void Prepare(in Placement at)
    {
        // The last turned copy and placement are read before the next line clears them; Then needs
        // both to decide whether a still picture goes on being filtered.
        var (before, hasMoved) = (turned, at != shownAt);
        (raster, turned, shownAt) = (null, default, at);
        var lines = Arranged(at.Rect.Size);
        // With nothing to show the raster stays null, which makes Draw do nothing and Reach give
        // an empty rectangle.
        if (lines.Size.X <= 0) return;

        // The colour's alpha is left out of the picture, so changing it alone does not repaint;
        // Draw applies Alpha instead.
        var wanted = new Styled(lines, Color.WithAlpha(1), OutlineColor, Alignment.X);
        if (wanted != styled || picture is null) Repaint(wanted);
        // The picture is measured in font points, so the scale is pixels per point: 200 pixels per
        // unit at 100 points per unit gives 2.
        raster = RasterCache.Request(picture!, at.PixelsPerUnit / PointsPerUnit, inWindowOrder: true);
        if (raster.Image is { } pixels && Placed(at).IsEmpty && (ClearMargin.HasRim(raster) || Brush.IsTurned(at) || Brush.IsMirrored(at)))
            turned = before.Then(TurnedCopies.Of(raster, pixels, Stretched(picture!, at), at, Color.White, false), hasMoved);
    }

    protected internal override void Draw(SKCanvas canvas, in Placement at)
    {
        if (raster is not { Image: { } pixels, Sprite: var sprite }) return;
        if (!turned.IsEmpty)
        {
            TurnedCopies.Draw(canvas, turned, Alpha * at.Alpha);
            return;
        }

        var paint = Brush.For(Color.White.WithAlpha(Alpha), at, raster: raster);
        if (Placed(at) is { IsEmpty: false } place) WholePixels.Draw(canvas, pixels, place, raster.Content, paint);
        else canvas.DrawImage(pixels, Stretched(sprite, at), Brush.Sampling, paint);
    }

    protected internal override Look Appearance(in Placement at) =>
        new(turned.Copy ?? raster?.Image, new Vector4(Alignment.X, Alignment.Y, PointsPerUnit, 0), Placed: turned.IsEmpty ? Placed(at) : turned.Place);

    protected internal override bool SmoothsEdges(in Placement at) => turned.IsEmpty &&
        (Brush.Smooths(at, raster) || (Placed(at).IsEmpty && Brush.IsFilteredByClip(at, raster, Color.White)));

    /// <summary>
    /// Follows the same three ways as Draw, in the same order, so that the area matches what is
    /// drawn; change them together.
    /// </summary>
    protected internal override Rect? Reach(in Placement at)
    {
        if (raster is not { Image: not null, Sprite: var sprite }) return default(Rect);
        if (!turned.IsEmpty) return WholePixels.Reach(turned.Place, SKRectI.Empty);
        if (Placed(at) is { IsEmpty: false } place) return WholePixels.Reach(place, raster.Content);
        var size = sprite.Size / PointsPerUnit;
        return at.Covering(new Rect(at.Rect.Min + (at.Rect.Size - size) * Alignment, size).Grown(sprite.Bleed / PointsPerUnit));
    }

    /// <summary>
    /// Empty means that the raster has no pixels yet or cannot be put at whole pixels, and sends
    /// the callers to filtering.
    /// </summary>
    SKRectI Placed(in Placement at) => raster is { Image: { } pixels, Sprite: var sprite } ? WholePixels.Of(pixels, Stretched(sprite, at), at) : SKRectI.Empty;

    SKRect Stretched(Sprite sprite, in Placement at)
    {
        // Alignment shares out the space left over: a text 60 wide in a rectangle of 100 at 0.5
        // starts 20 in. A text of 140 starts at -20 and sticks out evenly.
        var size = sprite.Size / PointsPerUnit;
        return Image.WithBleed(sprite, new Rect(at.Rect.Min + (at.Rect.Size - size) * Alignment, size).Flipped);
    }

    protected override void OnRemove() => RasterCache.Forget(picture);

    void Repaint(Styled wanted)
    {
        // Must come before picture is replaced, as the reference to the old one is lost then.
        RasterCache.Forget(picture);
        styled = wanted;
        var lines = wanted.Block;
        // Scaled by how far fitting shrank the text: a width of 4 at size 36 becomes 2 at size 18.
        var outline = OutlineWidth * lines.FontSize / FontSize;
        picture = Sprite.Painted(Value, lines.Size.X, lines.Size.Y,
            canvas => lines.Paint(canvas, wanted.Alignment, wanted.Color, wanted.Outline, outline),
            bleed: outline + lines.FontSize * 0.1f);
    }

    TextBlock Arranged(Vector2 size)
    {
        var wanted = new Shape(Value, size * PointsPerUnit, FontSize, MinFontSize, LineSpacing, OutlineWidth, Weight, Wrap, BestFit);
        if (block is not null && wanted == shape) return block;

        shape = wanted;
        // A new block instead of breaking the old one again, since the old picture's paint
        // callback still holds that one and a new reference is what tells Prepare to repaint.
        block = new TextBlock(Value, Weight, LineSpacing);
        var room = new Vector2(shape.Box.X > 0 ? shape.Box.X : float.MaxValue, shape.Box.Y > 0 ? shape.Box.Y : float.MaxValue);
        // Each try is 6% smaller, such as 36, 33.84, 31.81, and stops at MinFontSize.
        for (var fontSize = FontSize; ; fontSize = MathF.Max(MinFontSize, fontSize * 0.94f))
        {
            var isLastTry = !BestFit || fontSize <= MinFontSize;
            // Words are split only on the last try. Before that a word too long makes the block
            // too wide, so the text shrinks first.
            block.Break(fontSize, Wrap ? room.X : float.MaxValue, splitWords: isLastTry);
            // The last try is taken even if it does not fit. Earlier ones may be too tall by a
            // fifth of the font size.
            if (isLastTry || (block.Size.X <= room.X + 0.01f && block.Size.Y <= room.Y + fontSize * 0.2f)) return block;
        }
    }
}
