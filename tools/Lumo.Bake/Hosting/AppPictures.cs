using SkiaSharp;

namespace Lumo.Bake;

/// <summary>The icons, posters and sample banner of the other apps: a drawing from content/art/apps with the app's name on it.</summary>
static class AppPictures
{
    static readonly (string Id, string Name)[] Apps =
        [("ocean", "Lumo Ocean Pals"), ("rocket", "Lumo Rocket Count"), ("bakery", "Lumo Little Bakery")];

    public static void Bake()
    {
        Directory.CreateDirectory(ContentFolder.Baked("apps"));
        foreach (var (id, name) in Apps)
        {
            Save($"{id}-icon.png", (_, _) => { });
            Save($"{id}-poster.jpg", (canvas, width) => Write(canvas, name, width / 2, baseline: 100, size: 84));
        }
        Save("ocean-banner.png", (canvas, width) => Write(canvas, Apps[0].Name, width / 2, baseline: 60, size: 54));
    }

    static void Save(string fileName, Action<SKCanvas, float> letter)
    {
        var drawing = Sprite.Named("art/apps/" + Path.GetFileNameWithoutExtension(fileName));
        var picture = drawing.ToTexture((int)drawing.Size.X, (int)drawing.Size.Y);
        picture.Paint(canvas => letter(canvas, picture.Width));
        byte[] encoded = fileName.EndsWith(".jpg") ? picture.EncodeJpg(90) : picture.EncodePng();
        File.WriteAllBytes(ContentFolder.Baked("apps/" + fileName), encoded);
    }

    static void Write(SKCanvas canvas, string text, float middle, float baseline, float size)
    {
        using var typeface = SKTypeface.FromFile(ContentFolder.At("restored/fonts/Fredoka-Bold.ttf"));
        using var font = new SKFont(typeface, size);
        foreach (var (color, outline) in new[] { (0xffffffff, 0.3f), (0xff3b2f63, 0.18f), (0xffffd93d, 0f) })
        {
            using var paint = new SKPaint
            {
                Color = color,
                IsAntialias = true,
                IsStroke = outline > 0,
                StrokeWidth = size * outline,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(text, middle, baseline, SKTextAlign.Center, font, paint);
        }
    }
}
