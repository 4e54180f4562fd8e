/*
 * Covers how content reaches the app: the version check, the main configuration, the batch of
 * catalogues, and then the texts, voice-overs and thumbnails read from them. Most tests run inside
 * `Fresh` with a bare `Pilot`, and a `LoopbackSite` whose texts and faults they set and whose
 * request log they read. `RunToLoaded` drives a load to its end, `Requests` tells which files it
 * asked for, and `StoredVersion` tells whether the version was kept. One test hashes the shipped
 * files instead, and one listens for socket events to show that a start needs no network.
 */
using System.Diagnostics.Tracing;
using System.Security.Cryptography;

namespace Lumo.Tests;

public class ContentUpdateTests
{
    const string Oops = "Oops!, There seems to be an issue....";

    /// <summary>
    /// Keep these in ordinal order, because `Requests` sorts the catalogues that way before they
    /// are compared with this list.
    /// </summary>
    static readonly string[] Catalogues =
    [
        "ColoringBook.json", "JoinDots.json", "Localization.json", "OtherApps.json",
        "PianoMusic.json", "PrecutPuzzle.json", "StoriesData.json", "Videos.json",
    ];

    /// <summary>
    /// Goes through `Load`, and counts as 0 when that gives nothing, so 0 means that no version was
    /// stored.
    /// </summary>
    static float StoredVersion => LocalDataManager.Instance.Load()?.ConfigVersion ?? 0;

    static bool Says(string text) => Stage.Visible().OfType<Text>().Any(label => label.Value == text);

    static void RunToLoaded(Pilot app, Action start)
    {
        bool loaded = false;
        // Set before `start` runs, so that a load which ends at once is still noticed. Plain
        // assignment replaces the handler of an earlier call, whose flag is no longer of use.
        ConfigManager.OnConfigLoaded = () => loaded = true;
        start();
        app.WaitUntil("the configuration is loaded", () => loaded);
    }

    static void PressOk(Pilot app)
    {
        app.Wait(0.5f);
        app.Tap("OK");
    }

    /// <summary>The content files asked for since the last call. The catalogues come as one batch, so they are sorted.</summary>
    static string[] Requests(LoopbackSite server)
    {
        string[] names = [.. server.Requests.Where(path => path.Contains(".json?p="))
            .Select(path => Path.GetFileName(path.Split('?')[0]))];
        // Without this the next call would report these requests again, and the rounds of a test
        // could not be told apart.
        server.Requests.Clear();
        // The first two names keep their arrival order, which lets a test see that Version.json is
        // asked for before Mainconfig.json.
        return [.. names.Take(2), .. names.Skip(2).Order(StringComparer.Ordinal)];
    }

    // A device that has the catalogues of a version keeps them, so a text added without raising `ver` would reach it in
    // English, or not at all. Whoever changes a catalogue raises `ver` in Version.json and writes the new pair here.
    [Fact]
    public void The_shipped_catalogues_are_those_their_version_was_raised_for()
    {
        static string Shipped(string path) => Site.Find(path, overlay: "")!;
        // The order counts, since the files are hashed as one run of bytes. Moving a line here
        // changes the hash even if no catalogue changed.
        string[] files =
        [
            "pelk/Lumoworld/Json/Mainconfig.json", "catalogues/Localization.json", "catalogues/OtherApps.json",
            "catalogues/PianoMusic.json", "catalogues/Videos.json",
        ];
        byte[] whole = [.. files.SelectMany(path => File.ReadAllBytes(Shipped(path)))];
        var version = SiteJson.Read<ConfigInfo>(File.ReadAllText(Shipped("pelk/wendlo/android/JSONs/Version.json")), "Version.json")!;
        // The hash is cut to its first 16 hex digits, that is 8 of the 32 bytes of SHA-256.
        Assert.Equal((2f, "48018cea0cd9ec3d"), (version.ver, Convert.ToHexStringLower(SHA256.HashData(whole))[..16]));
    }

