/*
 * Reads the colours, builds three carts and the yard around them, and gives the game its wagons
 * and a function that makes eggs.
 */
namespace Lumo.Game.Sorting;

/// <summary>A steam train with three painted wagons, in the meadow.</summary>
static class EggTrainScene
{
    const float EggSize = 164;

    public static void Build(Scene scene)
    {
        // Column 1 of a row holds the colour, and column 0 names the voice clip that goes with it.
        var colors = Resources.LoadTable("lists/sorting-colours")
            .ConvertAll(row => new ColorObject(Color.Parse(row[1]), Sounds.Voice($"colours/{row[0]}")));
        // White is only a start; the game paints each wagon when it sets up a round.
        var carts = Enumerable.Range(0, 3)
            .Select(i => new Cart($"Wagon{i}", new Vector2(280, 150), Color.White, Tug.TrainWheel, loadScale: 0.8f)).ToList();
        var yard = new SortingYard(scene, Backdrop.Meadow, Tug.Locomotive(), carts);
        scene.AddActivity(furniture => new EggTrainManager(colors)
        {
            yard = yard,
            furniture = furniture,
            boogies = carts.ConvertAll(cart => Wagon(cart, yard)),
            catTemplate = Egg,
        }, new() { Intro = "sorting/eggs" });
    }

    static BoogieObject Wagon(Cart cart, SortingYard yard)
    {
        // The pattern is an image of its own, so SetColor, which tints Front and Top, leaves it
        // unchanged.
        cart.Face.Add(Pattern(100).At(0, -2));
        return cart.Button.Object.Add(new BoogieObject { cart = cart, audioSource = yard.Voice });
    }

    /// <summary>
    /// Each call builds a separate egg, still without colour or clip.
    /// </summary>
    static EggObject Egg()
    {
        var look = new ItemLook(Sprite.Named("art/sorting/egg"), EggSize);
        look.Image.With(Pattern(EggSize));
        return look.Root.Add(new EggObject { look = look });
    }

    static Image Pattern(float size) => Sprite.Named("art/sorting/egg-pattern").Shown("Pattern", size);
}
