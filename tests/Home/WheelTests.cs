/*
 * Drives the main menu's ferris wheel and the options strip, parental gate and settings that lie
 * over it, through a simulated app. Tests open the menu with Pilot and act by taps, drags and
 * Back, then check the screen, the links opened, the sounds played and the stored data. InSettings
 * takes the way through the gate into the settings, and BackSendsTheStripHomeThenLeaves holds the
 * last two steps that two Back tests share. Much of the state is static or kept in singletons,
 * such as the cabins, the save data and the quit request, so each body runs through Fresh.
 */
using System.Text.Json.Nodes;
using Lumo.Game.VideoLibrary;

namespace Lumo.Tests;

public class WheelTests
{
    [Fact]
    public void Each_cabin_opens_its_scene_and_the_wheel_comes_back_as_it_was() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(Shell.Wheel);
        foreach (var (key, destination) in FerrisWheelController.Menuitems)
        {
            var scene = destination.GetDescription();
            // An empty scene stands under each destination's name, so the test covers only the way
            // there and back and not the activity itself.
            SceneLoader.Register(scene, _ => { });
            app.TapCabin(key);
            // The wheel is looked up before the scene changes, so that the check after the return
            // can tell the same object from a rebuilt one.
            var wheel = app.Find<FerrisWheelController>();
            app.WaitForScene(scene);
            // Only the Shows cabin may select Shows. Any cabin visited after it must find or put
            // the type back to Rhymes.
            Assert.Equal(key == "Shows" ? VideoContentTypes.Shows : VideoContentTypes.Rhymes, VideoPlayerManager_POC.ContentType);

            var angle = wheel.WheelCenter.LocalRotation;
            // Back within an opened scene must not ask to quit; only the Back pressed on the wheel
            // after the loop may.
            app.Back();
            UISceneLoader.Instance.LoadScene("MainMenu");
            app.WaitForScene("MainMenu");
            Assert.False(Stage.QuitRequested);
            Assert.Same(wheel, Assert.Single(app.FindAll<FerrisWheelController>()));
            Assert.Equal(angle, wheel.WheelCenter.LocalRotation, tolerance: 1);
        }

        app.Back();
        Assert.True(Stage.QuitRequested);
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_cabin_name_reads_at_one_size_within_its_tub_in_every_language(int width, int height) =>
        Fresh.Run(static (width, height) =>
        {
            using var app = Pilot.Open("MainMenu", size: (width, height));
            // The names are measured only after the rise, when the wheel has its final place and
            // scale.
            app.WaitUntil("the wheel has risen", () => FerrisWheelController.isLoadAnimationOver);
            foreach (var language in new[] { "English", "Spanish", "French" })
            {
                LocalDataManager.Instance.SaveData.CurrentLanguage = language;
                // Setting the language alone does not redraw the names: the event tells the texts
                // to change, and one step lets them take their new size.
                ConfigManager.OnLocalizationTextLoaded?.Invoke();
                app.Step();
                foreach (var name in FerrisWheelController.Cabins.Select(cabin => cabin.Name))
                {
                    // Across rather than up, as the cabin's sway barely widens it.
                    var pixels = name.ShownFontSize * name.Object.ScreenRect.Width / name.Object.Size.X * width / Screen.Width;
                    // A name must fit its box without shrinking, as the font size shown must equal
                    // the one asked for. The pixel limit guards the smaller window: 24 points at
                    // scale 1, on a screen 1280 units wide in a window of 1024 pixels, come to
                    // 19.2 pixels and pass 17.5.
                    var fits = name.ShownSize.X <= name.Object.Size.X && name.ShownSize.Y <= name.Object.Size.Y;
                    Assert.True(name.ShownFontSize == name.FontSize && pixels >= 17.5f && fits, $"\"{name.Value}\" is shown at {pixels:F1} pixels");
                }
            }
        }, width, height);

    [Fact]
    public void A_drag_turns_the_wheel_and_opens_nothing() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainMenu");
        app.WaitUntil("the wheel has risen", () => FerrisWheelController.isLoadAnimationOver);
        var cabin = app.Find("Colouring");
        var start = cabin.ScreenPosition;
        // The finger goes down on a cabin, so the release could be taken for a tap on it. The
        // scene name checked below proves that it was not.
        app.Press(cabin);
        app.Move(new Vector2(320, 400));
        app.Wait(0.6);
        app.Release();
        app.Wait(1);

