/*
 * Computes the sine, buzz and noise tracks sample by sample, without a sound font. Play gives each
 * note a sliding pitch, a wave or filtered noise, and a fade at both ends, then mixes it into one
 * buffer at its start time.
 */
namespace Lumo.Bake;

/// <summary>The instruments for cartoon effects: a pure tone, a buzzing tone, and noise centred on the note's pitch.</summary>
public static class Oscillator
{
    public static readonly string[] Names = ["sine", "buzz", "noise"];

    public static float[] Play(Score score, Track track, int length)
    {
        var sound = new float[length];
        // The fixed seed makes the noise the same on every bake.
        var random = new Random(1);
        double attack = track.Options.Number("attack", 0.005), release = track.Options.Number("release", 0.05);
        double vibrato = track.Options.Number("vibrato", 0), hold = track.Options.Number("hold", 1);
        foreach (var note in track.Notes)
        {
            double held = score.Seconds(note.Length) * hold, phase = 0, low = 0, band = 0;
            var samples = new float[Samples.Count(held + release)];
            for (int i = 0; i < samples.Length; i++)
            {
                double time = Samples.Seconds(i);
                // Vibrato is in semitones, twelve swings a second. The slide arrives when the held
                // part ends, and the release stays on EndKey.
                double key = double.Lerp(note.Key, note.EndKey, Math.Min(time / held, 1)) + vibrato * Math.Sin(time * Math.Tau * 12);
                double turn = Math.Tau * Pitches.Hertz(key) / Samples.Rate;
                // Adding up small turns keeps the wave unbroken while the pitch changes; working
                // the phase out from the time would make it jump.
                phase += turn;
                double value = Math.Sin(phase);
                // Harmonics 2 to 5 are added at strengths 0.6, 0.45, 0.3 and 0.15.
                if (track.Instrument == "buzz")
                    value += Enumerable.Range(2, 4).Sum(harmonic => Math.Sin(harmonic * phase) * 0.15 * (6 - harmonic));
                if (track.Instrument == "noise")
                {
                    // A state-variable band-pass filter, which is only stable up to this frequency.
                    double width = Math.Min(turn, 1.1);
                    low += width * band;
                    value = band += width * (random.NextDouble() * 2 - 1 - low - 0.6 * band);
                }
                samples[i] = (float)(value * Math.Min(time / attack, 1) * Math.Min((held + release - time) / release, 1));
            }
            sound.Mix(samples, Samples.Count(score.Seconds(note.Start)));
        }
        return sound;
    }
}
