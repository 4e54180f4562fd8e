using ColoringActivity;

namespace Lumo.Game.Colouring;

/// <summary>Two big cards to choose a category from, and the easel.</summary>
public static class OlderColoringScene
{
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
        foreach (var crayon in easel.Crayons) crayon.manager = manager;

        foreach (var (i, (category, title, cover, color)) in Categories.Index())
        {
            var face = Plate.Tile(color, 470, 432).Shown("Face", 470, 432).With(
                Plate.Flat(20).Shown("Mount", 414, 316).At(0, 32),
                Sprite.Named(BookUtil.OriginalResource(category, cover)).Shown("Icon", 392, 294).At(0, 32),
                Label.OnPlate("Label", title, color, 48).Sized(414, 68).At(0, -161));
            var button = cards.Add(Buttons.Of(category, face)).At(i * 550 - 275, 0)
                .With(new PopIn(0.1f * i), new Idle { sway = 1.2f, period = 4 });
            button.Clicked = () =>
            {
                Sounds.Say($"colouring/{category}");
                manager.OnClickingCategory(category);
            };
        }

        cards.With(Enumerable.Range(-3, 7).Select(i => Art.Star.Shown("Star", 70).Tinted(Palette.Cycle(i + 3)).At(i * 100, 304 - 3 * i * i)
            .With(new RandomColorOnImage { Colors = Palette.Bright }, new Idle { sway = 12 })));
        // Small enough to stand below the cards, between them, on the widest screen.
        cards.Add(Mascot.Create(130).At(Anchor.Bottom, 0, 68));
        easel.AddTo(scene, cards, manager);
    }
}
