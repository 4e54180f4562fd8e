/*
 * Turns the pause and quit hooks of a hidden component into one static event. The first use of
 * AppStateService runs its static constructor, which fetches the monitor and hands it two
 * callbacks; from then on the monitor's hooks raise AppStatusChange.
 */
namespace Lumo.Game;

/// <summary>
/// Pausing and quitting share a value, so a listener cannot tell them apart.
/// </summary>
public enum APPSTATETYPE { PAUSE_OR_QUIT, RESUME }

/// <summary>The pause, resume and quit notices for classes that are not components.</summary>
public static class AppStateService
{
    /// <summary>
    /// The lambdas read the event when they run, so handlers added later are reached too.
    /// </summary>
    static AppStateService() => AppStateMonitor.GenericInstance.SetCallbacks(
        paused => AppStatusChange?.Invoke(paused ? APPSTATETYPE.PAUSE_OR_QUIT : APPSTATETYPE.RESUME),
        () => AppStatusChange?.Invoke(APPSTATETYPE.PAUSE_OR_QUIT));

    public static event Action<APPSTATETYPE>? AppStatusChange;
}

public sealed class AppStateMonitor : Component
{
    Action<bool>? onAppPause;
    Action? onAppQuit;

    public static AppStateMonitor GenericInstance => Sole<AppStateMonitor>.Get(() => SceneObject.Spawn("GENERIC").Add(new AppStateMonitor()));

    public void SetCallbacks(Action<bool> onAppPause, Action onAppQuit)
    {
        // Adds to the earlier callbacks and does not replace them.
        this.onAppPause += onAppPause;
        this.onAppQuit += onAppQuit;
    }

    protected override void OnFirstFrame() => Object.MakePersistent();

    protected override void OnAppPause(bool paused) => onAppPause?.Invoke(paused);

    protected override void OnAppQuit() => onAppQuit?.Invoke();
}
