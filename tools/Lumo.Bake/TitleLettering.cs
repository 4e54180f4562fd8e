using SkiaSharp;

namespace Lumo.Bake;

/// <summary>A name on a baked picture, lettered like the app's own.</summary>
static class TitleLettering
{
    public static void Write(SKCanvas canvas, string text, float middle, float baseline, float size)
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
