/*
 * Plays the quiz scenes through a Pilot, which taps, drags and lets game time pass, then checks
 * what was heard, shown and saved. Solve wins one round by choosing its moves from the scene's
 * name, with AskedCard, Turn and MatchShadow as its steps. Bodies handed to Fresh.Run are static
 * lambdas, so theory values reach them as arguments and not by capture. Sounds and Logged hand
 * over what has gathered since they were last called, so a bare call to either marks where
 * listening begins. The stubs near the end drive the game's round cycle without a real scene.
 */
using Lumo.Game.Blocks;
using Lumo.Game.Memory;
using Lumo.Game.NSReward;
using Lumo.Game.PictureQuiz;
using Lumo.Game.Trivia;
using Lumo.Game.WordPlay;

namespace Lumo.Tests;

public class QuizTests
{
    /// <summary>Plays one round by what is on the screen, as a child would.</summary>
    static void Solve(Pilot app)
    {
        app.Wait(0.6);
        switch (app.SceneName)
        {
            case "GameWordplay":
                // Letters are searched anew for each slot, after the drag before it has taken
                // effect. First throws when no letter fits, so an unsolvable board fails here and
                // not later in SeeWin.
                foreach (var slot in app.FindAll<ShadowObject>()) app.Drag(app.FindAll<ColoredObject>().First(t => t.Letter == slot.GetText()), slot);
                break;
            case "GameTrivia":
                app.Tap(AskedCard(app));
                break;
            case "GamePuzzle":
                // With the 0.6 above, the pieces get 2.2 seconds to come to rest, since a piece
                // still in flight cannot be grabbed.
                app.Wait(1.6);
                foreach (var piece in app.FindAll<AnswerScript>()) app.Drag(piece, piece.target!);
                break;
            case "GameMemory":
                // Sorting by picture name puts the two tiles of a pair next to each other: b, a,
                // b, a is turned as a, a, b, b. The order is fixed before the first tap, so tiles
                // that change during play do not disturb it.
                foreach (var tile in app.FindAll<MemoryTile>().OrderBy(tile => tile.spriteRenderer.Sprite!.Name)) Turn(app, tile);
                break;
            default:
                // A blocks round has two shadows to fill, so it takes two matches.
                for (var round = 0; round < 2; round++) MatchShadow(app);
                break;
        }
    }

    /// <summary>
    /// Cuts the five characters of "Find " off the heading and looks up the rest in lower case, so
    /// "Find Cow" leads to the word "cow" and from there to the card with its picture.
    /// </summary>
    static SceneObject AskedCard(Pilot app) =>
        app.FindPicture(Vocabulary.Get(app.Text("Heading")["Find ".Length..].ToLowerInvariant()).PictureName);

    static void Turn(Pilot app, MemoryTile tile)
    {
        app.Tap(tile);
        app.Wait(0.5);
    }

    /// <summary>
    /// Pairs each answer with each shadow and drags the first pair that shares a sprite. The
    /// Silhouette test passes over shadows already filled, so a second call finds the other match,
    /// and the decoy is left out because its sprite equals no shadow's.
    /// </summary>
    static void MatchShadow(Pilot app)
    {
        app.Wait(0.5);
        var (answer, shadow) = app.FindAll<BlocksAnswer>()
            .SelectMany(answer => app.Find<GameBlocks>().shadows.Select(shadow => (answer, shadow)))
            .First(pair => pair.shadow.Silhouette && pair.shadow.Sprite == pair.answer.picture.Sprite);
        app.Drag(answer, shadow);
    }

