/*
 * Drives the hub scene through Pilot with taps, wheel turns and Back, then reads the outcome from
 * the scene, the sounds, the links and the stored settings. Fresh.Run takes one run of the app;
 * Fresh.Runs takes several that get the same data folder in turn, so a later run finds what an
 * earlier one saved. The bodies are static lambdas, so a theory passes its values on as extra
 * arguments instead of capturing them. The waits between steps belong to the tests, since
 * animations and scene changes need time before they can be checked.
 */
namespace Lumo.Tests;

public class HubTests
{
    static int FirstPlays => StoredSettings.GetInt(AppConstants.PLAY_ACTIVITY_COUNT);

    /// <summary>
    /// Asks what is sounding at this moment, so it can also show that the music has stopped.
    /// </summary>
    static bool MusicPlays => Mixer.Sounding.Any(clip => clip.Path == "music/hub");

    [Fact]
    public void The_first_start_teaches_and_a_return_finds_the_menu_as_it_was_left() => Fresh.Runs(
        static data =>
        {
            using var app = Pilot.Start(data: data);
            app.Tap("Tutorial/Next");
            app.Tap("Tutorial/Next");
            Assert.Equal(2, app.Find<TutorialScript>().currentScreen);
            app.Wait(0.5);
            app.Tap("Tutorial/Previous");
            // None of the three may hold: one step back from screen 2 there is no further way
            // back, the bubbles are still hidden and the tutorial does not yet count as done.
            Assert.False(app.Shows("Tutorial/Previous") || app.Shows("Bubble Tracing") || LocalStorage.IS_TUT_DONE);

            app.TapBubble("GameTrivia");
            Assert.Contains("voice/hub/find-it", app.Sounds());
            // Noted before the game opens, so that the menu found on return can be compared with
            // it.
            var place = app.Find<ScrollView>("Meadow Menu").HorizontalPosition;
            app.WaitForScene("GameTrivia");
            Assert.False(MusicPlays);
            app.LeaveTo();
            app.Wait(3);
            Assert.Equal(place, app.Find<ScrollView>("Meadow Menu").HorizontalPosition, 0.01);
            Assert.All(app.FindAll<BubbleManager>(), bubble => Assert.Equal(Vector2.One, bubble.Object.Scale));
            Assert.True(MusicPlays);
            Assert.Equal(1, FirstPlays);
        },
        static data =>
        {
            using var app = Pilot.Start(data: data);
            app.Wait(1.5);
            Assert.False(app.Shows("Tutorial"));
            Assert.Contains(app.Sounds(), path => path.StartsWith("voice/narrator/menu-"));

            // The tour draws the menu back to its start, until the child moves it.
            var menu = app.Find<ScrollView>("Meadow Menu");
            // Set from code, this is no move by the child, so the tour pulls the menu back to 0.
            // The wheel turn below is the child's own, and after it the menu must stay where it
            // was scrolled to.
            menu.HorizontalPosition = 0.5f;
            app.Wait(0.6);
            Assert.Equal(0, menu.HorizontalPosition, 0.001);
            app.Wheel(Screen.Center, -5);
            app.Wait(1);
            Assert.True(menu.HorizontalPosition > 0.2f);

            app.TapBubble("GameTrivia");
            // The first run already counted this game, so opening it again leaves the stored count
            // at 1.
            Assert.Equal(1, FirstPlays);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_bubble_can_be_reached_and_every_prop_answers(bool newerLayout) => Fresh.Run(static newerLayout =>
    {
        using var server = new LoopbackSite();
        // The flag goes out as the text "True" or "False" in quotes, and it must be in place
        // before the app opens, because it decides which menu is shown.
        server.Texts["startup.json"] = $$"""{"PREMIUM_MAIN_MENU": "{{newerLayout}}"}""";
        using var app = Pilot.Open("MainScene", site: server.Url.ToString());
        Assert.True(app.Shows(newerLayout ? "Seaside Menu" : "Meadow Menu"));
        foreach (var bubble in HubBubble.All)
        {
            app.ScrollTo(bubble.Name);
            // A clip with a length shows that the bubble's sound was really loaded, not merely
            // named.
            Assert.True(app.Find<BubbleManager>(bubble.Name).clip!.Value!.Length > 0);
        }
        // A BubbleManager is a WorldObject too; the bubbles were checked above and are left out
        // here.
        foreach (var prop in app.FindAll<WorldObject>().Where(item => item is not BubbleManager)) Assert.NotNull(prop.clip!.Value);

        var walker = app.Find<MovableObject>();
        var home = walker.Object.AnchoredPosition;
        app.Tap(walker);
        // The first tap sends the walker away from home. The extra 0.2 seconds make sure it has
        // arrived, so that the second tap starts the way back, on which it is mirrored.
        app.Wait(walker.transactionTime + 0.2);
        app.Tap(walker);
        Assert.Equal(-1, walker.Object.Scale.X);
        app.Wait(walker.transactionTime);
        Assert.Equal((home, 1f, false), (walker.Object.AnchoredPosition, walker.Object.Scale.X, walker.isMoving));
    }, newerLayout);

    [Fact]
    public void The_theme_park_shows_its_splash_once_in_a_run() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start();
        app.TapBubble("Splash");
        var saved = LocalDataManager.Instance;
        app.WaitForScene("MainMenu");
        app.GoTo("MainScene");
        app.Tap("Bubble Theme Park");
        // The second visit gets only one second to reach the menu, which shows that the splash is
        // skipped. The unchanged LocalDataManager shows that the saved data was not set up anew.
        app.WaitForScene("MainMenu", seconds: 1);
        Assert.Same(saved, LocalDataManager.Instance);
    });

