using System.Collections.Concurrent;

namespace Lumo.Desktop;

/// <summary>Decodes a video's sound from one position on, hands it to the mixer, and counts how much of it has been played.</summary>
sealed class SoundFeed : ISampleStream, IDisposable
{
    const int Channels = 2, BlockSamples = 2048 * Channels, BlocksAhead = 16;

    readonly BlockingCollection<ArraySegment<float>> ready = new(BlocksAhead);
    readonly CancellationTokenSource cancel = new();
    ArraySegment<float> block;
    long samplesPlayed;

    public volatile bool Playing;
    public volatile float Volume = 1;

    public SoundFeed(string address, double from, float speed) =>
        new Thread(() => Decode(address, from, speed)) { IsBackground = true, Name = "Video sound" }.Start();

    public double SecondsPlayed => Interlocked.Read(ref samplesPlayed) / (double)(Channels * Mixer.SampleRate);

    public bool IsExhausted => ready.IsCompleted;

    /// <summary>Runs on the sound device's thread, so it never waits.</summary>
    public void MixInto(Span<float> samples)
    {
        float volume = Volume;
        while (Playing && !samples.IsEmpty && (block.Count > 0 || ready.TryTake(out block)))
        {
            int count = Math.Min(block.Count, samples.Length);
            for (int i = 0; i < count; i++) samples[i] += block[i] * volume;
            block = block[count..];
            samples = samples[count..];
            Interlocked.Add(ref samplesPlayed, count);
        }
    }

    public void Dispose()
    {
        Mixer.Remove(this);
        cancel.Cancel();
    }

    void Decode(string address, double from, float speed)
    {
        // Enough blocks for a full queue, the one being played and the one being filled.
        var blocks = new float[BlocksAhead + 2][];
        try
        {
            using var ffmpeg = Ffmpeg.Sound(address, from, speed, cancel.Token);
            for (int next = 0; ; next = (next + 1) % blocks.Length)
            {
                int count = ffmpeg.ReadSound(blocks[next] ??= new float[BlockSamples]);
                if (count == 0) break;
                ready.Add(new(blocks[next], 0, count), cancel.Token);
            }
        }
        catch (Exception failure) when (failure is OperationCanceledException or VideoException or IOException)
        {
            // The pictures go on in silence.
        }
        finally
        {
            ready.CompleteAdding();
        }
    }
}
