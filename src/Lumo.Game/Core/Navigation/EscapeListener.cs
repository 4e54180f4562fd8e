namespace Lumo.Game;

/// <summary>Back presses the navigation button; while a gate or an ads notice shows, it reloads the scene to be rid of it.</summary>
public sealed class EscapeListener : Component
{
    public SceneObject? parenttal, showads;

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        var step = parenttal is { IsActive: true } ? 1 : showads is { IsActive: true } ? 2 : 3;
        Log.Info($"EscapeListener .. . .. .{step}");
        if (step == 3) GameSceneChanger.Instance.Navigate();
        else GameSceneChanger.Instance.ChangeScene(Scene.Active.Name);
        Log.Info("EscapeListener .. . .. .END ");
    }
}
