/*
 * Letters a title in the app's bold font, with an outline and a halo that grow with the letters:
 * 11.16 and 18.6 units at the covers' size of 62.
 */
using Lumo.Game;
using SkiaSharp;

namespace Lumo.Bake;

/// <summary>A name on a baked picture, lettered like the app's own.</summary>
static class TitleLettering
{
    public static void Write(SKCanvas canvas, string text, float middle, float baseline, float size)
    {
        using var typeface = SKTypeface.FromFile(ContentFolder.At($"{ContentNames.Restored}/{ContentNames.Font}-Bold.ttf"));
        using var font = new SKFont(typeface, size);
        var letters = Letterforms.Outline(text, font, middle, baseline);
        Letterforms.Draw(canvas, letters, new SKColor(0xffffd93d), new SKColor(0xff3b2f63), outline: size * 0.18f, halo: size * 0.3f);
    }
}
