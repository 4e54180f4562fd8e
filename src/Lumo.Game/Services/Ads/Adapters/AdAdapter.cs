/*
 * Holds the keys, placements and pending callback that a wrapped ad network works from, with bare
 * defaults for its operations. A subclass overrides what it supports; ShowInterstitial stores the
 * caller's action, and ReportCallback later passes it on.
 */
namespace Lumo.Game;

public sealed class Placements
{
    public bool LoadInterstitial = true;
    public string Interstitial = "";
    public bool LoadBanner = true;
    public string Banner = "";
}

[Kept]
public sealed class CustomPlacement
{
    public bool Load;
    public string PlacementId = "";
}

/// <summary>The base for wrapping another ad network. On its own it never has an ad.</summary>
[Kept]
public class AdAdapter : Component
{
    /// <summary>
    /// Read once when the adapter is created, so a later change of the remote setting does not
    /// reach it.
    /// </summary>
    public string AndroidKey = RemoteSettingsService.NETWORK_APP_ID;
    public Placements AndroidPlacements = new();
    public string IOSKey = "";
    public Placements IOSPlacements = new();
    public Action? CallBackAction;

    public virtual string ProviderName { get; set; } = "";
    public bool Initialized { get; set; }
    public string Key => AndroidKey;
    public Placements Placements => AndroidPlacements;

    public virtual void Initialize() { }
    public virtual bool IsReadyInterstitial() => false;
    public virtual bool IsReadyBanner() => false;
    public virtual void ShowInterstitial(Action? onComplete) => CallBackAction = onComplete;
    public virtual void ShowBanner() { }
    public virtual void HideBanner() { }
    public virtual void RequestInterstitial() { }
    public virtual void RequestBanner() { }

    /// <summary>
    /// Queues the stored action with the executor and clears it, so a second report does nothing
    /// until another action is stored.
    /// </summary>
    public void ReportCallback()
    {
        if (CallBackAction is null)
            return;
        ThreadSaveExecutor.Execute(CallBackAction);
        CallBackAction = null;
    }
}
