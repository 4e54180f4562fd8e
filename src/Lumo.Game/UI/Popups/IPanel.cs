namespace Lumo.Game;

/// <summary>A popup that can be opened.</summary>
public interface IPanel
{
    void Open(Action? onClosed, IPanelManager? panelManager);

    void Close();
}

/// <summary>A host that shows one popup at a time.</summary>
public interface IPanelManager
{
    /// <param name="panel">An object that carries an <see cref="IPanel"/>.</param>
    void ShowPanel(SceneObject? panel);

    [Kept]
    void HideActivePanel();
}
