/*
 * Plays a video file on the pilot's clock. Advance moves Position, while Picture and MixInto start
 * a decoder at that position only when called. Opening and Seek both set a delay that Advance
 * counts down; when it first runs out, Probe fills Info or Error. Until Info is known, there is no
 * picture and Position stands still.
 */
using Lumo.Desktop;
using SkiaSharp;

namespace Lumo.Piloting;

/// <summary>A real file on the simulated clock. Only a picture that is drawn and sound that is listened to are decoded.</summary>
sealed class SimulatedVideo(string address) : IVideo, ISampleStream
{
    const float StartSeconds = 0.1f;

    static readonly Dictionary<(string, long), VideoInfo> probed = [];

    SKImage? picture;
    long pictureFrame = -1;
    Ffmpeg? sound;
    double soundPosition;
    float delay = StartSeconds, speed = 1, volume;
    bool playing;

    public VideoInfo? Info { get; private set; }
    public string? Error { get; private set; }
    public double Position { get; private set; }
    public bool IsSeeking => delay > 0;
    /// <summary>
    /// Without Info the comparison is with null and so false: an unprobed video has not ended.
    /// </summary>
    public bool HasEnded => !IsSeeking && Position >= Info?.Seconds;

    public SKImage? Picture
    {
        get
        {
            if (Info is not { } info) return null;
            // Stops short of the end: 10 s at 30 frames a second gives at most 298.5, so frame
            // 298.
            long frame = (long)Math.Clamp(Position * info.FrameRate, 0, Math.Max(0, info.Seconds * info.FrameRate - 1.5));
            if (frame == pictureFrame) return picture;
            using var ffmpeg = Ffmpeg.Pictures(address, info, frame / info.FrameRate, CancellationToken.None);
            // The picture stays owned here, so one handed out earlier is disposed once another
            // frame is read.
            picture?.Dispose();
            pictureFrame = frame;
            return picture = ffmpeg.ReadPicture(info);
        }
    }

    public static void Install()
    {
        if (Ffmpeg.IsInstalled) VideoPlayer.Open = address => new SimulatedVideo(address);
    }

    public void Seek(double seconds, float speed)
    {
        (Position, this.speed, delay) = (seconds, speed, StartSeconds);
        CloseSound();
    }

    public void Advance(float seconds, bool playing, float volume)
    {
        (this.playing, this.volume) = (playing, volume);
        if (!IsSeeking)
        {
            if (playing && Info is { } info) Position = Math.Min(Position + seconds * speed, info.Seconds);
            return;
        }

        delay -= seconds;
        if (!IsSeeking && Info is null) Probe();
    }

    public void MixInto(Span<float> samples)
    {
        if (!playing || IsSeeking || HasEnded) return;
        // Sound decodes onward by itself, so it is restarted only when over 0.05 s from Position,
        // as after four unheard frames at normal speed.
        if (sound is null || Math.Abs(soundPosition - Position) > 0.05)
        {
            CloseSound();
            sound = Ffmpeg.Sound(address, soundPosition = Position, speed, CancellationToken.None);
        }

        var decoded = new float[samples.Length];
        int count = sound.ReadSound(decoded);
        for (int i = 0; i < count; i++) samples[i] += decoded[i] * volume;
        // Left and right samples alternate, hence the half. The full length counts even if fewer
        // were decoded.
        soundPosition += samples.Length / 2.0 / Mixer.SampleRate * speed;
    }

    public void Dispose()
    {
        Mixer.Remove(this);
        CloseSound();
        picture?.Dispose();
    }

    void Probe()
    {
        var file = new FileInfo(address);
        // The write time makes a changed file be probed anew.
        var key = (address, file.Exists ? file.LastWriteTimeUtc.Ticks : 0);
        try
        {
            if (!probed.TryGetValue(key, out var info)) probed[key] = info = Ffmpeg.Probe(address, CancellationToken.None);
            Info = info;
            if (info.HasSound) Mixer.Add(this);
        }
        catch (VideoException failure)
        {
            Error = failure.Message;
        }
    }

    void CloseSound()
    {
        sound?.Dispose();
        sound = null;
    }
}
