/*
 * Builds either sound board through one shared routine: Science and Animals turn their tables into
 * a flat list of items, and Build lays these out. Build makes the menu first, then for each
 * category a hidden page of cards and the menu button that leads to it. One AnimalSoundManager
 * ties them together; cards and buttons are handed it as they are made, so it has to exist before
 * the loop runs.
 */
namespace Lumo.Game.SoundBoards;

/// <summary>The two boards. The menu and each category's page stand in a place of their own.</summary>
static class SoundBoardScene
{
    const float CardWidth = 290, CardHeight = 240;

    sealed record Category(string Name, Color Color, Func<SceneObject> Place);

    sealed record Item(string Category, string Name, Sprite Picture, AudioClip? Sound);

    public static void Science(Scene scene) => Build(scene, "Science", Backdrop.Laboratory,
        [
            new("Space", Palette.Purple, Backdrop.Space), new("Weather", Palette.Pink, Backdrop.Sky),
            new("Plants", Palette.Blue, Backdrop.Meadow), new("Tools", Palette.Green, Backdrop.Laboratory),
        ],
        Resources.LoadTable("lists/science")
            .ConvertAll(row => new Item(row[0], row[1], Art.Picture(row[2]), Sounds.Voice($"sound-boards/{row[1].ToLowerInvariant()}"))));

    /// <summary>
    /// Table and vocabulary are joined by position, so row n must describe word n; Zip stops at the
    /// shorter of the two, and whatever is left over gets no card. The category stands in row[1]
    /// here, not in row[0] as in the science table.
    /// </summary>
    public static void Animals(Scene scene) => Build(scene, "Animal Sounds", Backdrop.Savanna,
        [
            new("Farm", Palette.Teal, Backdrop.Farm), new("Wild", Palette.Green, Backdrop.Jungle),
            new("Birds", Palette.Purple, Backdrop.Sky), new("Garden", Palette.Blue, Backdrop.Orchard),
        ],
        Resources.LoadTable("lists/animal-sounds").Zip(Vocabulary.List("animal-sounds"))
            .Select(pair => new Item(pair.First[1], pair.Second.Capitalised, pair.Second.Picture, pair.Second.Call)).ToList());

    static void Build(Scene scene, string title, Func<SceneObject> place, Category[] categories, List<Item> items)
    {
        var menu = Page(scene, "Menu", title, place, out var buttons);
        var hand = GuideHand.Tapping().Hidden().Add(new CanvasHelper { offset = new Vector2(70, -10), shouldApplyOffset = true });
        var manager = scene.Add(new AnimalSoundManager
        {
            menuPanel = menu,
            helper = scene.Canvas.Add(hand),
            audioSource = scene.Add(new AudioSource()),
        });

        buttons.Add(Mascot.Create(170).At(Anchor.TopRight, -150, -125).With(new PopIn(0.3f)));
        foreach (var (i, category) in categories.Index())
        {
            // Names are matched exactly, case included, so an item with a misspelt category gets
            // no card. Each category needs at least three items, because MenuButton reads items[0]
            // to items[2] for its face and would throw on fewer.
            var own = items.FindAll(item => item.Category == category.Name);
            var page = Page(scene, $"{category.Name} Page", category.Name, category.Place, out var cards).Hidden();
            var panel = page.Add(new SoundParentPanel
            {
                panel = page,
                items = [.. own.Select((item, n) => cards.Add(Card(item, n, category.Color, manager)).Object)],
            });
            buttons.Add(MenuButton(category, own, i, panel, manager));
        }

        scene.Add(Bursts.Manager(screenPoints: true, AnimalSoundManager.StarburstSize));
        scene.Add(new SceneMusic("calm", volume: 0.45f));
        var intro = Sounds.Voice($"sound-boards/intro-{scene.Name.ToLowerInvariant()}");
        manager.With(new GameInput()).CallAfter(0.5f, () =>
        {
            // Both conditions are read when the half second is over, so the intro is dropped if a
            // panel has begun to open by then.
            if (UserSettings.SoundsOn && !manager.isGamePanelOpening) manager.audioSource.Play(intro);
        });
    }

