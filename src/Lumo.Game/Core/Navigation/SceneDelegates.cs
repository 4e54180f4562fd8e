namespace Lumo.Game;

/// <summary>After every load it raises <see cref="AnyScene"/> and then the one event for that kind of scene.</summary>
public sealed class SceneDelegates : Component
{
    public delegate void OnSceneLoad();

    public event OnSceneLoad? AnyScene, MainScene, GameScene, ActivityScene, ProfileScene, TownScene;
    [Kept]
    public event OnSceneLoad? IntroScene;

    readonly HashSet<string> shown = [];

    public static SceneDelegates Instance { get => SharedObjects.Get<SceneDelegates>(); private set => Sole<SceneDelegates>.Hold(value); }

    public Scene? currentScene { get; private set; }

    /// <summary>The hub or the wheel, whichever was shown last: where the back key leads from a screen that both open.</summary>
    public string LastMenu { get; private set; } = AppConstants.MAIN_SCENE;

    public bool CameFromWheel => LastMenu != AppConstants.MAIN_SCENE;

    public string GetCurrentSceneName() => Scene.Active.Name;

    public bool WasShownInThisRun(string sceneName) => shown.Contains(sceneName);

    /// <summary>A subscriber that throws does not keep the others from being told.</summary>
    public void OnSceneLoaded(OnSceneLoad? subscribers)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers)) Log.Guard(subscriber.Invoke);
    }

    protected override void OnCreate()
    {
        if (Sole<SceneDelegates>.Live is not null) Remove();
        else Instance = this;
    }

    protected override void OnFirstFrame() => SceneLoader.Loaded += Raise;

    protected override void OnRemove() => SceneLoader.Loaded -= Raise;

    void Raise(Scene scene)
    {
        currentScene = scene;
        shown.Add(scene.Name);
        if (scene.Name is AppConstants.MAIN_SCENE or Scenes.MainMenu) LastMenu = scene.Name;
        OnSceneLoaded(AnyScene);
        OnSceneLoaded(scene.Name switch
        {
            AppConstants.INTROSCENE => IntroScene,
            AppConstants.MAIN_SCENE => MainScene,
            AppConstants.TOWNSCENE => TownScene,
            AppConstants.PROFILESCENE => ProfileScene,
            var name when AppConstants.GAME_SCENES.Contains(name) => GameScene,
            _ => ActivityScene,
        });
    }
}
