namespace Lumo.Game.PictureQuiz;

/// <summary>The picture quiz: a picture on the stage bursts into four pieces, which wait in the wings.</summary>
static class PictureQuizScene
{
    const float BoardY = 20;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Theatre());
        scene.World.Add(Panels.Sheet("Stand", 500, 510).At(0, BoardY - 4).Sorted(-1).With(new PopIn()));
        var next = scene.Canvas.Add(Buttons.Next());

        var assets = new PuzzleAssets { templateNames = Boards.Register() };
        assets.assetBundleNames.Add(Boards.Folder);
        var game = scene.AddActivity(new PuzzleManager
        {
            next = next.Object,
            parentTransform = Place("Board", 0, BoardY),
            MainSpriteSpawn = Place("Spawn", 0, BoardY),
            spawnPoints = [Place("Wait1", -390, 132), Place("Wait2", 390, -140), Place("Wait3", 390, 120), Place("Wait4", -390, -128)],
            puzzleSpreadSound = Sounds.Effect("whoosh"),
        }, new() { Assets = assets, Intro = "quizzes/puzzle", Music = "calm" });

        next.Clicked = game.Next;
        scene.Add(new IdleHint { move = game.NextMove, patience = 6 });

        SceneObject Place(string name, float x, float y) => scene.World.Add(new SceneObject(name).At(x, y));
    }
}
