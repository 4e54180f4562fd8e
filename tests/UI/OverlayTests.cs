/*
 * Covers the overlays that lie above the scenes: spinner, toast, scene loader, popup box, digit
 * gate, finish stars and feedback form. They are reached through static instances, so each test
 * runs inside Fresh.Run on a bare stage of its own. A test opens an overlay, lets simulated time
 * pass its fades, and checks what is visible and which callbacks ran. For the gate, the Code
 * helpers turn the number words on display back into digits, so that right or wrong keys can be
 * chosen on purpose.
 */
namespace Lumo.Tests;

public class OverlayTests
{
    [Fact]
    public void The_spinner_turns_until_every_start_has_had_its_stop_and_survives_scenes_alone() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var loader = UILoader.Instance;
        loader.StartLoader();
        loader.StartLoader();
        // Two starts against one stop leave one start open, so the spinner must go on turning.
        loader.StopLoader();
        app.Wait(0.35);
        Assert.Equal(135, loader.Loader.Object.LocalRotation);

        // The new scene brings a spinner of its own. That copy has to give way to the first one,
        // which still holds the open start.
        app.Load("Other", scene => scene.Add(UILoader.Template()));
        Assert.Same(loader, Assert.Single(app.FindAll<UILoader>()));
        Assert.True(app.Shows("LoaderContainer/UILoader"));
        loader.StopLoader();
        app.Wait(0.3);
        Assert.False(app.Shows("UILoader"));
    });

    [Fact]
    public void A_forced_stop_forgets_every_start_so_the_next_start_has_its_own_stop() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var loader = UILoader.Instance;
        for (var i = 0; i < 3; i++) loader.StartLoader();
        // Clears all three starts at once. Were any still counted, the single stop further down
        // would leave the spinner on.
        loader.StopLoader(forceStop: true);
        app.Wait(0.3);
        Assert.False(app.Shows("UILoader"));

        loader.StartLoader();
        app.Wait(0.3);
        Assert.True(app.Shows("UILoader"));
        loader.StopLoader();
        app.Wait(0.3);
        Assert.False(app.Shows("UILoader") || loader.isLoaderOn);
    });

    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_whole_time() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        UIToastNotification.Instance.TriggerToast("first", 5);
        app.Wait(3);
        UIToastNotification.Instance.TriggerToast("second", 5);
        // The second toast runs from 3 s to 8 s. This looks at 7.8 s, when the first toast's end
        // at 5 s must not have taken it away, and the next check comes at 8.3 s.
        app.Wait(4.8);
        Assert.Equal(["second"], app.Texts());
        app.Wait(0.5);
        Assert.False(app.Shows("Toast"));
    });

    [Fact]
    public void The_scene_loader_takes_one_request_at_a_time_and_gets_over_an_unknown_scene() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        SceneLoader.Register("A", _ => { });
        SceneLoader.Register("B", _ => { });
        var loader = UISceneLoader.Instance;
        // An unknown scene has to free the loader again, or the request for "A" below would be
        // turned down as a second one.
        loader.LoadScene("Nowhere");
        app.Wait(1);
        Assert.False(app.Shows(loader));

        var answers = 0;
        // Left open on purpose: the scene change must put the gate away without calling either
        // action, so answers stays 0.
        ParentalLockSystem.Instance.InitializeLock(() => answers++, () => answers++);
        loader.LoadScene("A");
        // Dropped, not queued, because "A" is still on its way.
        loader.LoadScene("B");
        app.Wait(0.4);
        // At 0.4 s the old scene is still the active one; the change comes later in the
        // transition.
        Assert.Equal("Bare", app.SceneName);
        app.Wait(1);
        Assert.Equal(("A", "Bare", 0), (app.SceneName, loader.PreviousSceneName, answers));
        Assert.Empty(Stage.Visible());
    });

    [Fact]
    public void The_popup_box_runs_the_pressed_action_once_after_its_fade_and_may_be_reopened_by_it() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        List<string> done = [];
        var box = UIPopupBox.Instance;
        box.SetDataYesNo("Sure?", () => done.Add("stale yes"), null);
        app.Tap("Yes");
        // New content set before the fade has ended replaces the waiting action, so "stale yes" is
        // never added. The action for No refills the same box, which must not be closed by the
        // fade that ran it.
        box.SetDataYesNo("Really?", () => done.Add("yes"), () => box.SetDataOk("Fine", () => done.Add("ok")));
        app.Tap("No");
        app.Tap("OK");
        // OK has been pressed, but its action waits for the fade to end.
        Assert.Empty(done);
        app.Wait(0.3);

        box.SetDataImageAnnouncement(Art.Coin, () => done.Add("close"));
        app.Tap("Close");
        app.Wait(0.3);
        Assert.Equal(["ok", "close"], done);
        Assert.False(app.Shows(box));
    });

    [Fact]
    public void The_gate_draws_a_new_code_after_a_wrong_key_and_opens_for_the_right_ones() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var (passed, cancelled) = (0, 0);
        var gate = ParentalLockSystem.Instance;
        gate.InitializeLock(() => passed++, () => cancelled++);
        app.Wait(0.5);
        var code = Code();
        Assert.Equal(3, code.Distinct().Count());
        // With the code 1 2 3 the keys are 3 2 1 1 2 3. The three digits differ, so the first key
        // is surely wrong, and the right code straight after it must not count.
        foreach (var digit in code.Reverse().Concat(code)) app.Tap($"Key{digit}");
        app.Wait(2);
        Assert.NotEqual(code, Code());

        foreach (var digit in Code()) app.Tap($"Key{digit}");
        // Closing just after the last right key wins over the pass, which takes effect a little
        // later: one cancel and no pass.
        app.Tap("Close");
        app.Wait(2);
        Assert.Equal((0, 1), (passed, cancelled));

        gate.InitializeLock(() => passed++, () => cancelled++);
        app.PassDigitGate();
        Assert.Equal((1, 1), (passed, cancelled));
        Assert.False(app.Shows(gate));

        int[] Code()
        {
            // The dash fills index 0, so that "One" is found at 1. A word that is not in the list
            // gives -1.
            var words = "- One Two Three Four Five Six Seven Eight Nine".Split(' ');
            return [.. gate.InputField.Value.Split("\r\n").Select(word => Array.IndexOf(words, word))];
        }
    });

    [Fact]
    public void Three_wrong_codes_lock_the_gate_for_half_a_minute_even_when_it_is_opened_again() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var passed = 0;
        var gate = ParentalLockSystem.Instance;
        gate.InitializeLock(() => passed++);
        app.Wait(0.5);
        // Enters a code the given number of times. A wrong try is one tap on the code's second
        // digit, which cannot be its first as the digits differ. The wait lets the gate take the
        // try in and draw its next code.
        void Key(int times, bool right)
        {
            for (var code = 0; code < times; code++)
            {
                var digits = Code(gate);
                foreach (var digit in right ? digits : [digits[1]]) app.Tap($"Key{digit}");
                app.Wait(2);
            }
        }

        // A grown-up who slips twice still gets through at the third code, and starts afresh.
        Key(2, right: false);
        Key(1, right: true);
        Assert.Equal(1, passed);

        gate.InitializeLock(() => passed++);
        Key(3, right: false);
        Assert.True(gate.IsLocked);
        // The lock lasts 30 s from the third wrong key, and Key has already waited 2 s of it.
        Assert.Equal("28 s", gate.InputField.Value);
        Assert.True(app.Shows("Gate/Locked") && !app.Shows("Gate/Hint"));
        // All nine keys are tapped, so any code's digits are among them, but while locked they
        // count for nothing.
        foreach (var digit in Enumerable.Range(1, 9)) app.Tap($"Key{digit}");
        app.Wait(2);
        Assert.Equal(1, passed);
        app.Tap("Close");
        app.Wait(1);
        gate.InitializeLock(() => passed++);
        app.Wait(0.5);
        // Waits of 2, 1 and 0.5 s and the taps between take 28 down to 24. Closing the gate
        // neither stops the countdown nor starts it afresh.
        Assert.Equal("24 s", gate.InputField.Value);

        app.Wait(24);
        // Words that are not digits come out as -1 and are left out, so three different digits
        // mean that a code is on display again.
        Assert.Equal(3, Code(gate).Distinct().Count(digit => digit > 0));
        Key(1, right: true);
        Assert.Equal(2, passed);
    });

    // Keys pressed at random, about as fast as a small child taps, for longer than the gate used to hold out.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Keys_mashed_at_random_do_not_open_the_gate(int seed) => Fresh.Run(static seed =>
    {
        // The seed feeds both the app and the taps, so a failing row can be run again with the
        // same keys.
        using var app = Pilot.Bare(seed: seed);
        var passed = false;
        var gate = ParentalLockSystem.Instance;
        gate.InitializeLock(() => passed = true);
        app.Wait(0.5);
        // Read after the opening wait, when the keys have come to rest, and reused for every tap.
        var keys = gate.KeyPadButtons.ConvertAll(key => key.Object.ScreenRect.Center);
        var random = new Random(seed);
        // Runs for five minutes of the app's time, or until the gate opens. The pauses are 0.1 to
        // 0.4 s, on top of what a tap takes.
        for (double end = Time.Real + 5 * 60; Time.Real < end && !passed;)
        {
            app.Tap(keys[random.Next(keys.Count)]);
            app.Wait(0.1 + random.NextDouble() * 0.3);
        }
        Assert.False(passed, $"passed after {Time.Real:F0} s");
    }, seed);

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 15)];

    static int[] Code(ParentalLockSystem gate)
    {
        var words = "- One Two Three Four Five Six Seven Eight Nine".Split(' ');
        return [.. gate.InputField.Value.Split("\r\n").Select(word => Array.IndexOf(words, word))];
    }

    /// <summary>
    /// The first row closes by itself, the others by a tap on the button or beside it. Nine stars
    /// are asked for to show that no more than three appear.
    /// </summary>
    [Theory]
    [InlineData(false, 3, null)]
    [InlineData(true, 2, "OK")]
    [InlineData(true, 9, "TapArea")]
    public void The_finish_overlay_ignores_early_taps_and_closes_once(bool waits, int stars, string? closer) =>
        Fresh.Run(static (waits, stars, closer) =>
        {
            using var app = Pilot.Bare();
            var closed = 0;
            FinishUI.Instance.ShowFinishStars(() => closed++, waits, stars);
            app.Wait(0.8);
            // Comes at 0.8 s, too early to close the overlay even when it is waiting for a tap.
            app.Tap(new Vector2(50, 50));
            app.Wait(1.4);
            Assert.Equal(0, closed);
            Assert.Equal(Math.Min(stars, 3), FinishUI.Instance.StarImages.Count(star => app.Shows(star)));

            if (closer is not null) app.Tap(closer == "OK" ? "OK" : new Vector2(50, 50));
            // Without input the overlay closes by itself in this half second, so somewhere after
            // 2.2 s.
            app.Wait(0.5);
            Assert.Equal(1, closed);
            Assert.False(app.Shows(FinishUI.Instance));
        }, waits, stars, closer);

    [Fact]
    public void The_finish_overlay_obeys_a_sound_switch_that_was_flipped_while_it_was_put_away() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        FinishUI.Instance.ShowFinishStars(null, waitForInput: false, 3);
        app.Wait(3);
        // Reading the sounds also empties the list, so the last check hears the second showing
        // alone.
        Assert.NotEmpty(app.Sounds());
        app.Load("Menu", _ => { });
        LocalDataManager.Instance.SaveData.AudioLayerToggle[AudioController.EAudioLayer.Sound] = false;
        ConfigManager.OnAudioCacheSuccess?.Invoke();
        FinishUI.Instance.ShowFinishStars(null, waitForInput: false, 3);
        app.Wait(3);
        Assert.Empty(app.Sounds());
    });

    [Fact]
    public void A_scene_load_ends_the_finish_overlay_without_its_callback() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        FinishUI.Instance.ShowFinishStars(() => Assert.Fail("The activity has gone."), false, 3);
        app.Wait(1);
        app.Load("Other", _ => { });
        // Longer than the overlay takes to close by itself, so a callback left behind by the scene
        // load would have failed the test by now.
        app.Wait(3);
        Assert.Empty(Stage.Visible());
    });

    [Fact]
    public void Feedback_is_kept_until_a_mail_program_has_taken_it_whole() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        FeedbackSystem.Instance.Initialize();
        Assert.Equal(14, StoredSettings.GetInt("rateUsSessionCount"));
        app.Tap("Later");
        app.Wait(0.3);
        Assert.False(app.Shows(FeedbackSystem.Instance));

        FeedbackSystem.Instance.Initialize();
        app.Tap("Sure");
        app.Tap("Message");
        app.Type("cats & dogs");
        app.PressKey(Key.Enter);
        app.Type("100%");
        // With no mail program the sending must fail, leaving RatingDone false and the text in its
        // box; it is sent below without being typed again.
        Links.HasOpener = false;
        app.Tap("Send");
        app.WaitUntil("the parent is told", () => app.ShowsText("was not sent"));
        Assert.False(LocalDataManager.Instance.SaveData.FeedbackData.RatingDone);

        Links.HasOpener = true;
        app.Tap("OK");
        app.Tap("Send");
        // The "&" in the message has to be escaped, or the split would cut the body off after
        // "cats ".
        var fields = Assert.Single(app.Links()).Split('&');
        Assert.Equal($"mailto:support@example.org?subject=Lumo%20World%20Ver%3A%20{Device.Version}", fields[0]);
        Assert.StartsWith("body=Suggestion/Message : \n\nMessage:\ncats & dogs\n100%\n\n***", Uri.UnescapeDataString(fields[1]));
        // Emptied only now that the mail has been handed over.
        Assert.Equal("", FeedbackSystem.Instance.Message.Value);
        app.WaitUntil("the parent is thanked", () => app.ShowsText("Thanks for your feedback!"));
    });
}
