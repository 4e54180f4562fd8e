namespace Lumo.Game.ShadowMatch;

/// <summary>Shadow match: at a camp in the evening, four shadows fall on a lit sheet, and their owners wait on tree stumps.</summary>
static class ShadowMatchScene
{
    const float ItemSize = 200, Pitch = 240, ShadowRow = 125, PictureRow = -160;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Campsite());
        var shadows = scene.Canvas.Add(new SceneObject("Shadows"));
        var pictures = scene.Canvas.Add(new SceneObject("Pictures"));

        var game = scene.Add(new MatchItemController
        {
            MatchItems = Vocabulary.List("shadow-match").ConvertAll(Item),
            MatchDropSpots = Row(shadows, ShadowRow, Shadow),
            MatchImages = Row(pictures, PictureRow, () => new Image().On("Picture").With(new CanvasGroup(), new PuzzleDragScript())),
            ParentTransform = pictures,
            // Out of reach, since the next round's pictures wait there unseen.
            OnCompletePosition = scene.Canvas.Add(new SceneObject("Away").At(Anchor.Top, y: ItemSize)),
            AudController = scene.Add(new AudioController
            {
                AudioFiles =
                [
                    AudioComponent.Sound("MatchCorrect", "sfx/correct"),
                    AudioComponent.Sound("MatchIncorrect", "sfx/wrong1"),
                    AudioComponent.Sound("OnClick", "sfx/button"),
                ],
            }),
        });

        scene.Canvas.Add(Buttons.Back(game.OnClickExitButton));
        scene.Add(new SceneMusic("calm"));
        game.With(new IdleHint { move = () => PuzzleDragScript.NextMove(pictures, shadows) }, new Hooks { FirstFrame = Greet });

        void Greet()
        {
            GameSceneChanger.Instance.SetNone();
            game.CallAfter(1, () => Sounds.Say("matching/shadows"));
        }
    }

    static Image Shadow() => new Image { Silhouette = true, Color = Palette.Ink }.On("Shadow").With(new PuzzleDropScript());

    static List<Image> Row(SceneObject parent, float y, Func<Image> template) =>
        [.. Enumerable.Range(0, MatchItemController.ItemsInRound).Select(i => parent.Add(template().At((i - 1.5f) * Pitch, y)))];

    // Items are shown at their own size, so each is given one.
    static Sprite Item(Word word)
    {
        var picture = word.Picture;
        return Sprite.Painted(word.Text, ItemSize, ItemSize, canvas => picture.DrawFitted(canvas, SKRect.Create(ItemSize, ItemSize)));
    }
}
