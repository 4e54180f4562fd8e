/*
 * Plays the Rainbow scene by touching points worked out from the position of "red", and checks
 * which clips follow. The bands have two modes, colour names at first and notes after Piano is
 * tapped, and the tests go through them in that order. AwaitHand comes before the checks on the
 * bands because the scene first has to build up its rainbow.
 */
using Lumo.Game.Rainbow;

namespace Lumo.Tests;

public class RainbowTests
{
    /// <summary>
    /// Bands lie 72 apart, counted upwards from the innermost: band 0, violet, is 140 above the
    /// anchor and band 6, red, is 572 above it.
    /// </summary>
    static Vector2 On(Pilot app, int band) => app.Find("red").ScreenPosition + new Vector2(0, 140 + 72 * band);

    static void AwaitHand(Pilot app)
    {
        app.WaitUntil("the hand shows", () => app.Shows("Hand"));
        app.Wait(0.6);
        // Empties the list of clips, so that callers compare only what their own touches caused.
        app.Sounds();
    }

    [Fact]
    public void Bands_say_their_colours_or_play_their_notes_on_every_visit() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start();
        // The first visit ends in piano mode, so the second shows that colours come first again.
        for (var visit = 0; visit < 2; visit++)
        {
            app.GoTo("Rainbow");
            AwaitHand(app);
            for (var band = 0; band < 7; band++) app.Tap(On(app, band));
            Assert.Equal(["violet", "indigo", "blue", "green", "yellow", "orange", "red"], app.Sounds().Select(Path.GetFileName));
            Assert.Equal((false, true), (app.Shows("Hand"), app.Shows("starburst")));

            app.Wait(0.6);
            // In colour mode only the band where the finger went down speaks, although the drag
            // crosses all seven.
            app.Drag(On(app, 6), On(app, 0));
            Assert.Equal(["voice/colours/red"], app.Sounds());

            app.Tap("Piano");
            Assert.Contains("voice/rainbow/piano", app.Sounds());
            app.Wait(0.6);

            // On the way back every band is still busy with the way there.
            app.Drag([On(app, 0), On(app, 6), On(app, 0)], speed: 2400);
            Assert.Equal(Enumerable.Range(0, 7).Select(band => $"sfx/rainbow-{band}"), app.Sounds());
            Assert.True(app.Shows("musicburst"));

            app.Tap("Navigation");
            app.WaitForScene("MainScene");
        }
    });

    [Fact]
    public void A_cloud_answers_only_a_press_and_only_once_the_rainbow_stands() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Rainbow");
        var cloud = app.Find<RainbowManager>().CloudElements[0].ScreenPosition;
        app.Sounds();
        app.Tap(cloud);
        Assert.True(app.Shows("starburst"));
        // Before the rainbow stands, a touch on the cloud may bring nothing but the plop.
        Assert.All(app.Sounds(), sound => Assert.Equal("sfx/plop", sound));

        AwaitHand(app);
        app.Tap("Piano");
        app.Sounds();
        // Starts near the bottom edge, straight below the cloud, and slides up onto it: arriving
        // with the finger already down must stay silent.
        app.Drag(cloud with { Y = 2 }, cloud);
        Assert.Empty(app.Sounds());
        app.Tap(cloud);
        Assert.Contains(Assert.Single(app.Sounds()), app.Find<RainbowManager>().cloudAudio.Select(clip => clip.Path));
        app.LeaveTo();
    });
}
