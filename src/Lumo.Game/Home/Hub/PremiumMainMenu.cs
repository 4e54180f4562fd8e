namespace Lumo.Game;

/// <summary>Picks one of the hub's two layouts, behind a short cover.</summary>
public sealed class PremiumMainMenu : Component
{
    public required SceneObject OldPanel, NewPanel, oldScroll, newScroll, MainLoader;

    /// <summary>Whether the newer layout is in use. A run that began at the ferris wheel has no start-up configuration.</summary>
    public static bool IsChosen => StartupRemoteConfig.instance is { PREMIUM_MAIN_MENU: true };

    public void MainScenePanel()
    {
        AnalyticsManager.LogEvent("screen_view", "selected", IsChosen ? "premium_main_scene" : "old_main_scene");
        ShowChosen();
    }

    public void GivingDelayToLoader() => MainLoader.SetActive(false);

    /// <summary>The layout calls this too, so that the saved position is restored on the menu that will be seen.</summary>
    public void ShowChosen()
    {
        NewPanel.SetActive(IsChosen);
        newScroll.SetActive(IsChosen);
        OldPanel.SetActive(!IsChosen);
        oldScroll.SetActive(!IsChosen);
    }

    protected override void OnFirstFrame()
    {
        MainLoader.SetActive(true);
        MainLoader.GetOrAdd<CanvasGroup>().TweenFade(0, 0.15f).Delayed(0.35f);
        CallAfter(0.5f, GivingDelayToLoader);
        CallAfter(0.15f, MainScenePanel);
    }
}
