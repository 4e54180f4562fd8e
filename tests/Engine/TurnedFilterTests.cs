using SkiaSharp;

namespace Lumo.Tests;

public class TurnedFilterTests
{
    static readonly SKSamplingOptions Filtered = new(SKFilterMode.Linear);

    // A soft, partly see-through picture with a clear rim, turned, stretched and faded over a backdrop, and clipped.
    [Theory]
    [InlineData(3, 1.02f, 255, SKAlphaType.Opaque)]
    [InlineData(-7, 0.8f, 255, SKAlphaType.Premul)]
    [InlineData(45, 0.5f, 153, SKAlphaType.Opaque)]
    [InlineData(90, 1, 255, SKAlphaType.Opaque)]
    [InlineData(167.3f, 1.7f, 77, SKAlphaType.Premul)]
    [InlineData(-0.4f, 2.6f, 255, SKAlphaType.Opaque)]
    public void A_turned_picture_comes_out_as_the_drawing_library_filters_it(float angle, float scale, byte alpha, SKAlphaType window)
    {
        using var picture = Picture();
        using var pixels = picture.PeekPixels();
        var info = new SKImageInfo(400, 300, SKColorType.Bgra8888, window);
        using var byLibrary = Backdrop(info);
        using var byFilter = Backdrop(info);
        var placed = SKMatrix.CreateTranslation(200.3f, 150.7f).PreConcat(SKMatrix.CreateRotationDegrees(angle)).PreConcat(SKMatrix.CreateScale(scale, scale * 0.9f));
        var part = SKRect.Create(3, 2, picture.Width - 5, picture.Height - 4);
        var area = SKRect.Create(-70.25f, -40.5f, 140, 80);
        SKRectI[] clips = [SKRectI.Create(0, 0, 400, 140), SKRectI.Create(150, 140, 200, 100)];
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };

        var canvas = byLibrary.Canvas;
        using (var clip = new SKRegion())
        {
            foreach (var rect in clips) clip.Op(rect, SKRegionOperation.Union);
            canvas.ClipRegion(clip);
        }

        canvas.SetMatrix(placed);
        canvas.DrawImage(picture, part, area, Filtered, paint);
        using var into = byFilter.PeekPixels();
        Assert.True(TurnedFilter.Over(into, clips, pixels, part, area, placed, alpha));

        using var expected = byLibrary.PeekPixels();
        using var untouched = Backdrop(info);
        using var before = untouched.PeekPixels();
        Assert.True(expected.GetPixelSpan().SequenceEqual(into.GetPixelSpan()));
        Assert.False(before.GetPixelSpan().SequenceEqual(into.GetPixelSpan()));
    }

    [Fact]
    public void An_upright_picture_is_left_to_the_library()
    {
        using var picture = Picture();
        using var pixels = picture.PeekPixels();
        using var window = Backdrop(new SKImageInfo(100, 100, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var into = window.PeekPixels();
        Assert.False(TurnedFilter.Over(into, [SKRectI.Create(100, 100)], pixels, SKRect.Create(10, 10), SKRect.Create(20, 20), SKMatrix.CreateScale(1.5f, 1.5f), 255));
    }

    static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(90, 60, SKColorType.Bgra8888, SKAlphaType.Premul));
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
        return surface.Snapshot().ToRasterImage(ensurePixelData: true);
    }

    static SKSurface Backdrop(SKImageInfo info)
    {
        var surface = SKSurface.Create(info);
        using var fill = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(info.Width, info.Height), [SKColors.Green, SKColors.Orange.WithAlpha(200)], SKShaderTileMode.Clamp) };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRect(info.Rect, fill);
        return surface;
    }
}
