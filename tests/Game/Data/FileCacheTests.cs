/*
 * Tests `FileManager`, which downloads by address and keeps files on disk, and the connection
 * probe `QuibInternet`. `Ask` starts a fetch and returns a list that fills as callbacks arrive, so
 * a test can see an answer, silence or a repeat. `Outcome` waits for a single answer. `Serve`
 * places a text on the loopback site and returns its address, and `Asked` reads back which of
 * those addresses were requested.
 */
namespace Lumo.Tests;

public class FileCacheTests
{
    static SceneObject NewOwner() => SceneObject.Spawn("Owner");

    /// <summary>Starts a fetch whose outcomes, texts or failure, are added to the list that is returned.</summary>
    static List<string> Ask(SceneObject owner, params string[] urls)
    {
        var heard = new List<string>();
        FileManager.Instance.GetData(
            texts => heard.Add(string.Join('+', texts!)), owner, why => heard.Add($"{why}"), null, true, urls);
        return heard;
    }

    static string Outcome(Pilot app, params string[] urls)
    {
        var heard = Ask(NewOwner(), urls);
        app.WaitUntil("the fetch ends", () => heard.Count > 0);
        // `Single` also fails if a fetch reports twice, for example a success and then a failure.
        return Assert.Single(heard);
    }

    static string Serve(LoopbackSite server, string file, string text)
    {
        server.Texts[file] = text;
        // The "/files/" folder is what lets `Asked` separate these requests from others, such as
        // the probe's index.html.
        return $"{server.Url}files/{file}";
    }

    static string[] Asked(LoopbackSite server) => [.. server.Requests.Where(request => request.StartsWith("/files/"))];

    /// <summary>
    /// The results fit a format taken from the piece after the first dot of the file name:
    /// `a.json.bak` gives json, while `a.b.mp4` gives b, which is unknown. Queries do not count,
    /// case does, and the enum's own name `Invalid` is no format.
    /// </summary>
    [Theory]
    [InlineData("https://a.test/x/clip.mp4?v=1.png", EFileType.Video)]
    [InlineData("https://a.test/a.json.bak", EFileType.Data)]
    [InlineData("https://a.test/a.b.mp4", EFileType.Invalid)]
    [InlineData("https://a.test/a.PNG", EFileType.Invalid)]
    [InlineData("https://a.test/a.Invalid", EFileType.Invalid)]
    [InlineData("https://a.test/a.png%2F%2E%2E%2F%2E%2E%2Fprofile%2Edat", EFileType.Invalid)]
    [InlineData("/etc/a.json", EFileType.Invalid)]
    [InlineData("VideoDataUrl", EFileType.Invalid)]
    public void Only_a_web_address_of_a_known_format_has_a_path(string url, EFileType kind)
    {
        Assert.Equal(kind, FileManager.GetFileType(url));
        Assert.Equal(kind == EFileType.Invalid, FileManager.GetFilePath(url) is null);
    }

    [Fact]
    public void A_file_is_fetched_once_and_a_list_is_delivered_whole() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var app = Pilot.Bare(site: $"{server.Url}");
        // The first text begins with a byte order mark, which must be gone on delivery. The second
        // address has a query, which becomes part of its cache name.
        string a = Serve(server, "a.json", "\uFEFFA"), b = Serve(server, "b.json", "B") + "?v=2";

        Assert.Equal("A", Outcome(app, a));
        // Results follow the order of the request, a repeated address is delivered twice, and the
        // blank one is skipped.
        Assert.Equal("B+A+B", Outcome(app, b, "", a, b));
        // Both fetches together cause two requests: `a` comes from the cache the second time, and
        // `b` is downloaded once though listed twice. The added parameter is joined with `?` or
        // `&`, depending on whether the address already has a query.
        Assert.Collection(Asked(server),
            request => Assert.Matches(@"a\.json\?p=[0-9A-F]$", request),
            request => Assert.Matches(@"b\.json\?v=2&p=[0-9A-F]$", request));
        Assert.True(File.Exists(Path.Combine(Device.DataFolder, "Save", "Data", Utilities.GenerateUniqueId(b) + ".json")));

