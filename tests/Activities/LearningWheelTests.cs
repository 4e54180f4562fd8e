/*
 * Turns the wheel of topics by its rim and checks which panel opens, what its pictures say, and
 * how the piano and its tunes behave. The swipe helpers wait for the wheel to settle and return
 * the topic of the one open panel, so a test can swipe and compare in a single line. Pitch is
 * measured from the samples that the mixer gives out, since every piano key plays the same clip at
 * a different speed or pitch and its name tells nothing. The last test builds a bare scene where a
 * button takes the place of the rim.
 */
using Lumo.Game.LearningWheel;
using Topic = Lumo.Game.LearningWheel.ELearningWheelActivities;

namespace Lumo.Tests;

public class LearningWheelTests
{
    static readonly Vector2 Grip = new(640, 140);

    static Pilot Open()
    {
        var app = Pilot.Open("MusicActivity");
        AwaitTopic(app);
        return app;
    }

    /// <summary>
    /// Fails unless exactly one panel is open, so each use also checks that the previous topic has
    /// closed.
    /// </summary>
    static Topic OpenTopic(Pilot app) =>
        Assert.Single(app.FindAll<LearningWheelActivity>(), topic => topic.IsPanelActive).ActivityName;

    static Topic AwaitTopic(Pilot app)
    {
        // No cabin is selected until the wheel has settled, and the panel needs a moment more to
        // open.
        app.WaitUntil("a cabin is selected", () => RollerCoasterCabin.SelectedCabin is not null);
        app.Wait(0.3);
        return OpenTopic(app);
    }

    /// <summary>
    /// A negative distance brings the next topic and a positive one the previous. At the default
    /// 0.12 seconds, 150 pixels is a quick flick of 1250 pixels a second.
    /// </summary>
    static Topic Swipe(Pilot app, float distance, double seconds = 0.12)
    {
        app.Press(Grip);
        app.Move(Grip + new Vector2(distance, 0), seconds);
        app.Release();
        return AwaitTopic(app);
    }

