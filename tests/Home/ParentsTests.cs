/*
 * Covers what a parent reaches from the hub: the options tray with settings, help, profile and
 * progress, and the rating and feedback dialogs. Most tests open the tray through the hold gate
 * with OpenTray, tap their way on and then check stored settings, opened links or what is on
 * screen. Tests about later starts use Fresh.Runs, whose runs get the same data folder in order.
 * Nothing is mailed or opened for real to judge the result: app.Links gives the addresses the app
 * asked for.
 */
namespace Lumo.Tests;

public class ParentsTests
{
    /// <summary>
    /// The tray lies behind the hold gate, so it is passed here once for all callers. The caller
    /// owns the returned Pilot and disposes of it.
    /// </summary>
    static Pilot OpenTray(string? data = null)
    {
        var app = Pilot.Open("MainScene", data: data);
        app.Tap("Options");
        app.PassHoldGate();
        return app;
    }

    /// <summary>
    /// Empties the box key by key before typing, as the old text would otherwise stay in front. The
    /// box must already accept typing, since the loop ends only once its value is empty. An empty
    /// text just clears the box.
    /// </summary>
    static void Retype(Pilot app, string box, string text)
    {
        app.Tap(box);
        while (app.Find<TextInput>(box).Value != "") app.PressKey(Key.Backspace);
        app.Type(text);
    }

    [Fact]
    public void The_switches_silence_the_next_run_too_and_only_yes_erases_the_videos() => Fresh.Runs(
        static data =>
        {
            using var app = OpenTray(data);
            // The folder is made by hand in place of a downloaded video, so its absence later can
            // only come from the erasing.
            var videos = Directory.CreateDirectory(Path.Combine(data, "PlayLocalFolder", "song")).FullName;
            app.Tap("Settings");
            // Button2 is the refusal and goes first, while there is still something to keep;
            // Button1 then erases.
            foreach (var (answer, remains) in new[] { ("Button2", true), ("Button1", false) })
            {
                app.Tap("Erase");
                app.Tap(answer);
                Assert.Equal(remains, Directory.Exists(videos));
            }
            // One tap turns each switch off. The second run reads them back from the same data
            // folder.
            foreach (var name in new[] { "Sounds", "Music", "Autoplay" }) app.Tap(name);
            app.Wait(2);
            Assert.Empty(Mixer.Sounding);
        },
        static data =>
        {
            using var app = Pilot.Open("GameWordplay", data: data);
            app.Wait(3);
            Assert.Empty(app.Sounds());
            Assert.False(UserSettings.Instance!.isAutoPlayOn);
        });

    [Fact]
    public void Help_leaves_the_app_only_by_its_link_and_back_returns_to_the_tray() => Fresh.Run(static () =>
    {
        using var app = OpenTray();
        app.Tap("Help");
        app.Wait(1);
        Assert.Empty(app.Links());
        app.Tap("More Help");
        Assert.Equal([AppSettings.FaqUrl], app.Links());
        app.Back();
        app.Wait(0.5);
        // Tapping Help must be possible again, which shows that the tray is not just visible but
        // on top.
        Assert.Equal((false, true), (app.Shows("FAQ"), app.CanTap("Help")));
    });

    [Theory]
    [InlineData("Help, closed by its X")]
    [InlineData("the gate, put away by a pause before it opened")]
    public void The_next_back_after_a_popup_was_closed_reaches_what_lies_beneath(string popup) => Fresh.Run(static popup =>
    {
        // The text of the row is both its title in the test results and the choice of path.
        bool isHelp = popup.StartsWith("Help");
        using var app = isHelp ? OpenTray() : Pilot.Open("MainScene");
        if (isHelp)
        {
            app.Tap("Help");
            app.Tap("FAQ/Body/Sheet/Close");
        }
        else
        {
            app.Tap("Options");
            // The sounds of the tap are read and dropped here, so the check further down hears
            // only what comes after it. The pause follows at once, before the gate has opened.
            app.Sounds();
            app.Pause();
            app.Resume();
        }
        app.Wait(1);
        // An entry left on the stack would swallow the next Back, and nothing visible would
        // happen.
        Assert.DoesNotContain(DialogBoxCreator.Instance!.Stack, entry => entry is FAQPanel or ButtonAnimatorHandler);
        if (!isHelp) Assert.Equal([], app.Sounds());

        app.Back();
        app.Wait(1);
        if (isHelp) Assert.False(OptionPanel.Instance!.IsTrayOpen());
        else Assert.True(app.Shows("HoldGate"));
    }, popup);

