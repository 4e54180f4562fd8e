/*
 * Checks Compare.Measure on small pictures painted for the purpose. Write lays them out in a
 * "before" and an "after" folder, where pictures of the same name form a pair, and a folder of
 * several moments is paired with the single picture named after it. All start as the same grey, so
 * every expected number follows from the pixels painted over it.
 */
using SkiaSharp;

namespace Lumo.Tests;

public class CompareTests
{
    const int Size = 8;

    static void Write(string file, Action<SKBitmap> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(100, 100, 100));
        paint(bitmap);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    // A dark bar in column x, as an edge that moved would leave.
    static Action<SKBitmap> Bar(int x) => bitmap =>
    {
        for (int y = 0; y < Size; y++) bitmap.SetPixel(x, y, new SKColor(10, 10, 10));
    };

    [Fact]
    public void Counts_what_rounding_cannot_explain_and_tells_a_thing_moved_by_a_pixel_or_met_at_another_moment()
    {
        var folder = Directory.CreateTempSubdirectory("lumo-compare-").FullName;
        try
        {
            var (before, after) = (Path.Combine(folder, "before"), Path.Combine(folder, "after"));
            Write(Path.Combine(before, "levels.png"), _ => { });
            Write(Path.Combine(after, "levels.png"), bitmap =>
            {
                // Off by 2, 3 and 40 levels in one channel each. The 2 passes as rounding, which
                // leaves two differing pixels and a largest difference of 40.
                bitmap.SetPixel(0, 0, new SKColor(100, 102, 100));
                bitmap.SetPixel(1, 0, new SKColor(100, 100, 103));
                bitmap.SetPixel(2, 0, new SKColor(140, 100, 100));
            });
            Write(Path.Combine(before, "moved.png"), Bar(3));
            Write(Path.Combine(after, "moved.png"), Bar(4));
            Write(Path.Combine(before, "moment", "1.png"), Bar(1));
            Write(Path.Combine(before, "moment", "2.png"), Bar(6));
            Write(Path.Combine(after, "moment.png"), Bar(6));

            var pairs = Compare.Measure(before, after).ToDictionary(pair => pair.Name);

            Assert.Equal((40, 2, 2), (pairs["levels"].Largest, pairs["levels"].Differing, pairs["levels"].Displaced));
            // The bar differs by 100 - 10 = 90 in the column it left and the one it entered, 16
            // pixels in all. None counts as displaced, because each finds its old colour one pixel
            // away.
            Assert.Equal((90, 2 * Size, 0), (pairs["moved"].Largest, pairs["moved"].Differing, pairs["moved"].Displaced));
            Assert.Equal(SKRectI.Create(3, 0, 2, Size), pairs["moved"].Where);
            // The bar in column 6 equals the second moment exactly, so that one is chosen and
            // nothing differs.
            Assert.Equal((0, "2.png"), (pairs["moment"].Largest, Path.GetFileName(pairs["moment"].Nearest)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
