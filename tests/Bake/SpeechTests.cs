/*
 * Checks the spoken lines from text to clip: how odd words are pronounced, whether each line and
 * score is baked in its present form, how fast the narrator speaks and whether changing the pitch
 * keeps the length. Some tests use the real scripts, word list and baked clips, so editing those
 * without baking again makes them fail. The others work on short texts and a made-up buzz.
 */
using Lumo.Bake;

namespace Lumo.Tests;

public class SpeechTests
{
    /// <summary>
    /// A gets the letter's sound when it stands alone, before "is for" or after "letter", but no
    /// entry as an article. Braces spell out a sound, with underscores between its parts, and Zebra
    /// comes from the lexicon itself.
    /// </summary>
    [Theory]
    [InlineData("A", "ey1")]
    [InlineData("A is for apple.", "ey1")]
    [InlineData("Find the letter A now", "ey1")]
    [InlineData("Look! A dog, I think.", "")]
    [InlineData("{b}, {r_eh1_d} Zebra", "b ah1|r eh1 d|z eh1 b r ax0")]
    public void Letters_and_odd_words_get_their_own_pronunciation(string text, string expected) =>
        Assert.Equal(expected, string.Join('|', Lexicon.Load().Apply(text).Entries.Values));

    [Fact]
    public void Every_line_and_score_is_baked_as_it_now_stands()
    {
        var lexicon = Lexicon.Load();
        var lines = VoiceScript.Load([]).SelectMany(script => script.Lines);

        Assert.Empty(lines.Where(line => !VoiceBaker.IsBaked(line, lexicon)).Select(line => line.Resource));
        Assert.Empty(ScoreBaker.Load([]).Where(score => !ScoreBaker.IsBaked(score)).Select(score => score.Resource));
    }

    // The rate is that of the speech itself, without the quiet at the ends of a clip, which is a large share of a short line.
    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 99)]
    public void Lines_of_three_words_or_more_are_said_a_little_slower_than_usual(int fewest, int most)
    {
        // Lines in another language or with a speed of their own are left out, as they would
        // distort the usual rate. Words times 60 over seconds gives words per minute: 4 words in 2
        // seconds are 120.
        var rates = VoiceScript.Load([]).SelectMany(script => script.Lines)
            .Where(line => line.Language is null && line.Phrase.Speed == 1)
            .Select(line => (Words: Options.Words(line.Phrase.Text).Length, line.Resource))
            .Where(line => line.Words >= fewest && line.Words <= most)
            .Select(line => line.Words * 60 / Narrator.SpeechSeconds(Ogg.ReadBaked(line.Resource)))
            .Order()
            .ToArray();

        Assert.True(rates.Length > 80, $"only {rates.Length} lines were found");
        // The rates are sorted, so this is the median, and the next line takes the rate that nine
        // tenths of the lines do not exceed.
        Assert.InRange(rates[rates.Length / 2], 120, 140);
        Assert.InRange(rates[rates.Length * 9 / 10], 120, 150);
    }

    [Theory]
    [InlineData(1.3)]
    [InlineData(0.82)]
    public void A_repitched_voice_keeps_its_length_and_changes_its_period(double factor)
    {
        // A buzz at 150 Hz with a second harmonic, as a vowel has, between two stretches of silence.
        var voice = Enumerable.Range(0, Samples.Count(1)).Select(i => i < 4000 || i > 28000 ? 0f
            : (float)(0.5 * Math.Sin(i * Math.Tau * 150 / Samples.Rate) + 0.2 * Math.Sin(i * Math.Tau * 300 / Samples.Rate))).ToArray();

        var repitched = voice.Repitched(factor);

        // Counts upward crossings of zero, one for each period: the second harmonic is too weak to
        // add any, and silence has none. A factor of 1.3 should therefore give about 1.3 times as
        // many.
        static int Rises(float[] sound) => Enumerable.Range(1, sound.Length - 1).Count(i => sound[i - 1] < 0 && sound[i] >= 0);
        Assert.Equal(voice.Length, repitched.Length);
        Assert.InRange(Rises(repitched) / (double)Rises(voice), factor * 0.95, factor * 1.05);
        // The silence lasts 4000 samples; checking only 3000 leaves room for the voice's edge to
        // spread a little.
        Assert.Equal(0, repitched[..3000].Peak());
    }

    [Fact]
    public void Every_word_has_its_picture_and_every_call_its_fallback()
    {
        // The first row holds the headings. Column 0 is the word, column 1 its picture, and
        // columns 3 and 4 must be both filled or both empty; a sound effect in column 3 needs a
        // baked clip.
        var rows = File.ReadLines(ContentFolder.At("lists/vocabulary.tsv")).Skip(1).Select(row => row.Split('\t')).ToArray();

        Assert.Distinct(rows.Select(row => row[0]));
        Assert.All(rows, row =>
        {
            Assert.True(File.Exists(ContentFolder.At($"restored/pictures/{row[1]}.svg")));
            Assert.Equal(row[3] == "", row[4] == "");
            Assert.True(!row[3].StartsWith("sfx/") || File.Exists(ContentFolder.Baked(row[3] + ".ogg")));
        });
    }
}
