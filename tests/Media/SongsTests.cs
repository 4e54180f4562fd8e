/*
 * Takes songs through their whole life: listed from a JSON file, downloaded into a folder on the
 * device, played, and followed by another song or by the list. Most tests serve a short list from
 * a loopback site, using Server and Open, then call Download before they tap a song to play it, as
 * the first tap on a song fetches it and a later one plays it. Faults are set on the site, the
 * device or the file layer, and the tests check both the message shown and the files left behind.
 * Settings such as autoplay and the list versions are static or shared, so they are set inside
 * Fresh.Run.
 */
using Lumo.Game.LumoSongsActivity;
using Lumo.Game.SongsActivity;

namespace Lumo.Tests;

public class SongsTests
{
    const string Nursery = "nursery_new.json", Offline = "Please check your internet connection.";

    /// <summary>
    /// Looked up on each use, so it finds the player of the scene now open.
    /// </summary>
    static VideoPlayer Video => Scene.Find<VideoPlayer>()!;

    static string SongFolder => Path.Combine(Device.DataFolder, "PlayLocalFolder");

    /// <summary>
    /// Paths are relative to the song folder, as in A/A.mp4 for song A; a folder not yet made
    /// counts as empty.
    /// </summary>
    static List<string> SavedFiles() => Files.FolderExists(SongFolder)
        ? [.. Files.List(SongFolder, recursive: true).Select(file => Path.GetRelativePath(SongFolder, file))]
        : [];

    static List<string> Listed(Pilot app) => [.. app.FindAll<VideoButton>().Select(song => song.name)];

    /// <summary>
    /// Replaces the list the Rhymes scene reads by three songs backed by shipped videos. The caller
    /// disposes the server, after the app that uses it.
    /// </summary>
    static LoopbackSite Server()
    {
        var server = new LoopbackSite();
        server.Texts[Nursery] = SongLists.Of(("A", "twinkle"), ("B", "shapes"), ("C", "colours"));
        return server;
    }

    static byte[] Twinkle => File.ReadAllBytes(Site.Find("videos/twinkle.mp4", overlay: "")!);

    static Pilot Open(LoopbackSite server, string? data = null)
    {
        var app = Pilot.Open("Rhymes", data: data, site: server.Url.ToString());
        app.Wait(1);
        return app;
    }

    /// <summary>
    /// Fetches the songs one at a time, waiting for the Play badge before the next tap. The list
    /// must be in sight.
    /// </summary>
    static void Download(Pilot app, params string[] songs)
    {
        foreach (var song in songs)
        {
            app.Tap(song);
            app.WaitUntil($"{song} can be played", () => app.Find(song).Find("Face/Badge/Play")!.IsActive);
        }
    }

    /// <summary>
    /// The file name tells this song from the one before it, and the upper bound of 5 seconds shows
    /// that it started from its beginning.
    /// </summary>
    static void WaitToPlay(Pilot app, string song) =>
        app.WaitUntil($"{song} plays", () => Video is { IsPlaying: true, Position: > 0.3 and < 5 } && Path.GetFileName(Video.Url) == $"{song}.mp4");

    /// <summary>
    /// Drags from the seek bar as far as the Fullscreen button, which puts the song at its end;
    /// what follows depends on autoplay.
    /// </summary>
    static void SkipToTheEnd(Pilot app) => app.Drag("Seek", "Fullscreen");

    /// <summary>
    /// Leaving and entering again makes the scene load its list anew, from the cache or the site.
    /// </summary>
    static void Revisit(Pilot app, string scene)
    {
        app.LeaveTo();
        app.GoTo(scene);
        app.Wait(1);
    }

