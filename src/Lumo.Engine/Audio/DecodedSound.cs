/*
 * Decodes a clip to 16-bit samples on a worker thread and caches them for later playbacks. Of
 * returns at once, and the mixer reads Samples only up to FramesReady while Decode is still
 * filling the rest.
 */
namespace Lumo.Engine;

/// <summary>A clip's samples, which fill in on a worker thread while the start is already being played.</summary>
sealed class DecodedSound
{
    const long BudgetBytes = 12 << 20;

    // Least recently used first. Guarded by the mixer's lock.
    static readonly List<DecodedSound> cache = [];

    readonly AudioClip clip;
    volatile int decoded;

    DecodedSound(AudioClip clip)
    {
        this.clip = clip;
        Samples = new short[clip.Format.Frames * clip.Format.Channels];
        Decoding = Task.Run(Decode);
    }

    public short[] Samples { get; }
    public Task Decoding { get; }
    public int FramesReady => decoded / clip.Format.Channels;

    public static DecodedSound Of(AudioClip clip)
    {
        var sound = cache.Find(known => known.clip == clip) ?? new DecodedSound(clip);
        // Taking the sound out and adding it again moves it to the end, so eviction from the front
        // reaches it last.
        cache.Remove(sound);
        cache.Add(sound);
        while (cache.Count > 1 && cache.Sum(known => 2L * known.Samples.Length) > BudgetBytes) cache.RemoveAt(0);
        return sound;
    }

    void Decode()
    {
        try
        {
            var decoder = clip.OpenDecoder();
            var buffer = new float[4096];
            while (Math.Min(decoder.Read(buffer), Samples.Length - decoded) is > 0 and var count)
            {
                for (var i = 0; i < count; i++) Samples[decoded + i] = (short)(Math.Clamp(buffer[i], -1, 1) * short.MaxValue);
                // Raised only after the samples are written: the volatile write keeps a reader
                // from seeing the count before the data.
                decoded += count;
            }
        }
        catch (Exception error)
        {
            MainThread.Post(() => Log.Error($"The sound {clip.Path} is damaged: {error.Message}"));
        }

        // Reached after a failure too, so the playback runs on through the unwritten, silent
        // samples instead of waiting for more.
        decoded = Samples.Length;
    }
}
