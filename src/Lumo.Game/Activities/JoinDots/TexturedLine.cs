/*
 * Draws textured lines in two steps: LineMaterial renders its sprite into a square tile and caches
 * a paint that repeats it, and TexturedLine fills a rounded bar with that paint. Lines that share
 * a material share its paint.
 */
namespace Lumo.Game.Dots;

/// <summary>A square texture that is repeated along lines.</summary>
public sealed class LineMaterial(Sprite texture)
{
    public const int Side = 48;

    SKPaint? paint;

    /// <summary>
    /// Setting a texture drops the cached paint, so the next use of Paint builds a new tile.
    /// </summary>
    public Sprite MainTexture { get; set => (field, paint) = (value, null); } = texture;

    public SKPaint Paint => paint ??= Tiling();

    SKPaint Tiling()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        MainTexture.Draw(surface.Canvas, SKRect.Create(Side, Side));
        using var tile = surface.Snapshot();
        return new SKPaint
        {
            IsAntialias = true,
            Shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear)),
        };
    }
}

/// <summary>A straight band with round ends between two points of its object's space.</summary>
public sealed class TexturedLine(LineMaterial material, float width) : Graphic
{
    public Vector2 From, To;

    protected override bool StaysInRect => false;

    protected override Look Appearance(in Placement at) => new(material.Paint, new Vector4(From.X, From.Y, To.X, To.Y));

    protected override Rect? Reach(in Placement at) => at.Covering(Rect.Spanning(From, To).Grown(width / 2));

    protected override void Draw(SKCanvas canvas, in Placement at)
    {
        const float Half = LineMaterial.Side / 2f;
        var texel = width / LineMaterial.Side;
        canvas.Save();
        // The canvas's y axis points down, hence the negated height and angle.
        canvas.Translate(From.X, -From.Y);
        canvas.RotateDegrees(-Angles.Of(To - From));
        canvas.Scale(texel);
        canvas.Translate(-Half, -Half);
        canvas.DrawRoundRect(0, 0, Vector2.Distance(From, To) / texel + 2 * Half, 2 * Half, Half, Half, material.Paint);
        canvas.Restore();
    }
}