    /// <summary>Taps a key and returns the lowest strong tone that the speakers play, in semitones from middle C.</summary>
    static double Heard(Pilot app, int key)
    {
        // A note still ringing would blend into the measurement, so it waits for silence and
        // throws away the first recording.
        app.WaitUntil("all is quiet", () => !Mixer.Sounding.Any());
        app.Listen(0.6);
        app.Tap($"Keyboard/{key}");
        var sound = app.Listen(0.35);
        // Tries pitches from -8.0 to 23.9 semitones in steps of a tenth.
        var levels = Enumerable.Range(-80, 320).Select(step => (Semitones: step / 10.0, Level: Level(step / 10.0))).ToList();
        var strong = levels.Max(tone => tone.Level) / 4;
        // An overtone can be louder than the note itself, so the loudest pitch overall may be the
        // wrong one. This goes to the lowest pitch with at least a quarter of the greatest level,
        // then picks the peak within the next 1.2 semitones. A tone at 0 with a stronger overtone
        // at 12 still gives about 0.
        return levels.SkipWhile(tone => tone.Level < strong).Take(12).MaxBy(tone => tone.Level).Semitones;

        double Level(double semitones)
        {
            // The angle per sample for this pitch: 261.63 Hz is middle C, and 12 semitones double
            // it to 523.26 Hz.
            var turn = Math.Tau * 261.63 * Math.Pow(2, semitones / 12) / Mixer.SampleRate;
            var sum = Complex.Zero;
            // Correlates the sound with that pitch. Samples of two channels alternate, so 2 * i
            // picks one channel; taking every fourth frame cuts the work to a quarter while turn *
            // i keeps the true phase.
            for (var i = 0; i < sound.Length / 2; i += 4) sum += Complex.FromPolarCoordinates(sound[2 * i], turn * i);
            return sum.Magnitude;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_plays_twice_from_either_menu_and_one_escape_makes_one_scene_change(bool fromWheel) => Fresh.Run(static fromWheel =>
    {
        using var app = Pilot.Start(fromWheel ? Shell.Wheel : Shell.Hub);
        foreach (var background in new[] { "park-sunset", "park-night" })
        {
            // Back always ends on MainScene here, so the second round has to return to the wheel's
            // menu before it can tap a cabin.
            app.GoTo(fromWheel ? "MainMenu" : "MainScene");
            if (fromWheel) app.TapCabin("Learning");
            else app.TapBubble("MusicActivity");
            app.WaitForScene("MusicActivity");
            Assert.Equal(Topic.Piano, AwaitTopic(app));
            app.Tap("Keyboard/1");
            Assert.Contains("sfx/piano-c4", app.Sounds());

            Assert.Equal(Topic.Vehicle, Swipe(app, 150));
            Assert.Equal($"art/backdrops/{background}", app.Picture("Place"));
            app.Sounds();
            app.Tap("bus");
            app.Tap("bus");
            // Two quick taps on the same picture give one word, not two.
            Assert.Equal(["voice/words/bus"], app.Sounds());

            List<string> loaded = [];
            // Subscribed just before the escape, so the list holds only the scene changes that it
            // causes.
            SceneLoader.Loaded += scene => loaded.Add(scene.Name);
            app.Back();
            app.Wait(4);
            Assert.Equal(["MainScene"], loaded);
        }
    }, fromWheel);

    [Fact]
    public void The_rim_brings_every_topic_in_turn_and_each_picture_says_its_name() => Fresh.Run(static () =>
    {
        using var app = Open();
        // Two full rounds of twelve. Piano is the last topic, so the first swipe wraps to topic 0.
        // Pictures are tapped on turns 0 to 10 only: turn 11 is the piano, and later turns repeat
        // topics already heard.
        for (var turn = 0; turn < 24; turn++)
        {
            var topic = (Topic)(turn % 12);
            Assert.Equal(topic, Swipe(app, -150));
            if (turn >= 11) continue;

            var pictures = app.Find(topic.ToString()).Children;
            Assert.InRange(pictures.Count, 8, 26);
            app.Sounds();
            foreach (var picture in pictures) app.Tap(picture);
            // As many different clips as pictures means that none is silent and no two share a
            // name.
            Assert.Equal(pictures.Count, app.Sounds().Distinct().Count());
        }

        Assert.Equal([Topic.Vehicle, Topic.Food], [Swipe(app, 150), Swipe(app, 150)]);
    });

    [Fact]
    public void A_short_or_slow_drag_settles_on_the_nearest_cabin_and_nothing_opens_under_the_finger() => Fresh.Run(static () =>
    {
        using var app = Open();
        // Too short for a flick, so the wheel falls back to where it was.
        Assert.Equal(Topic.Piano, Swipe(app, -80));
        // At about 350 pixels a second this is no flick either, but it carries the rim two cabins
        // on, from Piano past Alphabets.
        Assert.Equal(Topic.DomesticAnimals, Swipe(app, -520, seconds: 1.5));

        app.Drag(Grip, Grip + new Vector2(40, 0));
        // The finger stays down for 1.5 seconds without letting go, and all panels must stay shut
        // until the release.
        app.Press(Grip);
        app.Move(Grip + new Vector2(30, 0));
        app.Wait(1.5);
        Assert.DoesNotContain(app.FindAll<LearningWheelActivity>(), topic => topic.IsPanelActive);
        app.Release();

        Assert.Equal(Topic.DomesticAnimals, AwaitTopic(app));
        Assert.Equal(Topic.Alphabets, Swipe(app, 150));
        app.Sounds();
        app.Tap("Alphabets/Z");
        Assert.Equal(["voice/letters/z"], app.Sounds());
        Assert.Equal(("Z", "#3262ff"), (app.Text("Alphabets/Z"), app.Find<Image>("Alphabets/Z").Color.ToHtml()));
    });

    [Fact]
    public void The_piano_is_in_tune_in_the_chosen_key_and_scale() => Fresh.Run(static () =>
    {
        using var app = Open();
        AssertScale(0, 2, 4, 5, 7, 9, 11, 12);

        // Nine semitone steps lead from C to A. The keyboard then starts on the A below middle C,
        // which is 9 - 12 = -3.
        for (var taps = 0; taps < 9; taps++) app.Tap("Key");
        for (var taps = 0; taps < 4; taps++) app.Tap("Keys/Scale");
        Assert.Equal(("A", "Major Pentatonic"), (app.Text("Key"), app.Text("Keys/Scale")));
        AssertScale(-3, -1, 1, 4, 6, 9);

        // Six taps in all bring the list of scales round to Major.
        app.Tap("Keys/Scale");
        app.Tap("Keys/Scale");
        Assert.Equal("Major", app.Text("Keys/Scale"));

        void AssertScale(params int[] semitones)
        {
            // The number of keys follows the scale: eight for major, six for the pentatonic.
            Assert.Equal(semitones.Length, app.FindAll<PianoKey>().Count);
            // Keys are named from 1. The tolerance of 0.15 semitones leaves room for the tenth
            // steps in which Heard measures.
            foreach (var (index, expected) in semitones.Index()) Assert.Equal(expected, Heard(app, index + 1), 0.15);
        }
    });

    [Fact]
    public void A_slide_plays_every_key_with_at_most_nine_notes_in_the_air_and_none_with_sound_off() => Fresh.Run(static () =>
    {
        using var app = Open();
        app.Sounds();
        app.Press("Keyboard/1");
        app.Move("Keyboard/8");
        app.Move("Keyboard/1");
        app.Release();
        // Eight keys on the way up and seven on the way back; the key where the finger turns does
        // not sound twice.
        Assert.Equal(Enumerable.Repeat("sfx/piano-c4", 15), app.Sounds());
        Assert.Equal(9, app.Find("Music").Children.Count);

        // Long enough for the earlier notes to go. With sound off a key still sends up its note,
        // but plays no clip.
        app.Wait(1.2);
        UserSettings.Instance!.isSoundsOn = false;
        app.Tap("Keyboard/3");
        Assert.Equal((0, 1), (app.Sounds().Count, app.Find("Music").Children.Count));
    });

    [Fact]
    public void A_tune_ends_when_its_page_or_its_topic_is_left() => Fresh.Run(static () =>
    {
        using var app = Open();
        Assert.False(app.Shows("Previous"));
        app.Tap("Next");
        app.Tap("tune-twinkle");
        Assert.True(TunePlays());

        // Leaving the page stops the tune. This page is the last, so Next is hidden.
        app.Tap("Next");
        Assert.Equal((false, false, true), (TunePlays(), app.Shows("Next"), app.Shows("Instruments")));
        Assert.Contains("music_activity/selected/instruments", ServicesRig.Events());

        app.Tap("Previous");
        app.Tap("tune-boat");
        // The second way to leave a tune: the page stays as it is, but the wheel moves to another
        // topic.
        Swipe(app, -150);
        Assert.False(TunePlays());

        static bool TunePlays() => Mixer.Sounding.Any(clip => clip.Name.StartsWith("tune-"));
    });

    [Fact]
    public void The_one_button_variant_steps_through_the_topics_and_passes_a_missing_one() => Fresh.Run(static () =>
    {
        // Only two topics get a panel. From Piano the button wraps to Alphabets, then reaches
        // DomesticAnimals, which has none: the label still moves on and no panel opens.
        using var app = Pilot.Bare(scene => scene.Canvas
            .With(new[] { Topic.Piano, Topic.Alphabets }.Select(topic =>
                new LearningWheelActivity { ActivityName = topic, Thumbnail = Art.Star }.On($"{topic}")))
            .With(new LearningActivityController { SwitchButton = scene.Canvas.Add(Buttons.Pill("Switch", "", Palette.Blue)) }));
        app.Wait(0.3);
        Assert.Equal(Topic.Piano, OpenTopic(app));
        app.Tap("Switch");
        app.Wait(0.3);
        Assert.Equal(Topic.Alphabets, OpenTopic(app));
        app.Tap("Switch");
        app.Wait(0.3);
        Assert.Equal("DomesticAnimals", app.Text("Switch"));
        Assert.DoesNotContain(app.FindAll<LearningWheelActivity>(), topic => topic.IsPanelActive);
    });
}
