/*
 * Plays the more-apps audio when the popup opens and stops the talker when it closes. The store
 * page opens only through openMoreAppMaket, which leaves the popup open behind it.
 */
namespace Lumo.Game;

/// <summary>The popup that leads to the maker's own page on the store.</summary>
public sealed class MoreAppsPanel : SlidePopup
{
    public static MoreAppsPanel? Instance { get => Sole<MoreAppsPanel>.Live; private set => Sole<MoreAppsPanel>.Hold(value); }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    public override void Open(Action? onClosed = null, IPanelManager? panelManager = null)
    {
        base.Open(null, panelManager);
        Talker.Instance.PlayMoreAppsAudio();
    }

    public override void Close()
    {
        Talker.Instance.Stop();
        base.Close();
    }

    public void openMoreAppMaket() => Links.Open(AppSettings.DeveloperPageUrl);
}
