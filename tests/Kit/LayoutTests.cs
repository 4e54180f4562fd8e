/*
 * Opens scenes through Pilot, lets them settle for a moment, and compares the screen rectangles of
 * their parts, so a change of layout fails here when two things meet or one sinks too low. Apart
 * from the check of the Navigation and Previous pictures, the cases run at 1280 by 720 and again
 * at 1024 by 768. Rectangles have their origin at the bottom, so a larger Bottom means higher up.
 * The test bodies are static lambdas, which is why sizes and scene names are handed to Fresh.Run
 * as arguments.
 */
using Lumo.Game.SongsActivity;

namespace Lumo.Tests;

/// <summary>What the screens keep clear of each other, on the widest screen and the squarest.</summary>
public class LayoutTests
{
    public static TheoryData<string, int, int> SongLists => new()
    {
        { "Rhymes", 1280, 720 }, { "Rhymes", 1024, 768 }, { "LumoSongs", 1280, 720 }, { "LumoSongs", 1024, 768 },
        { "VorAziVevazEded", 1280, 720 }, { "VorAziVevazEded", 1024, 768 },
    };

    [Theory, MemberData(nameof(SongLists))]
    public void Song_titles_are_large_and_clear_of_the_hand_and_a_toast_clears_the_heading_the_bottom_band_and_the_songs(string scene, int width, int height) =>
        Fresh.Run(static (scene, width, height) =>
        {
            // A song that cannot be tapped, such as one scrolled out of sight, is left out of the
            // checks below.
            using var app = Pilot.Open(scene, size: (width, height));
            app.Wait(1.5);
            var songs = app.FindAll<ThumbnailRemote>().FindAll(song => app.CanTap(song.Object));
            var shown = app.Texts();
            foreach (var song in songs)
            {
                var caption = song.caption;
                // Font size times world scale is in layout units; width over Screen.Width turns it
                // into pixels of the window. Where that ratio is 0.8, a caption at scale 1 needs
                // 22.5 units to reach the 18 pixels asked for.
                var pixels = caption.ShownFontSize * caption.Object.WorldScale.Y * width / Screen.Width;
                Assert.True(shown.Contains(song.fileName) && pixels >= 18, $"{song.fileName} is shown at {pixels} pixels");
            }

            // Single throws unless exactly one hint is active, so a scene with no hand, or two,
            // fails here.
            var hand = app.FindAll<Helper2D>().Single(hint => hint.helperTransform.IsActive).helperTransform.Find("Finger")!;
            Assert.DoesNotContain(songs, song => song.caption.Object.ScreenRect.Overlaps(hand.ScreenRect));

            PopUp.PopIn("successfully downloaded");
            app.Wait(1);
            var toast = app.Find("PopUp/Pill").ScreenRect;
            Assert.False(toast.Overlaps(app.Find("Heading/Title").ScreenRect));
            Assert.True(toast.Bottom >= QueuedToast.BottomBand, $"{toast}");

            // Where the screen is too low for it to pass under the rows, it lies across their rims between them.
            Assert.DoesNotContain(songs, song => song.caption.Object.ScreenRect.Overlaps(toast) || song.Object.Find("Face/Glass")!.ScreenRect.Overlaps(toast));
        }, scene, width, height);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Lumo_stands_clear_of_the_older_colouring_cards(int width, int height) => Fresh.Run(static (width, height) =>
    {
        using var app = Pilot.Open("ActivityColoring", size: (width, height));
        app.Wait(1);
        var lumo = app.Find("Lumo");
        var cards = lumo.Parent!.Children.Where(child => child.Get<Button>() is not null).ToList();
        // The count comes first because the overlap check would pass on an empty list.
        Assert.Equal(2, cards.Count);
        Assert.DoesNotContain(cards, card => card.ScreenRect.Overlaps(lumo.ScreenRect));
    }, width, height);

    // Also with one game more than there are, as when a scored game is added.
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 1)]
    public void The_progress_reports_sheet_keeps_above_the_bottom_band_and_holds_both_its_pages(int width, int height, int more) =>
        Fresh.Run(static (width, height, more) =>
        {
            using var app = Pilot.Open("Progress Report", size: (width, height));
            var games = Master.Instance.profileManager.games;
            // The longer report repeats the first game at the end of the list and is built into a
            // scene of its own, so the player's games stay as they are.
            if (more > 0)
                app.Load("Longer Report", scene => ProgressReportScene.Build(scene, [.. games, .. games.Take(more)]));
            app.Wait(1);
            var pictures = app.Find<ProgressReportUI>().scorebars.Select(row => row.Object.Find("Picture")!.ScreenRect).ToList();
            Assert.Equal(games.Count + more, pictures.Count);
            // Zipping the list with itself moved on by one pairs neighbours: rows 1, 2, 3 give (1,
            // 2) and (2, 3).
            Assert.DoesNotContain(pictures.Zip(pictures.Skip(1)), pair => pair.First.Overlaps(pair.Second));
            var sheet = app.Find("Sheet").ScreenRect;
            Assert.True(sheet.Bottom >= 90, $"{sheet}");
            // Inactive parts are included so that the page not on show is measured too; parts
            // without width are skipped.
            var parts = app.FindAll<ProgressTimeEntity>().SelectMany(row => row.Object.Tree(includeInactive: true)).Where(part => part.Size.X > 0).ToList();
            // Guards the next check, which would pass if hardly any parts had been found.
            Assert.True(parts.Count > 50, $"{parts.Count} parts");
            Assert.All(parts, part => Assert.True(sheet.Contains(part.ScreenRect.Min) && sheet.Contains(part.ScreenRect.Max), $"{part.Path}: {part.ScreenRect}"));
        }, width, height, more);

    [Theory]
    [InlineData("Game")]
    [InlineData("TracingMain")]
    [InlineData("JoinDotsActivity")]
    [InlineData("ScratchingActivity")]
    public void The_way_out_and_previous_never_look_alike(string scene) => Fresh.Run(static scene =>
    {
        using var app = Pilot.Open(scene);
        app.Wait(1);
        Assert.NotEqual(app.Picture("Navigation"), app.Picture("Previous"));
    }, scene);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_place_in_the_album_stands_above_the_strip_kept_for_a_banner(int width, int height) => Fresh.Run(static (width, height) =>
    {
        using var app = Pilot.Open("Rewards", size: (width, height));
        // The order matters: the album opens on Gifts, and the tap on Toggle at the end of the
        // round brings Stickers for the next one.
        foreach (var page in new[] { "Gifts", "Stickers" })
        {
            app.Wait(1);
            var lowest = app.Find($"{page}/Spots").Children.Min(spot => spot.ScreenRect.Bottom);
            Assert.True(lowest >= 90, $"a place on the {page} page comes down to {lowest} at {width}x{height}");
            app.Tap("Toggle");
        }
    }, width, height);
}