    /// <summary>
    /// A win pays 5, so six wins make 30. The same 30 must stand in the profile, in the scene's own
    /// record and in the sum over all games, which shows that no other game was credited as well.
    /// </summary>
    [Theory]
    [InlineData("GameWordplay", false)]
    [InlineData("GameTrivia", true)]
    [InlineData("GameTrivia", false)]
    [InlineData("GamePuzzle", true)]
    [InlineData("GamePuzzle", false)]
    [InlineData("GameMemory", true)]
    [InlineData("GameMemory", false)]
    [InlineData("GameBlocks", true)]
    [InlineData("GameBlocks", false)]
    public void Six_wins_pay_coins_and_points_and_the_fifth_brings_a_reward(string scene, bool sound) => Fresh.Run(static (scene, sound) =>
    {
        using var app = Pilot.Open(scene);

        // The bubble's name and the first prompt, begun with the sound on, are heard out first.
        app.Wait(2.5);
        UserSettings.Instance!.isSoundsOn = sound;
        // Drops the clips heard during the opening; otherwise they would count as sounds in the
        // rows that play with sound off.
        app.Sounds();
        for (var win = 1; win <= 6; win++)
        {
            Solve(app);
            app.SeeWin();
            // The reward covers the fifth win and has to be taken before the sixth round can be
            // played.
            if (win == 5) app.TakeReward();
        }

        // Music is left out of the count. With sound on at least one other clip must be heard,
        // with sound off none at all.
        Assert.Equal(sound, app.Sounds().Exists(clip => !clip.StartsWith("music/")));
        app.Tap("Navigation");
        // Records are read only once the main scene stands, so that whatever is written on leaving
        // is included.
        app.WaitForScene("MainScene");

        var records = app.SavedRecords();
        var scores = new Dictionary<string, int>
        {
            ["GameWordplay"] = records.wordplay.score,
            ["GameTrivia"] = records.trivia.score,
            ["GamePuzzle"] = records.puzzle.score,
            ["GameMemory"] = records.memory.score,
            ["GameBlocks"] = records.block.score,
        };
        Assert.Equal((30, 30, 30), (records.profile.coins, scores[scene], records.games.Sum(game => game.score)));
        Assert.Equal(1, app.SavedRewards());
    }, scene, sound);

