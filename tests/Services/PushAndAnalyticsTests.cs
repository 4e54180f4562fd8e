namespace Lumo.Tests;

public class PushAndAnalyticsTests
{
    [Theory]
    [InlineData(Shell.Hub)]
    [InlineData(Shell.Wheel)]
    public void Events_are_written_in_lower_case_once_push_is_ready(Shell shell) => Fresh.Run(static shell =>
    {
        using var app = Pilot.Start(shell);
        AnalyticsManager.LogEvent("game", "selected", "too_early");
        app.WaitUntil("push is ready", () => PushMessaging.instance is { isInitialized: true });
        AnalyticsManager.LogEvent("screen_view", "Selected", "SomeScene");
        AnalyticsManager.LogEvent("game", "selected", null);

        Assert.Contains("screen_view/selected/somescene", ServicesRig.Events());
        Assert.DoesNotContain(ServicesRig.Events(), entry => entry.StartsWith("game/"));
        Assert.Contains("\"value\":\"SomeScene\"", File.ReadAllText(Path.Combine(Device.DataFolder, AppServices.CrashFile)));
    }, shell);

    [Fact]
    public void The_sample_messages_arrive_once_per_device() => Fresh.Runs(
        static data =>
        {
            using var app = ServicesRig.Start(data);
            app.Wait(25);
            Assert.EndsWith("org.example.lumo.ocean", Assert.Single(app.Links()));
            app.VisitHub();
            Assert.True(app.ShowsText("New Update is available."));
            app.Tap(app.FindText("Yes"));
            Assert.Equal(["https://example.org/store/details?id=org.example.lumo.world"], app.Links());
        },
        static data =>
        {
            using var app = ServicesRig.Start(data);
            app.VisitHub();
            app.Wait(25);
            Assert.Empty(app.Links());
            Assert.False(app.ShowsText("New Update is available."));
        });

    [Fact]
    public void Unsafe_links_and_idle_updates_do_nothing() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        server.Texts["qoz_all.json"] = """
            {"messages": [7, {"id": 1, "data": {"promo": "file:///bin/sh", "update": "411"}},
                             {"id": 2, "data": {"update": "x", "promo": "https://example.org/news"}}]}
            """;
        using var app = ServicesRig.Start(server: server, samples: false);
        app.VisitHub();
        app.Wait(25);
        Assert.Equal(["https://example.org/news"], app.Links());
        Assert.Empty(app.Texts());
    });
}
