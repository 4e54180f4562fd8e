/*
 * Tests the test tools themselves: that Pilot reaches what can be tapped and refuses what cannot,
 * and that Pilot, Monkey and Script turn a fault into a PilotException which names its cause. Most
 * scenes are built by hand on Pilot.Bare, with Tile as the button whose action a test chooses, so
 * the only faults to find are those planted here.
 */
namespace Lumo.Tests;

public class PilotTests
{
    static Image Tile(string name, Action clicked) =>
        new Image(Sprite.White).On(name).Sized(200).With(new Button { Clicked = clicked });

    [Fact]
    public void A_tap_scrolls_to_its_target_and_is_refused_under_a_cover() => Fresh.Run(static () =>
    {
        List<int> tapped = [];
        using var app = Pilot.Bare(scene =>
        {
            // Twenty tiles 220 apart make the row 4400 wide, while the list shows 900. Tile 19
            // sits at 110 + 19 * 220 = 4290, so it can be tapped only after scrolling, and Tile 2
            // at 550 only after scrolling back.
            var row = new SceneObject("Row").Pivoted(Anchor.Left).At(Anchor.Left).Sized(4400, 200).With(
                Enumerable.Range(0, 20).Select(i => Tile($"Tile {i}", () => tapped.Add(i)).At(Anchor.Left, 110 + i * 220)));
            scene.Canvas.Add(new Image().On("List").Sized(900, 220)
                .With(new ScrollView { Content = row, Horizontal = true }, new Mask(), row));
        });

        app.Tap("Tile 19");
        app.Tap("Row/Tile 2");
        Assert.Equal([19, 2], tapped);
        Assert.False(app.Shows("Tile 19"));

        // The cover goes in last and catches the pointer, so the tap must fail and name what is in
        // the way.
        Scene.Active.Canvas.Add(new Image { CatchesPointer = true }.On("Cover").Stretched());
        Assert.Contains("Canvas/Cover", Assert.Throws<PilotException>(() => app.Tap("Tile 2")).Message);
    });

    [Fact]
    public void Leaving_in_silence_lets_only_the_line_begun_on_the_way_out_run_on() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare(scene => scene.Add(new UserSettings()));
        // The order matters: a line begun after Ask belongs to the way out and may be carried
        // over.
        SceneLoader.Ask();
        Talker.Instance.PlayAudio(Sounds.Voice("rewards/win-some"));
        app.LeaveInSilence();
        Assert.NotNull(Talker.Instance.Carried);

        // A looping sound on an object that outlives its scene never falls silent by itself, so
        // leaving has to report it.
        SceneObject.Spawn(new SceneObject("Stray").With(new KeepAcrossScenes(), new AudioSource(Sounds.Voice("numbers/1")) { Loop = true }))
            .Get<AudioSource>()!.Play();
        Assert.Contains("numbers/1", Assert.Throws<PilotException>(app.LeaveInSilence).Message);
    });

    [Fact]
    public void A_callback_that_throws_and_a_missing_picture_fail_the_run() => Fresh.Run(static () =>
    {
        // Held without "using", because Dispose is itself the call expected to throw at the end.
        var app = Pilot.Bare(scene => scene.Canvas.Add(Tile("Trap", () => throw new InvalidOperationException("sprung"))));
        Assert.Contains("sprung", Assert.Throws<PilotException>(() => app.Tap("Trap")).Message);

        // Asking for a missing picture does not throw here; the miss is kept and reported when the
        // pilot is disposed.
        Sprite.Named("art/nothing");
        Assert.Contains("art/nothing", Assert.Throws<PilotException>(app.Dispose).Message);
    });

    /// <summary>
    /// Two runs share one data folder: the first stores the monkey's record and the first line of
    /// its fault, the second plays the record on a fresh lock and must meet the same fault.
    /// </summary>
    [Fact]
    public void The_record_of_a_monkey_replays_the_fault_it_found() => Fresh.Runs(
        static data =>
        {
            using var app = OpenCombinationLock();
            var monkey = new Monkey(app, "Lock", seed: 3);
            var found = Assert.Throws<PilotException>(() => monkey.Play(minutes: 1.9));
            File.WriteAllLines(Path.Combine(data, "replay"), monkey.Record);
            File.WriteAllText(Path.Combine(data, "fault"), found.Message.Split('\n')[0]);
        },
        static data =>
        {
            using var app = OpenCombinationLock();
            var replayed = Assert.Throws<PilotException>(() => new Script(app, TextWriter.Null).Play(Path.Combine(data, "replay")));
            Assert.Contains(File.ReadAllText(Path.Combine(data, "fault")), replayed.Message);
        });

    [Fact]
    public void A_monkey_fails_on_a_link_that_no_gate_stood_before() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        app.Load("Links", scene => scene.Canvas.Add(Tile("Store", () => Links.Open("https://example.org/store"))));
        var found = Assert.Throws<PilotException>(() => new Monkey(app, "Links", seed: 1).Play(minutes: 1));
        Assert.Contains("'https://example.org/store' opened without a gate passed first", found.Message);
    });

    // Three small buttons that jump about. Pressing them in order throws.
    static Pilot OpenCombinationLock()
    {
        string pressed = "";
        var app = Pilot.Bare();
        app.Load("Lock", scene =>
        {
            // The letters start at -100, 0 and 100, and at 40 wide they do not overlap.
            foreach (char letter in "abc") scene.Canvas.Add(Tile($"{letter}", () => Press(letter)).Sized(40).At((letter - 'b') * 100, 0));
        });
        return app;

        void Press(char letter)
        {
            // The button moves before the check, so each press changes where the next must go.
            // Only the last three letters count: "ababc" opens the lock, "abac" does not.
            app.Find($"{letter}").At(Rng.Range(-300f, 300f), Rng.Range(-200f, 200f));
            if ((pressed += letter).EndsWith("abc")) throw new InvalidOperationException("opened");
        }
    }
}
