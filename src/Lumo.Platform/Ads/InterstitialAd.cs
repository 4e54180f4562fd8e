namespace Lumo.Platform;

/// <summary>A full-screen ad that can be shown once. After <see cref="Show"/> it either closes or fails to open.</summary>
public sealed class InterstitialAd
{
    AdCreative? unshown;
    IDisposable? view;

    InterstitialAd(AdCreative creative) => unshown = creative;

    public event Action? ImpressionRecorded;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? FailedToOpen;

    public bool CanShow => unshown != null;

    /// <summary>Answers in a later frame with the ad or with an error.</summary>
    public static void Load(string unitId, AdRequest request, Action<InterstitialAd?, AdError?> done) =>
        AdCreative.Load(unitId, creative => done(new InterstitialAd(creative), null), error => done(null, error));

    public void Show()
    {
        if (unshown is not { } creative)
            return;
        unshown = null;
        view = MobileAds.Surface?.ShowInterstitial(creative, () => Links.Open(creative.Link), Close);
        if (view is null)
        {
            FailedToOpen?.Invoke(new AdError(0, "The ad's picture cannot be shown.", "ads", $"unit '{creative.UnitId}'"));
            return;
        }
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    /// <summary>An ad that is on the screen stays until it is closed, since somebody is waiting for that.</summary>
    public void Destroy() => unshown = null;

    void Close()
    {
        if (view is null)
            return;
        view.Dispose();
        view = null;
        Closed?.Invoke();
    }
}
