/*
 * Sends requests through the app's web client and checks how they end. Some tests give BareDevice
 * the address of a LoopbackSite, which misbehaves as its Faults say for a given file name; the
 * others use the site that comes with the app. device.Finish runs a request until it is over and
 * returns it, and Time.Real then tells how long that took. Other tests hold addresses and links
 * that must be refused against ones that must work, and the last one needs no device, as it only
 * reads the content folder.
 */
using System.Text.RegularExpressions;

namespace Lumo.Tests;

public class WebTests
{
    /// <summary>
    /// The same address serves both kinds of test: a device that was given a server's address sends
    /// requests for it there, which is how the faults set on the server take effect.
    /// </summary>
    const string Catalogue = Site.OwnAddress + "/catalogues/OtherApps.json";

    [Theory]
    [InlineData(SiteFault.NotFound, WebResult.HttpError)]
    [InlineData(SiteFault.ServerError, WebResult.HttpError)]
    [InlineData(SiteFault.CutShort, WebResult.ConnectionError)]
    [InlineData(SiteFault.Stall, WebResult.ConnectionError)]
    public void A_failed_download_leaves_no_file_and_a_retry_recovers(SiteFault fault, WebResult result) =>
        Fresh.Run(static (fault, result) =>
        {
            using var server = new LoopbackSite();
            using var device = new BareDevice(site: server.Url);
            string path = device.PathOf("Save/apps.json");
            server.Faults["OtherApps.json"] = fault;

            Assert.Equal(result, device.Finish(WebRequest.Download(Catalogue, path)).Result);
            // Only a stall has to be waited out, for at least 30 seconds. The other faults are
            // known at once and must end sooner.
            Assert.Equal(fault == SiteFault.Stall, Time.Real >= 30);
            Assert.False(File.Exists(path));

            server.Faults.Clear();
            // The retry goes to the same path, so anything left by the failed attempt would be in
            // its way.
            Assert.True(device.Finish(WebRequest.Download(Catalogue, path)).Succeeded);
            Assert.Contains("Lumo Ocean Pals", File.ReadAllText(path));
        }, fault, result);

    // A trickle never stalls, so only the pace it falls short of, or the deadline of the request, can end it.
    [Theory]
    [InlineData(0, 30)]
    [InlineData(10, 10)]
    public void A_trickle_is_given_up_at_the_slowest_pace_or_at_the_deadline(double deadline, double endsAt) =>
        Fresh.Run(static (deadline, endsAt) =>
        {
            using var server = new LoopbackSite { TricklePause = TimeSpan.FromMilliseconds(50) };
            using var device = new BareDevice(site: server.Url);
            server.Faults["OtherApps.json"] = SiteFault.Trickle;
            var request = WebRequest.Get(Catalogue);
            // Zero stands for a request with no deadline of its own. That case must end by its
            // pace at 30 seconds, the other by its deadline at 10.
            if (deadline > 0) request.Within(deadline);

            Assert.Equal(WebResult.ConnectionError, device.Finish(request).Result);
            Assert.InRange(Time.Real, endsAt, endsAt + 1);
        }, deadline, endsAt);

