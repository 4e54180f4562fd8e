namespace Lumo.Engine;

/// <summary>
/// One sounding of a clip. The game sees a position that follows the frame clock, so it behaves alike with and without
/// a sound device; the mixer keeps its own, which follows the device.
/// </summary>
sealed class Playback(AudioSource source, AudioClip clip, float gain, bool isOneShot)
{
    const double LongestDrift = 0.4;
    const float FadeOutFrames = 256;

    DecodedSound? sound;
    double? cursor;
    double overFor;
    float fade = 1;

    public AudioSource Source => source;
    public AudioClip Clip => clip;

    /// <summary>In seconds.</summary>
    public double Position { get; set; }

    /// <summary>The seconds that a delayed play still has to wait.</summary>
    public double Delay { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool IsOver => IsStopped || (!Loops && Position >= clip.Length);

    /// <summary>Over, and the mixer has had time to play its tail or fade it out.</summary>
    public bool IsSpent => IsOver && (cursor is null || fade <= 0 || overFor > LongestDrift);

    bool Loops => source.Loop && !isOneShot && clip.Length > 0;

    public void Advance(float seconds)
    {
        if (IsOver) overFor += seconds;
        else if (!IsPaused) (Position, Delay) = (Position + Math.Max(0, seconds - Delay) * source.Pitch, Math.Max(0, Delay - seconds));
        if (Loops && Position >= clip.Length) Position %= clip.Length;
    }

    public void MixInto(Span<float> stereo)
    {
        var (channels, rate, frames) = clip.Format;
        if (IsPaused || Delay > 0 || frames == 0 || (IsOver && cursor is null)) return;
        sound ??= DecodedSound.Of(clip);
        if (Mixer.WaitsForDecoding) sound.Decoding.Wait();

        var at = CursorInStep(rate);
        var step = (double)source.Pitch * rate / Mixer.SampleRate;
        var volume = source.Mute ? 0 : source.Volume * gain * Mixer.Volume / 32768;
        var (samples, ready) = (sound.Samples, sound.FramesReady);
        for (var i = 0; i < stereo.Length && fade > 0; i += 2, at += step)
        {
            if (at >= frames && Loops) at -= frames;
            if (at >= ready || at < 0) break;

            // Cutting a sound off in mid-wave would click.
            if (IsStopped) fade -= 1 / FadeOutFrames;
            int here = (int)at * channels, next = Math.Min((int)at + 1, ready - 1) * channels, right = channels - 1;
            var between = (float)(at - (int)at);
            stereo[i] += float.Lerp(samples[here], samples[next], between) * volume * fade;
            stereo[i + 1] += float.Lerp(samples[here + right], samples[next + right], between) * volume * fade;
        }

        cursor = at;
    }

    /// <summary>Makes the mixer take up the game's position again, after a seek.</summary>
    public void Resync() => cursor = Position * clip.Format.SampleRate;

    double CursorInStep(int rate)
    {
        if (cursor is not { } at) return Position < LongestDrift ? 0 : Position * rate;
        return !Loops && !IsOver && Math.Abs(at / rate - Position) > LongestDrift ? Position * rate : at;
    }
}
