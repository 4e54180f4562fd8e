/*
 * Films the cartoons whose script has changed since their video was made, then rewrites the lists
 * that offer them. Bake picks the stale entries with IsBaked, which looks for the script's stamp
 * in the finished video, and hands them to Film, three at a time. Film saves the thumbnail, then
 * pipes raw frames to ffmpeg, which writes the same stamp into the new video. The lists come last
 * and cover the whole library, whichever ids were asked for.
 */
namespace Lumo.Bake;

public static class VideoBaker
{
    const int FramesPerSecond = 24;

    public static void Bake(string[] ids)
    {
        var entries = VideoLibrary.Load(ids);
        var stale = entries.Where(entry => !IsBaked(entry)).ToArray();
        Directory.CreateDirectory(VideoLibrary.SiteFile("videos"));
        Parallel.ForEach(stale, new() { MaxDegreeOfParallelism = 3 }, Film);
        VideoLibrary.WriteLists();
        Console.WriteLine($"Filmed {stale.Length} of {entries.Length} cartoons.");
    }

    /// <summary>
    /// The thumbnail carries no stamp and need only exist; deleting it is enough to have the
    /// cartoon filmed again.
    /// </summary>
    public static bool IsBaked(LibraryEntry entry) =>
        StampOf(entry).IsIn(VideoLibrary.SiteFile(entry.VideoPath)) && File.Exists(VideoLibrary.SiteFile(entry.ThumbnailPath));

    public static void SaveJpeg(SKBitmap picture, string file)
    {
        using var encoded = picture.Encode(SKEncodedImageFormat.Jpeg, 85);
        File.WriteAllBytes(file, encoded.ToArray());
    }

    /// <summary>
    /// Only the text is stamped, not each line's place, so adding a comment or blank line to a
    /// script does not make its video stale.
    /// </summary>
    static Stamp StampOf(LibraryEntry entry) => Stamp.Of(entry.Script().Select(line => line.Text));

    static void Film(LibraryEntry entry)
    {
        var cartoon = CartoonReader.Read(entry.Script());
        using var painter = new Painter(cartoon);
        painter.DrawPoster();
        using (var thumbnail = painter.Frame.Resize(new SKSizeI(640, 360), new SKSamplingOptions(SKFilterMode.Linear)))
            SaveJpeg(thumbnail, VideoLibrary.SiteFile(entry.ThumbnailPath));

        // A video cut short would still carry its stamp, so it is made elsewhere and moved in when whole.
        var folder = Directory.CreateTempSubdirectory("lumo-video");
        string sound = Path.Combine(folder.FullName, "sound.raw"), video = Path.Combine(folder.FullName, "video.mp4");
        try
        {
            File.WriteAllBytes(sound, cartoon.Soundtrack().ToPcm16());
            ExternalProgram.Run("ffmpeg", EncoderArguments(sound, video, StampOf(entry)), input =>
            {
                // A last part of a frame counts as a whole one: 10.02 seconds make 240.48 frames,
                // so 241 are drawn.
                for (int frame = 0; frame < cartoon.Length * FramesPerSecond; frame++)
                {
                    painter.Draw((double)frame / FramesPerSecond);
                    input.Write(painter.Frame.GetPixelSpan());
                }
            });
            File.Move(video, VideoLibrary.SiteFile(entry.VideoPath), overwrite: true);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        long bytes = new FileInfo(VideoLibrary.SiteFile(entry.VideoPath)).Length;
        Console.WriteLine($"{entry.Id}: {cartoon.Length:0.0} s, {bytes / 1e6:0.00} MB");
    }

    /// <summary>
    /// Options before each input describe that input, since raw frames and samples have no header
    /// to say their size, rate or format. The two paths stay outside Options.Words so that each
    /// remains one argument.
    /// </summary>
    static string[] EncoderArguments(string sound, string video, Stamp stamp) =>
    [
        .. Options.Words($"-v error -f rawvideo -pix_fmt bgra -s {Cartoon.Width}x{Cartoon.Height} -r {FramesPerSecond} -i -"),
        .. Options.Words($"-f s16le -ar {Samples.Rate} -ac 1 -i"), sound,
        .. Options.Words("-vf scale=out_color_matrix=bt709,format=yuv420p -colorspace bt709 -color_primaries bt709 -color_trc bt709"),
        .. Options.Words($"-c:v libx264 -preset medium -tune animation -crf 32 -g {FramesPerSecond * 4} -threads 2"),
        .. Options.Words($"-c:a aac -b:a 56k -movflags +faststart -metadata comment={stamp.Text}"), video,
    ];
}
