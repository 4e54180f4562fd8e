/*
 * Assembles the tractor game: the carts come first because the yard couples them to the tractor,
 * and they become trailers only afterwards, since each needs the yard's voice source.
 */
namespace Lumo.Game.Sorting;

/// <summary>A tractor with three labelled trailers, on the farm.</summary>
static class TractorScene
{
    public static void Build(Scene scene)
    {
        Color[] colors = [Palette.Orange, Palette.Blue, Palette.Pink];
        var carts = colors
            .Select((color, i) => new Cart($"Wagon{i}", new Vector2(280, 166), color, Tug.Tyre, loadScale: 0.62f)).ToList();
        var yard = new SortingYard(scene, Backdrop.Farm, Tug.Tractor(), carts);
        scene.AddActivity(furniture => new ObjectDroppingManager(ObjectCategories.objectCategories)
        {
            yard = yard,
            furniture = furniture,
            boogies = carts.ConvertAll(cart => Trailer(cart, yard)),
            catTemplate = Picture,
        }, new() { Intro = "sorting/tractor", Music = "bouncy" });
    }

    /// <summary>
    /// Puts the component on the cart's button object, the same object that the yard lined up in
    /// the vehicle, so the trailer moves along with it.
    /// </summary>
    static TractorBoogie Trailer(Cart cart, SortingYard yard)
    {
        var emblem = new Image().On("Emblem").Sized(76);
        var label = Label.OnPlate("Label", "", cart.Front.Color, 27).Sized(220, 34).At(0, -50);
        cart.Face.With(Art.Circle.Shown("Disc", 108).Tinted(Palette.Cream).At(0, 20).With(emblem), label);
        return cart.Button.Object.Add(new TractorBoogie { cart = cart, image = emblem, text = label, audioSource = yard.Voice });
    }

    /// <summary>
    /// Called anew for each item of each stage; the look starts without a sprite, which SetData
    /// fills in.
    /// </summary>
    static CategoryObject Picture()
    {
        var look = new ItemLook(null, 170);
        return look.Root.Add(new CategoryObject { look = look });
    }
}
