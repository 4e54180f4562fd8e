namespace Lumo.Game;

public sealed partial class MainAppInput
{
    // The newest is last; the first is TryQuitting, which is never taken off.
    readonly List<Action> _back = [];

    /// <summary>Makes the next back press do this, once.</summary>
    public void AddBack(Action back) => _back.Add(back);

    /// <summary>For a panel that was closed by its own button, so that it does not swallow a later press.</summary>
    public void RemoveBack(Action back) => _back.RemoveAll(entry => entry == back);

    public override void OnEscapePress()
    {
        LogToGUI.Log($"Back action count: {_back.Count}");
        var top = _back[^1];
        if (_back.Count > 1) _back.RemoveAt(_back.Count - 1);
        top();
    }

    /// <summary>Closes the app if a grown-up passes the gate.</summary>
    internal static void QuitThroughGate(Action? answered = null) => ButtonAnimatorHandler.Instance?.OpenButtonHandler(passed =>
    {
        answered?.Invoke();
        if (!passed) return;
        Log.Info("quit called");
        Stage.QuitRequested = true;
    });

    // Back never leaves the app by itself: whatever is running, the way out is the gate.
    static void TryQuitting()
    {
        if (PromoIconManger.instance is { promoOpen: true } moreApps)
        {
            moreApps.HidePanel();
            return;
        }
        if (DialogBoxCreator.Instance?.CloseCurrentPopUp() == true) return;

        // The gate counts as open from the moment it is asked for, so a second quick press closes it, as Back closes any
        // open popup, before the gate has joined the popup stack.
        if (ButtonAnimatorHandler.Instance is { IsOpen: true } gate) gate.Close();
        else QuitThroughGate();
    }
}