    [Fact]
    public void The_profile_is_saved_only_with_a_name_and_an_age_that_fits() => Fresh.Run(static () =>
    {
        using var app = OpenTray();
        app.Tap("Profile");
        app.Tap("Edit");
        Retype(app, "Name", "Zed");
        // Closing without Save throws the typed name away, so the box shows the earlier one when
        // it is opened again.
        app.Tap("ProfilePopup/Sheet/Close");
        app.Tap("Profile");
        Assert.Equal("Rira", app.Find<TextInput>("Name").Value);

        app.Tap("Edit");
        // The second age is a number, but larger than an int can hold, so it must block Save
        // without causing an error. The last row shows that Save comes back once both fields fit.
        foreach (var (name, age, canSave) in new[] { ("", "4", false), ("Mia", "9999999999", false), ("Mia", "4", true) })
        {
            Retype(app, "Name", name);
            Retype(app, "Age", age);
            Assert.Equal(canSave, app.Find<Button>("Save").Interactable);
        }
        app.Tap("Gender");
        app.Tap("Female");
        app.Tap("Save");
        var saved = app.SavedProfile();
        Assert.Equal(("Mia", 4, Gender.Female), (saved.name, saved.age, saved.gender));
        Assert.Contains("girl", app.Picture("Avatar"));
    });

    [Theory]
    [InlineData("Button1 Rate", 5, false)]
    [InlineData("Button1 Decline", 25, true)]
    [InlineData("Button2 Button2", 25, false)]
    [InlineData("DialogBox/Body/Sheet/Close", 25, true)]
    public void Each_answer_puts_the_rating_off(string taps, int nextSession, bool buttonStays) => Fresh.Run(static (taps, nextSession, buttonStays) =>
    {
        using var app = new Pilot(new Setup());
        // The counter has to be stored before the launch, so the Pilot is built first and sent
        // into the scene afterwards.
        StoredSettings.SetInt(AppConstants.SESSION_COUNTER, 4);
        app.LaunchInto("MainScene");
        app.Tap("RateUs");
        app.PassHoldGate();
        // The row lists its taps separated by blanks, so "Button1 Rate" is two taps. A button
        // whose name contains a blank could not be listed this way.
        foreach (var button in taps.Split(' '))
        {
            app.Tap(button);
            app.Wait(1);
        }
        // The fallback of 5 is also the number expected after Rate and after Button2's two taps'
        // first row partner, so only the 25s prove that a value was stored.
        Assert.Equal((nextSession, buttonStays), (StoredSettings.GetInt(AppConstants.RATE_US_COUNTER, 5), app.Shows("RateUs")));
        Assert.Equal(taps.EndsWith("Rate"), LocalStorage.HasEverRated() && app.Links().Count == 1);
    }, taps, nextSession, buttonStays);

