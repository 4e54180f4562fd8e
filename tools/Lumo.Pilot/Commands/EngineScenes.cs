namespace Lumo.Piloting;

/// <summary>The screens of the engine alone that the bench times beside the app's, by name.</summary>
static class EngineScenes
{
    public static readonly IReadOnlyDictionary<string, Action<Scene>> All = new Dictionary<string, Action<Scene>>
    {
        [StressScene.Name] = StressScene.Build,
        [StillScene.Name] = StillScene.Build,
    };
}
