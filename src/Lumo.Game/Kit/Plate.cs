namespace Lumo.Game;

/// <summary>The look of all that can be touched: round, with a white rim, a darker lower lip and a soft shadow.</summary>
public static class Plate
{
    // The shadow, blurred and dropped, with a clear rim beyond it: a plate that turns then draws no smoothed edge.
    const float ShadowReach = 22;

    static readonly Dictionary<(Color, float, float, float, bool), Sprite> plates = [];
    static readonly Dictionary<float, Sprite> flats = [];

    public static Sprite Disc(Color color, float diameter) => Of(color, diameter, diameter, diameter / 2);

    public static Sprite Pill(Color color, float width, float height) => Of(color, width, height, height / 2);

    public static Sprite Tile(Color color, float width, float height) => Of(color, width, height, MathF.Min(40, MathF.Min(width, height) * 0.24f));

    public static Sprite Of(Color color, float width, float height, float radius) => Cached(color, width, height, radius, sliced: false);

    /// <summary>A plate that fits a rectangle of any size.</summary>
    public static Sprite Panel(Color color) => Cached(color, 160, 160, 38, sliced: true);

    /// <summary>A plain white rounded rectangle of any size, to be tinted: trays, slots, bars.</summary>
    public static Sprite Flat(float radius)
    {
        if (flats.TryGetValue(radius, out var known)) return known;
        var side = 2 * radius + 8;
        return flats[radius] = Sprite.Painted("flat", side, side, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawRoundRect(0, 0, side, side, radius, radius, paint);
        }, border: radius + 1, bleed: 8);
    }

    /// <summary>How far above a plate's middle its content belongs, since the lip takes some of the bottom.</summary>
    public static float Lift(float height) => Lip(height) / 2;

    static float Lip(float side) => Math.Clamp(side * 0.065f, 3, 8);

    static Sprite Cached(Color color, float width, float height, float radius, bool sliced)
    {
        var key = (color, width, height, radius, sliced);
        if (plates.TryGetValue(key, out var known)) return known;
        return plates[key] = Sprite.Painted("plate", width, height, canvas => Paint(canvas, color, SKRect.Create(width, height), radius, !sliced),
            border: sliced ? radius + 14 : 0, bleed: ShadowReach);
    }

    static void Paint(SKCanvas canvas, Color color, SKRect area, float radius, bool shines)
    {
        var side = MathF.Min(area.Width, area.Height);
        var rim = Math.Clamp(side * 0.055f, 3, 7);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.28f) };
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3))
        {
            paint.MaskFilter = blur;
            canvas.DrawRoundRect(area with { Top = area.Top + rim, Bottom = area.Bottom + rim }, radius, radius, paint);
            paint.MaskFilter = null;
        }

        paint.Color = SKColors.White;
        canvas.DrawRoundRect(area, radius, radius, paint);

        area.Inflate(-rim, -rim);
        radius = MathF.Max(0, radius - rim);
        var isPale = color.R + color.G + color.B > 2.7f;
        paint.Color = isPale ? Color.Lerp(color, Color.Hex(0xd9b98a), 0.42f) : color.Darker();
        canvas.DrawRoundRect(area, radius, radius, paint);

        area.Bottom -= Lip(side);
        paint.Color = color;
        using var light = shines && !isPale
            ? SKShader.CreateLinearGradient(area.Location, new SKPoint(area.Left, area.Bottom), [color.Lighter(0.2f), color], SKShaderTileMode.Clamp)
            : null;
        paint.Shader = light;
        canvas.DrawRoundRect(area, radius, MathF.Min(radius, area.Height / 2), paint);
        if (light is not null) Shine(canvas, area, MathF.Min(radius, area.Height / 2), side);
    }

    static void Shine(SKCanvas canvas, SKRect face, float radius, float side)
    {
        var width = Math.Clamp(side * 0.05f, 2.5f, 9);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            Color = Color.White.WithAlpha(0.55f),
        };
        var corner = SKRect.Create(face.Left, face.Top, 2 * radius, 2 * radius);
        canvas.DrawArc(SKRect.Inflate(corner, -width * 1.3f, -width * 1.3f), 202, 40, useCenter: false, pen);
    }
}