    [Fact]
    public void A_win_that_cannot_be_saved_on_a_full_disk_says_so_in_the_log() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameWordplay");
        // Set after the scene has opened, so that only writes from here on fail. The bare Logged
        // call then clears earlier lines.
        FileFaults.DiskFull = true;
        app.Logged();
        Solve(app);
        app.SeeWin();
        string profile = Path.Combine(Device.DataFolder, "profile.dat");
        Assert.Contains(app.Logged(), line => line.StartsWith($"Could not save {profile}: No space left on device"));
        // The win was shown to the child, yet its five coins did not reach the disk.
        Assert.Equal(0, app.SavedProfile().coins);
    });

    [Fact]
    public void Trivia_repeats_its_question_pays_once_and_frees_next_with_sound_off() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameTrivia");
        app.Wait(24);
        // The first asking and two repeats fit into 24 seconds.
        Assert.Equal(3, app.Sounds().Count(clip => clip == "voice/quizzes/find"));

        var right = AskedCard(app);
        // A wrong card comes first: the first tap receiver that does not hold the asked picture.
        // The right card is then tapped twice, and the 5 coins below show that the second tap paid
        // nothing.
        app.Tap(app.FindAll<TapReceiver>().First(card => !right.IsWithin(card.Object)));
        app.Tap(right);
        app.Tap(right);
        app.SeeWin();
        Assert.Equal(5, app.SavedProfile().coins);

        app.Wait(3);
        // Sound goes off while the game is running, so Next must come free without a spoken
        // question to wait for.
        UserSettings.Instance!.isSoundsOn = false;
        app.Tap("Next");
        app.Wait(1.5);
        Assert.True(app.Find<Button>("Next").Interactable);
    });

    /// <summary>
    /// A question is two clips, "find" and the word, at about a second each. At 1.5 seconds after
    /// the tap Next is therefore still locked with sound on but already free without it; at 2.1
    /// seconds it is free in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Trivias_next_waits_for_the_question_to_be_asked_and_without_sound_for_its_lock(bool sound) => Fresh.Run(static sound =>
    {
        using var app = Pilot.Open("GameTrivia");
        UserSettings.Instance!.isSoundsOn = sound;
        app.Wait(3);
        var next = app.Find<Button>("Next");
        app.Tap("Next");
        app.Wait(1.5);
        Assert.Equal(!sound, next.Interactable);
        app.Wait(0.6);
        Assert.True(next.Interactable);
    }, sound);

    // The narrator gives each clip of a question a second, and a few words last longer than that.
    [Fact]
    public void Trivias_next_is_held_until_the_longest_word_has_been_spoken() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameTrivia");
        app.Wait(3);
        var next = app.Find<Button>("Next");
        var longest = Resources.List("voice/words").Select(AudioClip.Named).MaxBy(clip => clip.Length)!;
        // Guards the test itself: were the longest word no longer than a second, the times below
        // could not tell its real length from the usual one.
        Assert.InRange(longest.Length, 1.15, 3);

        Talker.Instance.PlayAudio([app.Find<GameTrivia>().findAudioClip, longest]);
        // Checks 0.08 seconds before and after the expected end. For a word of 1.2 seconds Next is
        // still locked at 2.12 and free at 2.28.
        app.Wait(1 + longest.Length - 0.08);
        Assert.False(next.Interactable);
        app.Wait(0.16);
        Assert.True(next.Interactable);
    });

    [Fact]
    public void Leaving_keeps_the_play_time_of_trivia_but_not_of_a_game_that_saves_at_its_wins() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameTrivia");
        app.Wait(5);
        app.LeaveTo();
        // The upper bound leaves room for the time that opening and leaving the scene add to the
        // five seconds.
        Assert.InRange(app.SavedRecords().trivia.GetThisWeekTime(), 5, 7);

        app.GoTo("GameMemory");
        app.Wait(5);
        app.LeaveTo();
        // Memory writes its record when a round is won, and no round was won here.
        Assert.Equal(0, app.SavedRecords().memory.GetThisWeekTime());
    });

    [Fact]
    public void A_piece_cannot_be_taken_in_flight_and_fits_only_its_own_place() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GamePuzzle");
        var pieces = app.FindAll<AnswerScript>();
        // Pressed straight after opening, while the pieces are still flying in. The release below
        // matters too, as the finger would otherwise stay down through the wait.
        app.Press(pieces[0]);
        Assert.DoesNotContain(pieces, piece => piece.grabbed);
        app.Release();

        app.Wait(2);
        var waitingAt = pieces[0].Object.Position;
        // A flick of a hundredth of a second onto another piece's place; the piece must end up
        // where it was waiting.
        app.Drag(pieces[0].Object.ScreenPosition, pieces[1].target!, seconds: 0.01);
        Assert.False(pieces[0].isAttached);
        Rig.Near(waitingAt, pieces[0].Object.Position);
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_memory_board_fits_and_a_tile_left_open_does_not_spoil_the_next(int width, int height) => Fresh.Run(static (width, height) =>
    {
        using var app = Pilot.Open("GameMemory", size: (width, height));
        for (var round = 1; round < 19; round++)
        {
            var tiles = app.FindAll<MemoryTile>();
            // Tiles come in pairs, so the number grows on every second round: 4 in rounds 1 and 2,
            // 6 in rounds 3 and 4, up to 20 in rounds 17 and 18.
            Assert.Equal(round + 2 + round % 2, tiles.Count);
            app.AssertWithinReach(tiles.Select(tile => tile.Object));
            // One tile is left face up as the board is skipped, so the game has to forget it
            // before the next board.
            Turn(app, tiles[0]);
            app.Wait(1);
            app.Tap("Next");
            app.Step();
        }

        Assert.False(app.Shows("Next"));
        // Looked up again, because the tiles gathered in the loop belong to boards that are gone.
        var (first, other) = (app.FindAll<MemoryTile>()[0], app.FindAll<MemoryTile>()[2]);
        Turn(app, first);
        Turn(app, other);
        app.Wait(1);
        // Neither picture may be left showing after the two turns, so Solve begins with no tile
        // open.
        Assert.False(app.Shows(first.spriteRenderer) || app.Shows(other.spriteRenderer));
        Solve(app);
        app.SeeWin();
    }, width, height);

    [Fact]
    public void The_decoy_of_blocks_matches_nothing() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameBlocks");
        // Relies on the first answer found being the decoy. After one true match exactly one
        // silhouette must remain; had the decoy fitted, none would be left and the round would
        // have paid.
        var decoy = app.Find<BlocksAnswer>();
        MatchShadow(app);
        foreach (var shadow in app.Find<GameBlocks>().shadows) app.Drag(decoy, shadow);
        app.Wait(2);
        Assert.Single(app.Find<GameBlocks>().shadows, shadow => shadow.Silhouette);
        Assert.Equal(0, app.SavedProfile().coins);
    });

    [Theory]
    [InlineData("wordplay")]
    [InlineData("trivia")]
    [InlineData("memory")]
    [InlineData("blocks")]
    public void A_list_has_whole_groups_that_are_drawn_in_turn_and_a_picture_and_a_voice_for_each_word(string list) => Fresh.Run(static list =>
    {
        var words = Vocabulary.List(list);
        Assert.True(words.Count >= 60 && words.Count % 5 == 0 && words.Distinct().Count() == words.Count);
        Assert.All(words, word => Assert.True(word.Voice.Length > 0.2f && word.Picture.Drawing is not null, word.Text));

        var (draw, twelve) = (new GroupDraw(), Enumerable.Range(0, 12).ToList());
        // Dividing by five turns a drawn number into its group: 0 to 4 is group 0, 5 to 9 is group
        // 1. The leftover 10 and 11 would give 2, so the expected row also shows that an
        // incomplete group is not drawn.
        Assert.Equal([0, 1, 0, 1, 0], Enumerable.Range(0, 5).Select(_ => draw.From(twelve) / 5));
    }, list);

    // The five quiz scenes, which share the cycle of rounds, coins and rewards.
    static readonly string[] QuizScenes = ["GameWordplay", "GameTrivia", "GamePuzzle", "GameMemory", "GameBlocks"];

    public static TheoryData<string> Quizzes => [.. QuizScenes];

    /// <summary>
    /// Adds two scenes that give rewards too but are not part of the test of the coins.
    /// </summary>
    public static TheoryData<string> Rewarding => [.. QuizScenes, "Math", "BalloonPopping"];

    [Theory]
    [MemberData(nameof(Rewarding))]
    public void A_scene_that_rewards_finds_every_gift_picture_with_its_own_provider(string scene) => Fresh.Run(static scene =>
    {
        using var app = Pilot.Open(scene);
        // The provider sits on the same object as GameReward, so a gift picture missing from this
        // scene's own assets is found even when another scene has it.
        var provider = app.Find<GameReward>().Get<IAsset>()!;
        Assert.All(Constants_Rewards.ReadGifts(), gift => Assert.NotNull(provider.GetAsset<Sprite>(gift.fileName!)));
    }, scene);

    [Theory]
    [MemberData(nameof(Quizzes))]
    public void A_tap_on_the_coins_leads_to_the_town_and_is_counted(string scene) => Fresh.Run(static scene =>
    {
        using var app = Pilot.Open(scene);
        app.Wait(1);
        app.Tap("Coins");
        app.WaitForScene("Town");
        Assert.Single(ServicesRig.Events(), entry => entry == "external_events/selected/coins_clicked");
    }, scene);

    [Fact]
    public void A_counter_stays_reached_until_reset_and_a_check_answers_once_past_its_maximum()
    {
        var pace = new Counter(2);
        List<bool> reached = [];
        for (var i = 0; i < 3; i++)
        {
            pace.IncrementCounter();
            reached.Add(pace.IsCounterReached());
        }

        pace.ResetCounter();
        // With a maximum of 2 the counts 1, 2, 3 answer false, true, true: going past the maximum
        // still counts as reached, and only the reset clears it.
        Assert.Equal([false, true, true, false], [.. reached, pace.IsCounterReached()]);

        var check = new Counter(2);
        // CheckCounter counts and tests in one call. With a maximum of 2 the third call answers
        // true and starts the count again, so the sixth does too.
        Assert.Equal([false, false, true, false, false, true], Enumerable.Range(0, 6).Select(_ => check.CheckCounter()));
    }

    /// <summary>
    /// Runs the callback at once, so that a win goes on to what follows it within the same call to
    /// Complete.
    /// </summary>
    sealed class Popup : Component, IWin
    {
        public void ShowPopup(Action? a) => a?.Invoke();

        public Steps HidePopup(Action? callback)
        {
            yield break;
        }
    }

    /// <summary>
    /// Has no picture to give and drops whoever subscribes to loaded, so nothing can wait for that
    /// event and be woken.
    /// </summary>
    sealed class Unloaded : Component, IAsset
    {
        public event Action? loaded { add { } remove { } }

        public void Load() { }

        public T? GetAsset<T>(string name) where T : class => null;
    }

    /// <summary>
    /// Counts the rounds begun, to show that a win without a reward still leads to a new one.
    /// </summary>
    sealed class Rounds : Lumo.Game.Game
    {
        public int count;

        public override void NewGame()
        {
            count++;
            base.NewGame();
        }
    }

    [Fact]
    public void With_no_reward_to_give_every_fifth_win_goes_straight_on_and_the_count_starts_again() => Fresh.Run(static () =>
    {
        var (reward, game) = (new NoReward(), new Rounds { next = new SceneObject("Next").With(new Button()) });
        using var app = Pilot.Bare(scene => scene.Add(new SceneObject("Activity")).With(new Popup(), reward, new Unloaded(), game));
        for (var win = 1; win <= 10; win++)
        {
            game.Complete();
            // Written after Complete returns, so "load" standing before "4" means that the reward
            // was asked for during the fourth win. The second five repeat the pattern, which shows
            // that a failed reward does not hold up the count.
            reward.calls.Add($"{win}");
        }

        Assert.Equal(10, game.count);
        Assert.Equal(["1", "2", "3", "load", "4", "reward", "5", "6", "7", "8", "load", "9", "reward", "10"], reward.calls);
    });
}
