/*
 * Turns a sound file's bytes into a format, through Probe, or into a reader of interleaved float
 * samples, through Open. Both choose by the leading bytes and take whatever is neither Ogg nor
 * RIFF for MP3. A reader keeps its own place in the file, so playing from the start again needs
 * another Open.
 */
using System.Buffers.Binary;
using NLayer;
using NVorbis;

namespace Lumo.Engine;

readonly record struct SoundFormat(int Channels, int SampleRate, long Frames);

/// <summary>Fills a buffer with the next interleaved samples and says how many; none is the end.</summary>
delegate int SampleReader(float[] buffer);

/// <summary>Ogg Vorbis, WAV and MP3, told apart by their first bytes.</summary>
sealed record SoundDecoder(SampleReader Read)
{
    const int LongestSeconds = 1800;

    /// <summary>Reads the headers only: screens load dozens of clips, and setting up a decoder takes milliseconds.</summary>
    public static SoundFormat Probe(byte[] file)
    {
        var format = file.StartsWith("OggS"u8) ? ProbeOgg(file) : file.StartsWith("RIFF"u8) ? Wav(file).Format : ProbeMp3(file);
        // The upper bound also limits what DecodedSound allocates from this format: at 44100 Hz a
        // clip must have fewer than 79,380,000 frames.
        var isSane = format is { Channels: 1 or 2, SampleRate: >= 4000 and <= 192000, Frames: > 0 }
            && format.Frames < (long)format.SampleRate * LongestSeconds;
        return isSane ? format : throw new InvalidDataException("It has no samples that can be played.");
    }

    public static SoundDecoder Open(byte[] file) => file.StartsWith("OggS"u8) ? OpenOgg(file) : file.StartsWith("RIFF"u8) ? OpenWav(file) : OpenMp3(file);

    static SoundFormat ProbeOgg(ReadOnlySpan<byte> file)
    {
        var header = file[file.IndexOf("\u0001vorbis"u8)..];
        // The last page's granule position, 6 bytes in, is the stream's total of frames, so
        // nothing has to be decoded to learn the length.
        var lastPage = file[file.LastIndexOf("OggS\0"u8)..];
        return new SoundFormat(header[11], BinaryPrimitives.ReadInt32LittleEndian(header[12..]), BinaryPrimitives.ReadInt64LittleEndian(lastPage[6..]));
    }

    static SoundFormat ProbeMp3(byte[] file)
    {
        using var mp3 = new MpegFile(new MemoryStream(file));
        // Derived from a duration and cut to a whole number, so the decoder may give slightly more
        // or less; DecodedSound drops any excess.
        return new SoundFormat(mp3.Channels, mp3.SampleRate, (long)(mp3.Duration.TotalSeconds * mp3.SampleRate));
    }

    static SoundDecoder OpenOgg(byte[] file)
    {
        var ogg = new VorbisReader(new MemoryStream(file));
        return new SoundDecoder(buffer => ogg.ReadSamples(buffer, 0, buffer.Length));
    }

    static SoundDecoder OpenMp3(byte[] file)
    {
        var mp3 = new MpegFile(new MemoryStream(file));
        return new SoundDecoder(buffer => mp3.ReadSamples(buffer, 0, buffer.Length));
    }

    static SoundDecoder OpenWav(byte[] file)
    {
        var (format, position, width) = Wav(file);
        var end = position + format.Frames * format.Channels * width;
        return new SoundDecoder(buffer =>
        {
            var count = 0;
            // The captured position outlives the call, so each read goes on where the last one
            // stopped, and at the end the count is 0.
            for (; count < buffer.Length && position < end; position += width)
            {
                buffer[count++] = width == 4 ? BitConverter.ToSingle(file, position) : BitConverter.ToInt16(file, position) / 32768f;
            }

            return count;
        });
    }

    static (SoundFormat Format, int DataStart, int SampleBytes) Wav(byte[] file)
    {
        var header = file.AsSpan().IndexOf("fmt "u8) + 8;
        var data = file.AsSpan().IndexOf("data"u8) + 8;
        int channels = BitConverter.ToInt16(file, header + 2), width = BitConverter.ToInt16(file, header + 14) / 8;
        // A chunk name that is not found gives -1 + 8 = 7, hence the test against 8. Accepted are
        // format 1 with 2-byte samples and format 3 with 4-byte ones.
        if (header < 8 || data < 8 || (BitConverter.ToInt16(file, header), width) is not ((1, 2) or (3, 4)))
        {
            throw new InvalidDataException("Only 16-bit and floating-point WAV files can be played.");
        }

        // A stated size beyond the end of the file is cut to the bytes that are there. The
        // division below then drops a partial frame: 1003 bytes of 16-bit stereo make 250 frames.
        var bytes = Math.Min(BitConverter.ToUInt32(file, data - 4), file.Length - data);
        return (new SoundFormat(channels, BitConverter.ToInt32(file, header + 4), bytes / (channels * width)), data, width);
    }
}
