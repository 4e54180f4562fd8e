/*
 * Listens for connection changes from its first frame on and, when told the status is online, sets
 * the child-directed configuration and initializes the ad service. When that finishes,
 * HandleInitCompleteAction calls OnSdkPreProcessDone if one has been set.
 */
namespace Lumo.Game;

/// <summary>Prepares the ad service again whenever the connection comes back.</summary>
public sealed class AdsMaster : Component
{
    public static AdsMaster? Instance { get => Sole<AdsMaster>.Live; set => Sole<AdsMaster>.Hold(value); }

    public Action? OnSdkPreProcessDone { get; set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => QuibInternet.onStatusChanged += SyncSdkPreProcess;

    [Kept]
    public void Init() { }

    public void SyncSdkPreProcess(bool online)
    {
        if (online)
            RunSdkPreProcess();
    }

    public void RunSdkPreProcess()
    {
        Log.Info("Starting the PreRequisites");
        // Set before Initialize, so that the service starts with the children's settings.
        MobileAds.Configuration = AdManager.ForChildren;
        MobileAds.Initialize(HandleInitCompleteAction);
    }

    public void HandleInitCompleteAction()
    {
        Log.Info("HandleInitCompleteAction1");
        OnSdkPreProcessDone?.Invoke();
        Log.Info("HandleInitCompleteAction2");
    }
}