        Device.IsOffline = true;
        // The app is not stepped between the call and the comparison, so cached files must be
        // delivered before `GetData` returns, even offline.
        Assert.Equal(["A+B"], Ask(NewOwner(), a, b));
        // Blank addresses alone still count as a success. Had both been kept, the joined text
        // would be "+".
        Assert.Equal([""], Ask(NewOwner(), "", ""));
        // An empty list, a missing file and an unsupported format fail alike when offline. The
        // cached `a` is not delivered on its own.
        Assert.All<string[]>([[], [a, $"{server.Url}c.json"], [a, $"{server.Url}c.gif"]],
            urls => Assert.Equal(["INTERNETCONNECTION"], Ask(NewOwner(), urls)));
    });

    [Fact]
    public void Owners_share_a_download_without_silencing_each_other() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var app = Pilot.Bare(site: $"{server.Url}");
        string quick = Serve(server, "quick.json", "Q"), slow = Serve(server, "slow.json", "S");
        // The stall keeps this download under way until it is cancelled below.
        server.Faults["slow.json"] = SiteFault.Stall;
        SceneObject first = NewOwner(), second = NewOwner(), removed = NewOwner(), destroyed = NewOwner();
        // A second request by the same owner for the same address takes the place of the first, so
        // `replaced` hears nothing. Another owner's request is untouched.
        List<string> replaced = Ask(first, quick), byFirst = Ask(first, quick), bySecond = Ask(second, quick);
        List<string> byRemoved = Ask(removed, quick), byDestroyed = Ask(destroyed, quick);
        List<string> slowByFirst = Ask(first, slow), slowBySecond = Ask(second, slow);
        FileManager.RemoveReference(removed);
        destroyed.Destroy();
        app.WaitUntil("the quick file is in", () => !FileManager.IsDownloadInitiated(quick));

        Assert.Equal(["Q", "Q"], [.. byFirst, .. bySecond]);
        // Five requests from four owners share one download.
        Assert.Single(Asked(server), request => request.Contains("quick"));

        // Removing the first owner must not end the download while the second still waits, which
        // is why the first cancel finds something to stop and the next does not.
        FileManager.RemoveReference(first);
        Assert.True(FileManager.CancelDownload(slow));
        Assert.False(FileManager.CancelDownload(slow));
        // The remaining owner is told of the cancellation with a reason of its own, so it can be
        // told from a lost connection.
        Assert.Equal(["SELF"], slowBySecond);
        Assert.All([replaced, byRemoved, byDestroyed, slowByFirst], Assert.Empty);
    });

    [Fact]
    public void A_failed_download_gives_its_reason_and_leaves_nothing_cached() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var app = Pilot.Bare(site: $"{server.Url}");
        var files = FileManager.Instance;
        string video = Serve(server, "clip.mp4", "moving pictures"), text = Serve(server, "a.json", "A");
        string? outcome = null;
        void Fail(EFailureReason reason) => outcome = $"{reason}";
        void Expect(string expected, string url, Action fetch)
        {
            outcome = null;
            fetch();
            app.WaitUntil("the fetch ends", () => outcome != null);
            // A success gives a path containing ".mp4" and a failure gives the name of a reason,
            // so the expected text also tells whether the file must be in the cache.
            Assert.Equal((expected, expected.Contains(".mp4")), (outcome, FileManager.IsFileDownloaded(url)));
        }

        void GetVideo() => files.GetVideo(paths => outcome = paths![0], NewOwner(), Fail, null, true, video);
        server.Faults["clip.mp4"] = SiteFault.CutShort;
        Expect("INTERNETCONNECTION", video, GetVideo);
        server.Faults.Clear();

        FileFaults.DiskFull = true;
        Expect("STORAGEFULL", video, GetVideo);
        // A text that the full disk cannot take is held for the run instead.
        Assert.Equal(("A", false), (Outcome(app, text), File.Exists(FileManager.GetFilePath(text))));
        FileFaults.DiskFull = false;
        // A file operation that fails for another cause than a full disk must give a different
        // reason.
        FileFaults.FailOperation(1, onPath: ".mp4");
        Expect("TECHNICAL", video, GetVideo);

        // These downloads arrive whole but cannot be decoded. They must fail and stay out of the
        // cache, or later requests would be served the bad file. The same goes for the text served
        // as a video.
        string clip = Serve(server, "voice.mp3", "not a sound"), picture = Serve(server, "cover.png", "not a picture");
        Expect("TECHNICAL", clip, () => files.GetAudio(_ => outcome = "a clip", NewOwner(), Fail, null, true, clip));
        Expect("TECHNICAL", picture, () => files.GetImage(_ => outcome = "a picture", NewOwner(), Fail, null, true, picture));
        Expect("TECHNICAL", video, GetVideo);

        server.Bodies["clip.mp4"] = File.ReadAllBytes(Site.Find("videos/twinkle.mp4", overlay: "")!);
        Expect("file://" + FileManager.GetFilePath(video), video, GetVideo);
        Expect(FileManager.GetFilePath(video)!, video, GetVideo);
    });

    [Fact]
    public void The_probe_reports_each_change_once() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var app = Pilot.Bare(site: $"{server.Url}");
        var changes = new List<bool>();
        QuibInternet.onStatusChanged += changes.Add;

        // Two reads in a row must agree yet report one change. The `||` below likewise reads
        // twice, since the first read is false.
        Assert.True(QuibInternet.Status && QuibInternet.Status);
        server.Faults["index.html"] = SiteFault.ServerError;
        Assert.False(QuibInternet.Status || QuibInternet.Status);
        Assert.Equal([true, false], changes);
    });
}
