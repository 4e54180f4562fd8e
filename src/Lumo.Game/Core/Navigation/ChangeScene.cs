namespace Lumo.Game.NSMainScene;

/// <summary>What a button that leads to another scene is bound to.</summary>
public sealed class ChangeScene : Component
{
    public required string sceneName;
    public bool autoFadeOut = true;

    public void LoadScene()
    {
        AnalyticsManager.LogEvent("external_events", "selected", $"{sceneName}_scene_button_clicked");
        GameSceneChanger.Instance.ChangeScene(sceneName, autoFadeOut);
    }
}