    [Theory]
    [InlineData("Rhymes", 12, 1)]
    [InlineData("LumoSongs", 6, 0)]
    [InlineData("VorAziVevazEded", 4, 0)]
    public void A_shipped_song_is_downloaded_watched_and_left(string scene, int count, int stickers) => Fresh.Run(static (scene, count, stickers) =>
    {
        using var app = Pilot.Open(scene);
        app.Wait(1);
        var songs = app.FindAll<VideoButton>();
        Assert.Equal((count, stickers), (songs.Count, songs.Count(song => song.freeStickerObj.IsActive)));
        // A picture from the cache, not a drawing that stands in for one.
        Assert.All(songs, song => Assert.True(song.GetThumbnail() is { Drawing: null, Size.X: > 1 }));
        // The hint points at a song in sight: the first, as the list of rhymes runs off the screen.
        var hand = Assert.Single(app.FindAll<Helper2D>(), hint => hint.helperTransform.IsActive);
        Assert.Same(songs[0].Object, hand.Object.Parent);
        Assert.True(app.Shows(hand.helperTransform));

        // The last song is chosen because the hint stood on the first, so the hand must be seen to
        // move.
        var name = songs[^1].name;
        Download(app, name);
        Assert.Equal([Path.Combine(name, $"{name}.mp4")], SavedFiles());
        app.WaitUntil("the download is announced", () => app.ShowsText("successfully downloaded"));
        Assert.False(Video.IsPlaying || songs[^1].freeStickerObj.IsActive);

        // The song asks for the tap that plays it: the hand on it alone, and a line once the first is over.
        app.WaitUntil("the song asks to be played", () => app.Sounds().Contains("voice/video/ready"));
        Assert.DoesNotContain(Mixer.Sounding, clip => clip.Path.StartsWith("voice/narrator/download"));
        var invitation = Assert.Single(app.FindAll<Helper2D>(), hint => app.Shows(hint.helperTransform));
        Assert.Same(songs[^1].Object, invitation.Object.Parent);

        app.Tap(name);
        Assert.False(app.Shows(invitation.helperTransform));
        WaitToPlay(app, name);
        // Nothing may sound in the mixer by now, so what Listen hears next is the video's own
        // sound.
        Assert.Empty(Mixer.Sounding);
        Assert.Contains(app.Listen(3), sample => sample > 0.02f);
        Assert.False(app.Shows("Navigation"));

        // The first Back closes the player and clears its address; only the second leaves the
        // scene.
        app.Back();
        Assert.Equal((false, ""), (Video.IsPrepared, Video.Url));
        app.Back();
        app.WaitForScene("MainScene");
    }, scene, count, stickers);

    [Fact]
    public void The_controls_pause_seek_fill_the_window_hide_and_come_back() => Fresh.Run(static () =>
    {
        using var server = Server();
        using var app = Open(server);
        Download(app, "A");
        app.Tap("A");
        WaitToPlay(app, "A");

        app.Tap("PlayPause");
        var pausedAt = Video.Position;
        app.Wait(11);
        Assert.Equal((pausedAt, "art/glyphs/play"), (Video.Position, app.Picture("PlayPause/Face/Icon")));

        // A tap on the middle of the bar seeks to half the length. The position 1.5 seconds later
        // lies 1 to 2 seconds beyond it, which also shows that seeking ended the pause.
        app.Tap(app.Find("Seek").ScreenPosition);
        app.Wait(1.5);
        Assert.InRange(Video.Position - Video.Length / 2, 1, 2);
        Assert.Equal(Video.Progress, app.Find<Slider>().Value, 0.01);

        app.Tap("Fullscreen");
        app.WaitUntil("the controls have gone", () => !app.Shows("Controls"));
        Assert.Equal(Screen.Width, app.Find("Player/Screen").ScreenRect.Width, 0.5);
        // The controls have hidden themselves, so the picture must be tapped to bring them back
        // before Fullscreen can be.
        app.Tap("Player/Screen");
        app.Tap("Fullscreen");
        Assert.True(Video.IsPlaying);
        app.Tap("NavigationButtons/Back");
        app.LeaveTo();
    });

