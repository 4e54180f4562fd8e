/*
 * Holds TurnedFilter.Over to the drawing library's own result, byte for byte. The main test paints
 * the same picture on two equal backdrops, once through a canvas and once through the filter,
 * which writes straight into the pixels, and compares the whole windows. A third, untouched
 * backdrop shows whether the filter wrote anything. Over returns whether it did the drawing, and
 * the last test checks that it declines a picture that is not turned.
 */
using SkiaSharp;

namespace Lumo.Tests;

public class TurnedFilterTests
{
    /// <summary>
    /// Linear filtering between neighbouring pixels, without mipmaps: the result that the filter
    /// has to match.
    /// </summary>
    static readonly SKSamplingOptions Filtered = new(SKFilterMode.Linear);

    // A soft, partly see-through picture with a clear rim, turned, stretched and faded over a backdrop, and clipped; tinted
    // through the paint's filter, or drawn as a particle is, in a colour of its own.
    [Theory]
    [InlineData(3, 1.02f, 255, SKAlphaType.Opaque, 0xFFFFFFFF, false)]
    [InlineData(-7, 0.8f, 255, SKAlphaType.Premul, 0xFFFFFFFF, false)]
    [InlineData(45, 0.5f, 153, SKAlphaType.Opaque, 0xFFFFFFFF, false)]
    [InlineData(90, 1, 255, SKAlphaType.Opaque, 0xFFFFFFFF, false)]
    [InlineData(167.3f, 1.7f, 77, SKAlphaType.Premul, 0xFFFFFFFF, false)]
    [InlineData(-0.4f, 2.6f, 255, SKAlphaType.Opaque, 0xFFFFFFFF, false)]
    [InlineData(21, 1.1f, 255, SKAlphaType.Opaque, 0xFF0A14FA, false)]
    [InlineData(-60, 0.9f, 190, SKAlphaType.Premul, 0xFFFF8000, false)]
    [InlineData(33, 1.3f, 255, SKAlphaType.Opaque, 0xFFFF8000, true)]
    [InlineData(-120, 0.7f, 200, SKAlphaType.Opaque, 0xB41EC85A, true)]
    [InlineData(250, 2.2f, 255, SKAlphaType.Premul, 0xFE0A14FA, true)]
    [InlineData(-15, 1.2f, 230, SKAlphaType.Opaque, 0xFFFFFFFF, false, SKColorType.Rgba8888)]
    [InlineData(75, 0.9f, 180, SKAlphaType.Opaque, 0xF0FF8000, true, SKColorType.Rgba8888)]
    public void A_turned_picture_comes_out_as_the_drawing_library_filters_it(float angle, float scale, byte alpha, SKAlphaType window, uint tint, bool asParticle,
        SKColorType order = SKColorType.Bgra8888)
    {
        // The picture's channel order varies while the window's stays BGRA, so the Rgba8888 cases
        // make the filter swap red and blue.
        using var picture = Picture(order);
        using var pixels = picture.PeekPixels();
        var info = new SKImageInfo(400, 300, SKColorType.Bgra8888, window);
        using var byLibrary = Backdrop(info);
        using var byFilter = Backdrop(info);
        // PreConcat applies the last factor first: the picture is scaled, then turned, then moved.
        // The fractions in the offset keep its pixels off the window's grid, and the uneven scale
        // keeps x and y from being mixed up unnoticed.
        var placed = SKMatrix.CreateTranslation(200.3f, 150.7f).PreConcat(SKMatrix.CreateRotationDegrees(angle)).PreConcat(SKMatrix.CreateScale(scale, scale * 0.9f));
        // The part is 85 by 56 of the picture's 90 by 60 pixels and starts off its corner. Laid on
        // 140 by 80, it is stretched about 1.65 times across and 1.43 times down, before the
        // matrix adds its own scale.
        var (part, area) = (SKRect.Create(3, 2, picture.Width - 5, picture.Height - 4), SKRect.Create(-70.25f, -40.5f, 140, 80));
        // The number is read as alpha, red, green, blue: 0xB41EC85A is alpha 180, red 30, green
        // 200, blue 90.
        var color = new SKColor(tint);
        // The two rectangles meet at row 140 and differ in width, so together they are no
        // rectangle, and a picture crossing that row is cut differently above and below.
        SKRectI[] clips = [SKRectI.Create(0, 0, 400, 140), SKRectI.Create(150, 140, 200, 100)];
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        // A white tint would multiply by one, so it needs no filter. A particle's tint goes to
        // DrawAtlas as the sprite's colour instead; setting the filter too would tint it twice.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), ColorFilter = asParticle || tint == 0xFFFFFFFF ? null : filter };

        var canvas = byLibrary.Canvas;
        using (var clip = new SKRegion())
        {
            // A region clip is in window pixels whatever the canvas matrix is, which matches the
            // rectangles handed to the filter.
            foreach (var rect in clips) clip.Op(rect, SKRegionOperation.Union);
            canvas.ClipRegion(clip);
        }

        // This shift matters for the particle alone; the other branch replaces the matrix with its
        // own.
        canvas.SetMatrix(SKMatrix.CreateTranslation(12.5f, -3.25f));
        // Places the picture's middle at 200, 150 and turns it about that point.
        var sprite = SKRotationScaleMatrix.CreateDegrees(scale, angle, 200, 150, picture.Width / 2f, picture.Height / 2f);
        if (asParticle) canvas.DrawAtlas(picture, [SKRect.Create(picture.Width, picture.Height)], [sprite], [color], SKBlendMode.Modulate, Filtered, paint);
        else
        {
            canvas.SetMatrix(placed);
            canvas.DrawImage(picture, part, area, Filtered, paint);
        }

        using var into = byFilter.PeekPixels();
        var whole = SKRect.Create(picture.Width, picture.Height);
        // The sprite's four numbers written out as a full matrix, since the filter takes no
        // sprite. The canvas shift must go in front of it, as the canvas applies it last.
        var spritePlaced = new SKMatrix(sprite.SCos, -sprite.SSin, sprite.TX, sprite.SSin, sprite.SCos, sprite.TY, 0, 0, 1);
        var filtered = asParticle
            ? TurnedFilter.Over(into, clips, pixels, whole, whole, SKMatrix.CreateTranslation(12.5f, -3.25f).PreConcat(spritePlaced), new(alpha, color, TintsFirst: true))
            : TurnedFilter.Over(into, clips, pixels, part, area, placed, new(alpha, color));

        // Without the vector sums, or with the shortcuts off, it draws nothing and leaves the picture to the library.
        using var expected = byLibrary.PeekPixels();
        using var untouched = Backdrop(info);
        using var before = untouched.PeekPixels();
        Assert.Equal(Shortcuts.HaveVectors, filtered);
        // One assertion for both outcomes: equal to the library's window if the filter drew, and
        // different if it did not, which also proves that the library's drawing changed the
        // backdrop.
        Assert.Equal(filtered, expected.GetPixelSpan().SequenceEqual(into.GetPixelSpan()));
        Assert.Equal(!filtered, before.GetPixelSpan().SequenceEqual(into.GetPixelSpan()));
    }

