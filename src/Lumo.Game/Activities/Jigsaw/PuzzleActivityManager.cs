namespace Lumo.Game.Jigsaw;

/// <summary>A gallery of pictures; the one that is tapped, and then each after it, becomes a jigsaw.</summary>
public sealed partial class PuzzleActivityManager : Component
{
    /// <summary>The picture on the board.</summary>
    public static int CurrentIndex;

    public required UIScrollableGrid PuzzlesContainer;
    /// <summary>A button whose first child shows the picture and whose last is an overlay.</summary>
    public required Func<SceneObject> PuzzleGalleryTemplate;
    public required UIPanel PuzzleGallery, PuzzleActivity;
    public required Image PreviewImage;
    public required AudioController AudController;
    public required List<Sprite> PuzzleImages;

    public int PiecesLeftToComplete;

    Tween? _wobbleSeq, _rotationSeq;
    IWin winPanel = null!;

    public Steps Initialize()
    {
        GeneratePuzzleGallery();
        yield return Wait.EndOfFrame;
    }

    public void GeneratePuzzleGallery()
    {
        ScatteredObjectContainer.DestroyChildren();
        PuzzlesContainer.SetItemTemplate(PuzzleGalleryTemplate).SetData(PuzzleImages).SetFunction((_, index, tile) =>
        {
            tile.Children[0].Get<Image>()!.Sprite = PuzzleImages[index];
            tile.Children[^1].SetActive(false);
            tile.Get<Button>()!.Clicked = () => DisplayPuzzle(index);
        }).Initialize();
        PuzzleGallery.ActivatePanel();
    }

    /// <param name="index">Wraps round at either end of the gallery.</param>
    public void DisplayPuzzle(int index)
    {
        PuzzleGallery.DeactivatePanel();
        PuzzleActivityContainer.DestroyChildren();
        ScatteredObjectContainer.DestroyChildren();

        CurrentPuzzlePieces = Rng.Pick(PuzzlePieceCollection);
        CurrentIndex = index < 0 ? PuzzleImages.Count - 1 : index < PuzzleImages.Count ? index : 0;
        PreviewImage.Sprite = PuzzlePieceImageContainer.Sprite = PuzzleImages[CurrentIndex];
        PiecesLeftToComplete = MakePuzzleHolder().Children.Count;
        MakePuzzlePieces();
        InitPreviewAnim();

        Tweens.Kill(PreviewImage, complete: true);
        var alpha = PreviewImage.Alpha;
        PreviewImage.Alpha = 0;
        PreviewImage.TweenFade(alpha, 1);
        (Rng.Value < 0.5f ? _wobbleSeq : _rotationSeq)!.Restart();
        PuzzleActivity.ActivatePanel();
    }

    /// <summary>A swell and a rock, each of which starts the other when it ends.</summary>
    public void InitPreviewAnim()
    {
        _wobbleSeq?.Kill();
        _rotationSeq?.Kill();
        var preview = PreviewImage.Scaled(1).Rotated(0).Object;
        _wobbleSeq = preview.PunchScale(0.1f, 1, vibrations: 1, elasticity: 0.5f).Eased(Ease.InSine)
            .Looped(Rng.Pick([1, 2])).OnComplete(() => _rotationSeq!.Restart());
        _rotationSeq = preview.PunchRotation(10, 2, vibrations: 2, elasticity: 0.5f).Eased(Ease.InOutSine)
            .Looped(Rng.Pick([1, 2, 4])).OnComplete(() => _wobbleSeq.Restart());
    }

    public Steps OnDropSuccess(SceneObject slot)
    {
        AudController.PlayAudio("correct");
        Effects.Burst(Effects.Sparkles, slot);
        if (--PiecesLeftToComplete > 0) yield break;

        yield return Wait.Seconds(0.5f);
        AudController.PlayAudio("OnActivityComplete");
        yield return Wait.For(PuzzleActivityContainer.TweenScale(1.2f, 0.5f).Looped(2, LoopType.Yoyo));
        winPanel.ShowPopup(() =>
        {
            if (AppConstants.IS_FIRST_TIME) ShowNextPicture();
            else ZorvAdsHandler.ShowInterstitial(ShowNextPicture);
        });
    }

    public void PlayDropFailure() => AudController.PlayAudio("incorrect");

    protected override void OnActivate()
    {
        PuzzleDragScript.OnDropFailure += PlayDropFailure;
        PuzzleDropScript.OnDropSuccess += slot => StartTask(OnDropSuccess(slot));
    }

    protected override void OnFirstFrame()
    {
        winPanel = Scene.Find<Win>()!;
        StartTask(Initialize());

        // The scene changer's own way back knows nothing of the wheel.
        GameSceneChanger.Instance.SetBack(OpeningMenu.Return);
    }

    protected override void OnDeactivate() => (PuzzleDragScript.OnDropFailure, PuzzleDropScript.OnDropSuccess) = (null, null);

    // The scene may have been left while an ad was up.
    void ShowNextPicture()
    {
        if (IsAlive) DisplayPuzzle(CurrentIndex + 1);
    }
}
