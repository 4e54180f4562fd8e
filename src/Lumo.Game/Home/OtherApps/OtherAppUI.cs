/*
 * Fills a panel with one tile for each app listed in the local configuration. Opening the panel
 * starts Fill, which clears the container, shows the spinner and adds the tiles over several
 * frames; closing the panel destroys them. isFilling spans the whole run, so a second activation
 * cannot start another fill alongside it.
 */
namespace Lumo.Game;

/// <summary>The maker's other apps. The list is built afresh at each opening.</summary>
public sealed class OtherAppUI : UIPanel
{
    public required Func<AppIcon> AppIconPrefab;
    public required SceneObject AppContainer;

    List<GameData.OtherAppData> _otherAppDatas = [];
    bool askParentalControls, isFilling;

    /// <summary>None outside the menu.</summary>
    public static OtherAppUI? Instance { get => Sole<OtherAppUI>.Live; private set => Sole<OtherAppUI>.Hold(value); }

    public void OpenPanel(bool askParentalControls)
    {
        // Stored before the panel is activated, because Fill passes it to each tile.
        this.askParentalControls = askParentalControls;
        ActivatePanel();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        BindBackButtons();
        CallBackOnPanelActivate += () =>
        {
            if (!isFilling) StartTask(Fill());
        };
        CallBackOnPanelDeactivate += AppContainer.DestroyChildren;
        // Read once, so later openings reuse this list; a missing configuration gives an empty
        // one.
        _otherAppDatas = [.. LocalDataManager.Instance.GetConfig<GameData.OtherAppCollection>(EConfigFileName.OtherApps)?.OtherApps ?? []];
    }

    // The spinner outlives the scene, and would block the next one.
    protected override void OnDeactivate()
    {
        if (isFilling && !Stage.IsPaused) FinishFilling();
    }

    Steps Fill()
    {
        isFilling = true;
        AppContainer.DestroyChildren();
        UILoader.Instance.StartLoader();
        yield return Wait.Seconds(0.5f);
        foreach (var app in _otherAppDatas)
        {
            AppContainer.Add(AppIconPrefab())
                .SetData(app.AppName, app.ThumbnailLink, app.GooglePlayLink, app.AppStoreLink, app.AmazonAppsLink, askParentalControls);
            // One tile a frame spreads the cost of building them.
            yield return Wait.Frame;
        }

        FinishFilling();
    }

    void FinishFilling()
    {
        isFilling = false;
        UILoader.Instance.StopLoader();
    }
}
