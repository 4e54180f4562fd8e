namespace Lumo.Game;

/// <summary>Changes scenes for the ferris-wheel shell, one request at a time, behind a cover that lies above everything.</summary>
public sealed class UISceneLoader() : SpinnerOverlay<UISceneLoader>(2000), IOverlayTemplate<UISceneLoader>
{
    const float Delay = 0.5f;

    public static string ContainerName => "UISceneLoaderContainer";

    public string PreviousSceneName { get; private set; } = "";
    public bool isLoadingInProgress { get; private set; }

    public static UISceneLoader Template() => LoaderLayouts.SceneCover();

    /// <summary>Does nothing while an earlier request is under way.</summary>
    public void LoadScene(string sceneName, bool showLoader = true)
    {
        if (isLoadingInProgress) return;
        isLoadingInProgress = true;
        if (sceneName == EScenes.Splash.GetDescription()) Scene.Find("PersistantSingletons")?.Destroy();
        if (showLoader) StartLoader();
        if (ParentalLockSystem.IsSpawnedAlready) ParentalLockSystem.Instance.DeactivatePanel(quick: true);
        PreviousSceneName = Scene.Active.Name;
        SceneLoader.Ask();
        StartTask(LoadSceneInternal(sceneName));
    }

    [Kept]
    public void LoadPreviousScene() => LoadScene(PreviousSceneName);

    /// <summary>By its place in the scene table, past the guard against overlapping requests.</summary>
    [Kept]
    public void LoadSceneIndex(int index)
    {
        StartLoader();
        SceneLoader.Ask();
        StartTask(LoadSceneInternal(SceneLoader.Names.ElementAtOrDefault(index) ?? ""));
    }

    public override void InitilizeLoader()
    {
        Log.Info("InitilizeLoader() .. .. .. . ");
        base.InitilizeLoader();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        SceneLoader.Loaded -= OnSceneLoaded;
    }

    void OnSceneLoaded(Scene scene) => isLoadingInProgress = false;

    Steps LoadSceneInternal(string sceneName)
    {
        Log.Info("sceneName = " + sceneName);
        yield return Wait.Seconds(Delay);

        // No scene-loaded notice comes for an unknown name.
        if (SceneLoader.Load(sceneName) is { } load) yield return Wait.For(load);
        else isLoadingInProgress = false;

        yield return Wait.EndOfFrame;
        StopLoader();
    }
}
