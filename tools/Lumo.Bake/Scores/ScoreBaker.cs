/*
 * Bakes scores into Ogg clips. Bake loads the chosen scores and performs those whose clip does not
 * carry the stamp of their source lines. Perform plays each track on Oscillator or Orchestra,
 * brings them to equal strength, mixes them and sets the loudness of the whole.
 */
namespace Lumo.Bake;

public static class ScoreBaker
{
    // In decibels; the narrator speaks at -18.
    const double MusicLoudness = -29, EffectLoudness = -22;
    /// <summary>
    /// In seconds, added after the last beat so that notes can ring out.
    /// </summary>
    const double LongestTail = 2;
    const int Quality = 2;

    public static Score[] Load(string[] names) =>
        [.. ContentFolder.Sources("scores", ".score", names).SelectMany(file => ScoreReader.Read(ContentFolder.Lines(file)))];

    public static void Bake(string[] names)
    {
        var scores = Load(names);
        // All the scores are loaded for this check, not just the named ones, since a clash with
        // any other would make both write the same clip. With no clash the default pair has a null
        // key.
        if (Load([]).CountBy(score => score.Resource).FirstOrDefault(uses => uses.Value > 1).Key is { } twice)
            throw new BakeException($"Two scores are called [{twice}].");
        var stale = scores.Where(score => !IsBaked(score)).ToArray();
        foreach (var score in stale)
        {
            BakeException.At(score.Resource, () =>
            {
                var sound = Perform(score);
                Ogg.Write(ClipFile(score), sound, Quality, Stamp.Of(score.Source));
                Console.WriteLine($"{score.Resource}: {Samples.Seconds(sound.Length):0.00} s");
            });
        }
        Console.WriteLine($"Played {stale.Length} of {scores.Length} scores.");
    }

    public static bool IsBaked(Score score) => Stamp.Of(score.Source).IsIn(ClipFile(score));

    public static float[] Perform(Score score)
    {
        int length = Samples.Count(score.Seconds(score.Beats));
        var mix = new float[length + Samples.Count(LongestTail)];
        foreach (var track in score.Tracks)
        {
            var sound = Oscillator.Names.Contains(track.Instrument)
                ? Oscillator.Play(score, track, mix.Length)
                : Orchestra.Play(score, track, mix.Length);
            // This must come before the levelling, which would need an enormous gain to lift near
            // silence.
            if (sound.Loudness() < -80)
                throw new BakeException($"The {track.Instrument} makes no sound at these pitches.");
            // Instruments differ widely in strength, so each is levelled first and "volume" alone sets the balance.
            mix.Mix(sound, gain: Samples.Gain(-sound.Loudness()) * (float)track.Options.Number("volume", 1));
        }
        mix = mix.Faded(0, LongestTail / 2);
        // A loop is given its exact length in beats, so that it repeats in time; any other score
        // ends where it stops being audible.
        mix = score.Loops ? mix.Looped(length) : mix[..mix.Audible(42).End].Faded(0, 0.02);
        // A music score with a level of 3 ends up at -26.
        return mix.Levelled((score.Resource.StartsWith("music/") ? MusicLoudness : EffectLoudness) + score.Level);
    }

    static string ClipFile(Score score) => ContentFolder.Baked(score.Resource + ".ogg");
}
