/*
 * Builds the blocks scene: two blocks with a shadow each, two draggable answers, the places they
 * may take, and the GameBlocks activity that runs them. Shadows and answers are paired by index,
 * and each pair is joined by a Target that reports to the game.
 */
namespace Lumo.Game.Blocks;

/// <summary>Blocks: two big toy blocks with a shadow on each, and the pictures on a tray below.</summary>
static class BlocksScene
{
    const float TrayY = -172;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Playroom());
        scene.World.Add(Panels.Sheet("Tray", 620, 220, Palette.Sand).At(0, TrayY - 4).With(new PopIn()));
        Image[] shadows = [Shadow("Shadow1", -180, Palette.Teal), Shadow("Shadow2", 180, Palette.Orange)];
        BlocksAnswer[] answers = [Answer("Answer1"), Answer("Answer2")];
        var next = scene.Canvas.Add(Buttons.Next());

        // The order of positions is fixed: GameBlocks hides answers at 0, uses the round number as
        // the index of the first offer, and puts the second at 3.
        var game = scene.AddActivity(new GameBlocks
        {
            next = next.Object,
            shadows = shadows,
            sprites = answers,
            positions = [Place(0, -2000), Place(0, TrayY), Place(-150, TrayY), Place(150, TrayY)],
            dragEffect = Effects.FingerTrail(scene),
        }, new() { Assets = new BlocksAssets { allDataList = AssetBundleAssetList.Of("blocks") }, Intro = "quizzes/blocks" });

        // Done after the game exists, because each Target needs its object as listener.
        foreach (var (shadow, answer) in shadows.Zip(answers)) shadow.With(new Target { correct = answer.Object, listenerGO = game.Object });
        next.Clicked = game.Next;
        scene.Add(new IdleHint { move = game.NextMove });

        Image Shadow(string name, float x, Color color)
        {
            var block = scene.World.Add(Plate.Tile(color, 320, 330).Shown("Block", 320, 330).At(x, 125).With(new PopIn(x > 0 ? 0.12f : 0)));
            block.With(Plate.Flat(26).Shown("Inset", 262, 262).Tinted(Palette.Cream).At(0, Plate.Lift(330)));
            return block.Object.Add(new Image().On(name).Sized(224).At(0, Plate.Lift(330)));
        }

        BlocksAnswer Answer(string name)
        {
            var face = new Image().On("Face").Sized(176).With(new PopIn(0.1f), new Idle { sway = 4 });
            // Hidden until GameBlocks offers it; sorted above the blocks so that it passes over
            // them when carried.
            return scene.World.Add(new BlocksAnswer { picture = face }.On(name).Sized(176).Sorted(1).Hidden().With(face));
        }

        SceneObject Place(float x, float y) => scene.World.Add(new SceneObject("Place").At(x, y));
    }
}
