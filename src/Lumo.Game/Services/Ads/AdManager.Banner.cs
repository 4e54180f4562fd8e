/*
 * Loads one banner at a time from an ordered list of ad units and keeps it hidden until it is
 * asked for. InitializeBanner starts at the first unit, and each failure moves LoadBannerAd on to
 * the next until one loads or the list ends. ShowBanner uses up the waiting banner, and HideBanner
 * takes it off the screen and starts a new load. GetPriorityAdsKey must have filled the unit list
 * first; with an empty list a load only clears the old banner.
 */
namespace Lumo.Game;

public sealed partial class AdManager
{
    public static int bannerRequestCount, bannerResponseCount, bannerShowCount;

    public AdPosition BannerPosition = AdPosition.Bottom;
    /// <summary>
    /// Set by ShowBanner even when no banner was ready, so it tells that one is wanted, not that
    /// one is visible.
    /// </summary>
    public bool isBannerAdShowing;

    /// <summary>A banner is waiting to be shown. One that is on the screen no longer counts: each is shown once.</summary>
    public bool isBannerAdLoaded;

    BannerView? _bannerView;
    string[] adUnitBannerArray = [];
    /// <summary>
    /// Equals the array length once every unit has failed, and GetRequestedAdIDs then answers with
    /// its No_ID pair.
    /// </summary>
    int currentBannerAdIndex;
    string bannerID = "";

    [Kept]
    public bool IsBannerActive() => isBannerAdShowing;

    public void InitializeBanner()
    {
        if (!QuibInternet.Status)
            return;
        currentBannerAdIndex = 0;
        // Before the ad manager has started, this asks the gate to start it instead, and the
        // completion callback calls InitializeBanner again.
        LoadOrStart(LoadBannerAd);
    }

    public void LoadBannerAd()
    {
        _bannerView?.Destroy();
        (_bannerView, isBannerAdLoaded) = (null, false);
        if (currentBannerAdIndex >= adUnitBannerArray.Length)
            return;

        bannerID = adUnitBannerArray[currentBannerAdIndex];
        AdLog.Step("currentBannerAdIndex", currentBannerAdIndex);
        AdLog.Step("Requesting Banner Ads");
        AdLog.Write(" Banner Id : " + bannerID);
        _bannerView = new BannerView(bannerID, BannerPosition);
        // The handlers go on before Load, so that no result can arrive unheard.
        ListenToAdEvents();
        bannerRequestCount++;
        bannerResponseCount++;
        _bannerView.Loaded += BannerLoaded;
        _bannerView.FailedToLoad += _ => OnBannerFailed();

        AnalyticsManager.CrashAndDebugEvent("Loading banner ad");
        AdLog.Step("LoadBannerAd", currentBannerAdIndex);
        _bannerView.Load(request);
        // Keeps the new banner off the screen until ShowBanner calls Show.
        _bannerView.Hide();
    }

    public void BannerLoaded()
    {
        if (isBannerAdLoaded)
            return;
        isBannerAdLoaded = true;
        AdLog.Step("Banner Ads Loaded");
    }

    public void ShowBanner()
    {
        AnalyticsManager.CrashAndDebugEvent(" AdManager::ShowBanner-called");
        AdLog.Write($" {AdLog.Bar}AdManager ShowBanner called{AdLog.Bar}");
        isBannerAdShowing = true;
        if (_bannerView is null || !isBannerAdLoaded)
            return;

        // Cleared so that the gate's next request loads another banner instead of showing this one
        // again.
        isBannerAdLoaded = false;
        AdLog.Step("SHOWING Banner");
        AdLog.Step("Current Banner ID", " " + bannerID);
        _bannerView.Show();
        bannerShowCount++;
    }

    /// <summary>Also starts loading a fresh banner.</summary>
    public void HideBanner()
    {
        AnalyticsManager.CrashAndDebugEvent(" AdManager::HideBanner-called");
        AdLog.Step("HIDE Banner");
        HideBannerForInterstitialAds();
        InitializeBanner();
    }

    public void HideBannerForInterstitialAds()
    {
        isBannerAdShowing = false;
        _bannerView?.Hide();
    }

    public void ListenToAdEvents()
    {
        if (_bannerView is not { } view)
            return;

        // An empty unit is the everyday case, so these lines appear only with diagnostic logging on.
        static void Report(string line)
        {
            if (Log.Verbose)
                Log.Error("Temp~~" + line);
        }

        view.Loaded += () => Report("Banner view loaded an ad with response : " + view.ResponseInfo);
        view.FailedToLoad += error =>
        {
            Report("Banner view failed to load an ad with error : " + error);
            Report("Banner failed to load. Error code: " + error.Code);
            Report("Message: " + error.Message);
            Report("Domain: " + error.Domain);
            Report("ResponseInfo: " + error.ResponseInfo);
        };
        view.Paid += (value, currency) => Log.Info($"Banner view paid {value} {currency}.");
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.ContentOpened += () => Log.Info("Banner view full screen content opened.");
        view.ContentClosed += () => Log.Info("Banner view full screen content closed.");
    }

    /// <summary>
    /// With two units, a failure at index 0 makes it 1 and loads the second; a failure there makes
    /// it 2, and loading stops until InitializeBanner resets the index.
    /// </summary>
    void OnBannerFailed()
    {
        AdLog.Step("Requesting Banner Failed to Load");
        AdLog.Write(" Failed Banner Id : " + bannerID);
        AnalyticsManager.CrashAndDebugEvent("Banner view failed to load");
        if (++currentBannerAdIndex < adUnitBannerArray.Length)
            LoadBannerAd();
    }
}
