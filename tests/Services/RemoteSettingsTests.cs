namespace Lumo.Tests;

public class RemoteSettingsTests
{
    [Fact]
    public void Only_values_fetched_in_this_run_replace_the_defaults() => Fresh.Runs(
        static data =>
        {
            using var server = new LoopbackSite();
            server.Texts["lumo-world.json"] = """
                {"REMOTE_ACTIVITY_COUNT ": 4, "NURSERY_VIDEO_DATA_SERVER_VERSION": 9, "AD_BUFFER_PERIOD": "soon", "ANALYTICS_ENABLED": false}
                """;
            using var app = ServicesRig.Start(data, server, samples: false);
            Assert.Equal(4, RemoteSettingsService.REMOTE_ACTIVITY_COUNT);
            Assert.Equal((1, 60), (RemoteSettingsService.NURSERY_VIDEO_DATA_SERVER_VERSION, RemoteSettingsService.AD_BUFFER_PERIOD));
            AnalyticsManager.LogEvent("game", "completed", "town");
            Assert.Empty(ServicesRig.Events());
        },
        static data =>
        {
            using var app = ServicesRig.Start(data, samples: false, offline: true);
            ConfigResponse? answer = null;
            CloudSettings.FetchCompleted += response => answer = response;
            CloudSettings.Fetch();
            app.Wait(1);
            Assert.Equal((ConfigOrigin.Cached, 4), (answer!.Origin, answer.Values.GetInt("REMOTE_ACTIVITY_COUNT ")));
            Assert.Equal(10, RemoteSettingsService.REMOTE_ACTIVITY_COUNT);
        });

    [Theory]
    [InlineData("""{"a": "TRUE"}""", true)]
    [InlineData("""{"a": true, "b": false}""", false)]
    [InlineData("""{"a": true, "all_Game_data": {}, "b": false}""", true)]
    [InlineData("{oops", false)]
    [InlineData("stall", false)]
    public void The_hub_loads_whatever_the_start_up_configuration_holds(string text, bool isPremium) => Fresh.Run(static (text, isPremium) =>
    {
        using var server = new LoopbackSite();
        server.Texts["startup.json"] = text;
        if (text == "stall")
            server.Faults["startup.json"] = SiteFault.Stall;
        using var app = Pilot.Start(site: server.Url.ToString());
        app.WaitForScene("MainScene", seconds: 10);
        Assert.Equal(isPremium, StartupRemoteConfig.instance!.PREMIUM_MAIN_MENU);
    }, text, isPremium);
}
