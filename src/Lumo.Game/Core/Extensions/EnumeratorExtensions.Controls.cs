namespace Lumo.Game;

public static partial class EnumeratorExtensions
{
    [Kept]
    public static void SetActiveInteractables<T>(this IEnumerable<T> mEnumerable, bool isActive) where T : Control
    {
        foreach (var control in mEnumerable) control.Interactable = isActive;
    }

    /// <param name="invokeCallBack">Also tells the listeners of toggles that were in that state already.</param>
    [Kept]
    public static void SetActiveToggles(this IEnumerable<Toggle> mEnumerable, bool isActive, bool invokeCallBack)
    {
        foreach (var toggle in mEnumerable)
        {
            toggle.IsOn = isActive;
            if (invokeCallBack) toggle.Changed?.Invoke(isActive);
        }
    }
}
