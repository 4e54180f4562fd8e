/*
 * Turns scripts into preview files in a folder the caller names, one picture and one sound file
 * per cartoon. Write loads the entries, and up to three at a time are read, drawn by DrawSheet and
 * given their soundtrack. Nothing is compared with earlier output, so each run draws its cartoons
 * afresh; with no ids after the folder, that is the whole library.
 */
namespace Lumo.Bake;

/// <summary>A quick look at cartoons without filming them: a sheet of each one's thumbnail and frames, and its sound.</summary>
public static class Storyboard
{
    const int Columns = 6, Rows = 4, Shrink = 4, CellWidth = Cartoon.Width / Shrink, CellHeight = Cartoon.Height / Shrink;

    public static void Write(string[] arguments)
    {
        if (arguments is not [var folder, .. var ids])
            throw new BakeException("Name the folder to write to.");
        Directory.CreateDirectory(folder);
        Parallel.ForEach(VideoLibrary.Load(ids), new() { MaxDegreeOfParallelism = 3 }, entry =>
        {
            var cartoon = CartoonReader.Read(entry.Script());
            DrawSheet(cartoon, Path.Combine(folder, entry.Id + ".jpg"));
            Ogg.Write(Path.Combine(folder, entry.Id + ".ogg"), cartoon.Soundtrack(), quality: 4, Stamp.Of(entry.Id));
            Console.WriteLine($"{entry.Id}: {cartoon.Length:0.0} s");
        });
    }

    static void DrawSheet(Cartoon cartoon, string file)
    {
        using var painter = new Painter(cartoon);
        using var sheet = new SKBitmap(Columns * CellWidth, Rows * CellHeight);
        using var canvas = new SKCanvas(sheet);
        // The poster takes the first cell and the others step evenly through the cartoon: of 48
        // seconds, cell 1 shows second 2 and cell 23 shows second 46.
        for (int cell = 0; cell < Columns * Rows; cell++)
        {
            if (cell == 0)
                painter.DrawPoster();
            else
                painter.Draw(cartoon.Length * cell / (Columns * Rows));
            using var frame = SKImage.FromBitmap(painter.Frame);
            var place = SKRect.Create(cell % Columns * CellWidth, cell / Columns * CellHeight, CellWidth - 2, CellHeight - 2);
            canvas.DrawImage(frame, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        }
        VideoBaker.SaveJpeg(sheet, file);
    }
}
