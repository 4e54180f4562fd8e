using System.Runtime.InteropServices;

namespace Lumo.Game;

/// <summary>
/// A soft round light, or rays of it, tinted with the graphic's colour. It is drawn upright, however it is turned, from
/// one picture of the fade in the window's own pixel order, copied at whole pixels. Rays are cut out of the fade, at the
/// angle shown, into a picture of their own, which is copied in the same way: so they are drawn alike however much of
/// the frame is drawn, and a frame with them is drawn in bands on several cores. A turned picture of the same would be
/// filtered and tinted over its whole box in every frame, and rays cut by a smoothed clip in the frame itself would have
/// to be drawn whole and on one core; for rays that turn over most of the window either took the better part of a frame
/// on a CPU. A new tint makes the fade anew, so fade it rather than tint it from frame to frame.
/// </summary>
public sealed class Shine : Graphic
{
    // A fade drawn at another size is made anew at that size once the size has held this long.
    const double SettleSeconds = 0.2;

    // A fade is made at least this large, and anew once it is drawn this much larger than it was made: a smooth fade
    // stretched that far looks the same, and one that grows is not made anew in every frame.
    const int Smallest = 256;
    const float Outgrown = 2;

    const int RayCount = 15;

    static readonly SKSamplingOptions copied = new(SKFilterMode.Nearest), smooth = new(SKFilterMode.Linear);
    static readonly SKPath rays = Wedges(RayCount);

    readonly SKPaint paint = new();
    readonly float solid;
    readonly bool isRays;
    SKImage? fade;
    Color fadeTint;

    // The rays cut out of the fade, and where they were cut from: the fade, and how it lay on the window's pixels. Each
    // cut is shown through a picture of its own over the same pixels, which are neither copied nor allocated anew.
    SKBitmap? cutPixels;
    SKImage? cut;
    (SKImage Fade, SKMatrix Wedges, SKRectI Visible) cutFrom;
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
        cut?.Dispose();
        cutPixels?.Dispose();
        (fade, cut, cutPixels) = (null, null, null);
    }

    protected override Look Appearance(in Placement at)
    {
        var pixels = Picture(at);
        return new(pixels, new Vector4(isRays ? 1 : 0, solid, 0, 0), Placed: Copied(at, pixels));
    }

    protected override Rect? Reach(in Placement at)
    {
        var (centre, side) = Disc(at);
        return Rect.Around(centre, new Vector2(side));
    }

    // A light is copied or stretched upright, which smooths no edge; rays stretched while they grow are filtered along
    // the edges cut in them, which a clip may filter a shade differently.
    protected override bool SmoothsEdges(in Placement at) => isRays && Copied(at, Picture(at)).IsEmpty;

    protected override void Draw(SKCanvas canvas, in Placement at)
    {
        var pixels = Picture(at);
        canvas.ResetMatrix();
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Color.A * at.Alpha));
        var place = Copied(at, pixels);
        if (!place.IsEmpty) canvas.DrawImage(pixels, place.Left, place.Top, copied, paint);
        else canvas.DrawImage(pixels, Stretched(at), smooth, paint);
    }

    /// <summary>The fade, or for rays the rays cut out of it at the angle and the place in its pixels that they are shown at.</summary>
    SKImage Picture(in Placement at)
    {
        var pixels = Fade(at);
        if (!isRays) return pixels;

        // From the unit circle that the wedges are drawn round, through the window, to the picture's pixels.
        var place = Copied(at, pixels);
        var shown = place.IsEmpty ? Stretched(at) : SKRect.Create(place.Left, place.Top, place.Width, place.Height);
        var (l, radius) = (at.Local, MathF.Min(at.Rect.Width, at.Rect.Height) / 2);
        var wedges = new SKMatrix(l.M11, -l.M21, l.M31, l.M12, -l.M22, l.M32, 0, 0, 1)
            .PreConcat(SKMatrix.CreateTranslation(at.Rect.Center.X, -at.Rect.Center.Y))
            .PreConcat(SKMatrix.CreateScale(radius, radius))
            .PostConcat(SKMatrix.CreateTranslation(-shown.Left, -shown.Top))
            .PostConcat(SKMatrix.CreateScale(pixels.Width / shown.Width, pixels.Height / shown.Height));
        var visible = Visible(shown, pixels);
        if (cut is not null && cutFrom == (pixels, wedges, visible)) return cut;

        cut?.Dispose();
        if (cutPixels is null || cutPixels.Width != pixels.Width || cutPixels.Height != pixels.Height)
        {
            cutPixels?.Dispose();
            cutPixels = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        // Rays over most of the window would take a core the better part of a frame to cut.
        RowBands.Draw(cutPixels, visible, canvas =>
        {
            canvas.Clear();
            canvas.SetMatrix(in wedges);
            canvas.ClipPath(rays, antialias: true);
            canvas.ResetMatrix();
            canvas.DrawImage(pixels, 0, 0, copied);
        });
        (cut, cutFrom) = (SKImage.FromPixels(cutPixels.PeekPixels()), (pixels, wedges, visible));
        return cut;
    }

    // The pixels of the picture that lie in the window, and a pixel round them that filtering may reach: only they are cut.
    static SKRectI Visible(SKRect shown, SKImage pixels)
    {
        var (window, across, down) = (Screen.InWindow, pixels.Width / shown.Width, pixels.Height / shown.Height);
        var (left, top) = ((window.X - shown.Left) * across, (window.Y - shown.Top) * down);
        var (right, bottom) = ((window.X + window.Width - shown.Left) * across, (window.Y + window.Height - shown.Top) * down);
        var visible = new SKRectI((int)MathF.Floor(left) - 1, (int)MathF.Floor(top) - 1, (int)MathF.Ceiling(right) + 1, (int)MathF.Ceiling(bottom) + 1);
        visible.Intersect(SKRectI.Create(pixels.Width, pixels.Height));
        return visible;
    }

    // Where a fade made at another size is stretched to, in window pixels.
    static SKRect Stretched(in Placement at)
    {
        var (centre, side) = Disc(at);
        return SKRect.Create(centre.X - side / 2, centre.Y - side / 2, side, side);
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

    // Wedges about the origin, y down, the first starting along x, each as wide as the gap after it. They are triangles
    // that reach past the circle of radius 1, out of which the fade has faded away: straight edges cut faster than arcs.
    static SKPath Wedges(int count)
    {
        using var builder = new SKPathBuilder();
        var reach = 1.1f / MathF.Cos(MathF.PI / count / 2);
        for (var ray = 0; ray < count; ray++)
        {
            var (from, to) = (MathF.Tau * ray / count, MathF.Tau * (ray + 0.5f) / count);
            builder.MoveTo(0, 0);
            builder.LineTo(reach * MathF.Cos(from), reach * MathF.Sin(from));
            builder.LineTo(reach * MathF.Cos(to), reach * MathF.Sin(to));
            builder.Close();
        }

        // Its bounds are found now, before the bands of a cut read it side by side.
        var wedges = builder.Detach();
        _ = wedges.Bounds;
        return wedges;
    }
}
