using Lumo.Bake;

namespace Lumo.Tests;

public class SpeechTests
{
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

    [Fact]
    public void Every_word_has_its_picture_and_every_call_its_fallback()
    {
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
