/*
 * Plays the balloon game through a Pilot, which taps and waits as a player would, and checks its
 * counting, sounds, reward and end. Choose picks a category and returns the game once its target
 * shows; Pop then taps as many right or wrong balloons as asked, and Completed counts the finished
 * items. The tests rest on five right pops finishing one item. Inputs go through Fresh.Run as
 * arguments, because a static lambda cannot capture them.
 */
using Lumo.Game.BalloonPop;

namespace Lumo.Tests;

public class BalloonPopTests
{
    static BalloonManager Choose(Pilot app, string category)
    {
        app.Tap(category);
        app.WaitUntil("the game shows", () => app.Shows("Target"));
        return app.Find<BalloonManager>();
    }

    static int Completed(Pilot app) => app.FindAll<OptionType>().Count(option => option.IsThisOptionCompleted());

    static void Pop(Pilot app, BalloonManager game, int count, bool right = true)
    {
        for (var i = 0; i < count; i++)
        {
            // Looked up anew for each pop and again at each check of the wait, so the tap goes to
            // a balloon that has just passed both tests: the wanted kind of answer, and a place
            // where nothing covers it.
            Balloon? balloon = null;
            app.WaitUntil("such a balloon is in reach", () => (balloon = game.balloonContainer.GetAllInChildren<Balloon>().FirstOrDefault(
                one => game.IsCorrectAnswer(one.GetCurrentAnswer()) == right && IsInReach(one.Object))) is not null, seconds: 60);
            app.Tap(balloon!.Object.ScreenPosition);
        }

        // With a margin, since it rises a little before the finger lands.
        static bool IsInReach(SceneObject balloon) => balloon.ScreenPosition is { Y: > 20 and < 450 } point
            && UIEvents.HitTest(point - new Vector2(0, 8))?.IsWithin(balloon) == true && UIEvents.HitTest(point)?.IsWithin(balloon) == true;
    }

    [Theory]
    [InlineData("Colours", "color", 10, false)]
    [InlineData("Capitals", "alphabet", 26, false)]
    [InlineData("Small letters", "smallalphabet", 26, false)]
    [InlineData("Numbers", "number", 10, false)]
    [InlineData("Shapes", "shape", 8, false)]
    [InlineData("Fruit", "fruit", 8, false)]
    [InlineData("Fruit", "fruit", 8, true)]
    public void Five_pops_of_every_item_win_a_reward_and_return_to_the_menu(string category, string logged, int items, bool soundOn) =>
        Fresh.Run(static (category, logged, items, soundOn) =>
    {
        using var app = Pilot.Open("BalloonPopping");
        UserSettings.Instance!.SetSoundsVal(soundOn);
        var rewards = app.SavedRewards();
        var game = Choose(app, category);
        for (var done = 0; done < items; done++)
        {
            app.Wait(0.5);
            Assert.Equal(done, Completed(app));
            var lastSaid = app.Sounds().LastOrDefault(sound => sound.StartsWith("voice/"));
            // With the sound on, the last voice line must be the clip of the item now asked for.
            // With it off the two must differ, which holds too when no voice was heard and
            // lastSaid is null.
            Assert.Equal(soundOn, lastSaid == game.GetCurrentCorrectAnswer().audioClip.Path);
            Pop(app, game, 5);
        }

        app.SeeWin();
        app.TakeReward();
        app.WaitUntil("the menu is back", () => app.Shows(category));
        Assert.Equal((rewards + 1, 0), (app.SavedRewards(), app.SavedProfile().coins));
        Assert.Contains($"balloon_popping/selected/{logged}_sub_category", ServicesRig.Events());
        app.LeaveTo();
    }, category, logged, items, soundOn);

    /// <summary>
    /// Four pops before going back and four after make eight, so a count kept across the visits
    /// would already have finished an item. The wrong pop adds nothing and takes nothing away: the
    /// next right one is the fifth and completes it.
    /// </summary>
    [Fact]
    public void The_count_of_right_pops_survives_a_wrong_pop_but_not_going_back() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("BalloonPopping");
        Pop(app, Choose(app, "Fruit"), 4);
        app.Tap("Back");
        var game = Choose(app, "Fruit");
        Pop(app, game, 4);
        Pop(app, game, 1, right: false);
        Assert.Equal((0, "sfx/wrong1"), (Completed(app), app.Sounds()[^1]));
        Pop(app, game, 1);
        Assert.Equal(1, Completed(app));
    });

    [Fact]
    public void A_game_is_won_once_and_its_end_leaves_the_next_game_alone() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("BalloonPopping");
        var game = app.Find<BalloonManager>();
        var whole = game.answersOf;
        // Cuts the category to its first item, so that five pops win. The earlier delegate is held
        // in a local because the new one calls it; reading the field there would make it call
        // itself.
        game.answersOf = type => whole(type)[..1];
        Choose(app, "Numbers");
        Pop(app, game, 5);

        // The popup keeps a finger away, so these pops are made directly.
        app.Wait(1);
        for (var i = 0; i < 5; i++) game.OnBalloonTapped(app.Find<Balloon>(), _ => { });
        Assert.Single(app.Sounds(), sound => sound.StartsWith("voice/narrator/win"));

        app.Back();
        app.SeeWin();
        Choose(app, "Shapes");
        // Leaves time for anything still pending from the won game to show itself by changing the
        // scene or opening the reward over the new one.
        app.Wait(5);
        Assert.Equal(("BalloonPopping", true, false), (app.SceneName, app.Shows("Target"), app.Find<GameReward>().isShowing));
    });
}
