namespace Lumo.Game;

/// <summary>Moves on from a start-up logo after a while, unless it is given no scene to move to.</summary>
public sealed class Logo : Component
{
    public float sleepTime = 5;
    public string nextSceneName = "";

    protected override void OnFirstFrame()
    {
        if (nextSceneName != "") CallAfter(sleepTime, () => SceneLoader.Load(nextSceneName));
    }
}
