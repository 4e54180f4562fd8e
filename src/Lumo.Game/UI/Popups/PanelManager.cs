namespace Lumo.Game;

/// <summary>Opens the popups of the hub's buttons and records which was chosen.</summary>
public sealed class PanelManager : Component, IPanelManager
{
    public IPanel? activePanel;

    public void ShowPanel(SceneObject? panel)
    {
        activePanel = panel?.Get<IPanel>();
        if (panel is null || activePanel is null) return;
        activePanel.Open(null, this);
        AnalyticsManager.LogEvent("external_events", "selected", $"{panel.Name.ToLowerInvariant()}_clicked");
    }

    [Kept]
    public void HideActivePanel()
    {
        activePanel?.Close();
        activePanel = null;
    }
}
