/*
 * Plays the word game by dragging letter tiles onto the slots of a word, and checks the reading
 * aloud, the pay, the dealing and the layout. Slots and WordShown read the word from the slots on
 * screen, and Spell uses them to solve whatever word was dealt. To force a certain word, a test
 * replaces allDataProperties with a single entry and taps Next, which must be unlocked by then.
 */
using Lumo.Game.WordPlay;

namespace Lumo.Tests;

public class WordPlayTests
{
    static List<ShadowObject> Slots(Pilot app) => app.FindAll<ShadowObject>();

    static string WordShown(Pilot app) => string.Concat(Slots(app).Select(slot => slot.GetText()));

    static void Spell(Pilot app)
    {
        // The tiles need this moment after a word is laid out before they are dragged or their
        // places are read.
        app.Wait(0.6);
        // Tiles are looked up afresh for each slot, because placed ones drop out; in a word with a
        // doubled letter, such as bee, the second slot then gets the other tile.
        foreach (var slot in Slots(app)) app.Drag(app.FindAll<ColoredObject>().First(tile => tile.Letter == slot.GetText()), slot);
    }

    [Fact]
    public void A_spelt_word_is_read_out_and_pays_five_coins_and_five_points() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameWordplay");
        var word = WordShown(app).ToLowerInvariant();
        Assert.Equal(Vocabulary.Get(word).Picture.Path, app.Picture("Card"));

        Spell(app);
        // Sounds made while the tiles were placed are discarded, so the list read after the win
        // begins with the first letter spoken. Take then keeps one sound per letter and the word
        // itself; whatever follows is ignored.
        app.Sounds();
        app.SeeWin();
        Assert.Equal([.. word.Select(letter => $"voice/letters/{letter}"), $"voice/words/{word}"], app.Sounds().Take(word.Length + 1));
        // Exactly one text on the screen may parse as a number, and that is the score.
        Assert.Equal("5", Assert.Single(app.Texts(), text => int.TryParse(text, out _)));
        app.WaitUntil("another word is laid out", () => app.FindAll<ColoredObject>().Count > 0);

        app.LeaveTo();
        Assert.Equal((5, 5), (app.SavedProfile().coins, app.SavedRecords().wordplay.score));
    });

    [Fact]
    public void A_wrong_tile_springs_back_and_next_is_locked_for_a_moment() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameWordplay");
        app.Wait(0.6);
        var first = Slots(app)[0];
        var wrong = app.FindAll<ColoredObject>().First(tile => tile.Letter != first.GetText());
        var home = wrong.Object.Position;
        app.Drag(wrong, first);
        app.Wait(0.5);
        Rig.Near(home, wrong.Object.Position);
        Assert.Contains(app.Sounds(), sound => sound.StartsWith("sfx/wrong"));

        app.Tap("Next");
        var second = WordShown(app);
        // This tap goes to the button's place on the screen because the button is locked now. It
        // must change nothing, so the second word stays.
        app.Tap(app.Find("Next").ScreenPosition);
        Assert.Equal((false, second, 0), (first.IsAlive, WordShown(app), app.SavedProfile().coins));
    });

    [Fact]
    public void A_word_with_a_space_and_a_sign_that_has_no_voice_can_still_be_won() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameWordplay");
        // With one entry in the list, Next can deal only this word.
        app.Find<WordPlayAssets>().allAssets.allDataProperties = [new("x-r ay", "none", "x-ray")];
        app.Tap("Next");
        app.Step();
        var xs = Slots(app).ConvertAll(slot => slot.Object.Position.X);
        // Counting the hyphen as a slot, the r is slot 2 and the space comes right after it, so
        // the wider gap shows between slots 2 and 3.
        Assert.Equal(2.2f, xs[3] - xs[2], 0.01f);
        Spell(app);
        app.SeeWin();
    });

    [Fact]
    public void Short_words_never_start_with_their_tiles_already_in_order() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("GameWordplay");
        foreach (var word in new[] { "pig", "bee" })
        {
            app.Find<WordPlayAssets>().allAssets.allDataProperties = [new(word, "none", word)];
            // The order is random, so one deal proves little. A plain shuffle puts pig in order
            // once in 6 deals and would pass 30 rounds only about 0.4 per cent of the time; for
            // bee, whose two e's are alike, it is once in 3.
            for (var round = 0; round < 30; round++)
            {
                app.WaitUntil("Next may be tapped", () => app.Find<Button>("Next").Interactable);
                app.Tap("Next");
                app.Wait(0.6);
                // Sorting by X gives the letters as a child reads them, from left to right,
                // whatever order FindAll returns.
                var dealt = string.Concat(app.FindAll<ColoredObject>().OrderBy(tile => tile.Object.Position.X).Select(tile => tile.Letter));
                Assert.Equal(word.ToUpperInvariant(), WordShown(app));
                Assert.NotEqual(WordShown(app), dealt);
            }
        }
    });

    /// <summary>
    /// One wide and one 4:3 screen, since the room beside a long word differs between them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_longest_words_fit_with_tiles_large_enough_to_hold(int width, int height) => Fresh.Run(static (width, height) =>
    {
        using var app = Pilot.Open("GameWordplay", size: (width, height));
        foreach (var word in new[] { "penguin", "crocodile" }.Select(Vocabulary.Get))
        {
            app.Find<WordPlayAssets>().allAssets.allDataProperties = [new(word.Capitalised, word.Id, word.PictureName)];
            app.WaitUntil("Next may be tapped", () => app.Find<Button>("Next").Interactable);
            app.Tap("Next");
            app.Wait(0.6);
            Assert.Equal(word.Text.ToUpperInvariant(), WordShown(app));
            app.AssertWithinReach(app.FindAll<ShadowObject>().Select(slot => slot.Object).Concat(app.FindAll<ColoredObject>().Select(tile => tile.Object)));
        }
    }, width, height);
}
