namespace Lumo.Game;

/// <summary>The frame of a testers' panel with one row per ad network. No network is wrapped, so it makes no rows.</summary>
[Kept]
public sealed class DebugAdController : Component
{
    public required SceneObject interstitialParent, bannerParent, adShowingPanel;
    public required Func<InterstitialNetworkObject> interstitialPrefab;
    public required Func<BannerNetworkObject> bannerPrefab;

    /// <summary>The remote switch "show_debug_ad", as it stood in the first frame.</summary>
    public bool IsRequested { get; private set; }

    protected override void OnCreate() => Object.MakePersistent();

    protected override void OnFirstFrame() => IsRequested = EngineSettings.GetBool("show_debug_ad");

    public void CreateObjects() { }

    public void Show() => adShowingPanel.SetActive(true);

    public void Hide() => adShowingPanel.SetActive(false);
}

public abstract class NetworkDebugRow : Component
{
    public required Text name, status;
    public required Button load, show;

    [Kept]
    public void SetData(string status, string name, Action onLoad, Action onShow)
    {
        this.status.Value = status;
        this.name.Value = name;
        load.Clicked += onLoad;
        show.Clicked += onShow;
    }
}

public sealed class BannerNetworkObject : NetworkDebugRow;

public sealed class InterstitialNetworkObject : NetworkDebugRow;
