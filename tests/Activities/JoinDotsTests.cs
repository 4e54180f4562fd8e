/*
 * Plays the join-the-dots scene through a Pilot, which taps and drags as a player would, and
 * checks linking, winning, paging and saving. The static properties look up the live puzzle and
 * manager on every access, so they need an open scene and follow whichever puzzle is on show. Some
 * tests play the scene's own pictures; others call Show first to put in small squares with known
 * corners and labels. Each body is a static lambda, so theory values are handed to Fresh.Run as
 * arguments instead of being captured.
 */
using Lumo.Game.Dots;
using Lumo.Game.Dots.New;

namespace Lumo.Tests;

public class JoinDotsTests
{
    static IReadOnlyList<Dot> Dots => PuzzleObject.Instance!.Dots;

    static JoinDotsActivityManager Activity => JoinDotsActivityManager.Instance!;

    static string Shown => Activity.GetCurrentPuzzle()!.Puzzle.ImageUrl;

    /// <summary>
    /// The index wraps round the ring: with four dots, At(4) is dot 0 again.
    /// </summary>
    static Vector2 At(int dot) => Dots[dot % Dots.Count].Object.ScreenPosition;

    /// <summary>
    /// Takes one point more than there are dots, so the drag ends where it began and closes the
    /// ring: 0, 1, 2, 3, 0 for a square.
    /// </summary>
    static void JoinAll(Pilot app) => app.Drag(Enumerable.Range(0, Dots.Count + 1).Select(At), speed: 1500);

    static void Show(Pilot app, params GameData.JoinCharacterPuzzle[] puzzles)
    {
        JoinDotsNavigation.instance!.SetData([.. puzzles], Activity.audioSource);
        app.Step(5);
    }

    /// <summary>
    /// The corners follow each other round the ring, so dots 0 and 1 share a side while 0 and 2 lie
    /// on a diagonal. Labels count on from a zero-based start: 2 with letters begins at C, 4 with
    /// numbers begins at 5.
    /// </summary>
    static GameData.JoinCharacterPuzzle Square(string picture, bool isFree = true, bool hasLetters = false, int start = 0) => new(
        picture, [new(-150, 150), new(150, 150), new(150, -150), new(-150, -150)],
        hasLetters ? GameData.JoinElementPuzzleTypes.AlphabetPuzzle : GameData.JoinElementPuzzleTypes.NumberPuzzle, start, isFree);

    [Theory]
    [InlineData(false, "MainScene")]
    [InlineData(true, "MainMenu")]
    public void A_closed_ring_pays_and_back_leads_to_the_menu_that_opened_it(bool wheel, string menu) => Fresh.Run(static (wheel, menu) =>
    {
        using var app = wheel ? Pilot.Start(Shell.Wheel) : Pilot.Open("JoinDotsActivity");
        if (wheel) app.TapCabin("Join Dots");
        app.WaitForScene("JoinDotsActivity");
        app.Wait(2);
        // Both are read before joining, because a win brings the next puzzle and Shown and Dots
        // would then describe that one.
        var (first, count) = (Shown, Dots.Count);
        // Reading the sounds also empties the list, so the check below hears only the drag.
        app.Sounds();

        JoinAll(app);
        // The whole sequence is compared, so the closing link back to the first dot must not speak
        // a number again.
        Assert.Equal(Enumerable.Range(1, count).Select(n => $"voice/numbers/{n}"), app.Sounds().Where(clip => clip.StartsWith("voice/numbers")));
        app.WaitUntil("the trail is back on the first dot", () => MoveSparkle.Instance!.isCompleted, seconds: 3);
        Rig.Near(Dots[0].Object.Position, MoveSparkle.Instance!.trailPS.Object.Position);
        app.SeeWin();
        app.Wait(0.5);
        Assert.NotEqual(first, Shown);
        Assert.Empty(app.FindAll<Body>());

        app.LeaveTo(menu);
        Assert.Equal((5, 5), (app.SavedProfile().coins, app.SavedRecords().dot.score));
    }, wheel, menu);

