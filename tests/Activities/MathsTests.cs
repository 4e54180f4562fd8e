/*
 * Plays the four number games as a child would: the pictures in the trays are counted, the answer
 * is worked out from them, and the matching option is tapped. Choose opens a game from its card,
 * and Answer and Offered together find the right option without asking the game for it. Two
 * further tests look below the screen: one draws many problems to check their ranges, and one runs
 * only the win popup with a reward that has nothing to give. Random draws are seeded where a test
 * depends on them.
 */
using Lumo.Game.MathGame;

namespace Lumo.Tests;

public class MathsTests
{
    static void Choose(Pilot app, string game)
    {
        app.Tap(game);
        app.WaitUntil("the options are offered", () => app.FindAll<Option>().Count == 3);
        app.Wait(0.6);
    }

    static List<CountablePicture> Pictures(Pilot app, string tray) => [.. app.Find(tray).GetAllInChildren<CountablePicture>()];

    /// <summary>
    /// Single also proves that the right answer is offered, and only once.
    /// </summary>
    static Option Offered(Pilot app, string answer) => app.FindAll<Option>().Single(option => option.GetCurrentAnswer() == answer);

    /// <summary>Worked out from the pictures, as a child would.</summary>
    static string Answer(Pilot app, string game)
    {
        // Counting has one tray, the others two. Comparing gives the sign that stands between
        // them, so 3 on the left and 5 on the right give "<".
        if (game == "Counting") return $"{Pictures(app, "Group").Count}";
        var (left, right) = (Pictures(app, "Left").Count, Pictures(app, "Right").Count);
        return game switch
        {
            "Adding" => $"{left + right}",
            "Taking away" => $"{left - right}",
            _ => left > right ? ">" : left < right ? "<" : "=",
        };
    }

    static string Count(Pilot app, CountablePicture picture)
    {
        app.Tap(picture);
        app.Wait(0.3);
        return app.Text(picture);
    }

    /// <summary>
    /// Logged is the part of the analytics event name that differs from game to game. Adding
    /// appears twice so that its voices are checked with sound on and off.
    /// </summary>
    static readonly (string Game, string Logged, bool SoundOn)[] Games =
        [("Adding", "add", true), ("Adding", "add", false), ("Taking away", "sub", false), ("Comparing", "compare", false),
            ("Counting", "math_count", false)];

    // Over several seeds, since the next round's answer may stand where the last one did.
    public static IEnumerable<object[]> Wins =>
        from row in Games from seed in Enumerable.Range(1, 8) select new object[] { row.Game, row.Logged, row.SoundOn, seed };

    /// <summary>
    /// Five rows with eight seeds each make forty cases.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wins))]
    public void Five_right_answers_pay_once_each_and_bring_a_reward(string game, string logged, bool soundOn, int seed) =>
        Fresh.Run(static (game, logged, soundOn, seed) =>
    {
        using var app = Pilot.Open("Math", seed: seed);
        UserSettings.Instance!.SetSoundsVal(soundOn);
        // The gain is compared with this count, so the test does not rely on starting from none.
        var rewards = app.SavedRewards();
        app.Sounds();
        Choose(app, game);
        for (var win = 1; win <= 5; win++)
        {
            var right = Offered(app, Answer(app, game));
            // Counting a picture first must not disturb the answer that follows.
            app.Tap(app.FindAll<CountablePicture>()[0]);
            app.Tap(right);
            app.Wait(0.3);
            Rig.Near(app.Find("Slot").Position, right.Object.Position);
            // This tap and the one after the popup opens hit the spot of an option already chosen.
            // The coin check below fails if either pays again.
            app.Tap(right.Object.ScreenPosition);
            app.WaitUntil("the win popup shows", () => app.Shows("WinPopup"));
            app.Tap(right.Object.ScreenPosition);
            app.SeeWin();
            if (win == 5) app.TakeReward();
            app.Wait(1.6);
            // Five coins a win, so 25 at the end; the reward itself adds none.
            Assert.Equal(5 * win, app.SavedProfile().coins);
        }

        Assert.Equal(rewards + 1, app.SavedRewards());
        Assert.Equal(soundOn, app.Sounds().Exists(sound => sound.StartsWith("voice/")));
        Assert.Contains($"math/selected/{logged}_sub_category", ServicesRig.Events());
        app.Back();
        // The first Back only closes the game and returns to the cards. LeaveTo presses Back
        // again, so it has to wait until the scene changer has uncovered them.
        app.WaitUntil("the menu is back", () => app.Shows("Adding") && !GameSceneChanger.Instance.IsCovering);
        app.LeaveTo();
    }, game, logged, soundOn, seed);

    [Fact]
    public void Pictures_are_counted_together_row_by_row_or_after_their_pairs_have_gone() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Math", seed: 3);
        Choose(app, "Adding");
        Assert.True(app.Shows("Hand"));
        var (left, right) = (Pictures(app, "Left")[0], Pictures(app, "Right")[0]);
        app.Sounds();
        // The taps happen in the order written: the count runs on from the left tray to the right,
        // and a picture already counted keeps its number and stays silent.
        Assert.Equal(["1", "2", "1"], [Count(app, left), Count(app, right), Count(app, left)]);
        Assert.Equal(["voice/numbers/1", "voice/numbers/2"], app.Sounds().Where(sound => sound.StartsWith("voice/")));
        Assert.False(app.Shows("Hand"));

        // A tap between the popup and the next question must not count towards that question.
        app.Tap(Offered(app, Answer(app, "Adding")));
        app.SeeWin();
        app.FindAll<CountablePicture>().ForEach(picture => app.Tap(picture.Object.ScreenPosition));
        // The same picture objects serve the next question, so a vanished number on the old one
        // shows that it has begun.
        app.WaitUntil("the next question starts", () => !left.ShowsNumber);
        Assert.Equal(0, app.Find<MathManager>().GetIncrementedCount());

