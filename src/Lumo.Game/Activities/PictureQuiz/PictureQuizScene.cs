namespace Lumo.Game.PictureQuiz;

/// <summary>
/// The picture quiz: a picture in a round dressing-room mirror on the stage bursts into four pieces, which wait in
/// pools of light in the wings.
/// </summary>
static class PictureQuizScene
{
    const float BoardY = 20, WingX = 395, Mirror = 2 * Boards.Radius + 128, Bulbs = 18;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Theatre());
        scene.World.Add(Art.Glow.Shown("Spotlight", Mirror + 260).Tinted(Palette.Sand.WithAlpha(0.75f)).At(0, BoardY).Sorted(-2));
        scene.World.Add(Stand().At(0, BoardY).Sorted(-1).With(new PopIn()));
        var next = scene.Canvas.Add(Buttons.Next());

        var assets = new PuzzleAssets { templateNames = Boards.Register() };
        assets.assetBundleNames.Add(Boards.Folder);
        var game = scene.AddActivity(new PuzzleManager
        {
            next = next.Object,
            parentTransform = Place("Board", 0, BoardY),
            MainSpriteSpawn = Place("Spawn", 0, BoardY),
            spawnPoints = [Wait(1, -WingX, 128), Wait(2, WingX, -142), Wait(3, WingX, 118), Wait(4, -WingX, -132)],
            puzzleSpreadSound = Sounds.Effect("whoosh"),
        }, new() { Assets = assets, Intro = "quizzes/puzzle", Music = "calm" });

        next.Clicked = game.Next;
        scene.Add(new IdleHint { move = game.NextMove, patience = 6 });

        SceneObject Place(string name, float x, float y) => scene.World.Add(new SceneObject(name).At(x, y));

        // A pool of light on each waiting place sets the piece off from the curtains.
        SceneObject Wait(int number, float x, float y)
        {
            scene.World.Add(Art.Glow.Shown("Light", 330).Tinted(Color.White.WithAlpha(0.85f)).At(x, y).Sorted(-1));
            return Place($"Wait{number}", x, y);
        }
    }

    /// <summary>A purple frame with a ring of warm bulbs, and a dim hollow where the pieces belong.</summary>
    static Image Stand()
    {
        var stand = Plate.Disc(Palette.Purple, Mirror).Shown("Stand", Mirror).With(
            Art.Circle.Shown("Hollow", Mirror - 92).Tinted(Palette.Ink.WithAlpha(0.22f)).At(0, Plate.Lift(Mirror)));
        for (var i = 0; i < Bulbs; i++)
        {
            var at = Angles.Direction(360 * i / Bulbs + 90) * (Mirror / 2 - 24);
            stand.Object.Add(Art.Glow.Shown("Bulb", 44).Tinted(Palette.Yellow.WithAlpha(0.7f)).At(at.X, at.Y + Plate.Lift(Mirror))
                .With(Art.Circle.Shown("Glass", 17).Tinted(Palette.Sand), new Idle { pulse = 0.25f, period = 1.8f }));
        }
        return stand;
    }
}