    [Fact]
    public void An_upright_picture_is_left_to_the_library()
    {
        using var picture = Picture();
        using var pixels = picture.PeekPixels();
        using var window = Backdrop(new SKImageInfo(100, 100, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var into = window.PeekPixels();
        // Scaled but not turned, so it must be refused whether or not the machine has vectors.
        Assert.False(TurnedFilter.Over(into, [SKRectI.Create(100, 100)], pixels, SKRect.Create(10, 10), SKRect.Create(20, 20), SKMatrix.CreateScale(1.5f, 1.5f), Shade.Faded(255)));
    }

    static SKImage Picture(SKColorType order = SKColorType.Bgra8888)
    {
        // The drawing stays four pixels inside the edge, so its smoothed rim lies within the
        // picture and fades to transparent pixels.
        using var surface = SKSurface.Create(new SKImageInfo(90, 60, order, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(90, 60), [SKColors.HotPink, SKColors.Yellow.WithAlpha(100), SKColors.Navy], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(4, 4, 82, 52, 20, 20, fill);
        using var line = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawLine(12, 30, 78, 40, line);
        // The copy must hold its pixels in memory: PeekPixels needs them there, and the surface is
        // disposed on return.
        return surface.Snapshot().ToRasterImage(ensurePixelData: true);
    }

    /// <summary>
    /// The same info gives the same pixels on each call, which the comparisons rely on. The caller
    /// disposes the surface.
    /// </summary>
    static SKSurface Backdrop(SKImageInfo info)
    {
        var surface = SKSurface.Create(info);
        using var fill = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(info.Width, info.Height), [SKColors.Green, SKColors.Orange.WithAlpha(200)], SKShaderTileMode.Clamp) };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRect(info.Rect, fill);
        return surface;
    }
}