    [Fact]
    public void Every_picture_can_be_solved_and_is_named_and_every_fifth_earns_a_reward() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("JoinDotsActivity");
        var words = Vocabulary.List("join-dots");
        var first = Shown;
        for (var wins = 1; wins <= words.Count; wins++)
        {
            app.Wait(0.5);
            // No two dots may stand closer than 76 on the screen, or a finger could not tell them
            // apart.
            Assert.All(Dots, dot => Assert.DoesNotContain(Dots, other =>
                other != dot && Vector2.Distance(dot.Object.ScreenPosition, other.Object.ScreenPosition) < 76));
            // Single fails if the picture matches no word, or more than one.
            var word = words.Single(word => Shown.EndsWith($"/{word.PictureName}"));
            app.Sounds();

            JoinAll(app);
            app.Wait(1);
            Assert.Equal(Shown, app.Picture("Page/Picture"));
            Assert.Contains(word.Voice.Path, app.Sounds());
            app.SeeWin();
            if (wins % 5 == 0) app.TakeReward();
        }
        app.Wait(1);
        // After as many wins as there are words the first picture must be back, with five coins
        // for each win and none added by the rewards.
        Assert.Equal((first, 5 * words.Count), (Shown, app.SavedProfile().coins));
    });

    [Fact]
    public void Only_the_next_dot_links_and_only_links_leave_lines() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("JoinDotsActivity");
        Show(app, Square("missing", hasLetters: true, start: 2));
        Assert.Equal("CDEF", string.Concat(Dots.Select(dot => dot.ObjectKey)));

        // The first drag skips dot 1 and the second starts on a dot that is not the current one,
        // so neither may link anything.
        app.Drag(At(0), At(2));
        app.Drag(At(3), At(1));
        Assert.Empty(app.FindAll<TexturedLine>());
        Assert.Equal(Dot.State.Next, Dots[1].CurrentState);

        // The tap links 0 to 1. The drag then links 1 to 2 and lets go halfway to 3, so two lines
        // stay and the unfinished piece leaves none.
        app.Tap(At(1));
        app.Drag([At(1), At(2), (At(2) + At(3)) / 2]);
        Assert.Equal([Dot.State.Joined, Dot.State.Joined, Dot.State.Current, Dot.State.Next], Dots.Select(dot => dot.CurrentState));
        Assert.Equal(2, app.FindAll<TexturedLine>().Count);
        // Previous does nothing now, and says so by being greyed, not by vanishing.
        Assert.False(app.Shows("Hand") || app.CanTap("Previous"));
        Assert.True(app.Shows("Previous"));

        app.Tap(At(3));
        app.Tap(At(0));
        // Lines come in the order they were joined. For the last one, i is 3 and (3 + 1) % 4 gives
        // dot 0, where the ring closes.
        foreach (var (i, line) in app.FindAll<TexturedLine>().Index())
        {
            Rig.Near(Dots[i].Object.Position, line.From);
            Rig.Near(Dots[(i + 1) % 4].Object.Position, line.To);
        }

        app.WaitUntil("the picture is revealed", () => PuzzleObject.Instance!.RevealImage.Object.IsActive);
        Assert.Empty(app.Texts().Intersect(Dots.Select(dot => dot.ObjectKey)));
        app.Wait(1);
        var balloons = app.FindAll<Body>();
        // Balloons have world positions while taps need screen ones, hence the conversion. One tap
        // must remove just one of the ten.
        app.Tap(Camera.Main.WorldToScreen(balloons.MaxBy(balloon => balloon.Object.Position.Y)!.Object.Position));
        Assert.Equal((10, 9), (balloons.Count, app.FindAll<Body>().Count));
        app.SeeWin();
    });

    [Fact]
    public void Pages_wrap_free_ones_first_and_a_release_can_restart_one_with_sound_off() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("JoinDotsActivity");
        Show(app, Square("locked", isFree: false), Square("free", start: 4));
        // The free puzzle was passed second but is shown first.
        Assert.Equal(("free", "5"), (Shown, Dots[0].ObjectKey));
        // Previous on the first page wraps to the last, and Next on the last wraps back to the
        // first.
        app.Tap("Previous");
        Assert.Equal("locked", Shown);
        app.Tap("Next");
        app.Step(5);

        // With this set, letting go after linking 0 to 1 starts the same puzzle afresh: dot 0 is
        // current again and the line is gone.
        Activity.RefreshOnMouseUp = true;
        UserSettings.Instance!.SetSoundsVal(false);
        app.Sounds();
        app.Drag(At(0), At(1));
        app.Step(5);
        Assert.Equal(("free", Dot.State.Current), (Shown, Dots[0].CurrentState));
        Assert.Empty(app.Sounds());
        Assert.Empty(app.FindAll<TexturedLine>());
    });
}
