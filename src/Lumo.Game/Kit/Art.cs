namespace Lumo.Game;

/// <summary>The built-in pictures by their short names, and the plain white shapes that are tinted in use.</summary>
public static class Art
{
    public static readonly Sprite Circle = Shape("circle", 100, 100, (canvas, paint) => canvas.DrawCircle(50, 50, 49, paint));

    public static readonly Sprite Ring = Shape("ring", 100, 100, (canvas, paint) =>
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 13);
        canvas.DrawCircle(50, 50, 43, paint);
    });

    /// <summary>A soft round light; tinted with ink and flattened, a shadow on the ground.</summary>
    public static readonly Sprite Glow = Shape("glow", 100, 100, (canvas, paint) =>
    {
        paint.Shader = Fading(50, 0.25f);
        canvas.DrawCircle(50, 50, 50, paint);
    });

    public static readonly Sprite Rays = Shape("rays", 100, 100, (canvas, paint) =>
    {
        paint.Shader = Fading(50, 0.35f);
        for (var angle = 0; angle < 360; angle += 24) canvas.DrawArc(SKRect.Create(100, 100), angle, 12, useCenter: true, paint);
    });

    public static readonly Sprite Sparkle = Shape("sparkle", 100, 100, (canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData("M50 1Q56 44 99 50Q56 56 50 99Q44 56 1 50Q44 44 50 1Z");
        canvas.DrawPath(path, paint);
    });

    public static readonly Sprite Confetto = Shape("confetto", 40, 24, (canvas, paint) => canvas.DrawRoundRect(2, 2, 36, 20, 7, 7, paint));

    public static Sprite Star => Glyph("star");
    public static Sprite Coin => Sprite.Named("art/kit/coin");

    /// <summary>A Noto picture: "red-apple".</summary>
    public static Sprite Picture(string name) => Sprite.Named($"pictures/{name}");

    /// <summary>A white sign for a button, from content/art/glyphs: "home".</summary>
    public static Sprite Glyph(string name) => Sprite.Named($"art/glyphs/{name}");

    /// <summary>The sprite on an object of its own, fitted into a square.</summary>
    public static Image Shown(this Sprite? sprite, string name, float size) => new Image(sprite).On(name).Sized(size);

    public static Image Shown(this Sprite? sprite, string name, float width, float height) =>
        new Image(sprite) { PreserveAspect = false }.On(name).Sized(width, height);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    static Sprite Shape(string name, float width, float height, Action<SKCanvas, SKPaint> draw) => Sprite.Painted(name, width, height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        draw(canvas, paint);
    });

    static SKShader Fading(float radius, float solidShare) => SKShader.CreateRadialGradient(
        new SKPoint(radius, radius), radius, [SKColors.White, SKColors.White.WithAlpha(0)], [solidShare, 1], SKShaderTileMode.Clamp);
}
