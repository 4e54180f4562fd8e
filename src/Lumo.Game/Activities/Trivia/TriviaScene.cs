/*
 * Lays out the quiz and wires it together. The cards, banner, tick and Next button are made first,
 * because GameTrivia takes them as it is created; the button and the idle hint are then tied to
 * the finished game.
 */
namespace Lumo.Game.Trivia;

/// <summary>Find the picture: three cards on the sand and a spoken question.</summary>
static class TriviaScene
{
    const float CardWidth = 236, CardHeight = 280;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Beach());
        scene.World.Add(Mascot.Create(170).At(-360, 215).With(new PopIn(0.2f)));
        var banner = scene.World.Add(Label.Banner("Heading", "", Palette.Purple, 520, 112, out var heading).At(0, 222).With(new PopIn()));

        // The middle card comes first, as InitializePositions expects, though the places run 0, 1,
        // 2 from left to right.
        TapReceiver[] cards = [Card(1), Card(0), Card(2)];
        scene.World.With(cards);
        // Lies at (92, 118) from its parent's middle, near a corner of the card that the tick is
        // moved to.
        var tick = Buttons.RoundFace(Art.Glyph("check"), Palette.Green, 116).At(CardWidth / 2 - 26, CardHeight / 2 - 22).With(new PopIn());
        var next = scene.Canvas.Add(Buttons.Next());

        var game = scene.AddActivity(new GameTrivia
        {
            next = next.Object,
            heading = heading,
            headingPlate = banner,
            sps = cards,
            findAudioClip = Sounds.Voice("quizzes/find"),
            greenTick = scene.World.Add(new SceneObject("Tick").Hidden().With(tick)),
        }, new() { Assets = new TriviaAssets { allDataList = AssetBundleAssetList.Of("trivia") }, Music = "bouncy" });

        next.Clicked = game.Next;
        scene.Add(new IdleHint { move = game.NextMove, patience = 14 });
    }

    static TapReceiver Card(int place)
    {
        var face = Panels.Card("Face", null, CardWidth, CardHeight, out var picture).With(new PopIn(0.1f * place));
        picture.Sized(196).With(new Idle { sway = 3, bob = new Vector2(0, 5) });
        // Every card starts in the middle; InitializePositions spreads them later.
        return new TapReceiver { _sr = picture, face = face }.On($"Card{place + 1}").At(0, -100).Sized(CardWidth, CardHeight).With(face);
    }
}
