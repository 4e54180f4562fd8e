namespace Lumo.Game.Sorting;

/// <summary>A train whose wagons are small, medium and big, in the snow, and a shelf that comes with each round's items.</summary>
static class SizeSortingScene
{
    const float ItemSize = 236;

    public static void Build(Scene scene)
    {
        // The same sign on every wagon, so that nothing but its size tells them apart.
        var groups = Resources.LoadTable("lists/sorting-sizes")
            .ConvertAll(row => new SortingObjectCategories(Art.Picture("star"), [.. row[1].Split(", ").Select(Vocabulary.Get)]));

        // Nearest the engine first: that is the order in which they appear.
        SizeSoringBoogie[] wagons =
        [
            Wagon(SIZECATEGORY.SMALL, new Vector2(180, 92), Palette.Green),
            Wagon(SIZECATEGORY.MEDIUM, new Vector2(280, 140), Palette.Orange),
            Wagon(SIZECATEGORY.BIG, new Vector2(380, 190), Palette.Purple),
        ];
        var tug = Tug.Locomotive();
        var yard = new SortingYard(scene, Backdrop.Snow, tug, [.. wagons.Reverse().Select(wagon => wagon.cart)], waitsInView: true);

        // Wide enough for three copies at their full size, which they all have for a moment while they grow.
        var shelf = new Vector2(3 * ItemSize + 2 * yard.Row.Spacing + 60, ItemSize + 50);
        yard.Tray.Object.Sized(shelf.X, shelf.Y).AnchoredPosition -= new Vector2(0, 8);
        yard.Tray.Object.Add(Sprite.Named("art/sorting/snow-cap").Shown("Snow", shelf.X + 16, 52).At(Anchor.Top, 0, -10));
        yard.Row.Object.AnchoredPosition -= new Vector2(0, 8);
        yard.Row.Object.Add(new TrayFollowsItems { tray = yard.Tray });
        scene.AddActivity(furniture => new SizeSortingManager(groups)
        {
            yard = yard,
            furniture = furniture,
            boogies = wagons,
            catTemplate = Copy,
            engine = tug.Object.With(new PopIn()),
            draggingSound = scene.Add(new AudioSource(Sounds.Effect("sparkle")) { Loop = true, Volume = 0.35f }),
        }, new() { Intro = "sorting/sizes", Music = "calm" });
    }

    static SizeSoringBoogie Wagon(SIZECATEGORY size, Vector2 body, Color color)
    {
        // Smaller in its wagon than on the shelf, so that three fit side by side, and sunk in it up to their middles.
        var cart = new Cart($"Wagon{(int)size}", body, color, Tug.TrainWheel, 0.5f * sizeSortingCategoryObjects.ScaleOf(size), rise: 12);
        var sign = cart.Face.Add(new Image().On("Sign").Sized(body.Y * 0.6f).At(0, -2));
        return cart.Button.Object.With(new PopIn()).Add(new SizeSoringBoogie { cart = cart, currentObjectCat = size, image = sign });
    }

    static sizeSortingCategoryObjects Copy()
    {
        var look = new ItemLook(null, ItemSize);
        var shadow = new Image { Silhouette = true, Color = Palette.Ink.WithAlpha(0.16f) }.On("Shadow").Sized(ItemSize)
            .With(new Idle { bob = new Vector2(0, 5), period = 1.6f });
        look.Root.Add(shadow);
        shadow.Object.SendToBack();
        return look.Root.Add(new sizeSortingCategoryObjects
        {
            look = look,
            shadow = shadow,
            alist = [Sounds.Voice("sorting/small"), Sounds.Voice("sorting/medium"), Sounds.Voice("sorting/big")],
            optionAudioplay = look.Root.Add(new AudioSource()),
        });
    }
}
