namespace Lumo.Game;

/// <summary>
/// Keeps one interstitial and one hidden banner loaded, trying the ad units in order until one fills.
/// Screens never call it: <see cref="ZorvAdsHandler"/> decides when an ad may appear.
/// </summary>
public sealed partial class AdManager : Component
{
    public static readonly AdConfiguration ForChildren = new(ChildDirected: true, AdRating.G);

    public static AdManager? Instance { get => Sole<AdManager>.Live; set => Sole<AdManager>.Hold(value); }

    public bool isAdManagerInitialize;
    public bool isPriorityIDReady;

    readonly AdRequest request = new();

    protected override void OnCreate() => Instance = this;

    public void GetPriorityAdsKey()
    {
        adUnitInterstitialArray = RemoteSettingsService.INTERSTITIAL_AD_UNITS.Split('$');
        adUnitBannerArray = RemoteSettingsService.BANNER_AD_UNITS.Split('$');
        isPriorityIDReady = true;
    }

    /// <summary>Offline it gives up; the next request that passes the gate tries again.</summary>
    public void Initialize()
    {
        if (!QuibInternet.Status)
        {
            AdLog.Step("ADMANAGER INITIALIZE FAILED");
            AdLog.Write("NO Internet Connection");
            return;
        }

        AdLog.Step("ADMANAGER INITIALIZING");
        AnalyticsManager.CrashAndDebugEvent(AdLog.Framed("ADMANAGER INITIALIZING"));
        isAdManagerInitialize = true;
        MobileAds.Configuration = ForChildren;
        MobileAds.Initialize(() =>
        {
            InitializeInterstitial();
            InitializeBanner();
        });
    }

    public string GetRequestedAdIDs() =>
        currentInterstitialAdIndex < adUnitInterstitialArray.Length && currentBannerAdIndex < adUnitBannerArray.Length
            ? interstitialID + "$" + bannerID
            : "No_ID$No_ID";

    void LoadOrStart(Action load)
    {
        if (isAdManagerInitialize)
            load();
        else
            ZorvAdsHandler.Instance?.InitializeAdManager();
    }
}
