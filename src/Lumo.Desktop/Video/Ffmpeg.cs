/*
 * Runs ffprobe and ffmpeg as child processes and turns their standard output into a video's
 * description, its pictures or its samples. Probe comes first, because Pictures builds its filters
 * from the resulting VideoInfo and ReadPicture takes the byte count of a picture from the same
 * sizes. Pictures and Sound each start a process of their own at a given position. The caller
 * reads until null or zero and then disposes the run, which also ends a process that is still
 * writing.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using SkiaSharp;

namespace Lumo.Desktop;

/// <summary>
/// Carries a message fit for display: LiveVideo shows it as its Error when probing fails, while the
/// picture and sound feeds take it as the end of their stream.
/// </summary>
public sealed class VideoException(string message) : Exception(message);

/// <summary>One run of the ffmpeg or ffprobe program, read through its output. Cancelling or disposing ends the process.</summary>
public sealed class Ffmpeg : IDisposable
{
    const int LargestWidth = 1920, LargestHeight = 1080;
    const double FastestRate = 60;

    readonly Process process;
    /// <summary>
    /// Collected in the background from the start, since a process whose error pipe fills up would
    /// stop and wait for a reader.
    /// </summary>
    readonly Task<string> complaints;
    readonly CancellationTokenRegistration stopper;

    Ffmpeg(string program, IEnumerable<string> arguments, CancellationToken cancel)
    {
        var start = new ProcessStartInfo(program, ["-v", "fatal", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        // A program that cannot be started becomes a VideoException, which the feeds' decoding
        // threads catch; a Win32Exception would escape them.
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception failure)
        {
            throw new VideoException($"{program} cannot be started: {failure.Message}");
        }
        // ffmpeg listens for key commands on its input; a closed one gives it nothing to wait for.
        process.StandardInput.Close();
        complaints = process.StandardError.ReadToEndAsync(CancellationToken.None);
        // If the token is already cancelled, Register calls Kill at once, so a late start does not
        // linger.
        stopper = cancel.Register(process.Kill);
    }

    public static bool IsInstalled => IsOnPath("ffmpeg") && IsOnPath("ffprobe");

    Stream Output => process.StandardOutput.BaseStream;

    /// <summary>The size is that of the pictures that will be delivered, which may be smaller than the file's.</summary>
    public static VideoInfo Probe(string address, CancellationToken cancel)
    {
        const string Wanted = "format=duration:stream=codec_type,width,height,avg_frame_rate,duration";
        using var probe = new Ffmpeg("ffprobe", ["-of", "json", "-show_entries", Wanted, .. Source(address)], cancel);
        // Read before waiting for the exit: a report larger than the pipe would otherwise block
        // ffprobe, and neither side would go on.
        string report = probe.process.StandardOutput.ReadToEnd();
        probe.ThrowIfFailed();
        try
        {
            return Describe(JsonElement.Parse(report));
        }
        catch (Exception failure)
            when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new VideoException("the file holds no video");
        }
    }

    /// <summary>
    /// The fps filter evens out the spacing, so picture n belongs at from + n / FrameRate, as
    /// LiveVideo counts. Scale and bgra must match the bitmap in ReadPicture, as raw video carries
    /// no headers.
    /// </summary>
    public static Ffmpeg Pictures(string address, VideoInfo info, double from, CancellationToken cancel) => new("ffmpeg",
    [
        "-threads", "2", .. SourceFrom(address, from), "-an", "-filter_threads", "1",
        "-vf", $"fps={info.FrameRate}:start_time=0,scale={info.Width}:{info.Height}",
        "-threads", "1", "-pix_fmt", "bgra", "-f", "rawvideo", "-",
    ], cancel);

    /// <summary>
    /// The tempo is changed here, so one second of output covers speed seconds of video. At speed
    /// 0.25 the filter is "atempo=0.5,atempo=0.5".
    /// </summary>
    public static Ffmpeg Sound(string address, double from, float speed, CancellationToken cancel) => new("ffmpeg",
    [
        .. SourceFrom(address, from), "-vn", "-af", Tempo(speed),
        "-ac", "2", "-ar", $"{Mixer.SampleRate}", "-f", "f32le", "-",
    ], cancel);

    /// <summary>The next picture, or null at the end.</summary>
    public SKImage? ReadPicture(VideoInfo info)
    {
        using var bitmap = new SKBitmap(info.Width, info.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        // A pipe delivers a picture in pieces, so this reads on until it is whole: 1280 by 720
        // takes 3,686,400 bytes. A picture cut off at the end is dropped.
        if (Output.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) < pixels.Length) return null;
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Returns how many samples were read: fewer than asked for only at the end.</summary>
    public int ReadSound(Span<float> samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        return Output.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) / sizeof(float);
    }

    public void Dispose()
    {
        // Goes first, as it waits for a Kill that is under way, which must not meet a disposed
        // process.
        stopper.Dispose();
        // Without this the wait could last forever, with ffmpeg blocked on a full pipe that nobody
        // reads.
        process.Kill();
        process.WaitForExit();
        Output.Dispose();
        process.Dispose();
    }

    void ThrowIfFailed()
    {
        process.WaitForExit();
        if (process.ExitCode != 0) throw new VideoException($"the video cannot be read. {complaints.Result}".Trim());
    }

    // Sampling the streams reads past the first pictures, and a server that serves no ranges cannot go back to them.
    static string[] SourceFrom(string address, double seconds)
    {
        // Ahead of the input, -ss makes ffmpeg seek there rather than decode everything before it.
        string[] source = ["-ss", $"{seconds:F3}", .. Source(address)];
        return Path.IsPathFullyQualified(address) ? source : ["-nofind_stream_info", .. source];
    }

    // The address comes from a catalogue. Playlists and other protocols could make ffmpeg read files that nobody meant it to.
    static string[] Source(string address)
    {
        string[] formats = ["-format_whitelist", "mov,matroska"];
        if (Path.IsPathFullyQualified(address)) return [.. formats, "-protocol_whitelist", "file", "-i", "file:" + address];
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            return [.. formats, "-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", "15000000", "-i", link.AbsoluteUri];
        throw new VideoException($"\"{address}\" is neither a file nor a web address");
    }

    // One atempo filter slows the sound by half at most.
    static string Tempo(float speed) => speed == 1 ? "anull" : speed < 0.5f ? $"atempo=0.5,{Tempo(speed * 2)}" : $"atempo={speed}";

    static VideoInfo Describe(JsonElement report)
    {
        var streams = report.GetProperty("streams").EnumerateArray();
        // Without a video stream First throws InvalidOperationException, which Probe reports as a
        // file without video.
        var video = streams.First(stream => stream.GetProperty("codec_type").ValueEquals("video"));
        bool hasSound = streams.Any(stream => stream.GetProperty("codec_type").ValueEquals("audio"));

        double width = video.GetProperty("width").GetInt32(), height = video.GetProperty("height").GetInt32();
        // The rate comes as a fraction: "30000/1001" gives about 29.97.
        double[] ratio = [.. video.GetProperty("avg_frame_rate").GetString()!.Split('/').Select(double.Parse)];
        double rate = ratio[0] / ratio[^1];
        var length = video.TryGetProperty("duration", out var own) ? own : report.GetProperty("format").GetProperty("duration");
        double seconds = double.Parse(length.GetString()!);
        // Written as a negation so that NaN, which "0/0" yields as a rate, is refused too.
        if (!(width > 0 && height > 0 && rate > 0 && seconds > 0)) throw new FormatException();

        // Never enlarges, and keeps the proportions: 1080 by 1920 shrinks by 0.5625 to 608 by
        // 1080, with 607.5 rounded up.
        double shrink = Math.Min(1, Math.Min(LargestWidth / width, LargestHeight / height));
        return new((int)Math.Ceiling(width * shrink), (int)Math.Ceiling(height * shrink), Math.Min(rate, FastestRate), seconds,
            hasSound);
    }

    static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? program + ".exe" : program)));
}
