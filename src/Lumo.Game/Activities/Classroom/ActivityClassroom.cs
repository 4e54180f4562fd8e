/*
 * Runs the menu of boards. Once the assets have loaded, Enter fills the thumbnails; a tap on an
 * entry then leads through an advertisement to Open, which shows the board and hides the menu. The
 * open board is kept in currentlyActive, which is null while the menu is up: it decides what the
 * back button does, and BackToMainMenu clears it. Boards report a child's choices through
 * OnInteractWithItem, which puts an advertisement on a delay.
 */
namespace Lumo.Game.Classroom;

/// <summary>Free play with no winning: a menu of boards, and the way to each and back.</summary>
public sealed class ActivityClassroom : Component, IActivity
{
    const float AdDelay = 1, WidestRow = 0.9f;

    public required SceneObject mainMenu, panelsContainer;
    public required Image[] thumbnailImages;
    public required string[] thumbnailImageNames;

    IAsset assets = null!;
    AssetCollection? assetCollection;
    IActivateItem? currentlyActive;

    /// <summary>A board is being opened.</summary>
    bool isclassroomActivityOpen;

    public void Enter()
    {
        foreach (var (image, name) in thumbnailImages.Zip(thumbnailImageNames)) image.Sprite = GetAsset<Sprite>(name);
        GameSceneChanger.Instance.Loaded();
    }

    public void Exit() { }

    public void ActivateItem(SceneObject subActivityGO)
    {
        // The flag stays up from the first tap until Open has finished, across the advertisement
        // and the frame's wait, so a second tap in between cannot open another board.
        if (isclassroomActivityOpen) return;
        OtherAudioSources.Instance.PlayButtonClick();
        isclassroomActivityOpen = true;
        ZorvAdsHandler.ShowInterstitial(() =>
        {
            // The scene may have been left while the advertisement was up, and a task must not be
            // started on a dead object.
            if (!IsAlive || subActivityGO.Get<IActivateItem>() is not { } board) return;
            StartTask(Open(board));
            ZorvAdsHandler.ShowBanner();
        });
        AnalyticsManager.LogEvent("activity_classroom", "selected", $"{subActivityGO.Name.ToLowerInvariant()}_sub_category");
    }

    /// <summary>Boards are opened by their objects; a key chooses itself.</summary>
    [Kept]
    public void ActivateItem(IActivateItem item) { }

    public void BackToMainMenu()
    {
        if (InteractableItemColor.isanimationActive) return;
        mainMenu.SetActive(true);
        currentlyActive?.Deactivate();
        currentlyActive = null;
        Talker.Instance.Stop();
        GameSceneChanger.Instance.SetHome();
        Resources.UnloadUnused();
    }

    public void OnInteractWithItem() => CallAfter(AdDelay, ShowAd);

    public void ShowAd() => ZorvAdsHandler.ShowInterstitial(ZorvAdsHandler.ShowBanner);

    [Kept]
    public void ScrollDragAudio() => OtherAudioSources.Instance.PlaySwooshClick();

    [Kept]
    public Asset? GetAsset(string assetName) =>
        (assetCollection ??= Scene.Find("Asset Collection")?.Get<AssetCollection>())?.GetAsset(assetName);

    public T? GetAsset<T>(string name) where T : class => assets.GetAsset<T>(name);

    protected override void OnFirstFrame()
    {
        // The last visit may have ended in the middle of an animation.
        InteractableItemColor.isanimationActive = false;
        assets = Get<IAsset>()!;
        // Enter reads assets through GetAsset, so the field is set before the subscription.
        assets.loaded += Enter;
        GameSceneChanger.Instance.SetHome();

        var ratio = panelsContainer.Size.X / Screen.Width;
        // A row as wide as the screen has a ratio of 1 and is divided by 1.1, which leaves about
        // 0.91 of the width; a ratio of 1.2 gives 1.2 / 1.3, about 0.92.
        if (ratio > WidestRow) panelsContainer.Scale /= ratio + 0.1f;
        ZorvAdsHandler.ShowBanner();
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        if (currentlyActive is null) GameSceneChanger.Instance.Home();
        else GameSceneChanger.Instance.Navigate();
    }

    Steps Open(IActivateItem board)
    {
        yield return Wait.Frame;
        currentlyActive = board;
        board.Activate(assets);
        mainMenu.SetActive(false);
        GameSceneChanger.Instance.SetBack(BackToMainMenu);
        isclassroomActivityOpen = false;
    }
}
