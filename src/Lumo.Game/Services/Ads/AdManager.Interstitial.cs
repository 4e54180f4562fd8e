/*
 * Loads one full-screen ad ahead of time, shows it and brings in the next. LoadInterstitialAd
 * tries the units in order, and its result arrives in a callback that either stores the ad or
 * moves on to the next unit. Once a shown ad has closed or failed to open, OnInterstitialEnded
 * starts a new load and reports to the gate, which runs the action that was waiting.
 */
namespace Lumo.Game;

public sealed partial class AdManager
{
    public static int interstitialRequestCount, interstitialResponseCount, interstitialShowCount;

    public bool isInterstitialAdLoaded;

    InterstitialAd? interstitialAd;
    string[] adUnitInterstitialArray = [];
    int currentInterstitialAdIndex;
    string interstitialID = "";
    /// <summary>
    /// Numbers the loads, so that a late failure can be told apart: if load 3 fails after load 4
    /// began, 3 is not 4 and the unit index stays as it is.
    /// </summary>
    int newestLoad;

    public void InitializeInterstitial()
    {
        if (!QuibInternet.Status)
            return;
        currentInterstitialAdIndex = 0;
        LoadOrStart(LoadInterstitialAd);
    }

    public void LoadInterstitialAd()
    {
        // The field is empty until a load succeeds, so ShowInterstitial completes at once in the
        // meantime.
        interstitialAd?.Destroy();
        (interstitialAd, isInterstitialAdLoaded) = (null, false);
        if (currentInterstitialAdIndex >= adUnitInterstitialArray.Length)
            return;

        interstitialID = adUnitInterstitialArray[currentInterstitialAdIndex];
        AdLog.Step("currentInterstitialAdIndex", currentInterstitialAdIndex);
        AdLog.Step("Requesting Interstitial Ads");
        AdLog.Write(" Interstitial Id : " + interstitialID);
        int load = ++newestLoad;
        InterstitialAd.Load(interstitialID, request, (ad, _) =>
        {
            interstitialRequestCount++;
            if (ad != null)
                OnInterstitialLoaded(ad);
            else if (load == newestLoad) // The failure of a load from before a restart would skip a unit.
                OnInterstitialFailed();
        });
    }

    /// <summary>Calls <paramref name="onComplete"/> only when there is nothing to show; a shown ad completes through the gate.</summary>
    public void ShowInterstitial(Action? onComplete)
    {
        AnalyticsManager.CrashAndDebugEvent(" AdManager::ShowInterstitial-called");
        AdLog.Write($"{AdLog.Bar}AdManager ShowInterstitial called {AdLog.Bar}");
        if (interstitialAd is not { CanShow: true } ad)
        {
            onComplete?.Invoke();
            return;
        }

        // Comes after the check, so a request without an ad leaves the banner alone.
        HideBanner();
        int shown = StoredSettings.GetInt(AppConstants.SHOW_AD_COUNT) + 1;
        StoredSettings.SetInt(AppConstants.SHOW_AD_COUNT, shown);
        Log.Info("show_ad_count =======>>> " + shown);
        AdLog.Step("Showing Interstitial");
        AdLog.Step("Current Interstitial ID", " " + interstitialID);
        ad.Show();
        interstitialShowCount++;
    }

    public void RegisterEventHandlers(InterstitialAd ad)
    {
        ad.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        ad.Opened += () => Log.Info("Interstitial ad full screen content opened.");
        ad.Closed += () => OnInterstitialEnded("Interstitial ad full screen content closed.");
        ad.FailedToOpen += error => OnInterstitialEnded("Interstitial ad failed to open full screen content with error : " + error);
    }

    /// <summary>
    /// The gate is looked up when the posted action runs on the main thread, not when the ad ends.
    /// </summary>
    public void InterstitialAdsCallBack() => MainThread.Post(() => ZorvAdsHandler.Instance?.CompleteInterstitial());

    void OnInterstitialLoaded(InterstitialAd ad)
    {
        AnalyticsManager.CrashAndDebugEvent("Interstitial ad loaded");
        AdLog.Step("LoadInterstitialAd", currentInterstitialAdIndex);
        (interstitialAd, isInterstitialAdLoaded) = (ad, true);
        RegisterEventHandlers(ad);
        interstitialResponseCount++;
    }

    void OnInterstitialFailed()
    {
        AnalyticsManager.CrashAndDebugEvent("Interstitial ad failed");
        AdLog.Step("Requesting Interstitial Failed to Load");
        AdLog.Write(" Failed Interstitial Id : " + interstitialID);
        if (++currentInterstitialAdIndex < adUnitInterstitialArray.Length)
            LoadInterstitialAd();
    }

    /// <summary>
    /// Both endings come here, so the waiting action runs even when the ad could not open. Offline,
    /// InitializeInterstitial returns at once and the completion is still posted.
    /// </summary>
    void OnInterstitialEnded(string line)
    {
        Log.Info(line);
        InitializeInterstitial();
        InterstitialAdsCallBack();
    }
}