    [Fact]
    public void Back_closes_what_is_open_before_it_offers_to_quit() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        // The second round shows that a dialog closed by Back can be opened and closed again.
        for (var round = 0; round < 2; round++)
        {
            app.Tap("Bubble Coming Soon");
            app.WaitUntil("the dialog shows", () => app.CanTap("Button1_Solo"));
            BackAndWait();
            Assert.False(app.Shows("DialogBox") || app.Shows("HoldGate"));
        }

        app.Tap("Options");
        app.PassHoldGate();
        // Each panel opens from the tray, and one Back may close only that panel. The tray has to
        // survive all three, because the Back after the loop is the one that closes it.
        foreach (var (button, panel) in new[] { ("Profile", "ProfilePopup/Sheet"), ("MoreAppsButton", "AllApps"), ("Settings", "Erase") })
        {
            app.Tap(button);
            app.Wait(1);
            Assert.True(app.Shows(panel));
            BackAndWait();
            Assert.True(!app.Shows(panel) && OptionPanel.Instance!.IsTrayOpen());
        }
        BackAndWait();
        Assert.False(OptionPanel.Instance!.IsTrayOpen());

        BackAndWait();
        Assert.True(app.Shows("HoldGate"));
        BackAndWait();
        // Closing the gate is not the same as passing it, so neither way of leaving may have been
        // requested.
        Assert.False(Stage.QuitRequested || Stage.BackgroundRequested);
        app.Tap("Quit");
        app.PassHoldGate();
        Assert.True(Stage.QuitRequested);

        // The second's wait lets whatever was closed or opened finish moving before it is checked.
        void BackAndWait()
        {
            app.Back();
            app.Wait(1);
        }
    });

    // The gate counts as open from the moment it is asked for, before it has joined the popup stack.
    [Theory]
    [InlineData(0.05, false)]
    [InlineData(0.35, false)]
    [InlineData(0.05, true)]
    public void Two_quick_presses_of_Back_close_the_gate_and_never_leave_the_app(double apart, bool rating) =>
        Fresh.Run(static (apart, rating) =>
        {
            using var app = Pilot.Open("MainScene");
            app.Wait(1);
            if (rating) RateUsProcess.Instance.OnStartRatingProcess(_ => { });
            app.Back();
            app.Wait(apart);
            app.Back();
            app.Wait(1);
            // The second press must go to the gate that the first one asked for, however early it
            // comes, and may not count as leaving.
            Assert.False(Stage.QuitRequested || Stage.BackgroundRequested);
            Assert.False(app.Shows("HoldGate"));

            // With the rating under way there is one more thing for Back to close before the gate
            // can be called up again.
            if (rating) app.Back();
            app.Back();
            app.Wait(1);
            Assert.True(app.Shows("HoldGate"));
        }, apart, rating);

    /// <summary>
    /// A remote 4.2 rings the bell on each visit count listed, but the panel opens by itself only
    /// at 0 and 9, not at 1. A remote 4.16 does neither, even at 0.
    /// </summary>
    [Theory]
    [InlineData(4.2f, 0, true, true)]
    [InlineData(4.2f, 1, false, true)]
    [InlineData(4.2f, 9, true, true)]
    [InlineData(4.16f, 0, false, false)]
    public void An_update_rings_the_bell_and_opens_its_panel_on_some_visits(float remote, int visits, bool opens, bool rings) =>
        Fresh.Run(static (remote, visits, opens, rings) =>
        {
            using var app = Pilot.Start();
            app.Wait(1);
            (RemoteSettingsService.DISABLE_APP_UPDATE_UI, RemoteSettingsService.REMOTE_VERSION) = (false, remote);
            // This holds a backslash followed by n, a real line break and a stray backslash with
            // q. The first must turn into a line break on screen, and the other two must stay as
            // they are.
            RemoteSettingsService.UPDATE_CONTENT_TEXT = "New\\ngames\nstray \\q";
            StoredSettings.SetInt("MainScene", visits);
            app.EnterHub();
            app.Wait(2);
            Assert.Equal((opens, rings), (app.ShowsText("New\ngames\nstray \\q"), app.Shows("Update")));
            if (!rings) return;

            // A panel that opened by itself is closed first, so both cases go on from the bell.
            if (opens) app.Tap("UpdatePanel/Sheet/Close");
            app.Tap("Update");
            app.PassHoldGate();
            app.Tap("UpdateNow");
            Assert.Contains(AppConstants.APPID, Assert.Single(app.Links()));
        }, remote, visits, opens, rings);

    [Fact]
    public void A_milestone_is_reported_once() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        // Starting from 9, the first game opened makes it 10, which is the milestone. The second
        // visit to the same game must not report it again, and Single fails on two lines as well
        // as on none.
        StoredSettings.SetInt(AppConstants.PLAY_ACTIVITY_COUNT, 9);
        for (var visit = 0; visit < 2; visit++)
        {
            app.GoTo("GameWordplay");
            app.GoTo("MainScene");
        }
        Assert.Equal("on_activity_event_success/selected/10_success",
            Assert.Single(ServicesRig.Events(), line => line.Contains("_success")));
    });

    [Fact]
    public void Only_a_double_tap_works_the_hidden_log_switch() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        foreach (var (taps, isOn) in new[] { (1, false), (2, true), (2, false) })
        {
            for (var tap = 0; tap < taps; tap++) app.Tap("Log Switch");
            // The pause keeps the single tap of the first row from pairing up with the first tap
            // of the next one.
            app.Wait(0.5);
            // Switching off must also remove the stored key, not just set it to another value.
            Assert.Equal((isOn, isOn), (Log.Verbose, StoredSettings.HasKey(AppConstants.APP_LOGEVENT)));
        }
    });
}
