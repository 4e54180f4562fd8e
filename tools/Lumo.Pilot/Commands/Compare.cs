using SkiaSharp;

namespace Lumo.Piloting;

/// <summary>
/// Compares two folders of shots, picture by picture of the same name: the largest difference of any channel, and how many
/// pixels differ by more than rounding does. The pairs that differ most can be laid out in a contact sheet.
/// </summary>
static class Compare
{
    // Drawing the same thing in another order, or blending at another precision, moves a channel by a level or two.
    const int Rounding = 2;

    const int SheetRows = 8, SheetScale = 3;

    sealed record Pair(string Name, string First, string Second, int Largest, int Differing, SKRectI Where);

    /// <summary>Prints a line for each picture found in both folders, the most different first.</summary>
    public static int Run(string first, string second, string? sheet)
    {
        List<Pair> pairs = [];
        foreach (string file in Directory.GetFiles(first, "*.png").Order())
        {
            string other = Path.Combine(second, Path.GetFileName(file));
            if (!File.Exists(other)) Console.WriteLine($"{Path.GetFileNameWithoutExtension(file)}\tonly in {first}");
            else pairs.Add(Measure(file, other));
        }

        pairs.Sort((a, b) => (b.Differing, b.Largest).CompareTo((a.Differing, a.Largest)));
        Console.WriteLine($"picture\tlargest channel difference\tpixels more than {Rounding} apart\twhere");
        foreach (var pair in pairs)
        {
            string where = pair.Differing == 0 ? "" : $"{pair.Where.Left},{pair.Where.Top} {pair.Where.Width}x{pair.Where.Height}";
            Console.WriteLine($"{pair.Name}\t{pair.Largest}\t{pair.Differing}\t{where}");
        }
        if (sheet is not null) Lay(pairs.Where(pair => pair.Largest > 0).Take(SheetRows).ToList(), sheet);
        return 0;
    }

    static Pair Measure(string first, string second)
    {
        using var a = Read(first);
        using var b = Read(second);
        var apart = Apart(a, b);
        int largest = 0, differing = 0;
        var where = SKRectI.Empty;
        for (int pixel = 0; pixel < apart.Length; pixel++)
        {
            largest = Math.Max(largest, apart[pixel]);
            if (apart[pixel] <= Rounding) continue;
            differing++;
            var at = SKRectI.Create(pixel % a.Width, pixel / a.Width, 1, 1);
            where = where.IsEmpty ? at : SKRectI.Union(where, at);
        }
        return new(Path.GetFileNameWithoutExtension(first), first, second, largest, differing, where);
    }

    /// <summary>For each pixel, the largest difference of its channels; pictures of different sizes differ everywhere.</summary>
    static int[] Apart(SKBitmap a, SKBitmap b)
    {
        var apart = new int[a.Width * a.Height];
        if (a.Width != b.Width || a.Height != b.Height) return Array.ConvertAll(apart, _ => 255);
        var x = a.GetPixelSpan();
        var y = b.GetPixelSpan();
        for (int i = 0; i < x.Length; i++) apart[i / 4] = Math.Max(apart[i / 4], Math.Abs(x[i] - y[i]));
        return apart;
    }

    static SKBitmap Read(string file) =>
        SKBitmap.Decode(file)?.Copy(SKColorType.Rgba8888) ?? throw new LaunchException($"{file} is not a picture.");

    // Each row: the first picture, the second, and the second dimmed with the pixels more than rounding apart in red.
    static void Lay(List<Pair> pairs, string file)
    {
        if (pairs.Count == 0) return;
        using var sample = Read(pairs[0].First);
        var (width, height) = (sample.Width / SheetScale, sample.Height / SheetScale);
        using var surface = SKSurface.Create(new SKImageInfo(3 * width, pairs.Count * (height + 20)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.Black };
        using var red = new SKPaint { Color = SKColors.Red };
        using var dim = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(255, 255, 255, 190), SKBlendMode.SrcOver) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (int row = 0; row < pairs.Count; row++)
        {
            var pair = pairs[row];
            using var a = Read(pair.First);
            using var b = Read(pair.Second);
            float top = row * (height + 20);
            canvas.DrawText($"{pair.Name}: largest {pair.Largest}, {pair.Differing} pixels more than {Rounding} apart", 4, top + 15, SKTextAlign.Left, font, ink);
            for (int column = 0; column < 3; column++)
            {
                using var image = SKImage.FromBitmap(column == 0 ? a : b);
                var place = SKRect.Create(column * width, top + 20, width, height);
                canvas.DrawImage(image, place, sampling, column == 2 ? dim : null);
            }
            var apart = Apart(a, b);
            for (int pixel = 0; pixel < apart.Length; pixel++)
            {
                if (apart[pixel] <= Rounding) continue;
                canvas.DrawRect(2 * width + pixel % a.Width / (float)SheetScale, top + 20 + pixel / a.Width / (float)SheetScale, 1, 1, red);
            }
        }
        bool png = Path.GetExtension(file).Equals(".png", StringComparison.OrdinalIgnoreCase);
        using var encoded = surface.Snapshot().Encode(png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 85);
        File.WriteAllBytes(file, encoded.ToArray());
    }
}
