namespace Lumo.Game;

/// <summary>
/// Stands the parental gate of the shell the child is in before every link that leaves the app: the hold gate in the hub,
/// the digit gate in the wheel. A gate that is passed lets one link through, since whoever taps next may be the child
/// again. Only in the parents' area, which is itself behind the gate, does a grown-up follow links without meeting it
/// again, until the area closes, the screen changes, a gate is dismissed or the app is put away. A link asked for where
/// the hub's gate is not at hand (a pushed promotion in the middle of a game) waits for it, and for a timed prompt to be
/// answered. A dismissed gate opens nothing.
/// </summary>
public sealed class LinkGate : Component
{
    const string HubMenu = Scenes.MainScene, WheelMenu = Scenes.MainMenu;

    static Scene? passedOn;
    static Func<bool>? waiting;
    static bool isAsking;
    static Shell shell;
    static SettingsUI? wheelOptions;
    static bool wasInParentsArea;

    /// <summary>Raised by every gate that a grown-up passes; the monkey holds each opened link against it.</summary>
    public static event Action? Passed;

    /// <summary>Raised by every gate that is closed without being passed.</summary>
    public static event Action? Dismissed;

    /// <summary>Whether a grown-up has passed a gate on this screen and is taken to be there still.</summary>
    public static bool HasGrownUp => passedOn is { } scene && scene == Scene.Active;

    /// <summary>Whether a link waits for its gate to be shown or answered.</summary>
    public static bool IsWaiting => waiting is not null;

    public static void Pass()
    {
        passedOn = Scene.Active;
        Passed?.Invoke();
    }

    public static void Dismiss()
    {
        Forget();
        Dismissed?.Invoke();
    }

    /// <summary>Takes the grown-up for gone, so that the next link meets the gate: for one that nobody tapped.</summary>
    public static void Forget() => passedOn = null;

    protected override void OnCreate()
    {
        shell = Device.Options.Shell;
        Links.Gate = Ask;
        SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnRemove()
    {
        Links.Gate = null;
        SceneLoader.Loaded -= OnSceneLoaded;
    }

    protected override void OnFrame()
    {
        TryAsking();

        // The grown-up who opened the parents' area is not taken to be there once it has closed.
        bool isInParentsArea = IsParentsAreaOpen;
        if (wasInParentsArea && !isInParentsArea) Forget();
        wasInParentsArea = isInParentsArea;
    }

    // The gates close when the app is put away, and whoever comes back may be the child.
    protected override void OnAppPause(bool paused)
    {
        if (!paused) return;
        passedOn = null;
        if (isAsking) Answer(false);
    }

    // The hub's tray, or the wheel's strip of options while it is out.
    static bool IsParentsAreaOpen =>
        OptionPanel.Instance?.IsTrayOpen() == true || wheelOptions is { IsAlive: true, SettingsPanelDetector.IsActive: true };

    static bool Ask(Func<bool> open)
    {
        if (HasGrownUp) return Follow(open);
        waiting = open;
        TryAsking();
        return true;
    }

    // A timed prompt that is up has its answer given first; one of its own buttons may be what asked.
    static void TryAsking()
    {
        if (waiting is null || isAsking || PromptScheduler.isPromtDialog) return;
        if (shell == Shell.Wheel)
        {
            if (ParentalLockSystem.IsShowing) return;
            isAsking = true;
            ParentalLockSystem.Instance.InitializeLock(() => Answer(true), () => Answer(false));
        }
        else if (ButtonAnimatorHandler.Instance is { IsOpen: false } hold)
        {
            isAsking = true;
            hold.OpenButtonHandler(Answer);
        }
    }

    static void Answer(bool passed)
    {
        var open = waiting;
        (waiting, isAsking) = (null, false);
        if (passed && open is not null) Follow(open);
    }

    static bool Follow(Func<bool> open)
    {
        if (!IsParentsAreaOpen) Forget();
        return open();
    }

    // A gate that goes with its screen was not passed. A link that had not reached its gate yet goes on waiting.
    static void OnSceneLoaded(Scene scene)
    {
        passedOn = null;
        wheelOptions = Scene.Find<SettingsUI>(includeInactive: true);
        if (scene.Name == HubMenu) shell = Shell.Hub;
        else if (scene.Name == WheelMenu) shell = Shell.Wheel;
        if (isAsking) Answer(false);
    }
}
