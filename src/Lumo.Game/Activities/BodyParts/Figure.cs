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

    // The colours that the drawings use for skin, its shade, hair and the shirt.
    static readonly string[] Drawn = ["#d99a6c", "#b5744a", "#4a2c20", "#ff6b6b"];

    readonly OrderedDictionary<BodyPart, Sprite> layers = [];

    public Figure(List<BodyPart> parts, string[] child)
    {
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

    /// <summary>White with an ink edge, and the ghost of each part.</summary>
    public Sprite Outline { get; }

    public Sprite InPlace(BodyPart part) => layers[part].Cropped(part.Name, part.Area);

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

    void DrawOutline(SKCanvas canvas)
    {
        using var ink = SKColorFilter.CreateBlendMode(Palette.Ink, SKBlendMode.SrcIn);
        using var whitened = SKColorFilter.CreateBlendMode(Color.White.WithAlpha(0.87f), SKBlendMode.SrcATop);
        using var grown = SKImageFilter.CreateDilate(Rim / 2, Rim / 2);
        using var edge = new SKPaint { ColorFilter = ink, ImageFilter = grown };
        using var ghost = new SKPaint { ColorFilter = whitened };
        foreach (var paint in new[] { edge, ghost })
        {
            canvas.SaveLayer(paint);
            DrawWhole(canvas);
            canvas.Restore();
        }
    }
}
