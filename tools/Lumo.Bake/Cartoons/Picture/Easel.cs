/*
 * Holds a canvas with one paint and one font, which are set anew for each shape or piece of text.
 * Fill and Stroke return the same paint, so a result must be used before the next call to either.
 */
namespace Lumo.Bake;

/// <summary>The colours, paints and lettering that the parts of a frame share.</summary>
public sealed class Easel(SKCanvas canvas) : IDisposable
{
    public static readonly SKColor Ink = new(0xff3b2f63), Cream = new(0xfffffdf5);

    /// <summary>
    /// Alpha comes first in each value, so the leading ff makes the colour opaque.
    /// </summary>
    static readonly Dictionary<string, SKColor> Palette = new()
    {
        ["red"] = 0xffff6b6b,
        ["orange"] = 0xffffa43b,
        ["yellow"] = 0xffffd93d,
        ["green"] = 0xff6bcb77,
        ["teal"] = 0xff35c4c4,
        ["blue"] = 0xff4d96ff,
        ["purple"] = 0xffa66cff,
        ["pink"] = 0xffff82c6,
    };

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKFont font = Fonts.Create(48);

    public SKCanvas Canvas => canvas;

    /// <summary>One of the palette's names, or a colour such as #ffe0c0.</summary>
    public static SKColor Colour(string name) => Palette.TryGetValue(name, out var colour) ? colour : SKColor.Parse(name);

    public SKPaint Fill(SKColor colour) => Stroke(colour, 0);

    /// <summary>
    /// A width of 0 switches to filling, which is what Fill relies on.
    /// </summary>
    public SKPaint Stroke(SKColor colour, float width)
    {
        (paint.Color, paint.StrokeWidth, paint.IsStroke) = (colour, width, width > 0);
        return paint;
    }

    public float Measure(string text, float size)
    {
        font.Size = size;
        return font.MeasureText(text);
    }

    /// <summary>Centred on <paramref name="x"/> and standing on <paramref name="y"/>.</summary>
    public void Write(string text, float x, float y, float size, SKColor colour, float outline = 0)
    {
        // The font keeps its last size, so it is set before the letters are shaped. An outline of
        // 10 asks for a halo of 19.
        font.Size = size;
        var letters = Letterforms.Outline(text, font, x, y);
        Letterforms.Draw(canvas, letters, colour, Ink, outline, halo: outline * 1.9f);
    }

    /// <summary>
    /// The canvas is left open for whoever passed it in.
    /// </summary>
    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
    }
}
