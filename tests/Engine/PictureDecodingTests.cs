/*
 * Checks that Texture.DecodeToShow shrinks large PNG pictures by a whole factor, keeps their
 * colours clean at a transparent edge, and returns null for one that is too large. The pictures
 * are made in memory.
 */
using SkiaSharp;

namespace Lumo.Tests;

public class PictureDecodingTests
{
    // Half opaque red, half clear: a shrunk copy must keep both, with no dark fringe where they meet.
    static byte[] HalfRed(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The canvas is disposed before the bitmap's pixels are encoded, so the drawing is
        // finished by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawRect(0, 0, width / 2, height, new SKPaint { Color = SKColors.Red });
        }
        using var data = bitmap.PeekPixels().Encode(format == SKEncodedImageFormat.Png
            ? new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 1)
            : throw new ArgumentException(null, nameof(format)));
        return data!.ToArray();
    }

    [Theory]
    [InlineData(4096, 2048, 1024, 512)]
    [InlineData(1000, 8000, 111, 888)]
    [InlineData(1200, 900, 1200, 900)]
    public void A_picture_larger_than_the_window_is_decoded_a_whole_number_of_times_smaller(int width, int height, int shownWidth, int shownHeight)
    {
        var texture = Texture.DecodeToShow(HalfRed(width, height, SKEncodedImageFormat.Png))!;
        Assert.Equal((shownWidth, shownHeight), (texture.Width, texture.Height));
        // The factors are 4, 9 and 1, remainders dropped: 8000 / 9 gives 888. At 111 wide, column
        // 55 takes in source columns 495 to 503 and so mixes red and clear; the checks therefore
        // use columns 54 and 56.
        Assert.Equal(new Color32(255, 0, 0, 255), texture[shownWidth / 2 - 1, shownHeight / 2]);
        Assert.Equal(0, texture[shownWidth / 2 + 1, shownHeight / 2].A);
        Assert.Equal(new Color32(255, 0, 0, 255), texture[0, 0]);
    }

    [Fact]
    public void A_picture_too_large_to_decode_within_the_budget_is_refused()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(8192, 4096, SKColorType.Gray8, SKAlphaType.Opaque));
        bitmap.Erase(SKColors.Gray);
        using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, 1))!;
        // This has four times the pixels of the 4096 by 2048 picture accepted above.
        Assert.Null(Texture.DecodeToShow(png.ToArray()));
    }
}
