/*
 * Drives the video library through a Pilot, from a group's grid through download and playback and
 * out again, and compares the screen, the sound and the state of the one shared player. Server
 * puts a small catalogue on a LoopbackSite and OpenGrid walks the app to its grid; the other
 * helpers are steps taken from there. With downloads allowed, the first tap on a tile fetches the
 * file and a second one plays it, so Download comes before WaitToPlay. Every body runs through
 * Fresh, because the player, the save data and the file faults are static state that would leak
 * between tests.
 */
using Lumo.Game.VideoLibrary;

namespace Lumo.Tests;

public class VideoLibraryTests
{
    /// <summary>
    /// The date Setup gives, in Unix seconds. Uploads are placed relative to it, so an entry's age
    /// in days is the same whatever that date is.
    /// </summary>
    static readonly long Today = new DateTimeOffset(new Setup().Date).ToUnixTimeSeconds();
    const int Day = 86400;

    static VideoPlayer Player => VideoPlayerManager_POC.Instance.videoPlayer;

    /// <summary>
    /// The key of a video in the catalogue, the favourites and the file store. Requests for it
    /// reach the LoopbackSite all the same, as the streaming test checks.
    /// </summary>
    static string Address(string id) => $"{Site.OwnAddress}/videos/{id}.mp4";

    /// <summary>
    /// The date goes in as quoted text whether it is a number or words, so an entry can also carry
    /// a date that is no time at all. The id ends up as the file name in VideoUrl, which is how
    /// Listed tells two entries of one name apart.
    /// </summary>
    static string Entry(string name, string id, object date, bool isFree = true) =>
        $$"""{"VideoName":"{{name}}","isFree":{{(isFree ? "true" : "false")}},"UploadDate":"{{date}}","ThumbnailUrl":"","VideoUrl":"{{Address(id)}}"}""";

    /// <summary>One group, which the grid shows as twinkle, shapes, colours, morning. Two of them have one name.</summary>
    static LoopbackSite Server()
    {
        var server = new LoopbackSite();
        // The ages straddle the edge of the New tab: six days (twinkle) is new, seven (shapes) is
        // not, and words (colours) never are. Morning is new but paid, so it is in New and missing
        // from Free.
        string[] videos =
        [
            Entry("Paid", "morning", Today - Day, isFree: false),
            Entry("Twin", "colours", "last spring"),
            Entry("Twin", "shapes", Today - 7 * Day),
            Entry("Star", "twinkle", Today - 6 * Day),
        ];
        // The null after the four entries must be dropped: the grid is expected to list exactly
        // four tiles.
        server.Texts["Videos.json"] = $$"""{"Rhymes":[{"GroupName":"Mixed","VideosList":[{{string.Join(',', videos)}},null]}]}""";
        return server;
    }

    static Pilot OpenGrid(LoopbackSite server, string? data = null, Action<LocalSaveData>? settings = null)
    {
        var app = Pilot.Open("MainMenu", data: data, site: server.Url.ToString());
        // The save data is changed between the two scenes: it is there once the main menu is open,
        // and the video scene must find it already set.
        settings?.Invoke(LocalDataManager.Instance.SaveData);
        app.GoTo("Video");
        app.Tap("Groups/Content/0");
        app.Wait(1);
        return app;
    }

    /// <summary>
    /// Reads the tiles in the order they stand in the grid and names each by its file,
    /// "…/videos/shapes.mp4" giving "shapes".
    /// </summary>
    static List<string> Listed(Pilot app) =>
        [.. app.Find("Videos").GetAllInChildren<ThumbnailHelper>()
            .Select(tile => Path.GetFileNameWithoutExtension(tile.VideoData!.VideoUrl))];

    /// <summary>
    /// Expects a tile whose file is not there yet, with downloads allowed; on a finished one the
    /// same tap would start playback.
    /// </summary>
    static void Download(Pilot app, string tile)
    {
        app.Tap(tile);
        app.WaitUntil("the play icon shows", () => app.Shows($"{tile}/Face/Status/Play"));
    }

    /// <summary>
    /// A position past 0.6 shows that the video really runs and was not merely opened. The address
    /// is compared too, as the one player may still be on the video before; it is the remote one
    /// when streaming and a local path after a download.
    /// </summary>
    static void WaitToPlay(Pilot app, string id) => app.WaitUntil($"{id} plays", () =>
        Player is { IsPlaying: true, Position: > 0.6 }
            && (Player.Url == Address(id) || Player.Url == FileManager.GetFilePath(Address(id))));

    /// <summary>
    /// The bar is hidden during playback, so the surface is tapped first and given 0.6 s to bring
    /// the buttons up.
    /// </summary>
    static void TapOnBar(Pilot app, string button)
    {
        app.Tap(app.Find("Surface").ScreenPosition);
        app.Wait(0.6);
        app.Tap(button);
    }

