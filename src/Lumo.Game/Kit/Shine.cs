using System.Runtime.InteropServices;

namespace Lumo.Game;

/// <summary>
/// A soft round light, or rays of it, tinted with the graphic's colour. It is drawn upright, however it is turned, from
/// one picture of the fade in the window's own pixel order, copied at whole pixels: rays are cut out of it along their
/// edges. A turned picture of the same would be filtered and tinted over its whole box in every frame, which for rays
/// that turn over most of the window took the better part of a frame on a CPU. A new tint makes the fade anew, so fade it
/// rather than tint it from frame to frame.
/// </summary>
public sealed class Shine : Graphic
{
    // A fade drawn at another size is made anew at that size once the size has held this long.
    const double SettleSeconds = 0.2;

    // A fade is made at least this large, and anew once it is drawn this much larger than it was made: a smooth fade
    // stretched that far looks the same, and one that grows is not made anew in every frame.
    const int Smallest = 256;
    const float Outgrown = 2;

    static readonly SKSamplingOptions copied = new(SKFilterMode.Nearest), smooth = new(SKFilterMode.Linear);
    static readonly SKPath rays = Wedges(15);

    readonly SKPaint paint = new();
    readonly float solid;
    readonly bool isRays;
    SKImage? fade;
    Color fadeTint;
    int askedSide;
    double askedSince;

    Shine(float solid, bool isRays) => (this.solid, this.isRays) = (solid, isRays);

    /// <summary>A light that is solid out to a quarter of its radius and fades to nothing at its edge.</summary>
    public static Shine Glow(string name, float side) => new Shine(0.25f, isRays: false).On(name).Sized(side);

    /// <summary>Fifteen rays as wide as the gaps between them, solid a third of the way out and fading to nothing at the edge.</summary>
    public static Shine Rays(string name, float side) => new Shine(0.35f, isRays: true).On(name).Sized(side);

    protected override void OnRemove()
    {
        fade?.Dispose();
        fade = null;
    }

    protected override Look Appearance(in Placement at)
    {
        var pixels = Fade(at);
        return new(pixels, new Vector4(isRays ? 1 : 0, solid, 0, 0), Placed: isRays ? SKRectI.Empty : Copied(at, pixels));
    }

    protected override Rect? Reach(in Placement at)
    {
        var (centre, side) = Disc(at);
        return Rect.Around(centre, new Vector2(side));
    }

    // A light is copied or stretched upright, which smooths no edge.
    protected override bool SmoothsEdges(in Placement at) => isRays;

    protected override void Draw(SKCanvas canvas, in Placement at)
    {
        var pixels = Fade(at);
        canvas.Save();
        if (isRays)
        {
            canvas.Translate(at.Rect.Center.X, -at.Rect.Center.Y);
            canvas.Scale(MathF.Min(at.Rect.Width, at.Rect.Height) / 2);
            canvas.ClipPath(rays, antialias: true);
        }

        canvas.ResetMatrix();
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Color.A * at.Alpha));
        var (centre, side) = Disc(at);
        var place = Copied(at, pixels);
        if (!place.IsEmpty) canvas.DrawImage(pixels, place.Left, place.Top, copied, paint);
        else canvas.DrawImage(pixels, SKRect.Create(centre.X - side / 2, centre.Y - side / 2, side, side), smooth, paint);
        canvas.Restore();
    }

    // The centre and the diameter in window pixels.
    static (Vector2 Centre, float Side) Disc(in Placement at) =>
        (Vector2.Transform(at.Rect.Center, at.Local), MathF.Min(at.Rect.Width, at.Rect.Height) * at.PixelsPerUnit);

    // Where the fade is copied to, when it is drawn at the size it was made.
    static SKRectI Copied(in Placement at, SKImage pixels)
    {
        var (centre, side) = Disc(at);
        if (MathF.Abs(side - pixels.Width) >= 0.5f) return SKRectI.Empty;
        return SKRectI.Create((int)MathF.Round(centre.X - pixels.Width / 2f), (int)MathF.Round(centre.Y - pixels.Height / 2f), pixels.Width, pixels.Height);
    }

    /// <summary>The fade to draw: made at the size shown, but while that changes, only once it has outgrown the last.</summary>
    SKImage Fade(in Placement at)
    {
        var side = Math.Max(1, (int)MathF.Round(Disc(at).Side));
        if (side != askedSide) (askedSide, askedSince) = (side, Time.Real);
        var tint = Color.WithAlpha(1);
        if (fade is { } made && fadeTint == tint && (made.Width == side || (side <= made.Width * Outgrown && Time.Real - askedSince < SettleSeconds)))
            return made;

        var isFirst = fade is null;
        fade?.Dispose();
        (fade, fadeTint) = (Faded(isFirst ? Math.Max(side, Smallest) : side, tint), tint);
        return fade;
    }

    // Premultiplied in the platform's own order, so that it is copied as it is.
    SKImage Faded(int side, Color tint)
    {
        var shades = new uint[256];
        for (var alpha = 0; alpha < shades.Length; alpha++) shades[alpha] = (uint)SKPMColor.PreMultiply(((SKColor)tint).WithAlpha((byte)alpha));

        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var radius = side / 2f;

        // Each pixel of the top left quarter is mirrored into the other three.
        for (var y = 0; y < (side + 1) / 2; y++)
        {
            var dy = radius - y - 0.5f;
            var (top, bottom) = (y * side, (side - 1 - y) * side);
            for (var x = 0; x < (side + 1) / 2; x++)
            {
                var dx = radius - x - 0.5f;
                var fromEdge = (1 - MathF.Sqrt(dx * dx + dy * dy) / radius) / (1 - solid);
                var shade = shades[(int)(255 * Math.Clamp(fromEdge, 0, 1) + 0.5f)];
                pixels[top + x] = pixels[top + side - 1 - x] = pixels[bottom + x] = pixels[bottom + side - 1 - x] = shade;
            }
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // Wedges of a circle of radius 1 about the origin, y down, the first starting along x.
    static SKPath Wedges(int count)
    {
        using var builder = new SKPathBuilder();
        var circle = new SKRect(-1, -1, 1, 1);
        for (var ray = 0; ray < count; ray++)
        {
            builder.MoveTo(0, 0);
            builder.ArcTo(circle, 360f * ray / count, 180f / count, forceMoveTo: false);
            builder.Close();
        }

        return builder.Detach();
    }
}
