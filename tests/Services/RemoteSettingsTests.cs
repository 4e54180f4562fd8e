/*
 * Checks how settings served by a loopback site reach the app's static values. The first test uses
 * two runs on the same data: one fetches a settings file, the other starts offline and can get no
 * more than the cached answer. The second serves good, broken or withheld start-up texts and
 * expects the hub scene to load in every row.
 */
namespace Lumo.Tests;

public class RemoteSettingsTests
{
    [Fact]
    public void Only_values_fetched_in_this_run_replace_the_defaults() => Fresh.Runs(
        static data =>
        {
            using var server = new LoopbackSite();
            // The space before the closing quote belongs to the key, and the second run looks the
            // value up with it too.
            server.Texts["lumo-world.json"] = """
                {"REMOTE_ACTIVITY_COUNT ": 4, "NURSERY_VIDEO_DATA_SERVER_VERSION": 9, "AD_BUFFER_PERIOD": "soon", "ANALYTICS_ENABLED": false}
                """;
            using var app = ServicesRig.Start(data, server, samples: false);
            Assert.Equal(4, RemoteSettingsService.REMOTE_ACTIVITY_COUNT);
            // The served 9 leaves the version at 1, and "soon", which is no number, leaves the
            // period at 60.
            Assert.Equal((1, 60), (RemoteSettingsService.NURSERY_VIDEO_DATA_SERVER_VERSION, RemoteSettingsService.AD_BUFFER_PERIOD));
            // Analytics were switched off by the fetched file, so this event must leave nothing in
            // the events file.
            AnalyticsManager.LogEvent("game", "completed", "town");
            Assert.Empty(ServicesRig.Events());
        },
        static data =>
        {
            using var app = ServicesRig.Start(data, samples: false, offline: true);
            ConfigResponse? answer = null;
            // Subscribed before the fetch, so that an early answer is not missed.
            CloudSettings.FetchCompleted += response => answer = response;
            CloudSettings.Fetch();
            app.Wait(1);
            Assert.Equal((ConfigOrigin.Cached, 4), (answer!.Origin, answer.Values.GetInt("REMOTE_ACTIVITY_COUNT ")));
            // The cached 4 is handed to listeners, yet the static value stays at its default of
            // 10.
            Assert.Equal(10, RemoteSettingsService.REMOTE_ACTIVITY_COUNT);
        });

    // A site that cannot be reached, or sends no settings, is said once, since the hub fetches nothing else at its start.
    [Theory]
    [InlineData("""{"a": "TRUE"}""", true, true)]
    [InlineData("""{"a": true, "b": false}""", false, true)]
    [InlineData("""{"a": true, "all_Game_data": {}, "b": false}""", true, true)]
    [InlineData("{oops", false, false)]
    [InlineData("stall", false, false)]
    [InlineData("refused", false, false)]
    public void The_hub_loads_whatever_the_start_up_configuration_holds(string text, bool isPremium, bool arrives) =>
        Fresh.Run(static (text, isPremium, arrives) =>
    {
        using var server = new LoopbackSite();
        server.Texts["startup.json"] = text;
        // "stall" and "refused" are switches for the site's behaviour as well as texts that are
        // not valid JSON.
        if (text == "stall")
            server.Faults["startup.json"] = SiteFault.Stall;
        if (text == "refused")
            server.Dispose();
        using var app = Pilot.Start(site: server.Url.ToString());
        app.WaitForScene("MainScene", seconds: 10);
        Assert.Equal(isPremium, StartupRemoteConfig.instance!.PREMIUM_MAIN_MENU);
        // Broken JSON counts like an unreachable site: one logged line, and premium stays off.
        Assert.Equal(arrives ? 0 : 1, app.Logged().Count(line => line.Contains($"{server.Url.Authority} could not be reached")));
    }, text, isPremium, arrives);
}
