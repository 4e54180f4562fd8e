namespace Lumo.Game;

/// <summary>
/// The ad gate, through which screens ask for ads: at most one interstitial and one banner per pause, and only online.
/// The requests are static because they hold before the gate exists too, when no ad is shown.
/// </summary>
public sealed class ZorvAdsHandler : Component
{
    /// <summary>None until the gate's first frame.</summary>
    public static ZorvAdsHandler? Instance { get => Sole<ZorvAdsHandler>.Live; set => Sole<ZorvAdsHandler>.Hold(value); }

    public required AdManager AdManager;
    public string InterstitialAdIDs = "", BannerAdIDs = "";

    readonly Timer interstitialAdsTimer = new(), bannerAdsTimer = new();
    Action? _OnComplete;
    bool isInterstitialOpen;

    protected override void OnFirstFrame()
    {
        Instance = this;
        interstitialAdsTimer.StartTimer();
        bannerAdsTimer.StartTimer();
    }

    /// <summary><paramref name="onComplete"/> runs exactly once: at once when no ad is on show, else after the ad has closed.</summary>
    public static void ShowInterstitial(Action? onComplete)
    {
        AnalyticsManager.CrashAndDebugEvent(" ZorvAdsHandler::ShowInterstitial-Called");
        if (Instance?.TakeInterstitialRequest(onComplete) != true)
            onComplete?.Invoke();
    }

    public static void ShowBanner()
    {
        AnalyticsManager.CrashAndDebugEvent(" ZorvAdsHandler::ShowBanner - Called");
        if (Instance is not { } gate || !MayShow(gate.bannerAdsTimer, RemoteSettingsService.BANNER_AD_BUFFER_PERIOD))
            return;
        if (!gate.AdManager.isBannerAdLoaded)
        {
            gate.AdManager.InitializeBanner();
            return;
        }

        AdLog.Step("ZorvAdsHandler -> SHOW BANNER CALLED");
        gate.AdManager.ShowBanner();
        gate.bannerAdsTimer.StartTimer();
        Log.Info("SHOW BANNER CALLED");
    }

    public static void HideBanner()
    {
        AnalyticsManager.CrashAndDebugEvent(" ZorvAdsHandler::HideBanner - Called");
        Instance?.AdManager.HideBanner();
        Log.Info("HIDE BANNER CALLED");
    }

    public void InitializeAdManager()
    {
        AdManager.GetPriorityAdsKey();
        AdManager.Initialize();
    }

    public void showRequestedAdID()
    {
        string[] ids = AdManager.GetRequestedAdIDs().Split('$');
        (InterstitialAdIDs, BannerAdIDs) = (ids[0], ids[1]);
    }

    internal void CompleteInterstitial()
    {
        var waiting = _OnComplete;
        (_OnComplete, isInterstitialOpen) = (null, false);
        Log.Guard(waiting);
    }

    // The probe blocks the frame, so it comes last.
    static bool MayShow(Timer timer, float pause) => timer.IsTimerDone(pause) && QuibInternet.Status;

    bool TakeInterstitialRequest(Action? onComplete)
    {
        if (isInterstitialOpen)
        {
            _OnComplete += onComplete;
            return true;
        }
        if (!MayShow(interstitialAdsTimer, RemoteSettingsService.AD_BUFFER_PERIOD))
            return false;
        if (!AdManager.isInterstitialAdLoaded)
        {
            AdManager.InitializeInterstitial();
            return false;
        }

        AdLog.Write($" {AdLog.Bar}ZorvAdsHandler -> SHOW Interstitial CALLED{AdLog.Bar}");
        (_OnComplete, isInterstitialOpen) = (onComplete, true);
        interstitialAdsTimer.StartTimer();
        AdManager.ShowInterstitial(CompleteInterstitial);
        return true;
    }
}
