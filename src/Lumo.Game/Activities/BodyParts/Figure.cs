namespace Lumo.Game.BodyParts;

/// <summary>A row of content/lists/body-parts.tsv. The child is symmetrical, so a part is given by the box of its left half.</summary>
sealed record BodyPart(string Name, SKRect Left)
{
    public SKRect Right => new(Figure.Width - Left.Right, Left.Top, Figure.Width - Left.Left, Left.Bottom);
    public SKRect Area => SKRect.Union(Left, Right);

    /// <summary>Back to front.</summary>
    public static List<BodyPart> All() => Resources.LoadTable("lists/body-parts").ConvertAll(row =>
        new BodyPart(row[0], new SKRect(int.Parse(row[1]), int.Parse(row[2]), int.Parse(row[3]), int.Parse(row[4]))));
}

/// <summary>The pictures of one child: the drawings in art/body, in the colours of a row of content/lists/children.tsv.</summary>
sealed class Figure
{
    public const float Width = 400, Height = 640;
    const float IconSize = 150, Rim = 5;

    /// <summary>How near to cream the colours of a part still to be placed are.</summary>
    const float Wash = 0.6f;

    // The colours that the drawings use for skin, its shade, hair and the shirt.
    static readonly string[] Drawn = ["#d99a6c", "#b5744a", "#4a2c20", "#ff6b6b"];

    readonly OrderedDictionary<BodyPart, Sprite> layers = [];
    readonly Lazy<SKPath> silhouette;

    // The child's skin and its shade, which a part still to be placed keeps: the figure and its pieces are one skin.
    readonly Color[] skin;

    public Figure(List<BodyPart> parts, string[] child)
    {
        silhouette = new(Silhouette);
        skin = [Color.Parse(child[1]), Color.Parse(child[2])];
        foreach (var part in parts)
        {
            var file = Resources.FindFile($"art/body/{(part.Name == "hair" ? child[0] : part.Name)}", ".svg")!;
            var svg = Drawn.Zip(child[1..]).Aggregate(Files.ReadText(file), (text, colour) => text.Replace(colour.First, colour.Second));
            layers[part] = Sprite.FromSvg(part.Name, svg);
        }

        Whole = Sprite.Painted("child", Width, Height, DrawWhole);
        Outline = Sprite.Painted("outline", Width, Height, DrawOutline, bleed: 2 * Rim);
    }

    public Sprite Whole { get; }

    /// <summary>An ink edge round the whole child, behind the sketches of its parts.</summary>
    public Sprite Outline { get; }

    public Sprite InPlace(BodyPart part) => layers[part].Cropped(part.Name, part.Area);

    /// <summary>
    /// Where a part goes, before it has its colours: it lies in front of the parts behind it, placed or not, so the face
    /// that the head brings still has the eyes, nose and mouth waiting on it.
    /// </summary>
    public Sprite Sketch(BodyPart part) => Sprite.Painted(part.Name, part.Area.Width, part.Area.Height, canvas =>
    {
        canvas.Translate(-part.Area.Left, -part.Area.Top);
        DrawSketch(canvas, layers[part]);
    });

    /// <summary>The two halves pushed together, so that a pair of ears or hands fills its button.</summary>
    public Sprite Icon(BodyPart part)
    {
        var (left, right) = (layers[part].Cropped("left", part.Left), layers[part].Cropped("right", part.Right));
        var half = part.Left.Size;
        var scale = IconSize / MathF.Max(2 * half.Width, half.Height);
        var box = SKRect.Create(half.Width * scale, half.Height * scale);
        return Sprite.Painted(part.Name, 2 * box.Width, box.Height, canvas =>
        {
            if (part.Left.Right >= Width / 2)
            {
                InPlace(part).Draw(canvas, box with { Right = 2 * box.Width });
                return;
            }

            left.Draw(canvas, box);
            right.Draw(canvas, box with { Left = box.Width, Right = 2 * box.Width });
        });
    }

    void DrawWhole(SKCanvas canvas)
    {
        foreach (var layer in layers.Values) layer.Draw(canvas, SKRect.Create(Width, Height));
    }

    // The edge is the outline of all the shapes, thickened: a filter that thickens the picture itself costs fifty times more.
    void DrawOutline(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Ink,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 1.6f * Rim,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(silhouette.Value, paint);
    }

    // A drawing waiting for its colours: each shape in a pale wash of its own colour with a pencil line round it, the skin
    // as it is, and the lines of the face as they are, so the figure smiles back before it is whole.
    void DrawSketch(SKCanvas canvas, Sprite layer)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var pencil = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Ink.WithAlpha(0.45f),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.5f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var (shape, matrix) in layer.Drawing?.AllShapes() ?? [])
        {
            using var area = shape.Outline();
            area.Transform(matrix);
            var isLine = shape.IsStroke && shape.Color.R + shape.Color.G + shape.Color.B < 1.2f;
            paint.Color = isLine || IsSkin(shape.Color) ? shape.Color : Washed(shape.Color);
            canvas.DrawPath(area, paint);
            if (!isLine && shape.Color.A > 0.6f) canvas.DrawPath(area, pencil);
        }
    }

    bool IsSkin(Color color) => Array.Exists(skin, tone =>
        MathF.Abs(tone.R - color.R) + MathF.Abs(tone.G - color.G) + MathF.Abs(tone.B - color.B) < 0.02f);

    // Brightened before it is paled, so that dark hair turns a light tint of its own and not grey.
    static Color Washed(Color color)
    {
        var brightest = MathF.Max(0.05f, MathF.Max(color.R, MathF.Max(color.G, color.B)));
        var bright = new Color(color.R / brightest, color.G / brightest, color.B / brightest, color.A);
        return Color.Lerp(bright, Palette.Cream.WithAlpha(color.A), Wash);
    }

    SKPath Silhouette()
    {
        var all = new SKPath();
        foreach (var (shape, matrix) in layers.Values.SelectMany(layer => layer.Drawing?.AllShapes() ?? []))
        {
            using var outline = shape.Outline();
            outline.Transform(matrix);
            if (all.Op(outline, SKPathOp.Union) is not { } joined) continue;
            all.Dispose();
            all = joined;
        }
        return all;
    }
}
