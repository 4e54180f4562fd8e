/*
 * Opens the boards of the classroom and checks what the narrator says for each key and picture.
 * OpenBoard enters a board by its card, Said taps one thing and returns the word spoken, and Leave
 * goes back by way of the menu. Said depends on reading the sounds twice, as a read takes away
 * what was heard so far.
 */
using Lumo.Game.Classroom;

namespace Lumo.Tests;

public class ClassroomTests
{
    /// <summary>
    /// One name serves three places: "Alphabet" opens AlphabetCard, and in lower case it is the end
    /// of the intro's path and part of the logged event.
    /// </summary>
    static Pilot OpenBoard(string board)
    {
        var app = Pilot.Open("ActivityClassroom");
        app.Tap($"{board}Card");
        app.Wait(1);
        Assert.Contains($"voice/classroom/{board.ToLowerInvariant()}", app.Sounds());
        Assert.Contains($"activity_classroom/selected/{board.ToLowerInvariant()}_sub_category", ServicesRig.Events());
        return app;
    }

    /// <summary>The last step of the path of the one line that a tap makes the narrator say.</summary>
    static string Said(Pilot app, Piloting.Target target)
    {
        // Drops the sounds heard before the tap; an older voice line would make the check for a
        // single one fail.
        app.Sounds();
        app.Tap(target);
        app.Wait(0.55);
        // Single also fails when nothing is said or two lines are. For "voice/colours/red" the
        // result is "red".
        return Assert.Single(app.Sounds(), sound => sound.StartsWith("voice/")).Split('/')[^1];
    }

    static void Leave(Pilot app)
    {
        app.Tap("Navigation");
        app.WaitUntil("the menu is back", () => app.Shows("AlphabetCard"));
        app.LeaveTo();
    }

    [Fact]
    public void Every_letter_shows_three_pictures_that_say_their_words() => Fresh.Run(static () =>
    {
        using var app = OpenBoard("Alphabet");
        Assert.True(app.Shows("Hand"));
        foreach (var letter in "abcdefghijklmnopqrstuvwxyz")
        {
            Assert.Equal($"{letter}", Said(app, $"Keys/{char.ToUpperInvariant(letter)}"));
            var cards = app.FindAll<InteractableItem>();
            // OfType leaves out cards without a picture, so both a missing and a repeated picture
            // bring the count below three.
            Assert.Equal(3, cards.Select(card => card.image.Sprite).OfType<Sprite>().Distinct().Count());
            foreach (var card in cards)
            {
                // Labels have blanks where sound names have hyphens, so a label of two words is
                // joined before it is compared.
                Assert.Equal(app.Text(card).Replace(' ', '-'), Said(app, card));
                Assert.Contains(letter, app.Text(card));
            }
        }

        Assert.False(app.Shows("Hand"));
        Leave(app);
    });

    [Fact]
    public void Pictures_are_numbered_in_the_order_tapped_until_another_number_is_chosen() => Fresh.Run(static () =>
    {
        using var app = OpenBoard("Numbers");
        for (var number = 10; number >= 1; number--)
        {
            Assert.Equal($"{number}", Said(app, $"Keys/{number}"));
            app.Wait(0.3);
            // Tapped in a random order, so that numbers given by position on the board would not
            // pass. The same order serves for the places, which are compared later.
            var pictures = Rng.Shuffled(app.FindAll<InteractableItemNumber>());
            var places = pictures.ConvertAll(picture => picture.Object.Position);
            Assert.DoesNotContain(pictures, picture => picture.lableImage.IsActive);
            Assert.Equal(Enumerable.Range(1, number).Select(count => $"{count}"), pictures.ConvertAll(picture => Said(app, picture)));

            // Choosing the same number again must change nothing: the first picture still says
            // "1", the last still shows the full count, and none has moved.
            app.Tap($"Keys/{number}");
            Assert.Equal(("1", $"{number}"), (Said(app, pictures[0]), app.Text(pictures[^1])));
            Assert.Equal(places, pictures.Select(picture => picture.Object.Position));
        }

        Leave(app);
    });

    [Fact]
    public void Colours_speak_one_at_a_time_and_still_do_after_a_visit_that_ended_in_an_animation() => Fresh.Run(static () =>
    {
        using var app = OpenBoard("Colours");
        // The tap on blue and the step back come while red is still busy, so only red may speak
        // and the board must stay.
        app.Tap("red");
        app.Tap("blue");
        app.Back();
        Assert.Equal(["voice/colours/red"], app.Sounds().Where(sound => sound.StartsWith("voice/")));
        Assert.True(app.Shows("red"));

        // Leaves during that animation; the ten things of the next visit must not find themselves
        // still blocked by it.
        GameSceneChanger.Instance.Home();
        app.WaitForScene("MainScene");
        app.GoTo("ActivityClassroom");
        app.Tap("ColoursCard");
        app.Wait(1);
        var things = app.FindAll<InteractableItemColor>();
        Assert.Equal(10, things.Count);
        Assert.All(things, thing => Assert.Equal(app.Text(thing), Said(app, thing)));
        Leave(app);
    });
}
