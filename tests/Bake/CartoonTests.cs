/*
 * Checks three stages of making cartoons: singing a spoken vowel on given notes, placing an actor
 * from timed cues, and offering the finished videos on the site. The first two work on small
 * inputs made up here, while the last compares the library's entries with what is baked and with
 * the site's catalogue.
 */
using System.Text.Json.Nodes;
using Lumo.Bake;

namespace Lumo.Tests;

public class CartoonTests
{
    [Fact]
    public void A_spoken_vowel_is_sung_at_the_time_and_pitch_of_each_note()
    {
        // A sawtooth that repeats every 180 samples stands in for the voice, so its own pitch is
        // known and differs from both notes.
        var buzz = Enumerable.Range(0, Samples.Count(0.4)).Select(i => i % 180 / 180f - 0.5f).ToArray();
        var words = new Utterance(buzz, [new("aa", 0, 0.2, 0, IsVowel: true), new("aa", 0.2, 0.4, 1, IsVowel: true)]);

        var sung = Singer.Sing(words, [new(2, 1, 57, 57), new(3, 1, 64, 64)], shift: 0);

        double HertzAt(double seconds)
        {
            var stretch = sung.Sound[Samples.Count(seconds - sung.Start)..];
            // The period is the lag, from 80 to 179 samples, at which the sound best matches
            // itself over 2000 samples. Keys 57 and 64 are A3 at 220 Hz and E4 at about 330 Hz.
            int period = Enumerable.Range(80, 100).MaxBy(lag => Enumerable.Range(0, 2000).Sum(i => stretch[i] * stretch[i + lag]));
            return (double)Samples.Rate / period;
        }
        Assert.InRange(HertzAt(2.1), 217, 223);
        Assert.InRange(HertzAt(3.1), 326, 334);
    }

    [Fact]
    public void Cues_given_out_of_order_play_in_order_of_time()
    {
        var cartoon = new Cartoon();
        var director = new Director(cartoon);
        director.StartShot(0, "farm");
        director.Cue(0, "cow: cow 100 600 200");
        director.Cue(5, "cow walk 300 600 2");
        director.Cue(1, "cow walk 500 600 2");

        // In order of time, the cow walks from 100 to 500 during seconds 1 to 3 and back to 300
        // during 5 to 7. So it is halfway, at 300, at second 2, and at 400 at second 6; it keeps
        // its facing while it stands.
        var poses = new double[] { 2, 4, 6, 9 }.Select(cartoon.Shots[0].Actors.Single().At);

        Assert.Equal([(300, -1), (500, -1), (400, 1), (300, 1)], poses.Select(pose => (pose.X, pose.Facing)));
    }

    [Fact]
    public void The_site_offers_every_cartoon_as_its_script_now_stands()
    {
        var entries = VideoLibrary.Load();
        var catalogue = JsonNode.Parse(File.ReadAllText(VideoLibrary.SiteFile("catalogues/Videos.json")))!.AsObject();
        // The leading slash of each address's path is cut off so that it compares with VideoPath.
        var offered = catalogue.SelectMany(shelf => shelf.Value!.AsArray())
            .SelectMany(group => group!["VideosList"]!.AsArray())
            .Select(video => new Uri((string)video!["VideoUrl"]!).AbsolutePath[1..]);

        Assert.Empty(entries.Where(entry => !VideoBaker.IsBaked(entry)).Select(entry => entry.Id));
        Assert.Equal(entries.Select(entry => entry.VideoPath).Order(), offered.Order());
    }
}
