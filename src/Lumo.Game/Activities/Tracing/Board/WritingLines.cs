namespace Lumo.Tracing;

/// <summary>The ruled lines of the paper, which move to suit each shape's size.</summary>
public sealed class WritingLines : Component
{
    /// <summary>A line further than this from the middle would leave the paper.</summary>
    const float Reach = 270;

    public required Image top, middle, baseLine;

    public void Fit(Glyph glyph)
    {
        Move(top, glyph.TopLine);
        Move(middle, glyph.MiddleLine);
        Move(baseLine, glyph.BaseLine);
    }

    static void Move(Image line, float y)
    {
        line.Object.KillTweens();
        line.Object.TweenAnchoredY(Math.Clamp(y, -Reach, Reach), 0.2f);
        line.TweenFade(MathF.Abs(y) <= Reach ? 1 : 0, 0.2f);
    }
}
