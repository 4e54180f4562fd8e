namespace Lumo.Engine;

/// <summary>
/// Plays a video with its sound; a <see cref="VideoScreen"/> shows the picture. Several may play at once.
/// Events come during this component's frame, never from inside a call. Deactivating it closes the video.
/// </summary>
public sealed class VideoPlayer : Component
{
    const float SlowestSpeed = 0.1f, FastestSpeed = 4;

    IVideo? video;
    string? failure;
    double? pendingSeek;
    long? pendingFrame;
    bool wasSeeking, announcedStart, announcedEnd;

    /// <summary>The first picture is ready, and the length is known.</summary>
    public event Action? Prepared;

    /// <summary>The video has begun to run, after each <see cref="Play"/> that found it stopped or paused.</summary>
    public event Action? Started;

    public event Action? SeekCompleted;

    /// <summary>The last picture has been shown. Raised at every round of a loop too.</summary>
    public event Action? EndReached;

    /// <summary>The video cannot be opened, or has broken off. The player has stopped.</summary>
    public event Action<string>? Failed;

    /// <summary>The host's decoder. It has none on a machine that lacks one.</summary>
    public static Func<string, IVideo>? Open { get; set; }

    /// <summary>What the decoder is given for a <see cref="Url"/>; null where there is no such video.</summary>
    public static Func<string, string?> Locate { get; set; } = url => url;

    /// <summary>False where no video can be played at all, which a screen should tell the parent.</summary>
    public static bool IsAvailable => Open is not null;

    /// <summary>A full path or a web address. Changing it stops the player.</summary>
    public string Url
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Stop();
        }
    } = "";

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>From 0.1 to 4. The pitch of the sound stays the same.</summary>
    public float Speed
    {
        get;
        set
        {
            value = Math.Clamp(value, SlowestSpeed, FastestSpeed);
            if (field == value) return;
            field = value;
            if (IsPrepared) Seek(Position);
        }
    } = 1;

    public bool IsPrepared { get; private set; }

    /// <summary>From <see cref="Play"/> until a pause, a stop, a failure or the end; also while still preparing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>All zero until prepared.</summary>
    public VideoInfo Info => IsPrepared ? video!.Info!.Value : default;

    public double Length => Info.Seconds;
    public double FrameRate => Info.FrameRate;
    public long FrameCount => (long)Math.Round(Length * FrameRate);

    /// <summary>In seconds; it shows a seek at once.</summary>
    public double Position => IsPrepared ? pendingSeek ?? video!.Position : 0;

    /// <summary>The played share from 0 to 1; 0 until prepared.</summary>
    public float Progress => IsPrepared ? (float)Math.Clamp(Position / Length, 0, 1) : 0;

    /// <summary>Setting seeks; before the video is prepared, it says where to start.</summary>
    public long Frame
    {
        get => (long)(Position * FrameRate + 1e-6);
        set
        {
            if (IsPrepared) Seek(value / FrameRate);
            else (pendingSeek, pendingFrame) = (null, value);
        }
    }

    internal SKImage? Picture => IsPrepared ? video!.Picture : null;

    /// <summary>Opens the video and gets its first picture, without playing.</summary>
    public void Prepare()
    {
        if (video is not null || failure is not null) return;
        if (Open is null) failure = "this machine has no video decoder";
        else if (Locate(Url) is not { Length: > 0 } address) failure = "there is no such video";
        else video = Open(address);
    }

    /// <summary>Prepares first if need be. A video that has ended starts over.</summary>
    public void Play()
    {
        Prepare();
        if (announcedEnd) Seek(0);
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = announcedStart = false;

    /// <summary>Closes the video and drops its picture; the address stays.</summary>
    public void Stop()
    {
        video?.Dispose();
        (video, failure, pendingSeek, pendingFrame) = (null, null, null, null);
        IsPrepared = IsPlaying = wasSeeking = announcedStart = announcedEnd = false;
    }

    /// <summary>Before the video is prepared, this says where to start.</summary>
    public void Seek(double seconds)
    {
        (pendingSeek, pendingFrame) = (double.IsFinite(seconds) ? Math.Max(seconds, 0) : 0, null);
        announcedEnd = false;
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnFrame()
    {
        // An open video feeds its decoder and its sound each frame, also while it prepares or seeks.
        if (video is not null) Due.Now();
        if (IsPrepared) ApplySeek();
        video?.Advance(Time.RealDelta, IsPlaying && IsPrepared, Volume);

        // One event a frame: a listener may well have stopped this video and opened the next.
        if ((failure ?? video?.Error) is { } error) Fail(error);
        else if (video?.Info is not null) Announce(video);
    }

    void ApplySeek()
    {
        if (pendingSeek is not { } seconds) return;

        // There must be a picture left to show.
        video!.Seek(Math.Max(0, Math.Min(seconds, Length - 2 / FrameRate)), Speed);
        (pendingSeek, wasSeeking) = (null, true);
    }

    void Announce(IVideo current)
    {
        if (!IsPrepared)
        {
            IsPrepared = true;
            pendingSeek ??= pendingFrame / FrameRate ?? (Speed == 1 ? null : 0);
            Log.Guard(Prepared);
        }
        else if (wasSeeking && !current.IsSeeking)
        {
            wasSeeking = false;
            Log.Guard(SeekCompleted);
        }
        else if (IsPlaying && !announcedStart)
        {
            announcedStart = true;
            Log.Guard(Started);
        }
        else if (current.HasEnded && !announcedEnd)
        {
            if (Loop) Seek(0);
            else (announcedEnd, IsPlaying, announcedStart) = (true, false, false);
            Log.Guard(EndReached);
        }
    }

    void Fail(string error)
    {
        Log.Warn($"The video '{Url}' cannot be played: {error}");
        Stop();
        Log.Guard(Failed, error);
    }
}