    [Fact]
    public void A_connection_dropped_before_any_answer_is_tried_again() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var device = new BareDevice(site: server.Url);
        server.Faults["OtherApps.json"] = SiteFault.HangUpOnce;
        // The request is finished only once, so the second attempt has to happen inside it, unseen
        // by the caller.
        Assert.True(device.Finish(WebRequest.Get(Catalogue)).Succeeded);
    });

    [Fact]
    public void Embedded_requests_take_three_frames_and_end_early_for_a_reason() => Fresh.Run(static () =>
    {
        using var device = new BareDevice();
        Assert.Contains("Lumo Ocean Pals", device.Finish(WebRequest.Get(Catalogue + "?p=A")).Text);
        // This is the frame count since the start, not a difference, so the request above has to
        // stay the first one in the test.
        Assert.Equal(3, Time.Frame);

        // The callback leaves a file as its mark, so that one look at the disk covers both the
        // download and the callback after the abort.
        var aborted = WebRequest.Download(Catalogue, device.PathOf("aborted")).Then(_ => File.WriteAllText(device.PathOf("called"), ""));
        Web.Settle(TimeSpan.FromSeconds(10));
        aborted.Abort();
        device.Wait(0.5f);
        Assert.False(File.Exists(device.PathOf("aborted")) || File.Exists(device.PathOf("called")));

        FileFaults.DiskFull = true;
        Assert.Equal(WebResult.StorageFull, device.Finish(WebRequest.Download(Catalogue, device.PathOf("full"))).Result);

        // The request is made while still online, so it is cut off under way and not refused at
        // the start.
        var cutOff = WebRequest.Get(Catalogue);
        Device.IsOffline = true;
        Assert.Equal(WebResult.ConnectionError, device.Finish(cutOff).Result);
        Assert.False(Web.Probe(AppSettings.InternetCheckUrl));
    });

    [Fact]
    public void An_address_reaches_no_file_outside_the_site_and_the_apps_folders() => Fresh.Run(static () =>
    {
        using var device = new BareDevice();
        // The program's own library is a file that surely exists, so a request that got out would
        // succeed and be noticed, not fail for want of a file.
        string outside = typeof(Site).Assembly.Location;
        // These climb out with an encoded slash, put a full path after a folder of the site, hold
        // a null character, climb out of the data folder, or use an unknown scheme. Unescaped,
        // ..%2F is ../ and would lead one folder up.
        string[] refused =
        [
            Site.OwnAddress + "/..%2Fsettings.json", Site.OwnAddress + "/media/..%2Fsettings.json", Site.OwnAddress + "/media/" + outside,
            Site.OwnAddress + "/%00", "file://" + outside, $"file://{Device.DataFolder}/../../..{outside}", "gopher://host/",
        ];
        // Both ways in are tried, since Site.Locate could find a file that the request itself then
        // refuses.
        Assert.All(refused, url => Assert.False(device.Finish(WebRequest.Get(url)).Succeeded || Site.Locate(url) != null));

        Files.WriteText(device.PathOf("my file"), "kept");
        // On Linux the path brings a slash of its own, so the address has four, and its space is
        // not escaped. It must be read all the same.
        Assert.Equal("kept", device.Finish(WebRequest.Get("file:///" + device.PathOf("my file"))).Text);
    });

    [Fact]
    public void Only_web_mail_and_store_links_are_opened() => Fresh.Run(static () =>
    {
        using var device = new BareDevice();
        // A leading space or a line break is enough to refuse an otherwise good address, and
        // --help could be taken for an option by a program it was handed to.
        string?[] refused =
            [null, "", "file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", " http://a.example", "http://a\nb"];
        Assert.All(refused, link => Assert.False(Links.Open(link)));
        Assert.All(["https://example.org/a b", "mailto:a@example.org", "market://details?id=x"], link => Assert.True(Links.Open(link)));
        // Links are noted as they were opened: the space is escaped and the market link has become
        // a web address. Nothing from the refused list may appear.
        Assert.Equal(["https://example.org/a%20b", "mailto:a@example.org", "https://example.org/store/details?id=x"], Links.Opened);
    });

    [Fact]
    public void Every_link_within_the_site_and_its_samples_leads_to_a_file()
    {
        // Takes what follows the host up to a quote or question mark, then unescapes it: from
        // .invalid/media/a%20b.png?p=A it looks for media/a b.png. What cannot be found is listed
        // with the file that names it, so a failure shows where to look.
        var broken =
            from folder in new[] { "site", "samples/site" }
            from file in Directory.GetFiles(Path.Combine(Resources.ContentFolder, folder), "*.json", SearchOption.AllDirectories)
            from link in Regex.Matches(File.ReadAllText(file), @"\.invalid/([^""?]+)")
            where Site.Find(Uri.UnescapeDataString(link.Groups[1].Value), "samples/site") is null
            select $"{Path.GetFileName(file)}: {link.Groups[1].Value}";
        Assert.Empty(broken);
    }
}