    [Fact]
    public void Autoplay_and_up_next_go_round_the_downloaded_songs() => Fresh.Run(static () =>
    {
        using var server = Server();
        using var app = Open(server);
        Download(app, "B", "C");
        var pictureOfC = app.Find<VideoButton>("C").GetThumbnail();

        // The place of C is noted while the list is in sight, since the second tap lands there
        // when B is already opening. That tap must not replace B.
        var other = app.Find("C").ScreenPosition;
        app.Tap("B");
        app.Tap(other);
        WaitToPlay(app, "B");
        Assert.Same(pictureOfC, app.Find<Playlist>().upNextImage.Sprite);
        SkipToTheEnd(app);
        WaitToPlay(app, "C");
        // A was not downloaded, so the song after C is B again.
        app.Tap("UpNext");
        WaitToPlay(app, "B");

        // With nothing left on the device, the end of the song leads back to the list.
        app.Drag("Seek", app.Find("Seek").ScreenPosition + new Vector2(280, 0));
        app.Wait(0.3);
        Files.DeleteFolder(SongFolder);
        app.WaitUntil("the list is back", () => app.CanTap("A"));
    });

    [Fact]
    public void Without_autoplay_a_song_ends_in_the_list_and_a_play_tap_can_fetch_the_next_missing_one() => Fresh.Run(static () =>
    {
        using var server = Server();
        using var app = Open(server);
        // With A and C missing, the tap that plays B also fetches one song, A; C must not appear
        // among the saved files.
        UserSettings.Instance!.SetAutoPlayVal(false);
        Game.SongsActivity.Constants.autoDownloadEnabled = true;
        Download(app, "B");

        // Leaving with a song about to play must not block the songs of the next visit.
        app.Tap("B");
        // Loads the other scene at once, without waiting for B to play, so the visit ends while
        // the song is still on its way.
        SceneLoader.Load("MainScene");
        app.WaitForScene("MainScene");
        app.GoTo("Rhymes");

        app.Tap("B");
        WaitToPlay(app, "B");
        SkipToTheEnd(app);
        app.WaitUntil("the list is back", () => app.CanTap("A"));
        Assert.Equal(["A.mp4", "B.mp4"], SavedFiles().Select(Path.GetFileName));
    });

    [Fact]
    public void A_song_waits_for_its_interstitial() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("LumoSongs", settings: Pilot.Samples);
        app.Wait(1);
        var song = Listed(app)[0];
        Download(app, song);
        // Lets the ad buffer period pass, so that an interstitial is due at the next tap.
        app.Wait(RemoteSettingsService.AD_BUFFER_PERIOD);

