/*
 * Decodes every baked clip and compares their levels. Measure turns one file into a peak and a
 * loudness, many files at a time, and the test then applies limits to all clips, to voices and
 * stories, and to the medians of voice and music.
 */
namespace Lumo.Tests;

/// <summary>Nobody here can listen, so the baked clips are measured: heard, never clipped, voices alike, music beneath them.</summary>
public class LoudnessTests
{
    sealed record Clip(string Name, double Peak, double Loudness);

    static readonly string Baked = Path.Combine(Resources.ContentFolder, "baked");

    /// <summary>The peak, and the level in dB of the samples that are not silence, so that pauses do not count.</summary>
    static Clip Measure(string file)
    {
        using var reader = new NVorbis.VorbisReader(file);
        var buffer = new float[reader.Channels * 4096];
        double peak = 0, energy = 0;
        long sounding = 0;
        for (int read; (read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
        {
            foreach (float sample in buffer.AsSpan(0, read))
            {
                float size = Math.Abs(sample);
                peak = Math.Max(peak, size);
                // Samples at or below 0.01, which is -40 dB of full scale, count towards the peak
                // but not towards the loudness.
                if (size <= 0.01f) continue;
                energy += size * size;
                sounding++;
            }
        }
        // Mean energy becomes decibels: a steady size of 0.1 gives 0.01 and so -20 dB. For a clip
        // with no sounding sample, the Max avoids dividing by zero and the tiny addend keeps the
        // logarithm finite, at -120 dB.
        return new(Path.GetRelativePath(Baked, file), peak, 10 * Math.Log10(energy / Math.Max(1, sounding) + 1e-12));
    }

    [Fact]
    public void Every_clip_is_heard_unclipped_and_voices_share_one_loudness_above_the_music()
    {
        var clips = Directory.GetFiles(Baked, "*.ogg", SearchOption.AllDirectories).AsParallel().Select(Measure).ToList();
        // The checks below pass on an empty list, so a missing or half-filled folder has to fail
        // here.
        Assert.True(clips.Count > 900, $"only {clips.Count} clips were found");

        Assert.Empty(clips.Where(clip => clip.Peak is < 0.02 or >= 0.999).Select(clip => $"{clip.Name}: peak {clip.Peak:F3}"));

        var voices = clips.Where(clip => clip.Name.StartsWith("voice/") || clip.Name.StartsWith("stories/")).ToList();
        Assert.Empty(voices.Where(clip => clip.Loudness is < -20 or > -15).Select(clip => $"{clip.Name}: {clip.Loudness:F1} dB"));

        // Medians keep a few unusually loud or quiet clips from shifting the comparison.
        double voice = Median(voices), music = Median(clips.Where(clip => clip.Name.StartsWith("music/")));
        Assert.True(music < voice - 8, $"the music ({music:F1} dB) is not well below the voice ({voice:F1} dB)");
    }

    static double Median(IEnumerable<Clip> clips)
    {
        double[] levels = [.. clips.Select(clip => clip.Loudness).Order()];
        // For an even count this is the upper of the two middle levels; an empty list would throw.
        return levels[levels.Length / 2];
    }
}
