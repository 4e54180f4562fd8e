/*
 * Serves the app catalogues with one defect each and checks that the matching screen keeps its
 * good entries within bounds of memory and list length. A Case pairs a file with the change to its
 * text, the faults of its server and the entries that may be lost. The theory damages the site,
 * runs Visit, heals the site and runs Visit again on the same data folder. Visit opens the screen
 * through the method for it and compares the names it returns with those in the shipped catalogue.
 * Two further tests cover video downloads that never end or arrive cut short.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Lumo.Game.LumoSongsActivity;
using Lumo.Game.VideoLibrary;
using static Lumo.Tests.NextStart;

namespace Lumo.Tests;

/// <summary>
/// A served site with one thing wrong in one catalogue. The app stays up, the screen of that catalogue shows every good
/// entry, memory stays bounded, and the next start on a healthy server is whole.
/// </summary>
public class HostileSiteTests
{
    /// <summary>
    /// 629,145,600 bytes, held against the peak that PeakMemory reads, so even a short spike
    /// counts.
    /// </summary>
    const long MostMemory = 600L << 20;
    /// <summary>
    /// Added to the shipped entries, not put in their place, so the good ones must still show.
    /// </summary>
    const int ManyEntries = 100_000;

    // Far fewer than the entries: a long list is made as it scrolls into view.
    const int MostItemsAtOnce = 100;

    /// <summary>
    /// Each value needs an arm in Visit, to open the screen, and one in Healthy, to list what it
    /// should show. A value without them falls to the last arms, which open the hub and expect no
    /// names.
    /// </summary>
    public enum Screen { Languages, Videos, MoreGames, Songs, Hub, HubApps }

    /// <param name="Missing">The good entries that the damage takes away.</param>
    /// <param name="Damage">Turns the served text into the damaged one.</param>
    /// <param name="Serve">What else the damaged site does.</param>
    public sealed record Case(string File, Screen Screen, string[] Missing, Func<string, string> Damage, Action<LoopbackSite>? Serve = null);

    /// <summary>
    /// The text is left whole and only its delivery is slowed. A Missing of "*" means that no entry
    /// is demanded of the screen.
    /// </summary>
    static Case Trickled(string file) => new(file, Screen.Videos, ["*"], text => text, site => site.Faults[file] = SiteFault.Trickle);

    /// <summary>
    /// Drops the served text altogether. The version is written without quotes, so 1e39 reaches the
    /// app's parser as a number and not as a string.
    /// </summary>
    static Case Version(string ver) => new("Version.json", Screen.Videos, ["*"], _ => $$"""{"ver":{{ver}},"md5":"0"}""");

    // Pictures that state the largest size there is: each would cost a quarter of a gigabyte decoded whole.
    static Case Oversized(string file, Screen screen, Func<JsonNode, IEnumerable<JsonNode>> owners, string field, bool jpeg = false) =>
        new(file, screen, [], Edit(t =>
        {
            // Each owner gets a picture name of its own, huge-0, huge-1 and so on, so that one
            // cached picture cannot serve for them all.
            foreach (var (owner, i) in owners(t).Select((owner, i) => (owner, i)))
                owner[field] = $"{Site.OwnAddress}/videos/huge-{i}.{(jpeg ? "jpg" : "png")}";
        }), site =>
        {
            // Eight bodies are enough for the six thumbnails that Thumbnails picks.
            foreach (int i in Enumerable.Range(0, 8)) site.Bodies[$"huge-{i}.{(jpeg ? "jpg" : "png")}"] = jpeg ? HugeJpeg.Value : HugePng.Value;
        });

    /// <summary>
    /// Encoded when a case is first served and not when the table is built. A visit looks its case
    /// up but runs neither Damage nor Serve, so these pictures do not add to the memory it
    /// measures.
    /// </summary>
    static readonly Lazy<byte[]> HugePng = new(() => HugePicture(8192, SKEncodedImageFormat.Png));
    static readonly Lazy<byte[]> HugeJpeg = new(() => HugePicture(8000, SKEncodedImageFormat.Jpeg));

    /// <summary>
    /// One grey byte a pixel keeps the making cheap: 8192 by 8192 takes 64 MiB here, but 256 MiB
    /// once decoded to four bytes a pixel.
    /// </summary>
    static byte[] HugePicture(int side, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Gray8, SKAlphaType.Opaque));
        bitmap.Erase(SKColors.Gray);
        // No filters and the lowest compression level save time, and a flat grey still packs
        // small.
        using var data = format == SKEncodedImageFormat.Png
            ? bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, 1))
            : bitmap.PeekPixels().Encode(format, 50);
        return data!.ToArray();
    }

    /// <summary>
    /// The first six videos counted across the groups, so they may come from more than one group.
    /// </summary>
    static IEnumerable<JsonNode> Thumbnails(JsonNode videos) =>
        videos["Rhymes"]!.AsArray().SelectMany(group => group!["VideosList"]!.AsArray()).Select(video => video!).Take(6);

    /// <summary>
    /// Returns a function and does no work yet, so building the table parses nothing. The edit
    /// changes the tree in place, and the tree is then written back as text.
    /// </summary>
    static Func<string, string> Edit(Action<JsonNode> edit) => text =>
    {
        var tree = JsonNode.Parse(text)!;
        edit(tree);
        return tree.ToJsonString();
    };

    /// <summary>
    /// The group whose tile the visit taps, and the one whose videos Healthy lists, so damage done
    /// here is seen on the screen.
    /// </summary>
    static JsonNode FirstGroup(JsonNode videos) => videos["Rhymes"]![0]!;

    static JsonNode FirstVideo(JsonNode videos) => FirstGroup(videos)["VideosList"]![0]!;

    /// <summary>
    /// 52,428,800 characters, made anew on each read. Cases read it inside their edits, so it takes
    /// up memory only while its own case is prepared.
    /// </summary>
    static string Huge => new('a', 50 << 20);

    /// <summary>
    /// The entries become children of this array, and a JSON node can have only one parent. Callers
    /// must therefore clone each entry before adding it to a catalogue.
    /// </summary>
    static JsonArray Many(Func<int, JsonNode> entry) => [.. Enumerable.Range(0, ManyEntries).Select(entry)];

    /// <summary>
    /// The key names the test, its data folder and the case to look up in the visit. A key used
    /// twice would silently replace the earlier case. Where a tree is no way to write the damage,
    /// the text is changed after the edit: for the lone surrogate, the marker LONE is swapped for a
    /// bare escape. An entry that is renamed and refused is listed in Missing under its new name as
    /// well.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["Languages: a null"] = new("Localization.json", Screen.Languages, [], Edit(t => t["Languages"]!.AsArray().Insert(0, null))),
        ["Languages: a number"] = new("Localization.json", Screen.Languages, [], Edit(t => t["Languages"]!.AsArray().Add(5))),
        ["Languages: an object for the list"] = new("Localization.json", Screen.Languages, ["Spanish", "French"], Edit(t => t["Languages"] = new JsonObject())),
        ["Languages: empty"] = new("Localization.json", Screen.Languages, ["Spanish", "French"], Edit(t => t["Languages"] = new JsonArray())),
        ["Languages: 100,000"] = new("Localization.json", Screen.Languages, [], Edit(t =>
        {
            var languages = t["Languages"]!.AsArray();
            // Added after the shipped languages, which therefore stay at the top of the list,
            // where they are made without scrolling.
            foreach (int i in Enumerable.Range(0, ManyEntries)) languages.Add($"L{i}");
        })),
        ["Languages: a 50 MB text"] = new("Localization.json", Screen.Languages, ["*"], Edit(t => t["Languages"]!.AsArray().Add(Huge))),
        ["Text bindings: a number"] = new("Localization.json", Screen.Languages, [], Edit(t => t["LocalizationTextBindings"] = 5)),
        ["Text bindings: a list for the object"] = new("Localization.json", Screen.Languages, [], Edit(t => t["LocalizationTextBindings"] = new JsonArray())),

        ["Videos: VideoName null"] = new("Videos.json", Screen.Videos, ["Twinkle Twinkle Little Star"], Edit(t => FirstVideo(t)["VideoName"] = null)),
        ["Videos: VideoUrl null"] = new("Videos.json", Screen.Videos, ["Twinkle Twinkle Little Star"], Edit(t => FirstVideo(t)["VideoUrl"] = null)),
        ["Videos: ThumbnailUrl null"] = new("Videos.json", Screen.Videos, [], Edit(t => FirstVideo(t)["ThumbnailUrl"] = null)),
        ["Videos: UploadDate a number"] = new("Videos.json", Screen.Videos, [], Edit(t => FirstVideo(t)["UploadDate"] = 1793577600)),
        ["Videos: isFree a text"] = new("Videos.json", Screen.Videos, [], Edit(t => FirstVideo(t)["isFree"] = "yes")),
        ["Videos: a list for a video"] = new("Videos.json", Screen.Videos, ["Twinkle Twinkle Little Star"], Edit(t => FirstGroup(t)["VideosList"]![0] = new JsonArray())),
        ["Videos: an object for a group's list"] = new("Videos.json", Screen.Videos,
            ["Day and Night", "Twinkle Twinkle Little Star", "Hickory Dickory Dock", "Hey Diddle Diddle"], Edit(t => FirstGroup(t)["VideosList"] = new JsonObject())),
        ["Videos: no groups"] = new("Videos.json", Screen.Videos, ["*"], Edit(t => t["Rhymes"] = new JsonArray())),
        ["Videos: 100,000 in a group"] = new("Videos.json", Screen.Videos, [], Edit(t =>
        {
            var list = FirstGroup(t)["VideosList"]!.AsArray();
            // A working address is borrowed for the new videos, so that their number is the only
            // thing wrong with them.
            string address = list[0]!["VideoUrl"]!.GetValue<string>();
            foreach (var video in Many(i => new JsonObject { ["VideoName"] = $"V{i}", ["UploadDate"] = "1", ["VideoUrl"] = address }).ToList())
                list.Add(video!.DeepClone());
        })),
        ["Videos: 100,000 groups"] = new("Videos.json", Screen.Videos, [], Edit(t =>
        {
            var groups = t["Rhymes"]!.AsArray();
            // Each group holds one video, whose address "u" leads nowhere; the visit opens the
            // first group and never needs it.
            foreach (var group in Many(i => JsonNode.Parse($$"""{"GroupName":"G{{i}}","VideosList":[{"VideoName":"v","VideoUrl":"u"}]}""")!))
                groups.Add(group!.DeepClone());
        })),
        ["Videos: a 50 MB GroupName"] = new("Videos.json", Screen.Videos, ["*"], Edit(t => FirstGroup(t)["GroupName"] = Huge)),

        ["Other apps: AppName null"] = new("OtherApps.json", Screen.MoreGames, ["Lumo Ocean Pals"], Edit(t => t["OtherApps"]![0]!["AppName"] = null)),
        ["Other apps: ThumbnailLink a number"] = new("OtherApps.json", Screen.MoreGames, [], Edit(t => t["OtherApps"]![0]!["ThumbnailLink"] = 5)),
        ["Other apps: an object for the list"] = new("OtherApps.json", Screen.MoreGames, ["*"], Edit(t => t["OtherApps"] = new JsonObject())),

        ["Songs: fileNameToSave null"] = new("learning.json", Screen.Songs, ["The ABC Song"], Edit(t => t["rhymes"]![0]!["fileNameToSave"] = null)),
        ["Songs: videoDownloadURL a number"] = new("learning.json", Screen.Songs, ["The ABC Song"], Edit(t => t["rhymes"]![0]!["videoDownloadURL"] = 5)),
        ["Songs: a 200-character name in CJK"] = new("learning.json", Screen.Songs, ["The ABC Song", new string('歌', 200)],
            Edit(t => t["rhymes"]![0]!["fileNameToSave"] = new string('歌', 200))),
        ["Songs: an object for the list"] = new("learning.json", Screen.Songs, ["*"], Edit(t => t["rhymes"] = new JsonObject())),
        ["Songs: 100,000"] = new("learning.json", Screen.Songs, [], Edit(t =>
        {
            var songs = t["rhymes"]!.AsArray();
            // Kept for its download address, which is cloned for each new song because the node
            // already belongs to this one.
            var first = songs[0]!;
            foreach (var song in Many(i => new JsonObject
            {
                ["fileNameToSave"] = $"S{i}",
                ["videoDownloadURL"] = first["videoDownloadURL"]!.DeepClone(),
            }))
                songs.Add(song!.DeepClone());
        })),
        ["Songs: a 50 MB name"] = new("learning.json", Screen.Songs, ["*"], Edit(t => t["rhymes"]![0]!["fileNameToSave"] = Huge)),

        ["Videos: a lone surrogate in a group name"] = new("Videos.json", Screen.Videos, ["Animal Friends"],
            text => Edit(t => t["Rhymes"]![1]!["GroupName"] = "LONE")(text).Replace("\"LONE\"", "\"\\ud83d\"")),
        ["Videos: six 8192-pixel thumbnails"] = Oversized("Videos.json", Screen.Videos, Thumbnails, "ThumbnailUrl"),
        ["Videos: six 8000-pixel JPEG thumbnails"] = Oversized("Videos.json", Screen.Videos, Thumbnails, "ThumbnailUrl", jpeg: true),
        ["Other apps: 8192-pixel icons"] = Oversized("OtherApps.json", Screen.MoreGames, t => t["OtherApps"]!.AsArray()!, "ThumbnailLink"),

        ["Version: one byte a second"] = Trickled("Version.json"),
        ["Main configuration: one byte a second"] = Trickled("Mainconfig.json"),
        ["Videos: one byte a second"] = Trickled("Videos.json"),
        ["Version: beyond a float"] = Version("1e39"),
        ["Version: a 39-digit integer"] = Version(new string('9', 39)),
        ["Version: beyond a double"] = Version("1e999"),

        ["Hub's other apps: a picture that is not there"] = new("moreapps.json", Screen.HubApps, [],
            Edit(t => t["AppsData"]![0]!["ThumbnailLink"] = $"{Site.OwnAddress}/videos/none.png")),
        ["Hub's other apps: a picture of this device"] = new("moreapps.json", Screen.HubApps, [],
            Edit(t => t["AppsData"]![1]!["ImageLink"] = "file:///etc/hostname")),

        ["Songs: four names with a slash"] = new("learning.json", Screen.Songs, ["Count to Ten", "The Colour Song", "The Shape Parade", "This Is the Way"],
            Edit(t => { foreach (int i in Enumerable.Range(1, 4)) t["rhymes"]![i]!["fileNameToSave"] = $"a/{i}"; })),
        ["Songs: a file of this device to download"] = new("learning.json", Screen.Songs, ["The ABC Song"],
            Edit(t => t["rhymes"]![0]!["videoDownloadURL"] = "file:///etc/hostname")),
        ["Songs: an HTML page"] = new("learning.json", Screen.Songs, ["*"], _ => "<html><body>Not here</body></html>"),
        ["Songs: a length that lies"] = new("learning.json", Screen.Songs, ["*"], text => text, site => site.Faults["learning.json"] = SiteFault.CutShort),
        ["Videos: an HTML page"] = new("Videos.json", Screen.Videos, ["*"], _ => "<html><body>Not here</body></html>"),
        ["Videos: the main configuration's own text"] = new("Mainconfig.json", Screen.Videos, ["*"],
            Edit(t => t["VideoDataUrl"] = $"{Site.OwnAddress}/pelk/Lumoworld/Json/Mainconfig.json")),

        ["Settings: a negative rating interval"] = new("lumo-world.json", Screen.Hub, [], Edit(t => t["RATE_US_DIALOG_INTERVAL"] = -1)),
    };

    /// <summary>
    /// The cases for an ordinary run. Each name must match a key of Cases exactly, or the lookup in
    /// the test throws.
    /// </summary>
    static readonly string[] Sample =
    [
        "Languages: a null", "Videos: VideoName null", "Videos: 100,000 in a group", "Other apps: AppName null",
        "Songs: 100,000", "Songs: a 50 MB name", "Settings: a negative rating interval", "Videos: a lone surrogate in a group name",
        "Videos: six 8192-pixel thumbnails", "Version: one byte a second", "Version: beyond a float",
        "Hub's other apps: a picture that is not there", "Songs: four names with a slash", "Videos: an HTML page",
    ];

    /// <summary>
    /// Passes names and not cases, since a case holds delegates and the visit needs something it
    /// can be handed as plain text.
    /// </summary>
    public static TheoryData<string> Chosen => [.. IsThorough ? [.. Cases.Keys] : Sample];

    /// <summary>
    /// With "Videos: VideoName null", for instance, the first visit must show all the groups and
    /// the first group's videos except Twinkle Twinkle Little Star, and the second visit must show
    /// that one too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chosen))]
    public void A_damaged_catalogue_costs_its_bad_entries_and_the_next_healthy_start_is_whole(string name) =>
        InFolder(name, data =>
        {
            // The same address serves both starts, as a device's site does, so that what the first start cached is used.
            using var site = new LoopbackSite();
            var damage = Cases[name];
            // The damage starts from the shipped file and is done here, so the app meets only the
            // finished text.
            site.Texts[damage.File] = damage.Damage(File.ReadAllText(Site.Find(PathOf(damage.File), overlay: "")!));
            damage.Serve?.Invoke(site);
            Fresh.Run(static (name, data, site) => Visit(name, data, site, healthy: false), name, data, site.Url.ToString());
            // Takes the damage away but keeps the address and the data folder, so a bad catalogue
            // that the first visit cached would show up in the second.
            site.Heal();
            Fresh.Run(static (name, data, site) => Visit(name, data, site, healthy: true), name, data, site.Url.ToString());
            return 0;
        });

    [Fact]
    public void An_endless_video_stops_short_of_filling_the_disk_and_leaves_nothing_behind() => Fresh.Run(static () =>
    {
        using var site = new LoopbackSite();
        site.Faults["twinkle.mp4"] = SiteFault.Endless;
        // Leaves the app 104,857,600 bytes to write, a limit that the endless video is sure to
        // reach.
        FileFaults.Room = 100 << 20;
        using var app = Pilot.Open("MainMenu", site: site.Url.ToString());
        app.GoTo("Video");
        app.Tap("Groups/Content/0");
        app.Wait(1);
        var tile = app.Find("Videos").GetAllInChildren<ThumbnailHelper>().Single(tile => tile.VideoData!.VideoUrl.EndsWith("twinkle.mp4"));
        app.Tap(tile.Object);
        string url = tile.VideoData!.VideoUrl;
        // A download that never began would end this wait at once, so the request log is checked
        // afterwards to show that it did begin.
        app.WaitUntil("the download has given up", () => !FileManager.IsDownloadInitiated(url), seconds: 60);
        Assert.Contains(site.Requests, request => request.Contains("twinkle.mp4"));
        Assert.False(FileManager.IsFileDownloaded(url));
        // The partial file must be gone too, or each new try would use up more of the disk.
        Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.tmp", SearchOption.AllDirectories));
        app.Back();
        app.Wait(1);
    });

    [Fact]
    public void A_video_cut_short_with_a_length_to_match_is_not_kept_and_is_offered_again() => Fresh.Run(static () =>
    {
        using var site = new LoopbackSite();
        byte[] video = File.ReadAllBytes(Site.Find("videos/twinkle.mp4", overlay: "")!);
        // The half is served as a complete body, so the length agrees with what arrives and only
        // the content can show that the video is broken.
        site.Bodies["twinkle.mp4"] = video[..(video.Length / 2)];
        using var app = Pilot.Open("MainMenu", site: site.Url.ToString());
        app.GoTo("Video");
        app.Tap("Groups/Content/0");
        app.Wait(1);
        // Looks the tile up on each use, so the second round does not rely on a tile found before
        // the first download.
        ThumbnailHelper Tile() =>
            app.Find("Videos").GetAllInChildren<ThumbnailHelper>().Single(tile => tile.VideoData!.VideoUrl.EndsWith("twinkle.mp4"));
        string url = Tile().VideoData!.VideoUrl;
        // The first round gets the half and must not keep it. The second gets the whole video and
        // must, which also shows that the failure left the tile usable.
        foreach (bool isWhole in new[] { false, true })
        {
            app.Tap(Tile().Object);
            // Asks for the request as well, since before it the download may simply not have
            // started.
            app.WaitUntil("the download has ended", () => site.Requests.Any(request => request.Contains("twinkle.mp4")) && !FileManager.IsDownloadInitiated(url), seconds: 60);
            Assert.Equal(isWhole, FileManager.IsFileDownloaded(url));
            // With no body set, the site serves its own whole video in the next round.
            site.Bodies.Clear();
            app.Wait(1);
        }
        app.Back();
        app.Wait(1);
    });

    /// <summary>Opens the screen of the damaged file and checks what it shows, then that the app still answers.</summary>
    static void Visit(string name, string data, string site, bool healthy)
    {
        var damage = Cases[name];
        // On a healthy site nothing may be lost, whatever the case allowed the first time.
        string[] missing = healthy ? [] : damage.Missing;
        string[] shown = damage.Screen switch
        {
            Screen.Languages => Languages(data, site),
            Screen.Videos => Videos(data, site),
            Screen.MoreGames => MoreGames(data, site),
            Screen.Songs => Songs(data, site),
            Screen.HubApps => HubApps(data, site),
            _ => Hub(data, site),
        };

        // For "*" the list is empty, which leaves the checks on length, memory and the save record
        // to do the work.
        string[] good = missing is ["*"] ? [] : [.. Healthy(damage.Screen).Except(missing)];
        // The expected superset comes first: each good name must be among those shown, and extra
        // names are allowed.
        Assert.Subset(shown.ToHashSet(), good.ToHashSet());
        // An entry named as lost must really be absent, so a case cannot claim more damage than it
        // does.
        Assert.Empty(shown.Intersect(missing));
        // Catches a screen that makes its whole list at once. With 100,000 songs added, it may
        // hold the good ones and at most 100 more.
        Assert.InRange(shown.Length, good.Length, good.Length + MostItemsAtOnce);
        Assert.InRange(PeakMemory(), 0, MostMemory);

        // No value from the site may keep the save record from being written.
        Assert.True(File.Exists(Path.Combine(data, "Save", "Wendlo.wendlo")), "the save record was not written");
    }

    // What a healthy site shows on each screen; the video library shows its groups and the videos of its first group.
    static string[] Healthy(Screen screen) => screen switch
    {
        Screen.Languages => ["English", .. Shipped("Localization.json")["Languages"]!.AsArray().Select(l => $"{l}")],
        Screen.Videos => [.. Shipped("Videos.json")["Rhymes"]!.AsArray().Select(g => $"{g!["GroupName"]}"),
            .. FirstGroup(Shipped("Videos.json"))["VideosList"]!.AsArray().Select(v => $"{v!["VideoName"]}")],
        Screen.MoreGames => [.. Shipped("OtherApps.json")["OtherApps"]!.AsArray().Select(a => $"{a!["AppName"]}")],
        Screen.Songs => [.. Shipped("learning.json")["rhymes"]!.AsArray().Select(s => $"{s!["fileNameToSave"]}")],
        Screen.HubApps => HubAppNames,
        _ => [],
    };

    /// <summary>
    /// Reads the shipped file and not the served one, so the expected names are untouched by the
    /// damage.
    /// </summary>
    static JsonNode Shipped(string file) => JsonNode.Parse(File.ReadAllText(Site.Find(PathOf(file), overlay: "")!))!;

    /// <summary>
    /// The last arm stands for lumo-world.json but takes any unknown name as well, so a new
    /// catalogue needs an arm of its own.
    /// </summary>
    static string PathOf(string file) => file switch
    {
        "Localization.json" or "Videos.json" or "OtherApps.json" => $"catalogues/{file}",
        "learning.json" => "pelk/rhymes/android/lumo/learning.json",
        "Version.json" => "pelk/wendlo/android/JSONs/Version.json",
        "Mainconfig.json" => "pelk/Lumoworld/Json/Mainconfig.json",
        "moreapps.json" => "pelk/rhymes/android/lumorhymes/moreapps.json",
        _ => "settings/production/lumo-world.json",
    };

    static string[] Languages(string data, string site)
    {
        using var app = OpenOption(data, site, "Settings");
        // An empty result passes only where the case demands no names; otherwise the check in
        // Visit fails.
        if (app is null) return [];
        app.Tap("Language");
        app.Wait(1);
        // The picture is thrown away. It is taken so that drawing the damaged entries is tried
        // too.
        app.Shot().Dispose();
        // Inactive children are left out, since they are not on the screen. The names are read
        // before the panel is closed.
        string[] shown = [.. app.Find<LocalizationUI>().Container.Children.Where(entry => entry.IsActive).Select(entry => entry.Name)];
        app.Tap("SettingsPanel/Sheet/Close");
        app.Wait(0.5);
        app.Quit();
        return shown;
    }

    static string[] Videos(string data, string site)
    {
        using var app = OpenWheel(data, site);
        if (app is null || !Errand.TryGoToWheel(app, "Video")) return [];
        app.Wait(2);
        app.Shot().Dispose();
        var groups = app.Find<VideoSystemPanel>().VideoGroups;
        if (groups.Count == 0)
        {
            Assert.True(SaysOffline(app), "the empty library says nothing");
            return [];
        }
        app.Tap("Groups/Content/0");
        app.Wait(1);
        app.Shot().Dispose();
        string[] videos = [.. app.Find("Videos").GetAllInChildren<ThumbnailHelper>().Select(tile => tile.VideoData!.VideoName)];
        string[] groupTiles = [.. app.Find("Groups").GetAllInChildren<ThumbnailHelper>().Select(tile => tile.Object.Name)];
        // With two groups there must be at least 2 tiles, with 100,000 at least 4, and in either
        // case no more than 100.
        Assert.InRange(groupTiles.Length, Math.Min(groups.Count, 4), MostItemsAtOnce);
        app.Back();
        app.Wait(1);
        app.Quit();
        // Tiles are matched to groups by position: 12 tiles stand for the first 12 groups of the
        // list.
        return [.. groups.Take(groupTiles.Length).Select(group => group.GroupName), .. videos];
    }

    static string[] MoreGames(string data, string site)
    {
        using var app = OpenOption(data, site, "More games");
        if (app is null) return [];
        app.Wait(3);
        app.Shot().Dispose();
        string[] shown = [.. app.FindAll<AppIcon>().Select(icon => icon.Data.AppName)];
        app.Back();
        app.Quit();
        return shown;
    }

    static string[] Songs(string data, string site)
    {
        using var app = Pilot.Open("LumoSongs", data: data, site: site);
        app.Wait(2);
        app.Shot().Dispose();
        string[] shown = [.. app.FindAll<VideoButton>().Select(song => song.name)];
        // An empty list is allowed only with a message that tells the user about the connection.
        Assert.True(shown.Length > 0 || SaysOffline(app), "the empty song list says nothing");
        app.Back();
        app.Quit();
        return shown;
    }

    // The hub's first visit opens no timed prompt.
    static string[] Hub(string data, string site)
    {
        using var app = Pilot.Start(data: data, site: site);
        app.WaitForScene("MainScene");
        app.Wait(3);
        app.Shot().Dispose();
        Assert.False(PromptScheduler.isPromtDialog, "a prompt opened over the hub");
        app.Quit();
        // There are no names to compare; the check on the prompt above is what this screen is
        // opened for.
        return [];
    }

    // What a screen with nothing to show says, as it does offline.
    static bool SaysOffline(Pilot app) => app.Texts().Exists(text => text.Contains("internet connection", StringComparison.OrdinalIgnoreCase));

    static string[] HubAppNames => [.. Shipped("moreapps.json")["AppsData"]!.AsArray().Select(a => $"{a!["Name"]}")];

    // The hub's list of other apps has an entry for each app, in the list's order, once its button shows.
    static string[] HubApps(string data, string site)
    {
        using var app = Pilot.Start(data: data, site: site);
        app.WaitForScene("MainScene");
        app.Wait(3);
        app.Shot().Dispose();
        // While the list is hidden its entries are not counted, so the result is empty and the
        // check in Visit fails.
        int entries = app.Find<PromoIconManger>().Object.IsActive ? app.FindAll<OtherAppsPromoUIManger>().Count() : 0;
        app.Quit();
        // Only the number of entries is read. Three entries, say, are reported as the first three
        // shipped names.
        return [.. HubAppNames.Take(entries)];
    }

    /// <summary>The ferris wheel's menu; null while the start-up can only offer to try again, as it may with a refused catalogue.</summary>
    static Pilot? OpenWheel(string data, string site)
    {
        // The caller must dispose the app it gets. When the start-up stops at its retry box, the
        // app is disposed here and null is returned.
        var app = Pilot.Start(Shell.Wheel, data: data, site: site);
        // Waits for whichever comes first, the menu or the retry box, and then asks which one it
        // was.
        if (app.TryWaitUntil(() => app.SceneName == "MainMenu" || app.Shows("UIPopupBox/Box/OK"), 60) && app.SceneName == "MainMenu")
            return app;
        Assert.True(app.Shows("UIPopupBox/Box/OK"), "the start-up neither went on nor offered to try again");
        app.Dispose();
        return null;
    }

    /// <summary>One of the wheel's options, through the gate; null as for <see cref="OpenWheel"/>.</summary>
    static Pilot? OpenOption(string data, string site, string option)
    {
        var app = OpenWheel(data, site);
        if (app is null) return null;
        // The options lie behind a gate that asks for digits, which must be passed before the
        // option can be tapped.
        app.Tap("Options");
        app.PassDigitGate();
        app.Tap(option);
        return app;
    }

    /// <summary>
    /// Linux gives the peak resident size in kB, so a line of "VmHWM: 512000 kB" yields 524,288,000
    /// bytes. The peak covers the whole life of the process and never falls, so visits sharing a
    /// process would be charged for each other.
    /// </summary>
    static long PeakMemory() => 1024 * long.Parse(
        File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}