    [Fact]
    public void Catalogues_are_fetched_on_a_first_start_and_for_a_new_version_only() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var app = Pilot.Bare(site: $"{server.Url}");
        string[] everything = ["Version.json", "Mainconfig.json", .. Catalogues];
        // Stored version 0 against 1.5 fetches everything, 1.5 against 1.5 stops after
        // Version.json, and 1.5 against 2 fetches everything again.
        foreach (var (version, expected) in new[] { (1.5f, everything), (1.5f, ["Version.json"]), (2, everything) })
        {
            server.Texts["Version.json"] = $$"""{"ver": {{version}}}""";
            RunToLoaded(app, ConfigManager.Instance.FetchVersion);
            Assert.Equal(expected, Requests(server));
            Assert.Equal(version, StoredVersion);
        }
    });

    [Fact]
    public void A_built_in_thumbnail_does_not_spoil_the_prefetch() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var app = Pilot.Bare(site: $"{server.Url}");
        string[] remote = [$"{server.Url}a.png", $"{server.Url}b.png"];
        server.Texts["a.png"] = server.Texts["b.png"] = "a picture";
        // An empty video catalogue adds no thumbnails of its own, so the prefetch is left with the
        // links of the other apps.
        server.Texts["Videos.json"] = "{}";
        // The last link, "pictures/dog", is no web address and cannot be downloaded. The two
        // remote pictures must be cached in spite of it.
        server.Texts["OtherApps.json"] = Json.Write(new GameData.OtherAppCollection
        {
            OtherApps = [.. remote.Append("pictures/dog").Select(link => new GameData.OtherAppData { ThumbnailLink = link })],
        });

        RunToLoaded(app, ConfigManager.Instance.FetchVersion);
        app.WaitUntil("the thumbnails are cached", () => FileManager.IsFileDownloaded(remote));
    });

    [Theory]
    [InlineData("Version.json")]
    [InlineData("Mainconfig.json")]
    [InlineData("Videos.json")]
    public void A_failed_step_offers_a_retry_of_that_step(string file) => Fresh.Run(static file =>
    {
        using var server = new LoopbackSite();
        using var app = Pilot.Bare(site: $"{server.Url}");
        // The first round starts the fetch itself. Later rounds press OK on the notice left by the
        // round before, so each fault also tests the retry that the previous one offered.
        Action attempt = ConfigManager.Instance.FetchVersion;
        // The text of a catalogue is not looked at until a screen reads it.
        SiteFault[] faults = [SiteFault.NotFound, SiteFault.ServerError, SiteFault.CutShort, SiteFault.Stall, SiteFault.Malformed];
        foreach (var fault in faults.Where(fault => fault != SiteFault.Malformed || file != "Videos.json"))
        {
            server.Faults[file] = fault;
            attempt();
            // A stalled request brings no answer that could fail quickly, so it gets 32 seconds to
            // be given up.
            app.Wait(fault == SiteFault.Stall ? 32 : 2);
            app.WaitUntil($"the notice shows after {fault}", () => Says(Oops));

            string[] asked = Requests(server);
            Assert.Single(asked, file);
            // The first round, NotFound, starts from the beginning and may ask for earlier steps
            // too. A retry may not: apart from other catalogues of the same batch, it asks for the
            // failed file alone.
            if (fault != SiteFault.NotFound) Assert.Equal([file], asked.Except(Catalogues.Except([file])));
            // Saving first writes out whatever the failed attempt left in memory, so a version
            // that was set too early would show up in the next check.
            LocalDataManager.Instance.Save();
            Assert.Equal(0, StoredVersion);
            attempt = () => PressOk(app);
        }

        server.Faults.Clear();
        RunToLoaded(app, attempt);
        // Success is checked on both ends: the version is now kept, and a catalogue can be read
        // back.
        Assert.NotEqual(0, StoredVersion);
        Assert.NotNull(LocalDataManager.Instance.GetConfig<GameData.VideoCollection>(EConfigFileName.Video));
    }, file);

    [Fact]
    public void Offline_only_a_first_start_has_to_wait() => Fresh.Runs(
        static data =>
        {
            using var app = Pilot.Bare(data: data);
            Device.IsOffline = true;
            ConfigManager.Instance.FetchVersion();
            app.WaitUntil("both notices show",
                () => Says("Check Your Connection!") && Says("You are offline.Check your internet connection to continue"));

            // The connection returns while the notices are still up, and pressing OK is enough to
            // finish the load without a new call to `FetchVersion`.
            Device.IsOffline = false;
            RunToLoaded(app, () => PressOk(app));
        },
        static data =>
        {
            // Offline from its beginning, this run can load nothing but what the first run left
            // under `data`.
            using var app = Pilot.Bare(data: data);
            Device.IsOffline = true;
            RunToLoaded(app, ConfigManager.Instance.FetchVersion);
            Assert.NotEmpty(LocalizedText.Data.Languages);
        });

    [Theory]
    [InlineData(Shell.Hub, "MainScene")]
    [InlineData(Shell.Wheel, "MainMenu")]
    public void A_first_start_reaches_its_menu_from_the_embedded_site(Shell shell, string menu) => Fresh.Run(static (shell, menu) =>
    {
        // Must come before the app, because the mark in `SocketWatch` flows only into work started
        // after it was set.
        using var sockets = new SocketWatch();
        using var app = Pilot.Start(shell: shell);
        app.WaitForScene(menu);
        // Ten more seconds in the menu catch a connection that is opened after the scene has
        // appeared.
        app.Wait(10);
        Assert.False(sockets.SawAny);

        // Shows that the watch would have noticed.
        using var server = new LoopbackSite();
        WebRequest.Get($"{server.Url}index.html");
        app.WaitUntil("a real request is seen", () => sockets.SawAny);
    }, shell, menu);

    [Fact]
    public void Thumbnails_are_ranked_free_first_and_then_by_upload_time()
    {
        (string Name, bool IsFree, string Date)[] items =
            [("a", false, "999999999"), ("b", true, "20"), ("c", false, "1000000000"), ("d", true, "100"), ("e", true, "soon"),
             ("f", false, "5"), ("g", false, "5")];
        var videos = items
            .Select(item => new GameData.VideoData { ThumbnailUrl = item.Name, isFree = item.IsFree, UploadDate = item.Date });
        var stories = items
            .Select(item => new GameData.StoryData { ThumbnailUrl = item.Name, IsFree = item.IsFree, UploadDate = item.Date });
        var group = new GameData.VideoGroup("", [.. videos], "");

        // The group orders by date as text, descending, whether free or not: soon, 999999999, 5,
        // 5, 20, 1000000000, 100. The tied f and g keep their order.
        Assert.Equal("eafgbcd", string.Concat(group.VideosList.Select(video => video.ThumbnailUrl)));
        // Here dates count as numbers, newest first within free and then paid, with "soon" below
        // 20. Five of the seven are taken, so f and g drop out.
        Assert.Equal("dbeca", string.Concat(ConfigManager.GetAllSortedVideoThumbnails([group])));
        // Six groups of five would make 30, but the result stops at 25.
        Assert.Equal(25, ConfigManager.GetAllSortedVideoThumbnails([.. Enumerable.Repeat(group, 6)]).Count);
        // Stories run the other way, oldest first: "soon" comes before 20 and 100, then 5, 5 and
        // 999999999. Six are taken, so c, the newest paid one, is left out.
        Assert.Equal("ebdfga", string.Concat(ConfigManager.GetAllSortedStoryThumbnails([.. stories])));
    }

    [Fact]
    public void Texts_and_voice_overs_follow_the_language() => Fresh.Run(static () =>
    {
        // The part before the colon is the key, and the rest is the text shown while no
        // translation is loaded.
        var label = new Text { Value = "OnStorageFull:Storage Full!" };
        using var app = Pilot.Bare(scene => scene.Canvas.Add(label.On("Label").With(new LocalizedText())));
        void Choose(string language)
        {
            LocalDataManager.Instance.SaveData.CurrentLanguage = language;
            // Raises the event by hand, as no load follows a change of language here. The `!`
            // relies on a subscriber, which the `LocalizedText` on the label provides.
            ConfigManager.OnLocalizationTextLoaded!();
        }

        Choose("Spanish");
        Assert.Equal("Storage Full!", label.Value);
        RunToLoaded(app, ConfigManager.Instance.FetchVersion);
        Assert.Equal("¡No queda espacio!", label.Value);

        // By now the label shows Spanish text with no key in it. Switching it off and on must not
        // make the component take its key from that text, or the next two choices would fail.
        label.Object.SetActive(false);
        label.Object.SetActive(true);
        Choose("English");
        Assert.Equal("Storage Full!", label.Value);
        Choose("French");
        Assert.Equal("Stockage plein !", label.Value);

        (string, bool, bool)[] fetches =
            [("English", true, true), ("French", true, false), ("French", false, true), ("Spanish", false, true)];
        foreach (var (language, offline, expected) in fetches)
        {
            bool? succeeded = null;
            Choose(language);
            Device.IsOffline = offline;
            ConfigManager.Instance.FetchLocalizedAudio(() => succeeded = true, () => succeeded = false);
            app.WaitUntil("the voice-overs are settled", () => succeeded != null);
            Assert.Equal(expected, succeeded);
        }

        // Spanish was chosen last, so each clip must now carry the id of the link at index 0 of
        // its binding, not one left over from French.
        Assert.All(LocalizedText.Data.LocalizationAudioBindings, binding =>
        {
            var clip = AudioController.AudioClips[binding.Key]!;
            Assert.Equal(Utilities.GenerateUniqueId(binding.Value[0]!), clip.Name);
            Assert.InRange(clip.Length, 0.2f, 20);
        });
    });

    /// <summary>Notices a connection opened by this test or by the tasks it starts, but not by tests that run beside it.</summary>
    sealed class SocketWatch : EventListener
    {
        /// <summary>
        /// An `AsyncLocal` value follows the flow of execution into tasks and threads started from
        /// it. Other tests run in flows of their own, where this reads false.
        /// </summary>
        readonly AsyncLocal<bool> isOurs = new() { Value = true };

        public bool SawAny { get; private set; }

        protected override void OnEventSourceCreated(EventSource source)
        {
            // Name lookups are watched as well as sockets, so an attempt that fails before it
            // connects is seen too.
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution") EnableEvents(source, EventLevel.Informational);
        }

        /// <summary>
        /// A listener receives events from the whole process. The callback runs in the flow that
        /// wrote the event, so the mark tells whose it was. Once true, the result stays true.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs written) => SawAny |= isOurs.Value;
    }
}
