using SkiaSharp;

namespace Lumo.Piloting;

/// <summary>
/// Compares two folders of shots, picture by picture of the same name: the largest difference of any channel, and how many
/// pixels differ by more than rounding does, and how many of those also differ from every pixel up to one away, which a
/// thing drawn half a pixel further along does not. The pairs that differ most can be laid out in a contact sheet.
/// </summary>
/// <remarks>
/// A scene whose motion is timed a little differently in the two builds shows the same things at other moments. The first
/// folder may then hold, beside or in place of a picture, a folder of that name with the scene at several moments; each
/// pixel is compared with the nearest of them.
/// </remarks>
static class Compare
{
    // Drawing the same thing in another order, or blending at another precision, moves a channel by a level or two.
    const int Rounding = 2;

    const int SheetRows = 8, SheetScale = 3;

    sealed record Pair(string Name, List<string> Candidates, string Nearest, string Second, int Largest, int Differing, int Displaced, SKRectI Where);

    /// <summary>Prints a line for each picture of the second folder, the most different first.</summary>
    public static int Run(string first, string second, string? sheet)
    {
        List<Pair> pairs = [];
        foreach (string file in Directory.GetFiles(second, "*.png").Order())
        {
            string name = Path.GetFileNameWithoutExtension(file), moments = Path.Combine(first, name);
            List<string> candidates = [.. new[] { moments + ".png" }.Where(File.Exists)];
            if (Directory.Exists(moments)) candidates.AddRange(Directory.GetFiles(moments, "*.png").Order());
            if (candidates.Count == 0) Console.WriteLine($"{name}\tonly in {second}");
            else pairs.Add(Measure(name, candidates, file));
        }

        pairs.Sort((a, b) => (b.Differing, b.Largest).CompareTo((a.Differing, a.Largest)));
        Console.WriteLine($"picture\tlargest channel difference\tpixels more than {Rounding} apart\tand a pixel away\twhere\tnearest");
        foreach (var pair in pairs)
        {
            string where = pair.Differing == 0 ? "" : $"{pair.Where.Left},{pair.Where.Top} {pair.Where.Width}x{pair.Where.Height}";
            Console.WriteLine($"{pair.Name}\t{pair.Largest}\t{pair.Differing}\t{pair.Displaced}\t{where}\t{Path.GetRelativePath(first, pair.Nearest)}");
        }
        if (sheet is not null) Lay(pairs.Where(pair => pair.Largest > 0).Take(SheetRows).ToList(), sheet);
        return 0;
    }

    static Pair Measure(string name, List<string> candidates, string second)
    {
        using var b = Read(second);
        var (apart, shifted, nearest) = Closest(candidates, b);
        var where = SKRectI.Empty;
        for (int pixel = 0; pixel < apart.Length; pixel++)
        {
            if (apart[pixel] <= Rounding) continue;
            var at = SKRectI.Create(pixel % b.Width, pixel / b.Width, 1, 1);
            where = where.IsEmpty ? at : SKRectI.Union(where, at);
        }
        return new(name, candidates, nearest, second, apart.Max(), apart.Count(level => level > Rounding),
            shifted.Count(level => level > Rounding), where);
    }

    /// <summary>
    /// For each pixel, how far it is from the nearest candidate in the same place, and from the nearest candidate's pixels up
    /// to one away; and the candidate nearest as a whole.
    /// </summary>
    static (int[] Apart, int[] Shifted, string Nearest) Closest(List<string> candidates, SKBitmap b)
    {
        var (apart, shifted) = (new int[b.Width * b.Height], new int[b.Width * b.Height]);
        Array.Fill(apart, int.MaxValue);
        Array.Fill(shifted, int.MaxValue);
        var (nearest, fewest) = (candidates[0], int.MaxValue);
        foreach (string candidate in candidates)
        {
            using var a = Read(candidate);
            var (here, around) = (Apart(a, b, reach: 0), Apart(a, b, reach: 1));
            int differing = here.Count(level => level > Rounding);
            if (differing < fewest) (nearest, fewest) = (candidate, differing);
            for (int pixel = 0; pixel < apart.Length; pixel++)
            {
                apart[pixel] = Math.Min(apart[pixel], here[pixel]);
                shifted[pixel] = Math.Min(shifted[pixel], around[pixel]);
            }
        }
        return (apart, shifted, nearest);
    }

