/*
 * Checks the two scenes where one of three pictures is offered to someone who asks, feeding
 * animals and matching professions. Both share Asker and OfferOption, so most tests run once for
 * each scene. Offer finds a right or wrong option by comparing its picture with the asker's
 * answer, and has to be called again on each turn because the answer changes. The remaining tests
 * cover the animal's own animation and a scene with too few pictures.
 */
using Lumo.Game.Offers;

namespace Lumo.Tests;

public class OfferTests
{
    /// <summary>
    /// Reads as (Picture == Answer) == right, so passing false gives the first option that is
    /// wrong.
    /// </summary>
    static OfferOption Offer(Pilot app, bool right = true) =>
        app.FindAll<OfferOption>().First(option => option.Picture == app.Find<Asker>().Answer == right);

    /// <summary>
    /// Taken from the right option, but used as the drop place for wrong ones too.
    /// </summary>
    static SceneObject Target(Pilot app) => Offer(app).draggableObject.targetTransform!;

    [Theory]
    [InlineData("AnimalFeeding")]
    [InlineData("Professions")]
    public void Ten_turns_bring_everyone_once_and_pay_fifty_coins_and_two_rewards(string scene) => Fresh.Run(static scene =>
    {
        using var app = Pilot.Open(scene);
        HashSet<string> answers = [];
        for (var turn = 1; turn <= 10; turn++)
        {
            app.Wait(1.5);
            Assert.Equal((turn == 1, 3), (app.Shows("Hand"), app.FindAll<OfferOption>().DistinctBy(option => option.Picture).Count()));
            var right = Offer(app);
            // Add returns false for a name already there, so ten turns must bring ten different
            // answers.
            Assert.True(answers.Add(right.Picture!.Name));

            // A drop on the target, a tap and a drop elsewhere are all answers.
            if (turn % 3 == 1) app.Drag(right.innerImage, Target(app));
            else if (turn % 3 == 2) app.Tap(right.innerImage);
            else app.Drag(right.innerImage, new Vector2(1150, 500));
            app.Step(2);
            Assert.Contains(app.Sounds(), sound => sound.StartsWith("voice/") && sound.EndsWith($"/{right.Picture.Name}"));
            app.SeeWin();
            if (turn % 5 == 0) app.TakeReward();
        }

        app.Wait(1);
        // The eleventh answer has to be one of the ten seen, which shows that the round holds no
        // more than those.
        Assert.Contains(app.Find<Asker>().Answer.Name, answers);
        app.LeaveTo();
        // Ten wins at five coins, with rewards taken after turns 5 and 10.
        Assert.Equal((50, 2), (app.SavedProfile().coins, app.SavedRewards()));
    }, scene);

    [Theory]
    [InlineData("AnimalFeeding")]
    [InlineData("Professions")]
    public void A_wrong_offer_is_named_and_glides_home_and_a_flick_counts_once(string scene) => Fresh.Run(static scene =>
    {
        using var app = Pilot.Open(scene);
        app.Wait(1.5);
        var wrong = Offer(app, right: false);
        app.Drag(wrong.innerImage, new Vector2(1150, 500));
        app.Step(3);
        // Just after the drop the picture is still on its way back to zero, its home, and must not
        // be caught again until it arrives.
        Assert.True(wrong.innerImage.Object.AnchoredPosition.Length() > 50 && !wrong.draggableObject.isDraggable);
        Assert.Contains(app.Sounds(), sound => sound.EndsWith($"/{wrong.Picture!.Name}"));
        app.Wait(1.1);

        // Flicks the wrong option and then the right one across in 0.05 seconds. Only the wrong
        // one needs time to glide home; the right one leads straight to the win.
        foreach (var option in new[] { wrong, Offer(app) })
        {
            app.Press(option.innerImage);
            app.Move(Target(app), 0.05);
            app.Release();
            app.Wait(option == wrong ? 1.1 : 0);
        }

        // One slow drop and one flick make two wrong answers.
        Assert.Equal((2, Vector2.Zero), (wrong.wrongAnswerCount, wrong.innerImage.Object.AnchoredPosition));
        app.SeeWin();
        app.Wait(3);
        // The next turn has begun by now and has set the count back to 0.
        Assert.Equal((5, 0), (app.SavedProfile().coins, wrong.wrongAnswerCount));
    }, scene);

    [Fact]
    public void An_animal_asks_calls_and_chews_and_next_waits_for_it() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("AnimalFeeding");
        // The animal is kept so that it can be checked after Next has replaced it; later steps
        // look up the new one.
        var (animal, next) = (app.Find<AnimalObject>(), app.Find<Button>("Next"));
        Assert.False(next.Interactable);
        app.WaitUntil("the mouth opens", () => animal.mainImage.Sprite!.Name.EndsWith("open"));
        // By the time the mouth opens, the last two clips are the spoken one and then the animal's
        // own sound.
        Assert.Equal([animal.audioClip!.Path, animal.animalSound!.Path], app.Sounds().TakeLast(2));
        app.WaitUntil("it is done", () => next.Interactable && !animal.isAnimating);

        app.Tap("Next");
        app.Wait(0.5);
        Assert.False(animal.IsAlive);
        app.Tap(Offer(app).innerImage);
        app.Wait(0.7);
        Assert.Contains("chew", app.Find<AnimalObject>().mainImage.Sprite!.Name);
        Assert.Contains("sfx/chew", app.Sounds());
    });

    [Fact]
    public void Too_few_pictures_are_logged_and_the_scene_can_still_be_left() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Professions");
        var game = app.Find<ProfessionManager>();
        // One picture cannot fill three options. Next then makes the game draw a turn from this
        // shortened list.
        game.totalOptions = game.totalOptions[..1];
        app.Tap("Next");
        app.Wait(2);
        Assert.Contains(app.Logged(), line => line.Contains("too little content"));
        // Passes only if the scene still answers the back key after the failed turn.
        app.LeaveTo();
    });
}
