/*
 * Covers the path of reported events into the log and of pushed messages onto the screen. Events
 * reported before PushMessaging is initialised are held and then written in order, so the tests
 * wait for isInitialized before they look for them. Messages come from the samples, from a feed on
 * a LoopbackSite or straight through OnMessageReceived. Whatever they offer must wait for an open
 * prompt and for the gate before a link is opened.
 */
namespace Lumo.Tests;

public class PushAndAnalyticsTests
{
    [Theory]
    [InlineData(Shell.Hub)]
    [InlineData(Shell.Wheel)]
    public void Events_reported_before_push_is_ready_are_sent_in_order_once_it_is(Shell shell) => Fresh.Run(static shell =>
    {
        using var app = Pilot.Start(shell);
        // Events are logged in lower case as three parts, so this one becomes
        // game/selected/too_early once push is ready.
        AnalyticsManager.LogEvent("game", "selected", "Too_Early");
        Assert.DoesNotContain("game/selected/too_early", ServicesRig.Events());
        app.WaitUntil("push is ready", () => PushMessaging.instance is { isInitialized: true });
        AnalyticsManager.LogEvent("screen_view", "Selected", "SomeScene");
        AnalyticsManager.LogEvent("game", "selected", null);

        var events = ServicesRig.Events();
        Assert.True(events.IndexOf("game/selected/too_early") < events.IndexOf("screen_view/selected/somescene"));
        // Two game events were reported, but the one with a null value leaves no entry, so a
        // single one remains.
        Assert.Single(events, entry => entry.StartsWith("game/"));
        // The crash file keeps the value as it was given, with its capitals.
        Assert.Contains("\"value\":\"SomeScene\"", File.ReadAllText(Path.Combine(Device.DataFolder, AppServices.CrashFile)));
    }, shell);

    [Fact]
    public void The_hubs_milestone_is_recorded_on_a_cold_start_that_reaches_it() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start();
        // Set before the hub is entered, so the milestone of 10 is reached while push is still
        // starting. The event must not be lost for that.
        StoredSettings.SetInt(AppConstants.PLAY_ACTIVITY_COUNT, 10);
        app.EnterHub();
        app.WaitUntil("push is ready", () => PushMessaging.instance is { isInitialized: true });
        Assert.Equal(1, StoredSettings.GetInt(AppConstants.SEND_ACTIVITY_EVENT));
        Assert.Contains("on_activity_event_success/selected/10_success", ServicesRig.Events());
    });

    [Fact]
    public void The_sample_messages_arrive_once_per_device_and_wait_behind_the_gate() => Fresh.Runs(
        static data =>
        {
            using var app = ServicesRig.Start(data);
            // Long enough for the sample messages to arrive, before any hub has been visited. None
            // of them may open a link yet.
            app.Wait(25);
            Assert.Empty(app.Links());

            // Where there is a gate, the promotion asks it; a dismissed gate opens nothing.
            app.VisitHub();
            // Closing the gate drops the link that waited behind it but leaves the promotion on
            // screen, so Yes can be tapped again to ask once more.
            app.Tap("Gate/HoldGate/Body/Sheet/Close");
            Assert.False(LinkGate.IsWaiting);
            app.Tap(app.FindText("Yes"));
            Assert.Empty(app.Links());
            app.PassHoldGate();
            Assert.Equal(["https://example.org/store/details?id=org.example.lumo.world"], app.Links());
        },
        static data =>
        {
            // Starts again on the same data. What the first run received is remembered there, so
            // neither the update nor a link may come back.
            using var app = ServicesRig.Start(data);
            app.VisitHub();
            app.Wait(25);
            Assert.Empty(app.Links());
            Assert.False(app.ShowsText("New Update is available.") || LinkGate.IsWaiting);
        });

    [Fact]
    public void A_pushed_update_waits_for_the_timed_prompt_to_be_answered() => Fresh.Run(static () =>
    {
        using var app = ServicesRig.Start(pushes: false);
        app.VisitHub();
        app.VisitHubOnceThePromptIsDue();
        // Arrives while the timed prompt is on screen, and must stay behind it.
        PushMessaging.instance!.OnMessageReceived(new PushMessage("", "", "", "", [new("update", "500")]));
        app.Wait(1);
        Assert.True(app.CanTap("OtherAppPrompt/Sheet/Later"));
        Assert.False(app.ShowsText("New Update is available."));

        app.Tap("OtherAppPrompt/Sheet/Later");
        // The message is not sent again, so it must have been kept until the prompt was answered.
        app.WaitUntil("the update is offered", () => app.ShowsText("New Update is available."), seconds: 2);
    });

    [Fact]
    public void Unsafe_links_and_idle_updates_do_nothing() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        // The feed holds an entry that is no message at all, a link to a program, an update that
        // is no number and a mail link with extra fields. One bad entry must not stop those after
        // it.
        server.Texts["qoz_all.json"] = """
            {"messages": [7, {"id": 1, "data": {"promo": "file:///bin/sh", "update": "411"}},
                             {"id": 2, "data": {"update": "x", "promo": "https://example.org/news"}},
                             {"id": 3, "data": {"promo": "mailto:a@example.org?attach=/etc/passwd&Subject=Hi&cc=b@example.org"}}]}
            """;
        using var app = ServicesRig.Start(server: server, samples: false);
        app.VisitHub();
        // Message 1 gets no turn at the gate: the first link to come through is already that of
        // message 2.
        foreach (int promotion in new[] { 2, 3 })
        {
            app.WaitUntil($"promotion {promotion} asks for a grown-up", () => ButtonAnimatorHandler.Instance!.IsOpen, seconds: 25);
            Assert.False(app.ShowsText("Update"));
            app.Wait(0.6);
            app.PassHoldGate();
        }
        // Of the mail link's fields only the subject is left; attach and cc are dropped before it
        // is opened.
        Assert.Equal(["https://example.org/news", "mailto:a@example.org?Subject=Hi"], app.Links());
    });
}