        Assert.Equal("MainMenu", app.SceneName);
        Assert.True(cabin.ScreenPosition.X < start.X - 250);
        // The cabin's parent must hang upright however far the wheel has turned.
        Assert.Equal(0, cabin.Parent!.Rotation, tolerance: 0.01);
        Assert.Contains("sfx/wheel-ratchet", app.Sounds());
        Assert.All(FerrisWheelController.Cabins, each => Assert.Single(each.Characters, rider => rider.IsActive));

        app.Tap("Canvas/Home");
        app.WaitForScene("MainScene");
        // Going home takes the wheel down, whereas a visit to a cabin's scene keeps it alive.
        Assert.Empty(app.FindAll<FerrisCabin>());
    });

    [Fact]
    public void Other_apps_ask_for_the_gate_from_the_wheel_but_not_from_the_options() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(Shell.Wheel);
        app.TapCabin("Promo");
        app.Tap("App");
        // Closing the gate must drop the link for good, so the list is read only after a pause in
        // which a late one could still appear.
        app.Tap("Gate/Close");
        app.Wait(0.5);
        Assert.Empty(app.Links());
        app.Tap("App");
        app.PassDigitGate();
        Assert.Single(app.Links());

        app.Tap("OtherApps/Sheet/Close");
        app.Tap("Options");
        app.PassDigitGate();
        // The gate was passed on the way into the options, so the next tap on an app must open its
        // link with no gate in between.
        app.Tap("More games");
        app.Tap("App");
        Assert.Single(app.Links());
        Assert.Equal(3, app.FindAll<AppIcon>().Count);
        app.WaitUntil("the pictures have come", () => app.FindAll<UIRemoteImage>().All(image => image.downloadedTex is not null));
    });

    [Fact]
    public void The_options_need_the_gate_and_go_home_by_themselves() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainMenu");
        app.Tap("Options");
        app.Tap("Gate/Close");
        app.Wait(1);
        Assert.False(app.CanTap("Privacy"));

        app.Tap("Options");
        app.PassDigitGate();
        app.Tap("Privacy");
        Assert.Equal([AppSettings.PrivacyUrl], app.Links());
        // No touch comes during these seconds, after which the strip must have gone home and its
        // detector must be off.
        app.Wait(5.6);
        Assert.False(app.CanTap("Privacy"));
        Assert.False(app.Find<SettingsUI>().SettingsPanelDetector.IsActive);
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_strip_is_soon_still_after_the_gate_and_no_option_is_seen_cut_off_beside_the_cog(int width, int height) =>
        Fresh.Run(static (width, height) =>
        {
            using var app = Pilot.Open("MainMenu", size: (width, height));
            app.Tap("Options");
            app.PassDigitGate();
            var settings = app.Find<SettingsUI>();
            var (strip, slot, cog) = (settings.OptionsPanel, app.Find("Slot").ScreenRect, settings.OptionsSliderButton.Object.ScreenRect);
            List<SceneObject> options = [.. strip.Children.Where(child => child.Name == "Option")];
            // An option without a CanvasGroup cannot fade and counts as fully seen.
            static float Seen(SceneObject option) => option.Get<CanvasGroup>()?.Alpha ?? 1;
            var pixels = width / Screen.Width;
            // The strip's left edge is read before the first step, so that a jump in the very
            // first frame counts as movement too.
            var (left, movingFor) = (strip.ScreenRect.Left, 0.0);
            for (var frame = 1; frame <= 60; frame++)
            {
                app.Step();
                // An option may be invisible, wholly outside the slot or wholly inside it. One
                // that shows at all while it crosses an edge or touches the cog fails in that
                // frame.
                foreach (var option in options.Where(option => Seen(option) > 0 && option.ScreenRect.Overlaps(slot)))
                {
                    var rect = option.ScreenRect;
                    Assert.True(rect.Left >= slot.Left && rect.Right <= slot.Right && !rect.Overlaps(cog),
                        $"{option.Children[0].Name} is seen cut off or under the cog {frame} frames after the gate");
                }

                // This keeps the time of the last frame that moved the strip by more than a pixel.
                // With frames of a sixtieth of a second, a last move in frame 24 gives 0.4
                // seconds, within the range allowed below.
                if (MathF.Abs(strip.ScreenRect.Left - left) * pixels > 1) movingFor = frame * Pilot.FrameSeconds;
                left = strip.ScreenRect.Left;
            }

            Assert.InRange(movingFor, 0.2, 0.5);
            Assert.All(options, option => Assert.Equal(1, Seen(option)));
            Assert.True(app.CanTap("Help"));
        }, width, height);

    [Fact]
    public void A_language_changes_texts_and_voices_and_is_kept_with_the_switches() => Fresh.Runs(
        static data =>
        {
            // A catalogue that names English as well must not list it twice.
            using var server = new LoopbackSite();
            var catalogue = JsonNode.Parse(File.ReadAllText(Site.Find("catalogues/Localization.json", overlay: "")!))!;
            catalogue["Languages"]!.AsArray().Add("English");
            server.Texts["Localization.json"] = catalogue.ToJsonString();
            using var app = InSettings(data, server.Url.ToString());
            app.Tap("Stream");
            app.Tap("Autoplay");
            // Stream turns downloads off, which the second run finds as AllowDownload being false.
            Assert.True(app.ShowsText("Streaming Enabled"));
            app.Wait(1);
            var toast = app.Find("Toast").ScreenRect;
            // The toast is still up a second later and must leave both buttons free to be tapped.
            Assert.DoesNotContain(new[] { "Language", "Erase downloads" }, button => app.Find(button).ScreenRect.Overlaps(toast));
            app.Tap("Language");
            Assert.Equal(["English", "Spanish", "French"], app.Find<LocalizationUI>().Container.Children.Select(entry => entry.Name));
            app.Tap("Spanish");
            app.Tap("SettingsPanel/Sheet/Close");
            Assert.True(app.ShowsText("Ajustes"));
            Assert.Equal("Colorear", FerrisWheelController.Cabins[0].Name.Value);
        },
        static data =>
        {
            // Only the data is carried over: the switches, the Spanish text of the gate and its
            // spoken prompt must all come from what the first run saved.
            using var app = Pilot.Open("MainMenu", data: data);
            Assert.True(LocalDataManager.Instance.SaveData is { AllowDownload: false, Autoplay: false });
            app.Tap("Options");
            Assert.True(app.ShowsText("Solo adultos"));
            Assert.Contains(AudioController.AudioClips[ParentalLockSystem.PromptTag].Path, app.Sounds());
        });

    [Fact]
    public void Back_closes_the_settings_a_page_at_a_time_before_it_quits() => Fresh.Run(static () =>
    {
        using var app = InSettings();
        app.Tap("Language");
        app.Wait(0.5);
        app.Back();
        app.Wait(0.5);
        // The first Back leaves only the language page, so the settings beneath can be tapped
        // again. The second closes the settings and uncovers the strip.
        Assert.True(app.CanTap("Music"));

        app.Back();
        app.Wait(0.5);
        Assert.False(app.CanTap("Music"));
        Assert.True(app.CanTap("Help"));
        BackSendsTheStripHomeThenLeaves(app);
    });

    [Fact]
    public void Back_sends_the_strip_home_off_the_wheel_once_nothing_lies_over_it() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainMenu");
        app.Tap("Options");
        app.PassDigitGate();
        app.Wait(1);
        BackSendsTheStripHomeThenLeaves(app);
    });

    // With nothing left over the strip, one Back sends it home off the wheel and the next leaves the park.
    static void BackSendsTheStripHomeThenLeaves(Pilot app)
    {
        app.Back();
        app.Wait(1);
        // Zero is the strip's resting place, where its options can no longer be tapped.
        Assert.Equal(0, app.Find<SettingsUI>().OptionsPanel.AnchoredPosition.X);
        Assert.False(app.CanTap("Help"));
        Assert.False(Stage.QuitRequested);

        app.Back();
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void Back_shuts_the_gate_and_the_strips_own_panels_before_the_strip() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainMenu");
        app.Wait(1);
        app.Tap("Options");
        app.WaitUntil("the gate is open", () => ParentalLockSystem.IsShowing);
        app.Back();
        app.Wait(0.5);
        Assert.False(ParentalLockSystem.IsShowing);
        Assert.False(app.CanTap("Help"));
        Assert.False(Stage.QuitRequested);

        app.Tap("Options");
        app.PassDigitGate();
        app.Wait(1);
        // This panel belongs to the strip, so Back must close it and leave the strip out, with
        // Help still in reach.
        app.Tap("Love us");
        app.Wait(0.5);
        app.Back();
        app.Wait(0.5);
        Assert.False(app.CanTap("Like us"));
        Assert.True(app.CanTap("Help"));
        Assert.False(Stage.QuitRequested);
    });

    [Fact]
    public void A_language_whose_voices_cannot_be_fetched_is_taken_back_in_the_file_too() => Fresh.Run(static () =>
    {
        using var app = InSettings();
        app.Tap("Language");
        app.Tap("French");
        app.Offline();
        // Both signs are needed: the heading is English again and the loader has gone, so the
        // retreat is complete before the stored language is read.
        app.WaitUntil("English is back", () => app.ShowsText("Languages") && !UILoader.Instance.isLoaderOn);
        Assert.Equal("English", LocalDataManager.Instance.Load()!.CurrentLanguage);
    });

    [Fact]
    public void The_music_switch_works_even_when_the_voices_cannot_be_reloaded() => Fresh.Run(static () =>
    {
        using var app = InSettings();
        Assert.True(IsMusicPlaying());
        // The language is changed behind the app's back, without its voices being fetched, so that
        // any reload set off by the music switch must fail offline.
        LocalDataManager.Instance.SaveData.CurrentLanguage = "French";
        app.Offline();
        app.Tap("Music");
        Assert.False(IsMusicPlaying());
        app.Tap("Music");
        Assert.True(IsMusicPlaying());

        bool IsMusicPlaying() => app.FindAll<AudioSource>().Exists(source => source is { IsPlaying: true, Clip.Path: "music/fairground" });
    });

    [Fact]
    public void The_switches_of_the_park_hold_in_its_games_but_not_in_those_of_the_hub() => Fresh.Run(static () =>
    {
        using var app = InSettings();
        app.Tap("Music");
        app.Tap("Switches/Row/Sounds");
        // Reading the sounds here discards those made so far, so the later check hears only the
        // puzzle.
        app.Sounds();
        app.Tap("SettingsPanel/Sheet/Close");
        // The strip needs time to go home by itself before the cabin is tapped.
        app.Wait(6);
        app.TapCabin("Puzzle");
        app.WaitForScene("PuzzleActivity");
        app.Wait(2);
        Assert.Empty(app.Sounds());

        app.LeaveTo("MainMenu");
        app.Tap("Home");
        app.EnterHub();
        app.TapBubble("PuzzleActivity");
        app.WaitForScene("PuzzleActivity");
        app.Wait(2);
        // Except leaves the expected sounds that were not heard, so other sounds do no harm: had
        // only the tick played, the other two would remain and fail the test.
        Assert.Empty(new[] { "sfx/tick", "music/play", "voice/matching/gallery" }.Except(app.Sounds()));
    });

    [Fact]
    public void Erasing_removes_the_videos_and_keeps_the_catalogues() => Fresh.Run(static () =>
    {
        using var app = InSettings();
        // The file is written by hand at the path the app would use for this address, so nothing
        // has to be downloaded.
        var video = FileManager.GetFilePath("https://example.org/song.mp4")!;
        Directory.CreateDirectory(Path.GetDirectoryName(video)!);
        File.WriteAllText(video, "film");
        app.Tap("Erase downloads");
        app.Tap("No");
        app.Wait(0.5);
        Assert.True(File.Exists(video));

        app.Tap("Erase downloads");
        app.Tap("Yes");
        app.Wait(0.5);
        Assert.False(File.Exists(video));
        Assert.NotEmpty(LocalDataManager.Instance.GetConfigJson(EConfigFileName.OtherApps));
    });

    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(5, 0, 0)]
    [InlineData(1, 1, 0)]
    public void The_rating_prompt_comes_at_the_second_visit_of_a_due_session(int interval, int isRated, int expectedVisit) =>
        Fresh.Run(static (interval, isRated, expectedVisit) =>
        {
            using var app = Pilot.Start(Shell.Wheel);
            // The settings must be in place before the menu opens, as its first visit already
            // counts.
            StoredSettings.SetInt("rateUsSessionCount", interval);
            StoredSettings.SetInt("isRated", isRated);
            app.WaitForScene("MainMenu");
            for (var visit = 1; visit <= 3; visit++)
            {
                app.Wait(1);
                // The third visit is checked as well, so a prompt answered on the second must not
                // come back.
                Assert.Equal(visit == expectedVisit, app.ShowsText("Enjoying Wendlo app ?"));
                if (visit == expectedVisit)
                {
                    app.Tap("Yes");
                    app.Tap("Rate");
                    Assert.Empty(app.Links());
                    app.PassDigitGate();
                    Assert.Equal([$"https://example.org/store/apps/details?id={Device.ApplicationId}"], app.Links());
                }

                SceneLoader.Load("MainMenu");
            }
        }, interval, isRated, expectedVisit);

    /// <summary>
    /// Leaves the settings open with the gate already passed. Data carries a stored state into the
    /// run, and site replaces the source of the catalogues.
    /// </summary>
    static Pilot InSettings(string? data = null, string? site = null)
    {
        var app = Pilot.Open("MainMenu", data: data, site: site);
        app.Tap("Options");
        app.PassDigitGate();
        app.Tap("Settings");
        return app;
    }
}