    /// <summary>
    /// For each pixel of the second picture, the largest difference of its channels from the closest pixel of the first up
    /// to <paramref name="reach"/> away. Pictures of different sizes differ everywhere.
    /// </summary>
    static int[] Apart(SKBitmap a, SKBitmap b, int reach)
    {
        var apart = new int[b.Width * b.Height];
        if (a.Width != b.Width || a.Height != b.Height) return Array.ConvertAll(apart, _ => 255);
        var x = a.GetPixelSpan();
        var y = b.GetPixelSpan();
        var (width, height) = (b.Width, b.Height);
        for (int pixel = 0; pixel < apart.Length; pixel++)
        {
            var (row, column, closest) = (pixel / width, pixel % width, 255);
            for (int down = Math.Max(0, row - reach); down <= Math.Min(height - 1, row + reach); down++)
            {
                for (int across = Math.Max(0, column - reach); across <= Math.Min(width - 1, column + reach); across++)
                {
                    int there = (down * width + across) * 4, worst = 0;
                    for (int channel = 0; channel < 4; channel++) worst = Math.Max(worst, Math.Abs(x[there + channel] - y[pixel * 4 + channel]));
                    closest = Math.Min(closest, worst);
                }
            }
            apart[pixel] = closest;
        }
        return apart;
    }

    static SKBitmap Read(string file) =>
        SKBitmap.Decode(file)?.Copy(SKColorType.Rgba8888) ?? throw new LaunchException($"{file} is not a picture.");

    // Each row: the nearest of the first pictures, the second, and the second dimmed with the pixels that are more than
    // rounding apart from every first one in orange, or in red where they are also apart from all those a pixel away.
    static void Lay(List<Pair> pairs, string file)
    {
        if (pairs.Count == 0) return;
        using var sample = Read(pairs[0].Second);
        var (width, height) = (sample.Width / SheetScale, sample.Height / SheetScale);
        using var surface = SKSurface.Create(new SKImageInfo(3 * width, pairs.Count * (height + 20)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.Black };
        using var red = new SKPaint { Color = SKColors.Red };
        using var orange = new SKPaint { Color = SKColors.Orange };
        using var dim = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(255, 255, 255, 190), SKBlendMode.SrcOver) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (int row = 0; row < pairs.Count; row++)
        {
            var pair = pairs[row];
            using var a = Read(pair.Nearest);
            using var b = Read(pair.Second);
            float top = row * (height + 20);
            string caption = $"{pair.Name}: largest {pair.Largest}, {pair.Differing} pixels more than {Rounding} apart, {pair.Displaced} of them also a pixel away";
            canvas.DrawText(caption, 4, top + 15, SKTextAlign.Left, font, ink);
            for (int column = 0; column < 3; column++)
            {
                using var image = SKImage.FromBitmap(column == 0 ? a : b);
                var place = SKRect.Create(column * width, top + 20, width, height);
                canvas.DrawImage(image, place, sampling, column == 2 ? dim : null);
            }
            if (pair.Where.IsEmpty) continue;
            var (apart, shifted, _) = Closest(pair.Candidates, b);
            for (int pixel = 0; pixel < apart.Length; pixel++)
            {
                if (apart[pixel] <= Rounding) continue;
                var (x, y) = (2 * width + pixel % b.Width / (float)SheetScale, top + 20 + pixel / b.Width / (float)SheetScale);
                canvas.DrawRect(x, y, 1, 1, shifted[pixel] > Rounding ? red : orange);
            }
        }
        bool png = Path.GetExtension(file).Equals(".png", StringComparison.OrdinalIgnoreCase);
        using var encoded = surface.Snapshot().Encode(png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 85);
        File.WriteAllBytes(file, encoded.ToArray());
    }
}
