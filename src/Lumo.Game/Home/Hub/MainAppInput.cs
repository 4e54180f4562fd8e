namespace Lumo.Game;

/// <summary>The hub's controller: pops the bubbles in, keeps the menu's place, and holds the menu at its start until it is used.</summary>
public sealed partial class MainAppInput : UserInput
{
    const float PopInterval = 0.4f;

    // Setting the position to 0 can leave it a rounding error off.
    const float AtStart = 1e-5f;

    static int mainsceneCount;

    public required ScrollView Oldscroll, Newscroll;

    /// <summary>In the order in which they pop in.</summary>
    public required BubbleManager[] bubbles;
    public required AudioSource audioSource;
    public AudioClip? aClip;

    bool isScrolling, isScrollSoundPlayed, isPoppingIn;

    /// <summary>False only while the tour may run: from a second into a visit until the child drags the menu or leaves.</summary>
    public static bool hasTouredMainScene { get; private set; } = true;

    ScrollView ActiveScroll => PremiumMainMenu.IsChosen ? Newscroll : Oldscroll;

    public void SaveScrollPos() => AppConstants.MainScenePos = Math.Clamp(ActiveScroll.HorizontalPosition, 0, 1);

    public void ToggleTouredScene(bool shouldStop) => hasTouredMainScene = shouldStop;

    public void StartBubbleAnimation()
    {
        if (isPoppingIn) return;
        isPoppingIn = true;
        StartTask(PopBubbles());
    }

    /// <summary>The last bubbles' turn comes after many seconds; a child who scrolls ahead must not find an empty world.</summary>
    public void PopBubblesInView()
    {
        if (!isPoppingIn || ActiveScroll.HorizontalPosition <= AtStart) return;
        foreach (var bubble in bubbles)
        {
            if (!bubble.HasPopped && Screen.Rect.Grown(80).Contains(bubble.Object.ScreenPosition)) bubble.StartAnimation();
        }
    }

    /// <summary>While an update is on offer, the first visit and every tenth show its panel.</summary>
    public void AppUpdatePanelCalling()
    {
        if (RemoteSettingsService.DISABLE_APP_UPDATE_UI || MainButton.IsOutOfDate != true) return;
        var visitCount = StoredSettings.GetInt(Scene.Active.Name) + 1;
        StoredSettings.SetInt(Scene.Active.Name, visitCount);
        if (visitCount == 1 || visitCount % 10 == 0) MainButton.Instance?.NotificationIcon();
    }

    [Kept]
    public void pleaseshowads() => ZorvAdsHandler.ShowInterstitial(() => { });

    protected override void OnCreate()
    {
        Log.Info($"Hub visits so far: {mainsceneCount}");
        base.OnCreate();
        AddBack(TryQuitting);
        if (++mainsceneCount > 1) ZorvAdsHandler.HideBanner();
    }

    protected override void OnFirstFrame()
    {
        AnalyticsManager.LogEvent("internet_check_main_scene", "selected",
            QuibInternet.Status ? "internet_available" : "internet_disconnected");
        Resources.UnloadUnused();
        if (LocalStorage.HasTouredMainScene()) ActiveScroll.HorizontalPosition = AppConstants.MainScenePos;
        CallAfter(1, () => hasTouredMainScene = false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (hasTouredMainScene || !LocalStorage.IS_TUT_DONE || LocalStorage.HasTouredMainScene()) return;
        Pan();
        StartBubbleAnimation();
        if (isScrollSoundPlayed || !UserSettings.MusicOn || aClip is null) return;
        isScrollSoundPlayed = true;
        Talker.Instance.PlayOnMainSceneOpened();
        audioSource.Play(aClip);
    }

    protected override void OnRemove() => hasTouredMainScene = true;

    void Pan()
    {
        var position = ActiveScroll.HorizontalPosition;
        if (position < -AtStart)
        {
            Log.Info("Scrolling Done");
            AppConstants.MainScenePos = 0;
            LocalStorage.SetIsTouredMainScene(true);
            hasTouredMainScene = true;
            return;
        }
        if (!isScrolling) CallAfter(1.5f, AppUpdatePanelCalling);
        isScrolling = true;
        var speed = PremiumMainMenu.IsChosen ? 0.6f : 1;
        if (position > AtStart) ActiveScroll.HorizontalPosition = Approach.By(position, 0, speed * Time.Delta);
    }

    Steps PopBubbles()
    {
        foreach (var bubble in bubbles)
        {
            bubble.StartAnimation();
            yield return Wait.Seconds(PopInterval);
        }
    }
}