    [Fact]
    public void Feedback_stays_in_its_box_until_a_mail_program_has_taken_it() => Fresh.Run(static () =>
    {
        using var app = OpenTray();
        Assert.False(app.Shows("RateUs"));
        // The last tap sends a message that is still empty, and that must not open a link.
        foreach (var button in new[] { "Love", "Rate us", "Button2", "Button1", "Send" })
        {
            app.Tap(button);
            app.Wait(1);
        }
        Assert.Empty(app.Links());

        Retype(app, "MailUsPanel/Body/Sheet/Message", "More cats & dogs");
        // With nothing to take the mail, Send must tell the parent and leave the rating counter
        // unset.
        Links.HasOpener = false;
        app.Tap("Send");
        app.WaitUntil("the parent is told", () => app.ShowsText("not sent"));
        Assert.False(StoredSettings.HasKey(AppConstants.RATE_US_COUNTER));

        Links.HasOpener = true;
        // Nothing is typed again before this second try, so the text in the link shows that the
        // box kept it.
        app.Tap("Send");
        // The ampersand has to arrive as %26, because a bare one would end the body part of the
        // address.
        Assert.EndsWith("?subject=Lumo%20World%20Ver%3A%204.16%20%28Google%29&body=More%20cats%20%26%20dogs", app.Links()[^1]);
        Assert.Equal(31, StoredSettings.GetInt(AppConstants.RATE_US_COUNTER));
    });

    /// <summary>
    /// The four starts build on one another: nothing on day 1 or day 3, the request on day 5, and
    /// on day 6 nothing again because it has been made.
    /// </summary>
    [Fact]
    public void The_store_review_is_asked_for_once_from_the_third_day() => Fresh.Runs(
        static data => Assert.False(AsksForReview(data, day: 1)),
        static data => Assert.False(AsksForReview(data, day: 3)),
        static data => Assert.True(AsksForReview(data, day: 5)),
        static data => Assert.False(AsksForReview(data, day: 6)));

    [Fact]
    public void The_report_measures_scores_against_the_best_and_times_against_the_week() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        var records = Master.Instance.profileManager;
        (records.block.score, records.dot.score) = (80, 20);
        (records.block.time[0], records.memory.time[6], records.trivia.time[1], records.trivia.time[7]) = (3700, 90, 60, 252000);
        app.Tap("Progress");
        app.WaitForScene("Progress Report");
        app.Wait(12);
        // The best score fills its bar: 80 of 80 gives 1 and 20 of 80 gives 0.25. Games without a
        // score fall back to 0.
        var scores = new Dictionary<SGameBinary, double> { [records.block] = 1, [records.dot] = 0.25 };
        Assert.Equal(records.games.Select(game => scores.GetValueOrDefault(game)), app.Find<ProgressReportUI>().scorebars.Select(Filled));

        app.Tap("TimeTab");
        var report = app.Find<ProgressReportUI>();
        // Checked right after the tap, while the bar is still growing from empty; twelve seconds
        // later it has to be full.
        Assert.True(Filled(report.previousWeekTime) < 0.1);
        app.Wait(12);
        // 3700 seconds are 1.03 hours and read "1.0h", 90 read "1.5m", and exactly 60 still count
        // as seconds.
        var times = new Dictionary<SGameBinary, string> { [records.block] = "1.0h", [records.memory] = "1.5m", [records.trivia] = "60.0s" };
        Assert.Equal(records.games.Select(game => times.GetValueOrDefault(game, "0.0s")), report.timebars.Select(bar => bar.valueText.Value));
        // This week adds up to 3700 + 90 + 60 = 3850 seconds. The first game has 3700 of these, or
        // 0.96, and the week has 3850 of the earlier 252000, or 0.02.
        Assert.Equal([0.96, 0.02, 1], new[] { report.timebars[0], report.thisWeekTime, report.previousWeekTime }.Select(Filled));
        app.LeaveTo();

        // The filled share is the width of the bar against its track, rounded to two places so
        // that it can be compared exactly.
        static double Filled(ProgressTimeEntity bar) => Math.Round(bar.barForeground.Size.X / bar.Object.Find("Track")!.Size.X, 2);
    });

    /// <summary>
    /// Starts the app on the given day and finds the answer in its log. Noon UTC falls on the same
    /// date in nearly every time zone, so the day does not depend on the machine.
    /// </summary>
    static bool AsksForReview(string data, int day)
    {
        using var app = Pilot.Start(data: data, date: new DateTime(2030, 1, day, 12, 0, 0, DateTimeKind.Utc));
        Log.Verbose = true;
        app.Wait(2);
        return app.Logged().Contains("The in-app review was launched.");
    }
}