    /// <summary>
    /// Leaves the player at its very end, where autoplay either takes the next video or lets it
    /// rest with a progress of 1.
    /// </summary>
    static void SkipToTheEnd(Pilot app)
    {
        app.Tap("Surface");
        app.Drag("Seek", "Length");
    }

    [Fact]
    public void A_shipped_video_is_downloaded_watched_and_left() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(Shell.Wheel);
        app.TapCabin("Shows");
        app.WaitUntil("the shows are listed", () => app.ShowsText("Letters and Numbers"));
        app.Tap("Groups/Content/0");
        Download(app, "Videos/Content/0");
        Assert.Contains("voice/video/download", app.Sounds());
        Assert.False(Player.IsPlaying);

        // The tile asks for the tap that plays it: a hand on it, and a line once the first is over.
        app.WaitUntil("the video asks to be played", () => app.Sounds().Contains("voice/video/ready"));
        Assert.DoesNotContain(Mixer.Sounding, clip => clip.Path == "voice/video/download");
        Assert.True(app.Shows("Videos/Content/0/Invitation"));

        app.Tap("Videos/Content/0");
        Assert.False(app.Shows("Videos/Content/0/Invitation"));
        app.Wait(3);
        Assert.Equal(Screen.Size, app.Find("Surface").ScreenRect.Size);
        Assert.DoesNotContain(Mixer.Sounding, clip => clip.Path.StartsWith("music/"));
        // Playing is not enough: the mixed output must carry a signal, and with the music gone it
        // is the video's own.
        Assert.True(app.Listen(1).Max() > 0.02f);
        Assert.False(app.CanTap("Seek"));

        // A tap lands in the middle of the seek bar, hence a progress of about one half.
        TapOnBar(app, "Seek");
        Assert.InRange(Player.Progress, 0.49f, 0.51f);
        app.Tap("Surface");
        app.Tap("Surface");
        app.Wait(0.5);
        Assert.True(app.CanTap("Filmstrip/Content/1"));

