namespace Lumo.Bake;

/// <summary>
/// The lettering on baked pictures: the letters' colour inside an ink outline and a white halo. Both go round the
/// outside only, with a thin rim in the holes, since strokes as wide as theirs would fill the holes of a, e, 8 and B.
/// The font floats the middle bar of its B off the stem, so that its two holes run together into one hook-shaped one;
/// a child learning her letters is shown a B with two, so here the bar reaches the stem.
/// </summary>
public static class Letterforms
{
    const float Rim = 0.3f;

    /// <summary>One letter's shape and the holes in it, to be drawn at its place. Each keeps its own rule for filling.</summary>
    public sealed record Letter(SKPoint Place, SKPath Shape, SKPath Holes);

    /// <summary>Strokes are laid down for all the letters before any is filled, so that no halo covers a neighbour.</summary>
    public static void Draw(SKCanvas canvas, Letter[] letters, SKColor colour, SKColor ink, float outline, float halo)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        void Each(SKColor stroke, float width, SKClipOperation? holes)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (stroke, width > 0, width);
            foreach (var (place, shape, holesOf) in letters)
            {
                canvas.Save();
                canvas.Translate(place);
                if (holes is { } operation)
                    canvas.ClipPath(holesOf, operation, antialias: true);
                canvas.DrawPath(shape, paint);
                canvas.Restore();
            }
        }

        if (outline > 0)
        {
            Each(SKColors.White, halo, SKClipOperation.Difference);
            Each(ink, outline, SKClipOperation.Difference);
            Each(ink, outline * Rim, SKClipOperation.Intersect);
        }
        Each(colour, 0, null);
    }

    /// <summary>The text centred on <paramref name="x"/> and standing on <paramref name="baseline"/>.</summary>
    public static Letter[] Outline(string text, SKFont font, float x, float baseline)
    {
        var places = font.GetGlyphPositions(text, new SKPoint(x - font.MeasureText(text) / 2, baseline));
        ushort b = font.GetGlyph('B');
        return [.. font.GetGlyphs(text).Zip(places, (glyph, place) =>
        {
            using var shape = font.GetGlyphPath(glyph);
            var mended = glyph == b ? WithBarJoined(shape) : new SKPath(shape);
            using var holes = Holes(shape);
            return new Letter(place, mended, holes.Op(mended, SKPathOp.Difference) ?? new SKPath());
        })];
    }

    /// <summary>
    /// What lies inside a letter's outer edge but is not letter. The font lays strokes over one another, as the bar over
    /// the legs of an A, so the letter is first redrawn as edges that do not cross, of which each encloses its inside.
    /// </summary>
    static SKPath Holes(SKPath letter)
    {
        var whole = new SKPath();
        using var simple = letter.Simplify() ?? new SKPath(letter);
        using var edges = new SKPathMeasure(simple, forceClosed: true);
        do
        {
            using var edge = new SKPathBuilder();
            edges.GetSegment(0, edges.Length, edge, startWithMoveTo: true);
            using var inside = edge.Detach();
            using var before = whole;
            whole = before.Op(inside, SKPathOp.Union) ?? new SKPath(before);
        }
        while (edges.NextContour());
        using (whole)
            return whole.Op(letter, SKPathOp.Difference) ?? new SKPath();
    }

    /// <summary>The B with a block from its stem to its middle bar, as thick as the bar is halfway across the counter.</summary>
    static SKPath WithBarJoined(SKPath letter)
    {
        var bounds = new List<SKRect>();
        using var contours = new SKPathMeasure(letter, forceClosed: true);
        do
        {
            using var contour = new SKPathBuilder();
            contours.GetSegment(0, contours.Length, contour, startWithMoveTo: true);
            using var piece = contour.Detach();
            bounds.Add(piece.TightBounds);
        }
        while (contours.NextContour());
        if (bounds.Count < 2)
            return new SKPath(letter);

        // The counter is the larger hole; the stem is at its left and the bar crosses its middle.
        var counter = bounds.OrderByDescending(each => each.Width * each.Height).ElementAt(1);
        float across = counter.MidX, step = counter.Height / 200;
        float top = counter.MidY, bottom = counter.MidY;
        while (top > counter.Top && letter.Contains(across, top - step))
            top -= step;
        while (bottom < counter.Bottom && letter.Contains(across, bottom + step))
            bottom += step;
        if (!letter.Contains(across, counter.MidY) || bottom - top < step * 4)
            return new SKPath(letter);

        using var block = new SKPathBuilder();
        block.AddRect(new SKRect(counter.Left - step * 4, top, across, bottom));
        using var bridge = block.Detach();
        return letter.Op(bridge, SKPathOp.Union) ?? new SKPath(letter);
    }
}
