namespace Lumo.Engine;

/// <summary>A sound. Its length is known at once; its samples are decoded off the main thread when it is first heard.</summary>
public sealed class AudioClip
{
    readonly Func<SoundDecoder> open;

    AudioClip(string name, string path, SoundFormat format, Func<SoundDecoder> open) =>
        (Name, Path, Format, this.open) = (name, path, format, open);

    /// <summary>For a built-in clip, the last step of its path.</summary>
    public string Name { get; }
    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Format.Frames / Format.SampleRate;

    internal SoundFormat Format { get; }

    /// <summary>A built-in clip that a screen needs: a missing one is a fault and is silent.</summary>
    public static AudioClip Named(string path)
    {
        if (Resources.Load<AudioClip>(path) is { } clip) return clip;
        Resources.ReportMissing(path);
        return new AudioClip(path, path, new SoundFormat(1, Mixer.SampleRate, 0), () => throw new FileNotFoundException(path));
    }

    /// <summary>Reads an Ogg, MP3 or WAV file; a damaged one is logged and gives null.</summary>
    public static AudioClip? Decode(string name, byte[] file) => Open(name, name, () => file);

    /// <summary>The same sound under another name, for code that finds clips by name.</summary>
    public AudioClip Renamed(string name) => new(name, Path, Format, open);

    public override string ToString() => Name;

    /// <summary>A sound of the host's assets; <paramref name="read"/> reads it again whenever it is played.</summary>
    internal static AudioClip? FromAsset(string asset, string path, Func<byte[]> read) =>
        Open(System.IO.Path.GetFileNameWithoutExtension(asset), path, read);

    internal SoundDecoder OpenDecoder() => open();

    static AudioClip? Open(string name, string path, Func<byte[]> read)
    {
        try
        {
            return new AudioClip(name, path, SoundDecoder.Probe(read()), () => SoundDecoder.Open(read()));
        }
        catch (Exception error)
        {
            // The decoders throw exceptions of every kind at damaged data.
            Log.Error($"The sound {path} could not be read: {error.Message}");
            return null;
        }
    }
}
