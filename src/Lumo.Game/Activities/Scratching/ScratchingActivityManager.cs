/*
 * Shows one picture at a time under a scratch cover and stores a mark for each one that is
 * finished. The first frame resolves the services and requests the images; their callback fills
 * the list and calls LoadNewImage, which the arrows and the win also go through. isUncovered
 * mirrors the stored mark of the picture on show, so the two are changed together in Mark and read
 * back on each load. Removal deletes the marks, while the static index stays for the next visit.
 */
namespace Lumo.Game.Scratching;

/// <summary>Steps through the scratch pictures, and remembers for the length of a visit which of them are uncovered.</summary>
public sealed partial class ScratchingActivityManager : Component
{
    const string ScratchSuffix = "_Scratched";
    const float LoadSeconds = 0.5f, SquarerRatio = 1.2f;

    /// <summary>It outlives the scene, so a child who comes back finds the picture seen last.</summary>
    static int ImageIndex;

    public required Image Buffer1;
    public required AspectFitter ScratchCardAspect;
    public required Button ArrowNext, ArrowPrev, ResetButton;
    public required List<SceneObject> Arrows;
    public required ScratchCard scratchCard;
    public required EraseProgress eraseProgress;
    public required SceneObject particleSprinkleSystem;

    readonly List<Sprite> ScratchingImages = [];

    // Kept beside the stored mark because the sparkles ask in every frame.
    bool isUncovered;

    public bool AwaitsScratching => scratchCard.allowInput && !isUncovered;

    public void LoadNextImage()
    {
        // After the last picture the index is set to 0 and the step is 0 as well. With five
        // pictures, index 3 leads to 4, and index 4 leads to 0.
        var isLast = ImageIndex + 1 >= ScratchingImages.Count;
        if (isLast) ImageIndex = 0;
        LoadNewImage(isLast ? 0 : 1);
    }

    /// <summary>
    /// At the first picture the clamp in LoadNewImage turns -1 back into 0.
    /// </summary>
    public void LoadPrevImage() => LoadNewImage(-1);

    /// <param name="clean">Also covers a picture that was finished.</param>
    public void Reset(bool clean)
    {
        // Drops a win that is still waiting for the finger to rest. Without clean, the mark, cover
        // and progress are left alone, because LoadNewImage sets them from the stored mark right
        // after this call.
        hasReachedThreshold = false;
        scratchCard.Reset();
        if (!clean) return;
        Mark(uncovered: false);
        scratchCard.SetImage(true);
        eraseProgress.Reset(false);
    }

    public void PlayButtonSound() => OtherAudioSources.Instance.PlayButtonClick();

    public void ToggleParticleSystem(bool shouldShow)
    {
        // A finished picture gets no sparkles, even when the caller asks for them.
        particleSprinkleSystem.SetActive(shouldShow && !isUncovered);
        Log.Info($"ToggleParticleSystem{shouldShow}");
    }

    public void MoveParticleSystem(Vector2 pos)
    {
        if (!isUncovered) particleSprinkleSystem.Position = pos;
    }

    protected override void OnActivate()
    {
        SceneLoader.Loaded += OnSceneLoad;
        HardwareInputManager.OnBack += MainMenu;
        eraseProgress.OnProgress += OnThresholdReached;
        eraseProgress.OnCompleted += OnComplete;
    }

    protected override void OnDeactivate()
    {
        // The scene and back key events are static, so a handler left on them would still be
        // called after this component has gone.
        SceneLoader.Loaded -= OnSceneLoad;
        HardwareInputManager.OnBack -= MainMenu;
        eraseProgress.OnProgress -= OnThresholdReached;
        eraseProgress.OnCompleted -= OnComplete;
    }

    protected override void OnFirstFrame()
    {
        (_winPanel, _coin, _reward) = (Get<IWin>()!, Get<ICoin>()!, Get<IReward>()!);
        _rewards = new RewardPace(_reward);
        _reward.Load();
        FetchNewImages();
        ZorvAdsHandler.ShowBanner();
        GameSceneChanger.Instance.SetHome();
    }

    // Both shells hear the back key and both lead to the hub: only the one that opened the screen answers.
    protected override void OnFrame()
    {
        if (Input.BackPressed && !SceneDelegates.Instance.CameFromWheel) GameSceneChanger.Instance.Home();
    }

    protected override void OnRemove() => ScratchingImages.ForEach(picture => StoredSettings.DeleteKey(MarkOf(picture)));

    /// <summary>
    /// The name and runtime type form the key, so two pictures that share both also share one mark.
    /// </summary>
    static string MarkOf(Sprite picture) => $"{picture.Name} ({picture.GetType().FullName}){ScratchSuffix}";

