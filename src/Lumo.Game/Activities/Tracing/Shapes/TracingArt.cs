namespace Lumo.Tracing;

/// <summary>The pictures that are painted from the stroke table, the markers that lie on them and the paper behind.</summary>
static class TracingArt
{
    public const float StrokeWidth = 68;
    const float Edge = 6, ShadowDrop = 9;

    static readonly Dictionary<int, Sprite> numbers = [];

    public static readonly Sprite Arrow = Sprite.Painted("arrow", 40, 40, canvas => Chevron(canvas, Palette.Ink.Lighter(0.25f), 8));

    /// <summary>Marks a stroke that goes on from the one before.</summary>
    public static readonly Sprite GoOn = Sprite.Painted("go-on", 60, 60, canvas =>
    {
        Disc(canvas);
        canvas.Translate(12, 10);
        Chevron(canvas, Color.White, 8);
    });

    public static Sprite Number(int order) =>
        numbers.GetValueOrDefault(order) ?? (numbers[order] = Sprite.Painted($"{order}", 60, 60, canvas =>
        {
            Disc(canvas);
            using var font = Fonts.Create(38, FontWeight.Bold);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawText($"{order}", 30, 43, SKTextAlign.Center, font, paint);
        }));

    /// <summary>The empty, outlined road that the pencil fills, placed in the shape's space.</summary>
    public static Image Track(Stroke[] strokes)
    {
        var area = Bounds(strokes).Grown(StrokeWidth / 2 + Edge + ShadowDrop);
        var track = Sprite.Painted("track", area.Width, area.Height, canvas =>
        {
            canvas.Translate(-area.Left, area.Top + ShadowDrop);
            Draw(canvas, strokes, Color.Hex(0xeadfc8), StrokeWidth + 2 * Edge);
            canvas.Translate(0, -ShadowDrop);
            Draw(canvas, strokes, Palette.Ink, StrokeWidth + 2 * Edge);

            // A little narrower than the pencil's line, so that no pale hair shows round a filled stroke.
            Draw(canvas, strokes, Color.Hex(0xe9e2fb), StrokeWidth - 2);
        });
        return track.Shown("Track", area.Width, area.Height).At(area.Center.X, area.Center.Y);
    }

    /// <summary>The shape in white for a button, so that the table shows the very letter that will be traced.</summary>
    public static Sprite Sign(Glyph glyph, Color outline) => Sprite.Painted(glyph.Name, 680, 680, canvas =>
    {
        Stroke[] strokes = [.. glyph.Parts.SelectMany(part => part)];
        canvas.Translate(340, 340);

        // The board enlarges the short letters; beside the others they must look short again.
        float shrink = MathF.Min(1, 5.2f / glyph.Scale);
        canvas.Scale(shrink);
        Draw(canvas, strokes, outline, 124 / shrink);
        Draw(canvas, strokes, Color.White, 74 / shrink);
    });

    /// <summary>Paper in a frame, as one picture: two layers of this size would cost a good part of every frame.</summary>
    public static SceneObject Framed(string name, float width, float height, Color frame, Color paper)
    {
        var plate = Plate.Of(frame, width, height, 38);
        var picture = Sprite.Painted("framed", width, height, canvas =>
        {
            plate.Draw(canvas, SKRect.Create(width, height));
            using var paint = new SKPaint { IsAntialias = true, Color = paper };
            canvas.DrawRoundRect(20, 20, width - 40, height - 46, 22, 22, paint);
        }, bleed: plate.Bleed);
        return new Image(picture) { CatchesPointer = true }.On(name).Sized(width, height).Object;
    }

    static Rect Bounds(Stroke[] strokes)
    {
        var points = strokes.SelectMany(stroke => stroke.Points).ToArray();
        return Rect.Spanning(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    static void Draw(SKCanvas canvas, Stroke[] strokes, Color color, float width)
    {
        using var pen = Pen(color, width);
        using var builder = new SKPathBuilder();
        foreach (var stroke in strokes)
        {
            builder.MoveTo(stroke.Start.X, -stroke.Start.Y);
            foreach (var point in stroke.Points) builder.LineTo(point.X, -point.Y);
        }

        using var path = builder.Detach();
        canvas.DrawPath(path, pen);
    }

    static void Disc(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(30, 30, 29.5f, paint);
        paint.Color = Color.Hex(0x2fb457);
        canvas.DrawCircle(30, 30, 26, paint);
    }

    static void Chevron(SKCanvas canvas, Color color, float width)
    {
        using var pen = Pen(color, width);
        using var path = SKPath.ParseSvgPathData("M14 8L26 20L14 32");
        canvas.DrawPath(path, pen);
    }

    static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        Color = color,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
