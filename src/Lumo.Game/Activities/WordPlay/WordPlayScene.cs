/*
 * Build sets up the camera, backdrop, picture card and Next button, then hands the manager its
 * parts. Slot and Tile go in as factories that WordPlayManager calls while it lays out a word, so
 * letters and tile colours stay unset until Init runs. The button and the idle hint call back into
 * the game, so they are wired after it exists.
 */
namespace Lumo.Game.WordPlay;

/// <summary>Word play: a picture at sunset, a slot for each letter of its word, and the letters in a muddle below.</summary>
static class WordPlayScene
{
    /// <summary>
    /// Slots and tiles share one size, since the manager measures only a slot to space both rows.
    /// </summary>
    const float TileSize = 120;

    public static void Build(Scene scene)
    {
        // The rows' distances are in world units; a closer camera leaves room between them for big tiles.
        scene.Camera.Size = 3;
        scene.Add(Backdrop.Sunset());
        scene.World.Add(Mascot.Create(190).At(-300, 185).With(new PopIn(0.2f)));

        var card = scene.World.Add(Panels.Card("Card", null, 280, 270, out var picture).At(0, 195).With(new PopIn()));
        picture.With(new wordplaymainobject());
        var next = scene.Canvas.Add(Buttons.Next());
        var assets = new WordPlayAssets { allAssets = AssetBundleAssetList.Of("wordplay") };

        // With rowHeight at -1.1 the slots lie at -0.3 and the tiles at -1.6. The colours are
        // spread into a new array because the manager shuffles it in place.
        var game = scene.AddActivity(new WordPlayManager
        {
            assets = assets,
            next = next.Object,
            mainImage = picture,
            sounds = scene.Add(new AlphabetAudioCollection { sounds = Talker.Instance.alphabets }),
            parentPanel = scene.World.Add(new SceneObject("Letters")),
            rowHeight = -1.1f,
            slotTemplate = Slot,
            tileTemplate = Tile,
            colors = [.. Palette.Bright, Palette.Blue.Darker()],
            dragEffect = Effects.FingerTrail(scene),
        }, new() { Assets = assets, Intro = "wordplay/intro" });

        next.Clicked = game.Next;
        card.Add(new IdleHint { move = game.NextMove });
    }

    static ShadowObject Slot()
    {
        var letter = new Text { FontSize = 84, Color = Color.White.WithAlpha(0.92f) }.On("Letter");
        var hollow = Panels.Slot("Hollow", TileSize, TileSize).Tinted(Palette.Ink.WithAlpha(0.34f)).With(letter, new PopIn());
        // Turns the hollow inside the slot, not the slot itself, so a tile that lands in the slot
        // does not turn with it. It stays disabled until the slot becomes the current one.
        var wiggle = new Animator(new AnimatorState("Wiggle", 0.9f, t => hollow.Rotated(7 * Keyframes.Wave(t))) { Loops = true }) { Enabled = false };
        return new ShadowObject { _text = letter, _anim = wiggle }.On("Slot").Sized(TileSize).Sorted(-3).With(hollow.With(wiggle));
    }

    static ColoredObject Tile()
    {
        var letter = Label.OnPlate("Letter", "", Palette.Cream, 84).At(0, Plate.Lift(TileSize));
        var face = new Image().On("Face").Sized(TileSize).With(letter, new PopIn(0.15f));
        return new ColoredObject { _spriteR = face, _childTextMesh = letter }.On("Tile").Sized(TileSize).With(face);
    }
}