    void MainMenu()
    {
        // The counterpart of the check in OnFrame: this one answers only when the wheel opened the
        // screen, and not while a panel is up.
        if (!SceneDelegates.Instance.CameFromWheel || UILoader.Instance.IsPanelActive) return;
        PlayButtonSound();
        UISceneLoader.Instance.LoadScene(AppConstants.MAIN_SCENE);
    }

    void OnSceneLoad(Scene scene)
    {
        // The ratio is compared as whole hundredths, since a float would rarely match exactly: 4:3
        // gives 133, 3:2 gives 150 and 2:3 gives 67.
        var isSquarer = (int)MathF.Round(Screen.Aspect * 100) is 133 or 150 or 67;
        if (isSquarer && scene.Name == EScenes.ScratchingActivity.GetDescription()) ScratchCardAspect.Ratio = SquarerRatio;
    }

    void FetchNewImages()
    {
        var config = LocalDataManager.Instance.GetLocalConfig<GameData.ScratchingBookCollection>(EConfigFileName.ScratchingBook);
        scratchCard.allowInput = false;
        // A missing config gives no paths, and a missing page or address gives an empty path.
        string[] paths = [.. (config?.ScratchingBookPages ?? []).Select(page => page?.ScratchingBookUrl ?? "")];
        FileManager.Instance.GetLocalImage(OnImagesFetched, _ => OnFetchFailed(), paths);
    }

    void OnImagesFetched(List<Sprite?> pictures)
    {
        // Pictures that failed to load arrive as null and are dropped, so the activity runs with
        // the rest. An empty list must not reach LoadNewImage, where the clamp would throw.
        ScratchingImages.AddRange(pictures.OfType<Sprite>());
        if (ScratchingImages.Count == 0)
        {
            OnFetchFailed();
            return;
        }
        Log.Info("All Images Fetched");
        LoadNewImage(0);
    }

    // Input stays off: with no picture, scratching would win coins for nothing.
    void OnFetchFailed()
    {
        Log.Info("Fetch Failed");
        Arrows.ForEach(arrow => arrow.SetActive(false));
        UISceneLoader.Instance.LoadScene(EScenes.MainMenu.GetDescription());
        // The wheel clears any toast as it opens, so this one waits until the wheel is up.
        var message = LocalizedText.GetLocalizedText("OnDataFetchFailure") ?? "Fetch Failed, Try Again...";
        UISceneLoader.Instance.CallAfter(1, () => UIToastNotification.Instance.TriggerToast(message, 5));
    }

    void LoadNewImage(int dir)
    {
        ScratchCardAspect.Get<RandomBackground>()!.ScratchCardSurfaceBG();
        ScratchCardAspect.Object.Children[0].PunchScale(-0.06f, LoadSeconds, 6, 0.4f);
        ToggleParticleSystem(false);
        Arrows.ForEach(arrow => arrow.SetActive(false));

        // The index may come from an earlier visit with a longer list: 7 becomes 4 when there are
        // five pictures.
        ImageIndex = Math.Clamp(ImageIndex + dir, 0, ScratchingImages.Count - 1);
        ArrowPrev.Interactable = ImageIndex > 0;
        // Next stays on at index 0 even for a single picture, which it then loads again. On the
        // last of several it is off, and the win leads back to the first.
        ArrowNext.Interactable = ImageIndex == 0 || ImageIndex < ScratchingImages.Count - 1;
        ResetButton.Interactable = true;

        Buffer1.Sprite = ScratchingImages[ImageIndex];
        var panel = Buffer1.Get<UIPanel>()!;
        panel.GetCanvasGroup.Alpha = 0;
        panel.ActivatePanel();

        Reset(false);
        // Read only after the sprite has been changed, because the key is made from it. Cover and
        // progress below depend on the result.
        isUncovered = StoredSettings.GetInt(MarkOf(Buffer1.Sprite)) == 1;
        scratchCard.SetImage(!isUncovered);
        eraseProgress.Reset(isUncovered);

        // Input and arrows come back together after half a second, so neither a stroke nor another
        // page turn starts during the punch.
        scratchCard.allowInput = false;
        CallAfter(LoadSeconds, () =>
        {
            Arrows.ForEach(arrow => arrow.SetActive(true));
            scratchCard.allowInput = true;
        });
    }

    void Mark(bool uncovered)
    {
        isUncovered = uncovered;
        if (Buffer1.Sprite is { } picture) StoredSettings.SetInt(MarkOf(picture), uncovered ? 1 : 0);
    }
}
