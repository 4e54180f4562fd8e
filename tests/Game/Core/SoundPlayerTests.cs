/*
 * Checks what is heard from the effects player, the narrator, the audio controllers and the hub
 * music as scenes, settings and language change. Two views are used: Sounding lists the short
 * names of clips playing at this moment, while app.Sounds() gives the full names of those begun
 * since it was last called. Start builds a bare app with UserSettings in its scene, and the tests
 * of the real menus open them through Pilot instead. Waits are reckoned from clip lengths, so the
 * order of waits and calls matters.
 */
namespace Lumo.Tests;

public class SoundPlayerTests
{
    /// <summary>
    /// Sorted by name, so a test does not depend on which clip began first.
    /// </summary>
    static List<string> Sounding => [.. Mixer.Sounding.Select(clip => clip.Name).Order()];

    static Pilot Start(params Component[] parts) => Pilot.Bare(scene =>
    {
        scene.Add(new UserSettings());
        foreach (var part in parts) scene.Add(part);
    });

    [Fact]
    public void Different_effects_overlap_but_the_narrator_has_one_voice() => Fresh.Run(static () =>
    {
        using var app = Start();
        var (effects, talker) = (OtherAudioSources.Instance, Talker.Instance);
        effects.PlaySwooshClick();
        effects.PlayButtonClick();
        effects.PlayButtonClick();
        // The button effect was asked for twice but is listed once, so a repeat does not stack on
        // itself.
        Assert.Equal(["button", "swoosh"], Sounding);

        // The result is thrown away to clear the list, which leaves only the narrator's lines for
        // the check below.
        app.Sounds();
        talker.PlayAudio([talker.numbers[1], null, talker.numbers[2], talker.numbers[3]]);
        // The null entry is skipped, so 0.2 seconds after the first number the second is already
        // playing when the letter cuts in. The third is then never heard, and '1', which has no
        // letter clip, leaves M playing.
        app.Wait(talker.numbers[1].Length + 0.2);
        talker.PlayAlphabet('M');
        talker.PlayAlphabet('1');
        app.Wait(3);
        Assert.Equal(["voice/numbers/1", "voice/numbers/2", "voice/letters/m"], app.Sounds());

        AudioClip[][] situations =
        [
            talker.onVideoDownload, talker.onExitingApp, talker.onMainSceneOpened_Solo, talker.onParentalControlsOpen, talker.onUpdateAvailable,
            talker.onNoInternetConnection, talker.OnClosingApp, talker.onCorrectAnswer, talker.onWrongAnswer, talker.onWinPopup,
        ];
        Assert.All(situations, lines => Assert.True(lines.Length > 1));

        talker.PlayWin();
        // Clears the list while the win line may still sound. Switching the sounds off must then
        // both stop that line and keep the new ones from starting.
        app.Sounds();
        UserSettings.Instance!.SetSoundsVal(false);
        for (var i = 0; i < 8; i++) CommonAudios.PlayCorrectAudio();
        Assert.Empty(Sounding.Concat(app.Sounds()));
    });

    [Fact]
    public void The_narrator_and_the_effects_outlive_a_scene_but_fall_silent_when_it_is_left() => Fresh.Run(static () =>
    {
        using var app = Start();
        Talker.Instance.PlayAudio(Sounds.Voice("rewards/win-some"));
        OtherAudioSources.Instance.PlayCheer();
        app.Step();
        Assert.Equal(["cheer", "win-some"], Sounding);

        // The line is begun while the new scene is being built, so it survives the change that
        // ends the earlier voice and the cheer.
        app.Load("Next", scene => Talker.Instance.PlayAudio(Sounds.Voice("numbers/1")));
        Assert.Equal(["1"], Sounding);
        app.Step();
        app.Load("Quiet", _ => { });
        Assert.Empty(Sounding);
        Assert.True(Talker.Instance.IsAlive && OtherAudioSources.Instance.IsAlive);

        // Only a line begun as the change is asked for runs on; what the scene was already saying ends with it.
        Talker.Instance.PlayAudio(Sounds.Voice("numbers/2"));
        SceneLoader.Register("Later", _ => { });
        // Ask marks the moment of the request. Of what begins after it only the narrator's line is
        // carried over; the cheer is cut although it too came later.
        SceneLoader.Ask();
        OtherAudioSources.Instance.PlayCheer();
        Talker.Instance.PlayAudio(Sounds.Voice("numbers/3"));
        app.Step();
        SceneLoader.Load("Later");
        app.Step();
        Assert.Equal(["3"], Sounding);
        // A carried line is spared for one change only, so this load silences it.
        app.Load("Quiet", _ => { });
        Assert.Empty(Sounding);
    });

