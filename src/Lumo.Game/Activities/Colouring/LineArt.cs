namespace Lumo.Game.Colouring;

/// <summary>Makes a colouring page of a coloured drawing: black outlines round clear areas, so every area is closed.</summary>
public static class LineArt
{
    public const int Width = 1024, Height = 768;

    const float LineWidth = 5.5f;

    /// <summary>Shapes no brighter than this, such as eyes, stay solid black.</summary>
    const float Dark = 0.28f;

    /// <summary>A built-in page; none when the resource is missing. A page that is pixels already is copied as it is.</summary>
    public static Texture? Load(string resource) => Resources.Load<Sprite>(resource) switch
    {
        { Drawing: { } drawing } picture => Trace(drawing, picture),
        var picture => picture?.Texture?.Copy(),
    };

    static Texture Trace(Drawing drawing, Sprite picture)
    {
        using var ink = new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(ink))
        {
            canvas.Clear();
            DrawOutlines(canvas, drawing, SKMatrix.CreateScale(Width / picture.Size.X, Height / picture.Size.Y));
        }

        var page = new Texture(Width, Height) { Name = picture.Name };
        var (coverage, pixels) = (ink.Bytes, page.Pixels);
        for (int i = 0; i < pixels.Length; i++) pixels[i] = new Color32(0, 0, 0, coverage[i]);
        return page;
    }

    static void DrawOutlines(SKCanvas canvas, Drawing drawing, SKMatrix toPage)
    {
        using var solid = new SKPaint { IsAntialias = true };
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = LineWidth, StrokeJoin = SKStrokeJoin.Round };

        foreach (var (shape, matrix) in drawing.AllShapes())
        {
            // See-through shapes are shading, which would only cut areas into slivers.
            var color = shape.Color;
            if (color.A < 0.95f) continue;

            using var outline = shape.Outline();
            outline.Transform(toPage.PreConcat(matrix));
            bool isDark = MathF.Max(color.R, MathF.Max(color.G, color.B)) <= Dark;
            canvas.DrawPath(outline, isDark || shape.IsStroke ? solid : eraser);
            if (!shape.IsStroke) canvas.DrawPath(outline, pen);
        }

        canvas.DrawRect(SKRect.Create(LineWidth / 2, LineWidth / 2, Width - LineWidth, Height - LineWidth), pen);
    }
}
