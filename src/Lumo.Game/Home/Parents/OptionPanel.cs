namespace Lumo.Game;

/// <summary>The parents' tray, which slides in from the edge of the hub.</summary>
public sealed class OptionPanel : SlidePopup
{
    /// <summary>The animator's parameter, and its values.</summary>
    public const string PanelPos = "PanelPos";
    public const int Opened = 0, Closed = 1, Shown = 3;

    public static OptionPanel? Instance { get => Sole<OptionPanel>.Live; private set => Sole<OptionPanel>.Hold(value); }

    public bool IsTrayOpen() => animator.GetInt(PanelPos) == Opened;

    public void TogglePanel()
    {
        Log.Info("Toggling the settings tray");
        if (IsTrayOpen())
        {
            HidePanel();
            return;
        }
        animator.SetInt(PanelPos, Opened);
        DialogBoxCreator.Instance?.SetCurrentPopUp(this);
    }

    [Kept]
    public void ShowPanel() => animator.SetInt(PanelPos, Shown);

    public void HidePanel()
    {
        if (!IsTrayOpen()) return;
        animator.SetInt(PanelPos, Closed);
        DialogBoxCreator.Instance?.Forget(this);
    }

    public override void Close() => HidePanel();

    // Unlike other popups it keeps its animator running, since the parameter is its state.
    protected override void OnCreate()
    {
        Instance = this;
        animator.SetInt(PanelPos, Closed);
    }
}

/// <summary>The tray's button. Opening needs the gate; closing does not.</summary>
public sealed class SettingsAnimatorButton : AnimatorButton
{
    public override void OnClickHandle()
    {
        Log.Info("The settings button was tapped");
        AnalyticsManager.LogEvent("external_events", "selected", "setting_panel_clicked");
        if (OptionPanel.Instance?.IsTrayOpen() == true) OnExecutionSuccess();
        else base.OnClickHandle();
    }

    public override void OnExecutionSuccess() => OptionPanel.Instance?.TogglePanel();
}