    // A child who cannot read hears the name of what was tapped; the menu's own sounds still end with the menu.
    [Theory]
    [InlineData(Shell.Hub, "GameWordplay")]
    [InlineData(Shell.Wheel, "Join Dots")]
    public void A_name_tapped_on_the_way_out_is_heard_to_its_end_in_the_next_scene(Shell shell, string choice) =>
        Fresh.Run(static (shell, choice) =>
        {
            using var app = Pilot.Start(shell);
            string menu = app.SceneName;
            if (shell == Shell.Hub) app.TapBubble(choice);
            else app.TapCabin(choice);
            var name = Talker.Instance.audioSource.Clip!;
            float end = Time.Now + name.Length;
            app.WaitUntil("the next scene", () => app.SceneName != menu);
            // Stops 0.15 seconds before the name should end. The wait of 0.3 further down then
            // lands 0.15 seconds after it, so both sides of the end are checked.
            app.Wait(end - Time.Now - 0.15);
            Assert.Contains(name.Name, Sounding);
            Assert.DoesNotContain(Sounding, clip => clip is "hub" or "fairground");
            // Carried holds the clip only while it plays on, and must be cleared at its end.
            Assert.Equal(name, Talker.Instance.Carried);
            app.Wait(0.3);
            Assert.DoesNotContain(name.Name, Sounding);
            Assert.Null(Talker.Instance.Carried);
        }, shell, choice);

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1.5)]
    public void A_held_button_comes_back_even_when_its_prompt_is_cut_short(bool cut, double freeAt) => Fresh.Run(static (cut, freeAt) =>
    {
        var next = new Button();
        using var app = Start(next);
        Talker.Instance.HeldButton = next;
        Talker.Instance.PlayAudio([Sounds.Voice("numbers/1"), Sounds.Voice("numbers/2")]);
        app.Wait(0.5);
        if (cut) Talker.Instance.Stop();
        // Half a second has passed already, so this lands 0.1 seconds before freeAt and the next
        // wait 0.1 seconds after it. In the cut case Stop comes at 0.5 and the button is back at
        // 1.5, a second later.
        app.Wait(freeAt - 0.6);
        Assert.False(next.Interactable);
        app.Wait(0.2);
        Assert.True(next.Interactable);
    }, cut, freeAt);

    [Fact]
    public void A_controller_follows_the_language_the_layers_and_the_sound_switch() => Fresh.Run(static () =>
    {
        var controller = new AudioController
        {
            AudioFiles = [AudioComponent.Music("tune", "music/calm"), AudioComponent.Sound("one", "voice/numbers/1")],
        };
        using var app = Start(controller);
        var completed = 0;
        // The cached clip is not used yet: in the starting language the trigger below still plays
        // the controller's own "1". The music "calm" sounds without any trigger.
        AudioController.AudioClips["one"] = Sounds.Voice("letters/u");
        controller.TriggerAudio("one", () => completed++);
        Assert.Equal(["1", "calm"], Sounding);
        Assert.Equal(0, completed);
        app.Wait(Sounds.Voice("numbers/1").Length + 0.05);
        Assert.Equal(1, completed);

        var saved = LocalDataManager.Instance.SaveData;
        (saved.CurrentLanguage, saved.AudioLayerToggle[AudioController.EAudioLayer.Music]) = ("Spanish", false);
        // Raising this makes the controller take up the new language and layers, after which "one"
        // finds the cached clip under its key.
        ConfigManager.OnAudioCacheSuccess!();
        controller.TriggerAudio("one");
        // With its layer off the tune makes no sound, yet its callback runs at once and the count
        // goes to 2. With the sound switch off, further down, the callback does not come at all.
        controller.TriggerAudio("tune", () => completed++);
        Assert.Equal(["u"], Sounding);
        Assert.Equal(2, completed);

        UserSettings.Instance!.SetSoundsVal(false);
        controller.TriggerAudio("one", () => completed++);
        app.Wait(3);
        Assert.Equal(2, completed);
    });

    [Fact]
    public void A_bound_object_sounds_once_however_often_its_controller_is_rebuilt() => Fresh.Run(static () =>
    {
        var bell = new Image().On("Bell").Sized(200);
        var entry = AudioComponent.Sound("", "sfx/bell");
        (entry.Event, entry.BoundObjects) = (UIEventType.PointerClick, [bell.Object]);
        using var app = Start(new AudioController { AudioFiles = [entry] });
        Scene.Active.Canvas.Add(bell);
        // Makes the controller set itself up again; a second binding left on the bell would play
        // it twice for one tap.
        ConfigManager.OnAudioCacheSuccess!();
        app.Step();
        app.Tap("Bell");
        Assert.Equal(["sfx/bell"], app.Sounds());
    });

    [Fact]
    public void The_hub_music_goes_on_where_it_paused_and_starts_over_when_the_hub_opens_again() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        var music = BackGroundMusic.Instance!.bgMusicSource;
        app.Wait(3);
        app.GoTo("Town");
        app.Wait(2);
        var paused = music.Position;
        Assert.False(music.IsPlaying);
        Assert.True(paused > 3);

        app.LeaveTo();
        // Coming back from a game resumes at the paused position, whereas asking for the hub while
        // in it starts the music from the beginning.
        Assert.InRange(music.Position, paused, paused + 1);
        GameSceneChanger.Instance.ChangeScene(AppConstants.MAIN_SCENE);
        app.WaitUntil("the music starts over", () => music.Position < 1, seconds: 2);

        UserSettings.Instance!.SetBGMusicVal(false);
        GameSceneChanger.Instance.ChangeScene(AppConstants.MAIN_SCENE);
        app.Wait(2);
        Assert.False(music.IsPlaying);
    });
}
