using SkiaSharp;

namespace Lumo.Piloting;

/// <summary>
/// Compares two folders of shots, picture by picture of the same name: the largest difference of any channel, how many
/// pixels differ by more than rounding does, and how many of those also differ from every pixel up to one away, which a
/// thing drawn half a pixel further along does not. The pairs that differ most can be laid out in a contact sheet.
/// </summary>
/// <remarks>
/// A scene whose motion is timed a little differently in the two builds shows the same things at other moments. The first
/// folder may then hold, beside or in place of a picture, a folder of that name with the scene at several moments; each
/// pixel is compared with the nearest of them.
/// </remarks>
public static class Compare
{
    // Drawing the same thing in another order, or blending at another precision, moves a channel by a level or two.
    const int Rounding = 2;

    const int SheetRows = 8, SheetScale = 3;

    /// <param name="Differing">Pixels more than rounding apart from the nearest first picture.</param>
    /// <param name="Displaced">Of those, the pixels that are as far apart from all pixels up to one away.</param>
    public sealed record Pair(string Name, List<string> Candidates, string Nearest, string Second, int Largest, int Differing, int Displaced, SKRectI Where);

    /// <summary>A picture's pixels, four bytes each.</summary>
    sealed record Picture(int Width, int Height, byte[] Bytes)
    {
        public static Picture Read(string file)
        {
            using var decoded = SKBitmap.Decode(file) ?? throw new LaunchException($"{file} is not a picture.");
            using var bitmap = decoded.Copy(SKColorType.Rgba8888);
            return new(bitmap.Width, bitmap.Height, bitmap.Bytes);
        }

        public SKImage ToImage() => SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888), Bytes);
    }

    /// <summary>Prints a line for each picture of the second folder, the most different first.</summary>
    public static int Run(string first, string second, string? sheet)
    {
        var pairs = Measure(first, second);
        Console.WriteLine($"picture\tlargest channel difference\tpixels more than {Rounding} apart\tand a pixel away\twhere\tnearest");
        foreach (var pair in pairs)
        {
            string where = pair.Differing == 0 ? "" : $"{pair.Where.Left},{pair.Where.Top} {pair.Where.Width}x{pair.Where.Height}";
            Console.WriteLine($"{pair.Name}\t{pair.Largest}\t{pair.Differing}\t{pair.Displaced}\t{where}\t{Path.GetRelativePath(first, pair.Nearest)}");
        }
        if (sheet is not null) Lay(pairs.Where(pair => pair.Largest > 0).Take(SheetRows).ToList(), sheet);
        return 0;
    }

    /// <summary>Each picture of the second folder beside its match in the first, the most different first.</summary>
    public static List<Pair> Measure(string first, string second)
    {
        List<(string Name, List<string> Candidates, string File)> wanted = [];
        foreach (string file in Directory.GetFiles(second, "*.png").Order())
        {
            string name = Path.GetFileNameWithoutExtension(file), moments = Path.Combine(first, name);
            List<string> candidates = [.. new[] { moments + ".png" }.Where(File.Exists)];
            if (Directory.Exists(moments)) candidates.AddRange(Directory.GetFiles(moments, "*.png").Order());
            if (candidates.Count == 0) Console.WriteLine($"{name}\tonly in {second}");
            else wanted.Add((name, candidates, file));
        }

        var pairs = wanted.AsParallel().Select(each => Measure(each.Name, each.Candidates, each.File)).ToList();
        pairs.Sort((a, b) => (b.Differing, b.Largest).CompareTo((a.Differing, a.Largest)));
        return pairs;
    }

    static Pair Measure(string name, List<string> candidates, string second)
    {
        var b = Picture.Read(second);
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
    /// to one away; and the candidate nearest as a whole. Pictures of different sizes differ everywhere.
    /// </summary>
    static (int[] Apart, int[] Shifted, string Nearest) Closest(List<string> candidates, Picture b)
    {
        var apart = new int[b.Width * b.Height];
        Array.Fill(apart, 255);
        var (nearest, fewest) = (candidates[0], int.MaxValue);
        var sameSize = candidates.Select(file => (Picture: Picture.Read(file), File: file))
            .Where(each => (each.Picture.Width, each.Picture.Height) == (b.Width, b.Height)).ToList();
        var pictures = sameSize.ConvertAll(each => each.Picture);
        foreach (var (a, file) in sameSize)
        {
            int differing = 0;
            for (int pixel = 0; pixel < apart.Length; pixel++)
            {
                int here = Worst(a, b, pixel, pixel);
                apart[pixel] = Math.Min(apart[pixel], here);
                if (here > Rounding) differing++;
            }
            if (differing < fewest) (nearest, fewest) = (file, differing);
        }

        var shifted = (int[])apart.Clone();
        for (int pixel = 0; pixel < apart.Length; pixel++)
        {
            if (apart[pixel] <= Rounding) continue;
            var (row, column) = (pixel / b.Width, pixel % b.Width);
            for (int down = Math.Max(0, row - 1); down <= Math.Min(b.Height - 1, row + 1); down++)
            {
                for (int across = Math.Max(0, column - 1); across <= Math.Min(b.Width - 1, column + 1); across++)
                {
                    foreach (var a in pictures) shifted[pixel] = Math.Min(shifted[pixel], Worst(a, b, down * b.Width + across, pixel));
                }
            }
        }
        return (apart, shifted, nearest);
    }

    // The largest difference of the channels of one pixel of the first picture and one of the second.
    static int Worst(Picture a, Picture b, int there, int here)
    {
        int worst = 0;
        for (int channel = 0; channel < 4; channel++) worst = Math.Max(worst, Math.Abs(a.Bytes[there * 4 + channel] - b.Bytes[here * 4 + channel]));
        return worst;
    }

    // Each row: the nearest of the first pictures, the second, and the second dimmed with the pixels that are more than
    // rounding apart from every first one in orange, or in red where they are also apart from all those a pixel away.
    static void Lay(List<Pair> pairs, string file)
    {
        if (pairs.Count == 0) return;
        var sample = Picture.Read(pairs[0].Second);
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
            var b = Picture.Read(pair.Second);
            float top = row * (height + 20);
            string caption = $"{pair.Name}: largest {pair.Largest}, {pair.Differing} pixels more than {Rounding} apart, {pair.Displaced} of them also a pixel away";
            canvas.DrawText(caption, 4, top + 15, SKTextAlign.Left, font, ink);
            for (int column = 0; column < 3; column++)
            {
                using var image = (column == 0 ? Picture.Read(pair.Nearest) : b).ToImage();
                canvas.DrawImage(image, SKRect.Create(column * width, top + 20, width, height), sampling, column == 2 ? dim : null);
            }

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
