/*
 * Builds the older colouring screen in code: the easel, the painter, the manager that joins them,
 * and one card for each category. A card's click speaks the category's name and opens it through
 * the manager. The cards, and Lumo with them, hang under one object, which the manager hides while
 * a page is open.
 */
using ColoringActivity;

namespace Lumo.Game.Colouring;

/// <summary>Two big cards to choose a category from, and the easel.</summary>
public static class OlderColoringScene
{
    /// <summary>
    /// Category is at once the resource folder of the pages, the button's name and the name of the
    /// spoken clip; Cover must be a picture in that folder.
    /// </summary>
    static readonly (string Category, string Title, string Cover, Color Color)[] Categories =
        [("garden", "Garden", "butterfly_1", Palette.Green), ("faces", "Animal Faces", "lion_1", Palette.Pink)];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Sunset());
        var easel = new Easel();
        var cards = new SceneObject("Categories").Stretched();
        var painter = new ColoringActivityManager { buffer1 = easel.Buffer1, buffer2 = easel.Buffer2 };
        var manager = new ColoringSceneManager
        {
            activityScreen = easel.Root,
            categoryScreen = cards,
            pencil_bg = easel.Highlight,
            activeColor = easel.Crayons[0],
            snapshotImage = easel.Snapshot,
            _coloringActivityManager = painter,
        };

        easel.Bind(painter, manager.Previous, manager.Next, manager.Reset, manager.SaveToGallary);
        // Set afterwards because the manager itself needs the first crayon when it is created.
        foreach (var crayon in easel.Crayons) crayon.manager = manager;

        // On a squarer screen the cards grow into the extra height, and Lumo with them.
        var tall = (Screen.Height - Screen.MinHeight) / (Screen.MaxHeight - Screen.MinHeight);
        foreach (var (i, (category, title, cover, color)) in Categories.Index())
        {
            var face = Plate.Tile(color, 470, 432).Shown("Face", 470, 432).With(
                Plate.Flat(20).Shown("Mount", 414, 316).At(0, 32),
                Sprite.Named(BookUtil.OriginalResource(category, cover)).Shown("Icon", 392, 294).At(0, 32),
                Label.OnPlate("Label", title, color, 48).Sized(414, 68).At(0, -161));
            // Two cards lie evenly about the middle: i - 0.5 gives -0.5 and 0.5, so x is -275 and
            // 275 at the least height, and -300 and 300 at the greatest. There a card is 470 * 1.2
            // = 564 wide, which still leaves a gap of 36. A third card would need another offset
            // than 0.5.
            var button = cards.Add(Buttons.Of(category, face)).At((i - 0.5f) * float.Lerp(550, 600, tall), float.Lerp(0, 30, tall))
                .Scaled(float.Lerp(1, 1.2f, tall)).With(new PopIn(0.1f * i), new Idle { sway = 1.2f, period = 4 });
            button.Clicked = () =>
            {
                Sounds.Say($"colouring/{category}");
                manager.OnClickingCategory(category);
            };
        }

        // Lumo stands below the cards, between them, with a brush whose paint is a new colour at each visit.
        var lumo = cards.Add(Mascot.Create(float.Lerp(130, 200, tall)).At(Anchor.Bottom, 0, float.Lerp(68, 110, tall)));
        // The brush is a child of the cards, so showing them again activates it and
        // RandomColorOnImage picks anew; the pink lasts until the first pick.
        lumo.Object.Add(Art.Picture("paintbrush").Shown("Brush", 84).At(-78, 6).Rotated(20).With(new Idle { sway = 12, period = 1.6f },
            Sprite.Named("art/drawing/paint").Shown("Paint", 34).Tinted(Palette.Pink).At(-30, -30).With(new RandomColorOnImage { Colors = Palette.Bright })));
        easel.AddTo(scene, cards, manager);
    }
}
