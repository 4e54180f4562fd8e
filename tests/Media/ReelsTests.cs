/*
 * Drives the feed of the Rhymes1 scene, in which each reel is an object with its own VideoPlayer
 * and a child named Reel that takes the tap. Players waits for the feed, and Start taps a reel and
 * checks where it begins. The second test serves its own list from a loopback site.
 */
using Lumo.Game.Reels;

namespace Lumo.Tests;

public class ReelsTests
{
    static List<VideoPlayer> Players(Pilot app)
    {
        app.WaitUntil("the feed is filled", () => app.FindAll<VideoPlayer>().Count > 0);
        return app.FindAll<VideoPlayer>();
    }

    /// <summary>
    /// Holds for a first start and for one after a pause: both begin at frame 100, and the range
    /// leaves 15 frames for the half second waited.
    /// </summary>
    static void Start(Pilot app, VideoPlayer reel)
    {
        app.Tap(reel.Object.Find("Reel")!);
        app.Wait(0.5);
        Assert.True(reel.IsPlaying);
        Assert.InRange(reel.Frame, 100, 115);
    }

    [Fact]
    public void A_reel_starts_at_frame_100_pauses_loops_and_closes_when_scrolled_away() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Rhymes1");
        var reels = Players(app);
        var first = reels[0];
        Assert.Equal((12, "Twinkle Twinkle Little Star"), (reels.Count, first.Object.Name));
        Assert.DoesNotContain(reels, reel => reel.IsPlaying || reel.IsPrepared);

        Start(app, first);
        app.Wait(2);
        app.Tap(first.Object.Find("Reel")!);
        Assert.False(first.IsPlaying);

        Start(app, first);
        // Frames below 50 lie before the starting frame, so they are reached only by going round
        // the end.
        app.WaitUntil("it has gone round", () => first is { IsPlaying: true, Frame: > 0 and < 50 }, seconds: 70);
        Start(app, first);

        Start(app, reels[4]);
        Assert.False(first.IsPrepared);
        app.LeaveTo();
        Assert.False(ReelsVideoPlayer.isReelPlaying);
    });

    [Fact]
    public void A_missing_list_leaves_the_feed_empty_and_a_missing_video_spoils_no_other() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        server.Faults["nursery_new.json"] = SiteFault.NotFound;
        using var app = Pilot.Open("Rhymes1", site: server.Url.ToString());
        app.Wait(1);
        Assert.Empty(app.FindAll<VideoPlayer>());
        app.LeaveTo();

        server.Faults.Clear();
        // Lost points at a video the site does not have, and Found, second in the list, must still
        // start after Lost was tapped.
        server.Texts["nursery_new.json"] = SongLists.Of(("Lost", "nowhere"), ("Found", "shapes"));
        app.GoTo("Rhymes1");
        app.Tap("Lost/Reel");
        app.Wait(1);
        Start(app, Players(app)[1]);
    });
}
