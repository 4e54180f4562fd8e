using Lumo.Bake;

namespace Lumo.Tests;

public class ScoreTests
{
    static Score Read(string text) => ScoreReader.Read(ContentFolder.Lines("test.score", "[sfx/test]\n" + text)).Single();

    [Fact]
    public void Steps_become_notes_and_patterns_follow_the_chords()
    {
        // A bar has two beats here. The chord on C4 and E4 is held by the dash for two half-beat
        // steps, the dot rests, and F#4 glides to Bb4 from beat 1.5. The pattern takes steps 1 and
        // 3 of the chord sounding: C and E, then A of Am and B of G.
        var score = Read("bar 2\nchords: C | Am G\nnotes piano step=0.5: C4+E4 - . F#4>Bb4 |\n  C5:2\npattern tuba octave=3: 1 3");

        Assert.Equal([new(0, 1, 60, 60), new(0, 1, 64, 64), new(1.5, 0.5, 66, 70), new(2, 2, 72, 72)], score.Tracks[0].Notes);
        Assert.Equal([48, 52, 45, 47], score.Tracks[1].Notes.Select(note => note.Key));
    }

    [Theory]
    [InlineData("notes piano: C4 D4 E4 | F4", "3 beats into bar 1")]
    [InlineData("notes piano: H4", "not a note")]
    [InlineData("notes piano loud=2: C4", "none of")]
    [InlineData("pattern piano: x", "to give it a length")]
    public void A_mistake_is_reported_with_its_line(string text, string complaint)
    {
        string message = Assert.Throws<BakeException>(() => Read(text)).Message;

        Assert.StartsWith("test.score:2: ", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void A_loop_keeps_its_exact_length_and_its_last_note_rings_on_into_the_start()
    {
        // At tempo 60, half a beat of rest and half a beat of A4 last exactly one second. The
        // release of 0.3 runs past that end and has to be mixed into the start, so the level is
        // about equal on both sides of the seam.
        var sound = ScoreBaker.Perform(Read("tempo 60\nloop\nnotes sine release=0.3: .:0.5 A4:0.5"));

        Assert.Equal(Samples.Rate, sound.Length);
        Assert.InRange(sound[..100].Peak() / sound[^100..].Peak(), 0.95, 1.05);
    }
}
