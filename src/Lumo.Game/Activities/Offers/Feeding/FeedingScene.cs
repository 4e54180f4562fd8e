/*
 * Builds the feeding scene and wires it to its game. Build reads the diners, lays out the seat,
 * plates and button, then hands them to an AnimalFeedManager. For each diner it passes a factory
 * instead of a finished animal; the game calls it when that animal's turn comes, and Animal then
 * assembles the picture, mouth and wish.
 */
namespace Lumo.Game.Offers;

/// <summary>Feeding time in the orchard: the animal on the left, and three plates on a picnic cloth.</summary>
static class FeedingScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Orchard());
        scene.Add(Bursts.Manager(screenPoints: true));
        var diners = Diner.All();
        var seat = scene.Canvas.Add(new SceneObject("Seat").At(-340, -15));
        scene.Canvas.Add(Sprite.Named("art/feeding/cloth").Shown("Cloth", 720, 210).At(262, -215));
        var plate = Plate.Disc(Palette.Cream, 196);
        // The plates stand at x 52, 262 and 472, so the middle one lies over the centre of the
        // cloth.
        var plates = Enumerable.Range(0, 3)
            .Select(i => scene.Canvas.Add(OfferOption.OnPlate(new AnimalOptionButton(), i, plate).At(52 + 210 * i, -162)))
            .ToArray();
        var next = scene.Canvas.Add(Buttons.Next().At(Anchor.Right, -72, 50));

        // The food sprites in totalOptions are the same ones the animals get as animalFood,
        // because the game tells a right answer by comparing sprites.
        var game = scene.AddActivity(furniture => new AnimalFeedManager
        {
            furniture = furniture,
            optionButtons = plates,
            templates = [.. diners.Select(diner => (Func<AnimalObject>)(() => Animal(diner)))],
            askerParent = seat,
            totalOptions = [.. diners.Select(diner => diner.Food)],
            totalAudios = [.. diners.Select(diner => Sounds.Voice($"feeding/{diner.Food.Name}"))],
            audioSource = scene.Add(new AudioSource()),
            helper = scene.Canvas.Add(HintHands.ForDragging()),
            nextButton = next,
            chewAudio = Sounds.Effect("chew"),
        }, new() { Music = "town" });
        next.Clicked = game.NextGamePlay;
    }

    static AnimalObject Animal(Diner diner)
    {
        var picture = diner.Frames[^1].Shown("Picture", Diner.Width, Diner.Height).Pivoted(Anchor.Bottom).At(Anchor.Bottom)
            .With(new Idle { sway = 1.2f, period = 3.2f });
        // Serves as the drop target; its offset fits the picture because both lie in a parent of
        // the picture's size.
        var mouth = new SceneObject("Mouth").At(diner.Mouth.X, diner.Mouth.Y);
        // The wish gives the food away only by its outline, as a tinted silhouette.
        var shape = diner.Food.Shown("Shape", 140).Tinted(Palette.Purple.Lighter(0.25f)).At(28, 22);
        shape.Silhouette = true;
        var wish = Sprite.Named("art/feeding/wish").Shown("Wish", 380, 290).At(440, 185)
            .With(shape, new PopIn(0.6f), new Idle { bob = new Vector2(0, 6) });
        return new AnimalObject
        {
            animationSprites = diner.Frames,
            mainImage = picture,
            mouthPlaceHolder = mouth,
            wish = wish.Object,
            animalFood = diner.Food,
            audioClip = Sounds.Voice($"feeding/{diner.Animal.Id}"),
            animalSound = diner.Animal.Call ?? Sounds.Voice($"feeding/{diner.Animal.Id}-call"),
        }.On("Animal").Sized(Diner.Width, Diner.Height).With(picture, mouth, wish, new PopIn());
    }
}