        app.Back();
        app.WaitUntil("the music is back", () => Mixer.Sounding.Any(clip => clip.Path == "music/calm"));
        Assert.False(Player.IsPlaying);
        app.Back();
        app.Tap("Gallery/Home");
        app.WaitForScene("MainMenu");
    });

    [Fact]
    public void Tabs_order_their_videos_and_a_favourite_survives_a_restart() => Fresh.Runs(
        static data =>
        {
            using var server = Server();
            using var app = OpenGrid(server, data, saved => saved.FavoriteVideos.AddFav(Address("withdrawn")));
            Assert.Equal(["twinkle", "shapes", "colours", "morning"], Listed(app));
            // Twinkle is hearted, then shapes, then twinkle again, which takes it back. With the
            // address saved beforehand, "withdrawn" and "shapes" remain.
            foreach (int tile in new[] { 0, 1, 0 }) app.Tap($"Videos/Content/{tile}/Face/Heart");

            // Filling the gallery a second time must not double what the tabs hold.
            app.Back();
            app.Find<VideoSystemPanel>().GetGalleryDetails();
            foreach (var (tab, expected) in new[] { ("New", "twinkle morning"), ("Free", "twinkle shapes colours") })
            {
                app.Wait(1);
                app.Tap(tab);
                app.Wait(1);
                Assert.Equal(($"{tab} Videos", expected), (app.Text("Grid/Title"), string.Join(' ', Listed(app))));
                app.Back();
            }
        },
        static data =>
        {
            using var server = Server();
            using var app = Pilot.Open("Video", data: data, site: server.Url.ToString());
            app.Tap("Favorites");
            app.Wait(1);
            Assert.Equal(["shapes"], Listed(app));
            // A favourite missing from the catalogue gets no tile, yet it stays in the save data
            // and keeps its place before the newer one.
            Assert.Equal([Address("withdrawn"), Address("shapes")], LocalDataManager.Instance.SaveData.FavoriteVideos.FavVideoList);
        });

    [Fact]
    public void Steps_go_from_the_playing_video_through_the_downloads_and_autoplay_follows() => Fresh.Run(static () =>
    {
        using var server = Server();
        using var app = OpenGrid(server);
        Download(app, "Videos/Content/0");
        Download(app, "Videos/Content/1");
        app.Tap("Videos/Content/1");
        WaitToPlay(app, "shapes");
        // Only twinkle and shapes are downloaded, so the step after shapes passes over colours and
        // morning and wraps round to twinkle.
        TapOnBar(app, "Next");
        WaitToPlay(app, "twinkle");

        TapOnBar(app, "Minimize");
        Download(app, "Filmstrip/Content/2");
        // With colours downloaded as well, the step back from twinkle wraps to the last download,
        // colours. Autoplay at its end wraps forward to twinkle again.
        app.Tap("Previous");
        WaitToPlay(app, "colours");
        SkipToTheEnd(app);
        WaitToPlay(app, "twinkle");

        // The panel is still sliding away when the next video is tapped.
        app.Back();
        app.Tap("Videos/Content/2");
        WaitToPlay(app, "colours");
        // Gives the closing slide time to finish, since its end must not stop the video that was
        // started meanwhile.
        app.Wait(2);
        Assert.True(Player.IsPlaying);

        // However many videos it has played, the player is watched for buffering once a second.
        var manager = VideoPlayerManager_POC.Instance;
        Assert.Equal(1, manager.PendingCalls(manager.BufferingCheck));
    });

    [Fact]
    public void With_downloads_off_it_streams_and_without_autoplay_it_rests_at_the_end() => Fresh.Run(static () =>
    {
        using var server = Server();
        using var app = OpenGrid(server, settings: saved => saved.AllowDownload = saved.Autoplay = false);
        app.Offline();
        app.Tap("Videos/Content/0");
        app.Wait(1.1);
        Assert.True(app.ShowsText("Seems you are Offline!!"));
        Assert.False(Player.IsPlaying);

        app.Online();
        app.Tap("Videos/Content/0");
        WaitToPlay(app, "twinkle");
        // The indicator is still up when playback has begun and goes a little later, so its
        // presence is checked before waiting for it to vanish.
        Assert.True(app.Shows("Buffering"));
        app.WaitUntil("the indicator goes", () => !app.Shows("Buffering"), seconds: 4);
        Assert.Contains("/videos/twinkle.mp4", server.Requests);
        Assert.False(FileManager.IsFileDownloaded(Address("twinkle")));

        SkipToTheEnd(app);
        app.WaitUntil("the filmstrip is back", () => app.CanTap("Filmstrip/Content/0"));
        Assert.Equal((false, 1), (Player.IsPlaying, Player.Progress));
    });

    [Theory]
    [InlineData(SiteFault.NotFound, "Oops! Download failed")]
    [InlineData(SiteFault.CutShort, "Oops! Download failed")]
    [InlineData(SiteFault.Malformed, "Technical Issue!")]
    [InlineData(null, "Storage Full!")]
    public void A_failure_is_explained_leaves_no_file_and_the_next_try_works(SiteFault? fault, string toast) =>
        Fresh.Run(static (fault, toast) =>
    {
        using var server = Server();
        using var app = OpenGrid(server);
        // A null fault means the disk is at fault, not the site. The others are keyed to the
        // video's file name, so the catalogue itself still loads.
        if (fault is null) FileFaults.DiskFull = true;
        else server.Faults["twinkle.mp4"] = fault.Value;

        app.Tap("Videos/Content/0");
        app.WaitUntil("the toast shows", () => app.ShowsText(toast));
        // Looks for ".mp4" anywhere in the name, so a partial file with a further ending would be
        // caught too.
        Assert.DoesNotContain(Directory.GetFiles(Device.DataFolder, "*", SearchOption.AllDirectories), file => file.Contains(".mp4"));

        FileFaults.DiskFull = false;
        server.Faults.Clear();
        Download(app, "Videos/Content/0");
        app.Tap("Videos/Content/0");
        WaitToPlay(app, "twinkle");
    }, fault, toast);

    [Fact]
    public void A_download_outlives_its_tile() => Fresh.Run(static () =>
    {
        using var server = Server();
        using var app = OpenGrid(server);
        app.Tap("Videos/Content/0");
        var gallery = app.Find<GalleryPanel>();
        // Takes the tiles away while the download runs. It must still finish, and the steps after
        // it let anything that reaches for the lost tile throw.
        gallery.VideoListScrollable.ClearContent();
        app.WaitUntil("the download ends", () => FileManager.IsFileDownloaded(Address("twinkle")));
        app.Step(2);
    });

    [Fact]
    public void Without_a_catalogue_or_a_decoder_the_screen_says_so_and_can_be_left() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainMenu");
        // With neither a site nor stored data there is no catalogue, and a null Open leaves no
        // decoder. Both lacks are met in one visit.
        FileManager.RemoveFolder(EFileType.Data);
        VideoPlayer.Open = null;
        app.GoTo("Video");
        Assert.True(app.ShowsText("ffmpeg"));
        Assert.False(app.Shows("New"));

        app.Tap("Free");
        app.WaitUntil("the empty grid shows", () => app.Shows("Empty"));
        app.Tap("Grid/Back");
        app.Wait(0.5);
        app.LeaveTo("MainMenu");
    });
}
