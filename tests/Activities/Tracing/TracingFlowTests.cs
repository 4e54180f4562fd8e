/*
 * Follows whole visits to the tracing activity: choosing a shape, winning, moving on, taking the
 * reward and leaving. Most steps go through the Pilot and its tracing helpers, which wait until
 * the board accepts strokes before a finger touches it. Scene names, loaded scenes, logged lines
 * and the saved profile show whether each step led where it should.
 */
using Lumo.Tracing;

namespace Lumo.Tests;

public class TracingFlowTests
{
    [Fact]
    public void Five_letters_pay_coins_and_the_last_ones_reward_is_given_before_the_table_returns() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("TracingMain");
        app.Choose("v");
        // These are the last five small letters, so the fifth win also ends the category and the
        // table has to come back after it.
        foreach (char letter in "vwxyz")
        {
            app.WaitForShape($"{letter}");
            app.TraceShape();
            app.SeeWin();
        }

        // Three seconds after the last win the board must still be there, since the reward has not
        // been taken; only TakeReward lets the table return.
        app.Wait(3);
        Assert.Equal("Game", app.SceneName);
        app.TakeReward();
        app.WaitForScene("TracingMain");
        app.WaitUntil("the small letters are shown again", () => app.CanTap("z-26"));

        app.LeaveTo();
        Assert.Equal(25, app.SavedProfile().coins);
        Assert.Null(Scene.Find(ShapesManager.LowerCase));
    });

    /// <summary>
    /// Both runs share one data folder: the first merely starts and closes the game, so the second
    /// is no longer a first run and CheckAd answers true. The win on L must then lead to M and not
    /// skip a letter.
    /// </summary>
    [Fact]
    public void After_the_first_run_a_win_still_moves_on_by_exactly_one_letter() => Fresh.Runs(
        static data => Pilot.Start(data: data).Dispose(),
        static data =>
        {
            using var app = Pilot.Open("TracingMain", data: data);
            Assert.True(GameManager.CheckAd());
            app.Choose("L");
            app.TraceShape();
            app.SeeWin();
            app.Wait(5);
            Assert.Equal("M", app.Board.shape!.GetTitle());
        });

    [Theory]
    [InlineData("MainScene")]
    [InlineData("MainMenu")]
    public void The_arrows_step_through_a_category_and_back_leads_out_the_way_in(string menu) => Fresh.Run(static menu =>
    {
        using var app = Pilot.Open("TracingMain", menu == "MainMenu" ? Shell.Wheel : Shell.Hub);
        app.Choose("1");
        app.Tap("Previous");
        app.WaitForShape("0");
        Assert.False(app.Shows("Previous"));
        app.Tap("Next");
        app.WaitForShape("1");

        // Loads are recorded from here on, and the waits of two seconds leave time for a stray
        // extra load to show up in the list.
        List<string> loaded = [];
        SceneLoader.Loaded += scene => loaded.Add(scene.Name);
        app.LeaveTo("TracingMain");
        app.Wait(2);
        app.LeaveTo(menu);
        app.Wait(2);
        Assert.Equal(["TracingMain", menu], loaded);

        app.GoTo("TracingMain");
        // A tile's name ends in its place counted from one: the digits begin at 0, so 10 is the
        // eleventh. It is also the last, so Next leads back to the table.
        app.Tap("10-11");
        app.WaitForScene("Game");
        app.WaitForShape("10");
        app.Tap("Next");
        app.WaitForScene("TracingMain");
    }, menu);

    [Fact]
    public void The_board_opened_with_nothing_chosen_says_so_and_can_be_left() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        Log.Verbose = true;
        SceneLoader.Load("Game");
        app.Wait(1);
        Assert.Contains(app.Logged(), line => line.Contains("You have to start the game from the Main scene"));
        // With no shape on the board, a drag across it must do no harm and leaving must still
        // work.
        app.Drag(Screen.Center, Screen.Center + new Vector2(0, 100));
        app.LeaveTo("TracingMain");
    });

    [Fact]
    public void The_effects_follow_the_music_switch_and_the_voice_does_not() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("TracingMain");
        app.Choose("T");
        UserSettings.Instance!.SetBGMusicVal(false);
        app.Sounds();
        app.TraceShape();
        // The list must match exactly: with the music switch off, a full trace may leave the
        // spoken letter and no effect.
        Assert.Equal(["voice/letters/t"], app.Sounds());
    });
}
