namespace Lumo.Game.Rainbow;

/// <summary>The bands, as half rings about their object's position. Band 0 is the innermost.</summary>
static class RainbowArt
{
    const float InnerRadius = 104, Thickness = 72;

    // A band is a few copies of one short arc: as whole pictures, the seven would cover the screen three times over.
    const int Arcs = 10;
    const float Sweep = 180f / Arcs;

    public static readonly Color[] Colors =
        [.. new[] { 0xb36bf5, 0x5f5ae0, 0x3fa2ff, 0x52cc62, 0xffdf3d, 0xff9c2e, 0xf8524f }.Select(Color.Hex)];

    static readonly Sprite[] arcs = [.. Colors.Select(Arc)];

    /// <summary>The radius of a band's middle line.</summary>
    public static float Middle(int band) => InnerRadius + (band + 0.5f) * Thickness;

    public static SceneObject Band(int band) => new SceneObject("Arcs").With(Enumerable.Range(0, Arcs).Select(index =>
    {
        var angle = (index + 0.5f) * Sweep;
        var middle = Angles.Direction(angle) * Middle(band);
        return arcs[band].Shown("Arc", arcs[band].Size.X, arcs[band].Size.Y).At(middle.X, middle.Y).Rotated(angle - 90);
    }));

    public static PolygonCollider Outline(int band)
    {
        var directions = Enumerable.Range(0, 37).Select(step => Angles.Direction(step * 5)).ToList();
        var (inner, outer) = (Middle(band) - Thickness / 2, Middle(band) + Thickness / 2);
        return new([.. directions.Select(way => way * outer), .. directions.Select(way => way * inner).Reverse()]);
    }

    static Sprite Arc(Color color, int band)
    {
        var radius = Middle(band);
        var size = new Vector2(2 * (radius + Thickness) * Angles.Direction(Sweep / 2).Y + 8, Thickness + 28);
        return Sprite.Painted("arc", MathF.Ceiling(size.X), size.Y, canvas =>
        {
            canvas.Translate(MathF.Ceiling(size.X) / 2, size.Y / 2 + radius);
            Stripe(0, Thickness + 4, Color.White, overlap: 1.5f);
            Stripe(0, Thickness - 4, color.Darker(0.16f), overlap: 3);
            Stripe(4, Thickness - 12, color, overlap: 4.5f);
            Stripe(21, 7, color.Lighter(0.38f), overlap: 6);

            // Each coat reaches past the one below, so that no seam shows where two arcs meet.
            void Stripe(float outward, float width, Color paint, float overlap)
            {
                var (r, sweep) = (radius + outward, Sweep + 2 * float.RadiansToDegrees(overlap / radius));
                using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = paint };
                canvas.DrawArc(new SKRect(-r, -r, r, r), -90 - sweep / 2, sweep, useCenter: false, pen);
            }
        });
    }
}