    /// <summary>
    /// Hands back the canvas as well as the page, so that the caller can go on adding buttons or
    /// cards to it after the page is in the scene. A place without a "Sun" is left as it is.
    /// </summary>
    static SceneObject Page(Scene scene, string name, string title, Func<SceneObject> place, out SceneObject canvas)
    {
        canvas = Canvas.Overlay("Board").With(Label.Title("Title", title, 60).At(Anchor.Top, y: -62).With(new PopIn()));
        var backdrop = place();

        // In its usual place the sun would be half behind a card.
        backdrop.Find("Sun")?.At(Anchor.TopRight, -90, -85);
        return scene.Add(new SceneObject(name).With(backdrop, canvas));
    }

    static SoundMenuItem MenuButton(Category category, List<Item> items, int index, SoundParentPanel panel, AnimalSoundManager manager)
    {
        var face = Plate.Tile(category.Color, 276, 380).Shown("Face", 276, 380).With(
            Art.Circle.Shown("Disc", 216).Tinted(Palette.Cream).At(0, 60),
            items[0].Picture.Shown("Picture", 150).At(0, 66).With(new Idle { sway = 5 }),
            Badge(items[1], -82), Badge(items[2], 82),
            Label.OnPlate("Label", category.Name, category.Color, 50).Sized(240, 66).At(0, -134),
            new PopIn(0.08f * index));
        var button = new SoundMenuItem
        {
            parentManager = manager,
            parentPanel = panel,
            audioClip = Sounds.Voice($"sound-boards/{category.Name.ToLowerInvariant()}"),
        };
        // 1.5 is the middle of the indices 0 to 3, so four buttons stand centred at x -450, -150,
        // 150 and 450.
        return button.On(category.Name).Sized(276, 380).Lowered(300 * (index - 1.5f), -55, drop: 0.6f)
            .With(face, new EventBindings { [UIEventType.PointerDown] = _ => button.OnPointerDown() });
    }

    static Image Badge(Item item, float x) =>
        Plate.Disc(Palette.Sand, 96).Shown("Badge", 96).At(x, -44).With(item.Picture.Shown("Picture", 62).At(0, Plate.Lift(96)));

    static SoundItemButton Card(Item item, int index, Color color, AnimalSoundManager manager)
    {
        var voice = new AudioSource();
        var picture = item.Picture.Shown("Picture", 150).At(0, 28);
        // Strength of the dance, from 0 to 1. It moves towards 1 while the voice plays and back
        // towards 0 afterwards, so turn and growth fade in and out instead of jumping; at 1 the
        // picture is 1.14 times its size.
        var singing = 0f;
        var dance = new Hooks
        {
            Frame = () =>
            {
                singing = Approach.By(singing, voice.IsPlaying ? 1 : 0, Time.Delta * 5);
                picture.Rotated(singing * 8 * Keyframes.Wave(Time.Now, 2)).Scaled(1 + 0.14f * singing);
            },
        };
        var face = Plate.Tile(Palette.Cream, CardWidth, CardHeight).Shown("Face", CardWidth, CardHeight).With(
            Art.Circle.Shown("Halo", 176).Tinted(color.Lighter(0.6f)).At(0, 22),
            picture,
            Label.Banner("Name", item.Name, color, 240, 58, out _).At(Anchor.Bottom, y: 38),
            new PopIn(0.05f * index));
        // Three cards to a row: index 4 falls in the middle column of the second row, at x 0 and y
        // 118 - 262 = -144.
        return new SoundItemButton { audioSource = voice, audioClip = item.Sound, manager = manager }
            .On(item.Name).Sized(CardWidth, CardHeight).At(320 * (index % 3 - 1), 118 - 262 * (index / 3)).With(voice, dance, face);
    }
}
