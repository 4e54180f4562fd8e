/*
 * Draws text onto the canvas an Easel wraps, for Painter to call once the scene itself is in
 * place. The title and the caption shrink to stay within the Widest limit, while a bubble grows to
 * suit its text. Nothing is kept between calls, so the time passed in alone decides how a caption
 * looks.
 */
namespace Lumo.Bake;

/// <summary>The words on screen: the title, the line being sung, and speech bubbles.</summary>
public static class Lettering
{
    const float CaptionSize = 46, CaptionY = 668, Widest = 1160, Middle = Cartoon.Width / 2;

    static readonly SKColor Spoken = new(0xff7a3fe0), Speaking = new(0xfff03e5e);

    public static void DrawTitle(Easel easel, string title, float y, float scale)
    {
        // A title that would be 1450 wide at size 104 comes down to 104 * 1160 / 1450 = 83.2.
        float size = Math.Min(104, 104 * Widest / easel.Measure(title, 104));
        easel.Canvas.Save();
        easel.Canvas.Translate(Middle, y);
        easel.Canvas.Scale(scale);
        easel.Write(title, 0, size * 0.35f, size, Easel.Colour("yellow"), outline: size * 0.17f);
        easel.Canvas.Restore();
    }

    public static void DrawCaption(Easel easel, Caption caption, double time)
    {
        // The gap of 0.32 of the size must match the step at the end of the loop below, or the
        // words drift off the plate.
        float Width(float size) =>
            caption.Words.Sum(word => easel.Measure(word.Word, size)) + (caption.Words.Length - 1) * size * 0.32f;
        float size = Math.Min(CaptionSize, CaptionSize * Widest / Width(CaptionSize)), x = Middle - Width(size) / 2;
        // The text is centred, so its right edge is Width - x.
        var plate = new SKRect(x - 34, CaptionY - 36, Cartoon.Width - x + 34, CaptionY + 36);
        easel.Canvas.DrawRoundRect(plate with { Bottom = plate.Bottom + 5 }, 36, 36, easel.Fill(Easel.Ink.WithAlpha(50)));
        easel.Canvas.DrawRoundRect(plate, 36, 36, easel.Fill(Easel.Cream));
        foreach (var word in caption.Words)
        {
            float width = easel.Measure(word.Word, size);
            // Half a sine wave over the word's first quarter second: 8 pixels up at 0.125 s, and
            // level before and after.
            float hop = 8 * MathF.Sin(MathF.PI * (float)Math.Clamp((time - word.Start) / 0.25, 0, 1));
            var colour = time < word.Start ? Easel.Ink : time < word.End ? Speaking : Spoken;
            easel.Write(word.Word, x + width / 2, CaptionY + size * 0.33f - hop, size, colour);
            x += width + size * 0.32f;
        }
    }

    /// <summary>With the tip of its tail at the origin.</summary>
    public static void DrawBubble(Easel easel, string text, float size)
    {
        float half = easel.Measure(text, size) / 2 + 28;
        var body = new SKRect(-half, -size - 52, half, -22);
        // Body and tail are both laid in ink before either is in cream, so no dark seam shows
        // where they join.
        foreach (var (colour, rim) in new[] { (Easel.Ink, 5f), (Easel.Cream, 0f) })
        {
            easel.Canvas.DrawRoundRect(SKRect.Inflate(body, rim, rim), 40 + rim, 40 + rim, easel.Fill(colour));
            easel.Canvas.DrawLine(-8, -30, 0, -6, easel.Stroke(colour, 12 + 2 * rim));
            easel.Canvas.DrawLine(14, -30, 0, -6, easel.Stroke(colour, 12 + 2 * rim));
        }
        easel.Write(text, 0, body.MidY + size * 0.33f, size, Speaking);
    }
}
