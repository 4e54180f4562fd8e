namespace Lumo.Platform;

/// <summary>A strip across the screen's width. It appears as soon as it is loaded, unless it has been hidden.</summary>
public sealed class BannerView(string unitId, AdPosition position)
{
    AdCreative? creative;
    IDisposable? view;
    bool isHidden;
    bool isDestroyed;

    public event Action? Loaded;
    public event Action<AdError>? FailedToLoad;
    public event Action<decimal, string>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;

    /// <summary>The ad's link has been handed to the browser.</summary>
    public event Action? ContentOpened;
    public event Action? ContentClosed;

    public string ResponseInfo => creative is null ? "" : $"unit '{unitId}', {creative.Picture.Length} bytes";

    public void Load(AdRequest request) => AdCreative.Load(unitId, OnLoaded, error =>
    {
        if (!isDestroyed)
            FailedToLoad?.Invoke(error);
    });

    public void Show()
    {
        isHidden = false;
        if (creative is null || view != null)
            return;
        view = MobileAds.Surface?.ShowBanner(creative, position, OnClicked);
        if (view is null)
            return;
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(creative.Value, creative.Currency);
    }

    public void Hide()
    {
        isHidden = true;
        view?.Dispose();
        view = null;
    }

    /// <summary>A load that is still under way raises nothing afterwards.</summary>
    public void Destroy()
    {
        Hide();
        (creative, isDestroyed) = (null, true);
    }

    void OnLoaded(AdCreative loaded)
    {
        if (isDestroyed)
            return;
        creative = loaded;
        Loaded?.Invoke();
        if (!isHidden)
            Show();
    }

    void OnClicked()
    {
        Clicked?.Invoke();
        if (!Links.Open(creative?.Link))
            return;
        ContentOpened?.Invoke();

        // The browser has a window of its own, so the app is uncovered again at once.
        ContentClosed?.Invoke();
    }
}