        app.Tap("Back");
        Choose(app, "Comparing");
        // Here each tray is counted by itself, so both first taps give 1 where adding gave 1 and
        // 2.
        Assert.Equal(["1", "1"], [Count(app, Pictures(app, "Left")[0]), Count(app, Pictures(app, "Right")[0])]);

        app.Tap("Back");
        Choose(app, "Taking away");
        // Worked out now, because the loop below empties the right tray and a later count would
        // give another sum.
        var answer = Answer(app, "Taking away");
        Assert.Single(app.FindAll<CountablePicture>().DistinctBy(picture => picture.Get<Image>()!.Sprite));
        // Each pass takes away a pair, one picture from each tray, until the right tray is empty.
        // With 5 and 3, three passes leave 2.
        while (Pictures(app, "Right") is [.., var last])
        {
            app.Tap(last);
            app.Tap(Pictures(app, "Left")[^1].Object.ScreenPosition);
            app.Wait(0.3);
        }

        // With an answer of 0 no picture would be left to count, and taking the last one below
        // would throw.
        Assert.NotEqual("0", answer);
        // Counting what remains ends on the answer, so the number on the last picture is compared.
        Assert.Equal(answer, Pictures(app, "Left").Select(picture => Count(app, picture)).ToList()[^1]);
    });

    [Fact]
    public void A_second_card_opens_no_second_game_and_a_wrong_option_stays_and_pays_nothing() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Math");
        app.Tap("Counting");
        // Taps the place of the second card straight after the first, while the game is still
        // opening.
        app.Tap(app.Find("Adding").ScreenPosition);
        app.Wait(1.2);
        var wrong = app.FindAll<Option>().First(option => option.GetCurrentAnswer() != Answer(app, "Counting"));
        // Noted before the tap, to check that the option has come back after its wrong try.
        var place = wrong.face.Position;
        app.Tap(wrong);
        app.Wait(2);
        Rig.Near(place, wrong.face.Position);
        Assert.Contains(app.Sounds(), sound => sound.StartsWith("sfx/wrong"));
        Assert.Equal((3, 0, false), (app.FindAll<Option>().Count, app.SavedProfile().coins, app.Shows("WinPopup")));
    });

    [Theory]
    [InlineData(MathOperator.ADD, 2, 10)]
    [InlineData(MathOperator.SUB, 0, 8)]
    public void Sums_keep_to_their_range_and_offer_the_answer_among_three_different_numbers(MathOperator kind, int least, int most) =>
        Fresh.Run(static (kind, least, most) =>
    {
        Rng.Seed(1);
        // The operator travels through Fresh.Run as an int and is turned back here.
        var problems = Enumerable.Range(0, 500).Select(_ => Problem.Draw((MathOperator)kind)).ToList();
        // Equality with the full range proves two things: no answer falls outside it, and each
        // value in it turns up. For adding that is the nine values 2 to 10.
        Assert.Equal(Enumerable.Range(least, most - least + 1), problems.Select(problem => int.Parse(problem.answer)).Distinct().Order());
        // Except also drops duplicates, so two remain only if both wrong numbers differ from the
        // answer and from each other. 4, 7, 4 with the answer 7 would leave one.
        Assert.All(problems, problem => Assert.Equal(2, problem.DrawnNumbers.Except([problem.answer]).Count()));
        // The answer must turn up in each of the three places, or a child could learn where to
        // tap.
        Assert.Equal([0, 1, 2], problems.Select(problem => problem.DrawnNumbers.IndexOf(problem.answer)).Distinct().Order());
    }, (int)kind, least, most);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_fullest_trays_fit_the_screen_with_pictures_large_enough_to_tap(int width, int height) =>
        Fresh.Run(static (width, height) =>
    {
        using var app = Pilot.Open("Math", size: (width, height));
        Choose(app, "Adding");
        foreach (var tray in app.FindAll<ItemManager>())
        {
            tray.ResetPanels();
            var room = tray.Object.ScreenRect;
            // The union equals the screen only if the tray does not stick out of it.
            Assert.Equal(Screen.Rect, Screen.Rect.Union(room));
            Assert.All(tray.GetItems(9).Select(picture => picture.Object.ScreenRect), place =>
                Assert.True(place.Width >= 76 && room.Contains(place.Min) && room.Contains(place.Max)));
        }
    }, width, height);

    /// <summary>
    /// Adds nothing to Manager; it lets the test call OnComplete without a game behind it.
    /// </summary>
    sealed class Questions : Manager;

    [Fact]
    public void With_no_reward_to_give_every_win_after_the_fourth_asks_for_one_again() => Fresh.Run(static () =>
    {
        var (reward, game) = (new NoReward(), new Questions());
        using var app = Pilot.Bare(scene =>
        {
            var confetti = scene.Add(Celebrations.Confetti());
            scene.Add(new SceneObject("Activity")).With(WinPopup.Create(scene, confetti), reward, game);
        });

        for (var win = 1; win <= 6; win++)
        {
            game.OnComplete();
            app.SeeWin();
            // Written after the popup closes, so calls made during a win stand before its number.
            reward.calls.Add($"{win}");
        }

        // A load comes before the first win ends and again during the fourth, and the fifth asks
        // for the reward. Reward returns false, so the sixth win asks again instead of waiting for
        // the tenth.
        Assert.Equal(["load", "1", "2", "3", "load", "4", "reward", "5", "reward", "6"], reward.calls);
    });
}
