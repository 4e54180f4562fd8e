/*
 * Drives the popups of a hub scene with taps, holds, back and pauses, and checks what they show,
 * what they report to their openers and what stays on the popup stack. Most tests get their app
 * from Hub, which loads Layout under the scene name that the back key needs; the popups are then
 * reached through their static Instance. Each body is a static lambda, so the values of a theory
 * are handed to Fresh.Run as arguments. Waits are in seconds and are chosen to fall before or
 * after an animation ends.
 */
namespace Lumo.Tests;

public class PopupTests
{
    /// <summary>
    /// Read anew on each use, since loading a scene adds another creator. Valid only after Layout
    /// has run.
    /// </summary>
    static DialogBoxCreator Creator => DialogBoxCreator.Instance!;

    static ButtonAnimatorHandler Gate => ButtonAnimatorHandler.Instance!;

    [Theory]
    [InlineData("Button1", "OPTION1")]
    [InlineData("Button2", "OPTION2")]
    [InlineData("Close", "CLOSE")]
    public void A_dialog_answers_once_and_is_gone(string button, string answer) => Fresh.Run(static (button, answer) =>
    {
        // The second label is passed empty and the box shows "No" in its place. The title
        // "Settings" comes from the box's type.
        using var app = Hub();
        List<string> answers = [];
        Creator.CreateNewDialogBox("Erase all videos?", "Erase", "", true, type => answers.Add($"{type}"), DialogBoxType.Settings);
        app.Wait(0.1);
        Assert.False(app.Shows("DialogBox"));
        app.Wait(1);
        Assert.Equal(["Settings", "Erase all videos?", "Erase", "No"], app.Texts());

        // The point is kept because the second tap must land on the same spot while the box is
        // already closing, when a search by name might no longer find the button. Two taps must
        // still give one answer.
        var point = app.Find(button).ScreenPosition;
        app.Tap(point);
        app.Tap(point);
        app.Wait(0.3);
        Assert.Equal([answer], answers);
        Assert.Empty(app.FindAll<DialogBox>());
        Assert.False(Creator.CloseCurrentPopUp());
    }, button, answer);

    [Fact]
    public void Message_boxes_close_by_their_button_and_by_back_in_the_hub_alone() => Fresh.Run(static () =>
    {
        using var app = Hub();
        Creator.CreateNewDialogBox("Coming soon", DialogBoxType.Gift);
        app.Tap("Button1_Solo");
        new HelpButton { message = "Tap a bubble." }.OnClickHandle();
        app.Tap("OK");
        app.Wait(0.3);
        Assert.Empty(app.Texts());

        Creator.CreateNewInfoBox("Hello", "Info");
        app.Wait(1);
        Assert.True(Creator.CloseCurrentPopUp());
        app.Wait(0.3);
        Assert.Empty(app.Texts());

        // The same layout under another name, so that the name alone decides: the box is open, yet
        // back refuses to close it.
        app.Load("Elsewhere", Layout);
        Creator.CreateNewInfoBox("Hello", "Info");
        app.Wait(1);
        Assert.False(Creator.CloseCurrentPopUp());
    });

    [Fact]
    public void A_slide_popup_reports_before_it_is_parked_and_survives_a_quick_reopening() => Fresh.Run(static () =>
    {
        using var app = Hub();
        var (popup, closes) = (FAQPanel.Instance!, 0);
        popup.Open(() => closes++);
        app.Wait(0.4);
        Assert.False(app.Shows("More Help"));
        app.Wait(0.6);
        Assert.Equal(0.6f, popup.m_background.Alpha, 0.01f);

        // Closing reports at once, before any time has passed. The popup is reopened while the
        // first close is still under way, and the end of that close must not hide it again.
        popup.Close();
        Assert.Equal(1, closes);
        popup.Open();
        app.Wait(1);
        Assert.True(app.Shows("More Help"));

        // Left alone, a close ends within 0.35 seconds with the panel parked at X 3200 and hidden.
        popup.Close();
        app.Wait(0.35);
        Assert.Equal(3200, popup.Object.AnchoredPosition.X);
        Assert.False(app.Shows("FAQ"));
    });

    [Theory]
    [InlineData("Present")]
    [InlineData("Close")]
    public void The_gift_tells_its_opener_once_that_it_was_closed(string button) => Fresh.Run(static button =>
    {
        using var app = Hub();
        var calls = 0;
        GiftPopUp.Instance!.OpenAndGetInput(() => calls++);
        app.Wait(1);
        var point = app.Find(button).ScreenPosition;
        // The second tap hits the closing popup and must not call the opener again.
        app.Tap(point);
        app.Tap(point);
        app.Wait(0.4);
        Assert.Equal((1, false), (calls, app.Shows("GiftPopUp")));
    }, button);

