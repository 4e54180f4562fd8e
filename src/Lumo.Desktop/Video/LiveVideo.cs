using SkiaSharp;

namespace Lumo.Desktop;

/// <summary>
/// A video played in real time. The sound leads: the clock stays with what the device has taken, and the pictures follow.
/// </summary>
public sealed class LiveVideo : IVideo
{
    // The device takes sound in blocks, a little before it is heard. Within this margin the clock runs smoothly by itself.
    const double SoundMargin = 0.05;

    // When the pictures fall further behind than this, as on a slow network, everything waits for them.
    const double PictureMargin = 0.06;

    // Pictures that stop earlier than this before the stated end mean a broken file or a lost connection.
    const double EndMargin = 1;

    readonly string address;
    readonly CancellationTokenSource cancel = new();
    readonly Task<VideoInfo> probe;
    PictureFeed? pictures;
    SoundFeed? sound;
    double start, nextPictureAt;
    float speed = 1;

    public LiveVideo(string address)
    {
        this.address = address;
        probe = Task.Run(() => Ffmpeg.Probe(address, cancel.Token));
    }

    public VideoInfo? Info { get; private set; }
    public string? Error { get; private set; }
    public double Position { get; private set; }
    public bool IsSeeking { get; private set; }
    public bool HasEnded { get; private set; }
    public SKImage? Picture { get; private set; }

    /// <summary>Lets the engine's video players play, if ffmpeg is there.</summary>
    public static void Install()
    {
        if (Ffmpeg.IsInstalled) VideoPlayer.Open = address => new LiveVideo(address);
    }

    public void Seek(double seconds, float speed)
    {
        StopFeeds();
        this.speed = speed;
        Position = start = nextPictureAt = seconds;
        (IsSeeking, HasEnded) = (true, false);
        pictures = new PictureFeed(address, probe.Result, seconds);
        if (probe.Result.HasSound) Mixer.Add(sound = new SoundFeed(address, seconds, speed));
    }

    public void Advance(float seconds, bool playing, float volume)
    {
        if (Error is not null || HasEnded || !probe.IsCompleted) return;
        if (probe.IsFaulted)
        {
            Error = probe.Exception.GetBaseException().Message;
            return;
        }
        if (pictures is null) Seek(0, speed);

        bool starved = IsSeeking || Position - nextPictureAt > PictureMargin * speed;
        if (sound is not null) (sound.Playing, sound.Volume) = (playing && !starved, volume);
        if (playing && !starved) RunClock(seconds);
        TakeDuePictures(pictures!);
    }

    public void Dispose()
    {
        cancel.Cancel();
        StopFeeds();
        Picture?.Dispose();
        Picture = null;
    }

    void RunClock(float seconds)
    {
        double next = Position + seconds * speed;
        if (sound is { IsExhausted: false })
        {
            double taken = start + sound.SecondsPlayed * speed;
            next = Math.Clamp(next, taken - SoundMargin * speed, taken);
        }
        Position = Math.Max(Position, next);
    }

    void TakeDuePictures(PictureFeed feed)
    {
        var info = probe.Result;
        while (nextPictureAt <= Position && feed.Take() is { } picture)
        {
            Picture?.Dispose();
            (Picture, Info, IsSeeking) = (picture, info, false);
            nextPictureAt += 1 / info.FrameRate;
        }
        if (nextPictureAt > Position || !feed.IsExhausted) return;

        if (Info is null || nextPictureAt < info.Seconds - EndMargin) Error = "the video breaks off";
        else (Position, HasEnded, IsSeeking) = (info.Seconds, true, false);
        StopFeeds();
    }

    void StopFeeds()
    {
        pictures?.Dispose();
        sound?.Dispose();
        (pictures, sound) = (null, null);
    }
}
