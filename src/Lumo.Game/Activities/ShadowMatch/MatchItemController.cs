/*
 * Runs the rounds as two tasks that start each other. GeneratePuzzle deals four items to both rows
 * and fades them in; OnDropSuccess counts the matches and, after the fourth, clears the board,
 * shows the stars and starts the next deal. The static PuzzleDropScript.OnDropSuccess doubles as a
 * gate: while it is null, from the last match until the stars have closed, the exit button is
 * ignored too. The start positions must be recorded before the board is first hidden, because
 * hiding moves the shadows.
 */
namespace Lumo.Game.ShadowMatch;

/// <summary>Rounds of four pictures, each to be dragged onto its own shadow.</summary>
public sealed class MatchItemController : Component
{
    public const int ItemsInRound = 4;

    /// <summary>Where the items still to use begin. A later visit goes on from here.</summary>
    public static int CurrPuzzle;
    public static int ItemsMatched;
    public static List<Vector2> MatchImageOriginalPos = [], MatchDropSpotsOriginalPos = [];

    /// <summary>At least four, with distinct names.</summary>
    public required List<Sprite> MatchItems;
    public required List<Image> MatchImages, MatchDropSpots;
    /// <summary>Holds the pictures until they are matched.</summary>
    public required SceneObject ParentTransform;
    public required SceneObject OnCompletePosition;
    public required AudioController AudController;

    bool holdsLoader;

    public void AssertAndRecordPreviousPositions()
    {
        // Both rows are cut to four, so the recorded places line up with the images by index.
        MatchImages = [.. MatchImages.Take(ItemsInRound)];
        MatchDropSpots = [.. MatchDropSpots.Take(ItemsInRound)];
        MatchImageOriginalPos = MatchImages.ConvertAll(picture => picture.Object.AnchoredPosition);
        MatchDropSpotsOriginalPos = MatchDropSpots.ConvertAll(spot => spot.Object.AnchoredPosition);
    }

    public Steps GeneratePuzzle()
    {
        ItemsMatched = 0;
        // With ten items the first round takes any four of the ten and the second any four of the
        // last six. The start is then 8, only two are left, and it returns to 0.
        if (MatchItems.Count - CurrPuzzle < ItemsInRound) CurrPuzzle = 0;
        var candidates = Rng.Shuffled(MatchItems.Skip(CurrPuzzle))[..ItemsInRound];
        // Each call shuffles the four again, so a picture and its shadow need not share a column.
        Deal(MatchDropSpots, candidates);
        Deal(MatchImages, candidates);
        foreach (var picture in MatchImages) picture.Get<PuzzleDragScript>()!.IsFree = true;
        CurrPuzzle += ItemsInRound;

        yield return Wait.Seconds(0.5f);
        ReleaseLoader();
        SetVisible();
    }

    public void SetVisible()
    {
        foreach (var (picture, place) in MatchImages.Zip(MatchImageOriginalPos))
        {
            // Parent before place: the recorded position was measured under ParentTransform, which
            // a matched picture has left.
            picture.Object.SetParent(ParentTransform);
            FadeInAt(picture, place);
        }
        foreach (var (spot, place) in MatchDropSpots.Zip(MatchDropSpotsOriginalPos)) FadeInAt(spot, place);
    }

    public void SetInvisible(float duration)
    {
        List<Tween> tweens = [.. MatchImages.Concat(MatchDropSpots).Select(image => image.TweenFade(0, duration))];
        foreach (var spot in MatchDropSpots)
        {
            tweens.Add(spot.Object.TweenMove(OnCompletePosition.Position, duration));
            // The turn takes twice as long as the move: with 0.5 the spot arrives after half a
            // second and turns for a whole one. FadeInAt sets the angle back to 0.
            tweens.Add(spot.Object.TweenRotateBy(Rng.Value < 0.5f ? 180 : -180, 2 * duration).Eased(Ease.OutCubic));
        }
        // A duration of 0 has to take effect at once, so each tween is jumped to its end.
        if (duration == 0) tweens.ForEach(tween => tween.Kill(complete: true));
    }

    public Steps OnDropSuccess(SceneObject spot)
    {
        ItemsMatched++;
        AudController.TriggerAudio("MatchCorrect");
        // Relies on the dropped picture being the spot's first child by now, and centres it on the
        // shadow.
        spot.Children[0].AnchoredPosition = Vector2.Zero;
        Effects.Burst(Effects.Sparkles, spot);
        if (ItemsMatched != ItemsInRound) yield break;

        PuzzleDropScript.OnDropSuccess = null;
        foreach (var picture in MatchImages)
        {
            // Tweens still running on a picture would compete with the fade-out below.
            Tweens.Kill(picture);
            picture.Object.KillTweens();
        }
        yield return Wait.Seconds(0.2f);
        SetInvisible(0.5f);
        yield return Wait.Seconds(0.5f);

        var hasClosed = false;
        FinishUI.Instance.ShowFinishStars(() => hasClosed = true, waitForInput: false, numOfStars: 3);
        yield return Wait.Until(() => hasClosed);
        yield return Wait.Seconds(0.2f);
        // Reopens the gate before the next deal, so the exit button works again while the new
        // round fades in.
        PuzzleDropScript.OnDropSuccess += Accept;
        StartTask(GeneratePuzzle());
    }

    public void OnDropFailure() => AudController.TriggerAudio("MatchIncorrect");

    /// <summary>Does nothing from the last match of a round until the next round.</summary>
    public void OnClickExitButton()
    {
        if (PuzzleDropScript.OnDropSuccess is null) return;
        AudController.TriggerAudio("OnClick");
        UISceneLoader.Instance.LoadScene(EScenes.MainMenu.GetDescription());
    }

    protected override void OnActivate()
    {
        PuzzleDropScript.OnDropSuccess += Accept;
        PuzzleDragScript.OnDropFailure += OnDropFailure;
        HardwareInputManager.OnBack += OnClickExitButton;
    }

    protected override void OnFirstFrame()
    {
        UILoader.Instance.StartLoader();
        holdsLoader = true;
        AssertAndRecordPreviousPositions();
        SetInvisible(0);
        StartTask(GeneratePuzzle());
    }

    protected override void OnDeactivate()
    {
        (PuzzleDropScript.OnDropSuccess, PuzzleDragScript.OnDropFailure) = (null, null);
        HardwareInputManager.OnBack -= OnClickExitButton;

        // The spinner outlives the scene, and would block the next one.
        if (UILoader.IsSpawnedAlready) ReleaseLoader();
    }

    static void Deal(List<Image> images, List<Sprite> items)
    {
        foreach (var (image, item) in images.Zip(Rng.Shuffled(items)))
        {
            (image.Sprite, image.Object.Name) = (item, item.Name);
            image.SetNativeSize();
        }
    }

    static void FadeInAt(Image image, Vector2 place) => image.At(place.X, place.Y).Rotated(0).TweenFade(1, 1);

    /// <summary>
    /// OnDropSuccess is an iterator, so calling it alone would run nothing; the task drives it.
    /// </summary>
    void Accept(SceneObject spot) => StartTask(OnDropSuccess(spot));

    void ReleaseLoader()
    {
        // The flag pairs one stop with the one start in OnFirstFrame. Later rounds, and leaving
        // after the first deal, find it false and do not touch the loader.
        if (holdsLoader) UILoader.Instance.StopLoader();
        holdsLoader = false;
    }
}