        app.Tap(song);
        app.WaitUntil("the ad shows", () => app.Shows("InterstitialAd/Ad"));
        Assert.False(Video.IsPlaying);
        app.Tap("InterstitialAd/Ad/Close");
        WaitToPlay(app, song);
    });

    [Theory]
    [InlineData("offline", Offline)]
    [InlineData("no room", "There is not enough space on the device.")]
    [InlineData("404", "No internet connection")]
    [InlineData("cut short", "No internet connection")]
    [InlineData("cut, with a length to match", "No internet connection")]
    [InlineData("disk fills", "Sorry, not enough memory to download the video.")]
    [InlineData("write fails", "We encountered an unexpected error, sorry for the inconvinence.")]
    public void A_failed_download_says_why_leaves_no_file_and_can_be_repeated(string fault, string message) => Fresh.Run(static (fault, message) =>
    {
        using var server = Server();
        using var app = Open(server);
        (Device.IsOffline, FileFaults.DiskFull) = (fault == "offline", fault == "no room");
        if (fault is "404" or "cut short") server.Faults["twinkle.mp4"] = fault == "404" ? SiteFault.NotFound : SiteFault.CutShort;
        if (fault == "write fails") FileFaults.FailOperation(3, "A.mp4");
        // Half the video is served as if it were the whole, so the length agrees and only the
        // content can show the damage.
        if (fault == "cut, with a length to match") server.Bodies["twinkle.mp4"] = [.. Twinkle.Take(Twinkle.Length / 2)];

        app.Tap("A");
        // Set after the tap, so the disk fills when the download is already under way. In the
        // other cases this clears the flag, including the one that "no room" had set.
        FileFaults.DiskFull = fault == "disk fills";
        app.WaitUntil("the message shows", () => app.ShowsText(message));
        Assert.Empty(SavedFiles());
        Assert.True(app.Shows("A/Face/Badge/Download"));

        server.Faults.Clear();
        server.Bodies.Clear();
        Device.IsOffline = FileFaults.DiskFull = false;

        // Being offline and a disk too small to begin on are told in passing; the others in a box that waits for its OK.
        bool isBox = fault is not ("offline" or "no room");
        Assert.Equal(isBox, app.ShowsText("Error"));
        if (isBox) app.Tap("OK");
        // Only succeeds if the failure left nothing behind that blocks a second try.
        Download(app, "A");
    }, fault, message);

    [Fact]
    public void A_corrupt_video_is_not_kept_and_a_missing_decoder_is_named() => Fresh.Run(static () =>
    {
        using var server = Server();
        server.Faults["twinkle.mp4"] = SiteFault.Malformed;
        using var app = Open(server);
        app.Tap("A");
        app.WaitUntil("the failure is told", () => app.ShowsText("No internet connection"));
        Assert.Empty(SavedFiles());
        Assert.True(app.Shows("A/Face/Badge/Download"));
        app.Tap("OK");

        Download(app, "B");
        app.Tap("B");
        WaitToPlay(app, "B");
        app.Back();

        // B is already on the device and has just played, so the missing decoder is the one thing
        // that can stop it now.
        VideoPlayer.Open = null;
        app.Tap("B");
        app.WaitUntil("the parent is told", () => app.ShowsText("ffmpeg"));
        Assert.False(app.Find<ActivitySong>().isPlayerView);
    });

    [Fact]
    public void A_name_that_could_leave_the_song_folder_is_refused() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        // The names go into the JSON unescaped, so the two backslashes of the verbatim string
        // reach the app as one. Empty, dotted, rooted and separated names are dropped, and the
        // list keeps the plain one.
        string[] names = ["", ".", "..", "../out", "/tmp/out", @"a\\b", "Fine"];
        server.Texts[Nursery] = SongLists.Of([.. names.Select(name => (name, "twinkle"))]);
        using var app = Open(server);
        Assert.Equal(["Fine"], Listed(app));
    });

    [Theory]
    [InlineData("Rhymes", Nursery)]
    [InlineData("LumoSongs", "learning.json")]
    [InlineData("VorAziVevazEded", "funandlaugh.json")]
    public void A_list_is_cached_until_its_version_rises_and_a_broken_one_is_not(string scene, string file) => Fresh.Run(static (scene, file) =>
    {
        using var server = new LoopbackSite();
        server.Faults[file] = SiteFault.Malformed;
        using var app = Pilot.Open(scene, site: server.Url.ToString());
        app.WaitUntil("the failure shows", () => app.ShowsText(Offline));

        server.Faults.Clear();
        server.Texts[file] = SongLists.Of(("Old", "twinkle"));
        // The broken answer was not cached, so this visit fetches Old and stores it. Offline, the
        // next visit can show Old only from the cache.
        Revisit(app, scene);
        server.Texts[file] = SongLists.Of(("Newer", "twinkle"));
        app.Offline();
        Revisit(app, scene);
        Assert.Equal(["Old"], Listed(app));

        app.Online();
        // Rhymes has a version of its own; the other two scenes share the learning one.
        if (scene == "Rhymes") RemoteSettingsService.NURSERY_VIDEO_DATA_SERVER_VERSION++;
        else RemoteSettingsService.LEARNING_VIDEO_DATA_SERVER_VERSION++;
        Revisit(app, scene);
        Assert.Equal(["Newer"], Listed(app));
    }, scene, file);

    /// <summary>
    /// Shifting by 20 turns megabytes into bytes. 1023 stays below a gigabyte; 2050 is 2 x 1024 +
    /// 2, so the figure after the dot is the megabytes left over and not a decimal fraction.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023(MB)")]
    [InlineData(2050, "2(GB).2(MB)")]
    public void Sizes_are_written_in_whole_units(long megabytes, string text) => Assert.Equal(text, VideoButton.FormatMegabytes(megabytes << 20));
}
