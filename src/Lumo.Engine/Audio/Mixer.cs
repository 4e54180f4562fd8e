namespace Lumo.Engine;

/// <summary>Sound that is not a clip, such as a video's. Called on the sound device's thread.</summary>
public interface ISampleStream
{
    /// <summary>Adds its next samples to an interleaved stereo buffer at <see cref="Mixer.SampleRate"/>.</summary>
    void MixInto(Span<float> stereo);
}

/// <summary>Everything that sounds, mixed into one stereo signal for the sound device or a test.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    internal static readonly Lock Gate = new();
    internal static readonly List<Playback> Playbacks = [];
    static readonly List<ISampleStream> streams = [];

    public static event Action<AudioClip>? ClipStarted;

    public static float Volume { get; set; } = 1;

    /// <summary>For mixing that is not tied to a device: wait for samples rather than start late.</summary>
    public static bool WaitsForDecoding { get; set; }

    /// <summary>The clips that can be heard now.</summary>
    public static IEnumerable<AudioClip> Sounding =>
        [.. Playbacks.Where(p => p is { IsOver: false, IsPaused: false, Source: { Mute: false, Volume: > 0 } }).Select(p => p.Clip)];

    /// <summary>How many streams, such as videos' sound, are mixed in now.</summary>
    public static int StreamCount
    {
        get
        {
            lock (Gate) return streams.Count;
        }
    }

    public static void Add(ISampleStream stream)
    {
        lock (Gate) streams.Add(stream);
    }

    public static void Remove(ISampleStream stream)
    {
        lock (Gate) streams.Remove(stream);
    }

    /// <summary>Fills an interleaved stereo buffer with what comes next. Safe on any thread.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (Stage.IsPaused) return;
        lock (Gate)
        {
            foreach (var playback in Playbacks) playback.MixInto(stereo);
            foreach (var stream in streams) stream.MixInto(stereo);
        }

        foreach (ref var sample in stereo) sample = Limit(sample);
    }

    internal static Playback Start(Playback playback)
    {
        lock (Gate) Playbacks.Add(playback);
        ClipStarted?.Invoke(playback.Clip);
        return playback;
    }

    internal static void Step(float seconds)
    {
        lock (Gate)
        {
            foreach (var playback in Playbacks) playback.Advance(seconds);
            Playbacks.RemoveAll(static playback => playback.IsSpent);
        }
    }

    // A cheer over a voice over music can add up to more than full scale: round such peaks off rather than cut them.
    static float Limit(float sample)
    {
        const float Knee = 0.8f;
        var level = MathF.Abs(sample);
        return level <= Knee ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((level - Knee) / (1 - Knee)), sample);
    }
}