    [Fact]
    public void A_store_button_opens_its_app_and_hides_when_there_is_none() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare(scene =>
        {
            foreach (var (name, id, x) in new[] { ("Listed", "org.example.toy", -200), ("Unlisted", "", 200) })
            {
                // The link is both the click handler and a component of its button, which lets it
                // hide the button when its id is empty.
                var link = new GoToMarketUrl { promoId = new PromoID(id) };
                scene.Canvas.Add(Buttons.Pill(name, name, Palette.Blue, link.OnClickHandle).At(x, 0).With(link));
            }
        });
        app.Tap("Listed");
        Assert.Contains("id=org.example.toy", Assert.Single(app.Links()));
        Assert.False(app.Shows("Unlisted"));
    });

    [Fact]
    public void The_gate_opens_after_three_unbroken_seconds_and_reports_once() => Fresh.Run(static () =>
    {
        using var app = Hub();
        List<bool> reports = [];
        Gate.OpenButtonHandler(reports.Add);
        app.Wait(1);
        // Two holds of 2.8 seconds add up to 5.6, well past three, but letting go empties the
        // fill, so neither may pass the gate.
        app.Press("Hold");
        app.Wait(2.8);
        app.Release();
        Assert.Equal(0, Gate.fillingImg.FillAmount);

        app.Press("Hold");
        app.Wait(2.8);
        Assert.Empty(reports);
        // The finger stays down long after the gate has passed. Neither the longer hold nor the
        // later Close may add a second report.
        app.Wait(4);
        app.Release();
        Assert.False(app.Shows("HoldGate"));
        Assert.Empty(Creator.Stack);
        Gate.Close();
        Assert.Equal([true], reports);
    });

    [Theory]
    [InlineData("button")]
    [InlineData("back")]
    [InlineData("pause, then back")]
    public void Dismissing_the_gate_leaves_the_popup_beneath_it_on_the_stack(string way) => Fresh.Run(static way =>
    {
        using var app = Hub();
        List<bool> reports = [];
        FAQPanel.Instance!.Open();
        app.Wait(1);
        Gate.OpenButtonHandler(reports.Add);
        app.Wait(1);
        // A pause hides the gate without a report. It keeps its place on the stack, so the back
        // key that follows closes the gate, not the FAQ, and only then is false reported.
        if (way.StartsWith("pause"))
        {
            app.Pause();
            app.Resume();
            app.Wait(1);
            Assert.False(app.Shows("HoldGate"));
            Assert.Empty(reports);
        }
        // The full path is needed because other popups of the layout have a Close as well.
        if (way == "button") app.Tap("HoldGate/Body/Sheet/Close");
        else Assert.True(Creator.CloseCurrentPopUp());
        app.Wait(1);

        Assert.False(app.Shows("HoldGate"));
        Assert.Equal([FAQPanel.Instance], Creator.Stack);
        // Closing a gate that is already dismissed must add nothing to the reports.
        Gate.Close();
        Assert.Equal([false], reports);
    }, way);

    [Fact]
    public void Five_minutes_of_random_quick_taps_do_not_pass_the_gate() => Fresh.Run(static () =>
    {
        using var app = Hub();
        var (passed, mostFilled) = (false, 0f);
        OpenGate();
        app.Wait(1);
        var button = app.Find("Hold").ScreenPosition;
        while (Time.Real < 300)
        {
            // Most presses land within 100 units of the button. The rest fall anywhere on the
            // screen and may dismiss the gate, which OpenGate then opens again.
            app.Press(Rng.Value < 0.95f ? button + Rng.InsideUnitCircle() * 100 : Screen.Size * new Vector2(Rng.Value, Rng.Value));
            app.Wait(Rng.Range(0, 0.5f));
            mostFilled = MathF.Max(mostFilled, Gate.fillingImg.FillAmount);
            app.Release();
            app.Step(Rng.Range(0, 3));
        }
        Assert.False(passed);
        // A press lasts at most 0.5 of the 3 seconds needed, a fill of about 0.17. The lower bound
        // shows that presses did reach the button, without which the test would prove nothing.
        Assert.InRange(mostFilled, 0.1f, 0.2f);

        // Opens the gate again half a second after each report, so the taps go on meeting an open
        // gate. The |= keeps a single pass from being lost under later refusals.
        void OpenGate() => Gate.OpenButtonHandler(result =>
        {
            passed |= result;
            Gate.CallAfter(0.5f, OpenGate);
        });
    });

    [Fact]
    public void Toasts_wait_their_turn_and_a_waiting_text_is_not_queued_again() => Fresh.Run(static () =>
    {
        const string Offline = "Please check your internet connection.", Full = "There is not enough space on the device.";
        using var app = Hub();
        // All four are asked for before a frame runs, so the repeats of Offline find it still
        // waiting and are dropped. Two toasts remain, shown in turn.
        foreach (var text in new[] { Offline, Offline, Full, Offline }) PopUp.PopIn(text);

        // One long frame holds several fixed steps.
        Stage.Step(0.1f);
        app.Wait(1);
        Assert.Equal([Offline], app.Texts());
        app.Wait(3);
        Assert.Equal([Full], app.Texts());
        app.Wait(3);
        Assert.Empty(app.Texts());
        Assert.Single(app.Sounds(), clip => clip.StartsWith("voice/"));
    });

    [Fact]
    public void A_switch_starts_from_the_stored_setting_and_stores_each_flip() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Rewards");
        // Stored before the Settings scene is loaded, since the switch reads its start from there.
        // The first tap must therefore give 1.
        UserSettings.Instance!.SetAutoPlayVal(false);
        app.Load("Settings", scene => scene.Canvas.Add(SettingSwitches.Autoplay()));
        var setting = app.Find<AutoplaySlider>();
        foreach (var expected in new[] { 1, 0 })
        {
            app.Tap("Autoplay");
            // The default of -1 tells a setting that was never stored from a stored 0.
            Assert.Equal(expected, StoredSettings.GetInt("settings_auto_play", -1));
            Assert.Equal(expected, app.Find<Slider>().Value);
            Assert.Equal(expected == 1, setting.bg.IsEnabled);
        }
    });

    // The popup stack answers the back key only in a scene of the hub's name.
    static Pilot Hub()
    {
        // The caller owns the returned app and disposes it.
        var app = Pilot.Bare();
        app.Load("MainScene", Layout);
        return app;
    }

    static void Layout(Scene scene)
    {
        scene.Canvas.With(SmallPopups.Faq(), SmallPopups.Gift());
        scene.Add(Dialogs.Creator());
        scene.Add(HoldGate.Create());
        scene.Add(QueuedToast.Create());
    }
}
