namespace Lumo.Game;

/// <summary>Scene changes, and the one button at the top left that leads out of a screen.</summary>
public interface INav
{
    void Home();
    void Back();
    void Navigate();
    void SetBack(Action? action = null);
    void SetHome();
    void SetNone();
    void ChangeScene(string sceneName, bool autoFadeOut = true);
}

/// <summary>Told by a screen whose content loads after its scene that it can now be shown.</summary>
public interface ILoadListener
{
    void Loaded();
}
