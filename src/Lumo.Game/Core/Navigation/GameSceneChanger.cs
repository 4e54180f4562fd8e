namespace Lumo.Game;

/// <summary>Changes scenes behind a loading picture, and owns the navigation button.</summary>
public sealed partial class GameSceneChanger : Component, INav, ILoadListener
{
    public required Image navButton;
    public required Sprite navHome, navBack;

    /// <summary>Raised under the opaque cover, just before each load.</summary>
    [Kept]
    public event Action? prepareForSceneChange;

    string nextScene = "";
    bool autoFade = true;
    (string Title, string Message)? queuedInfo;
    Action? navigate;

    public static GameSceneChanger Instance { get => SharedObjects.Get<GameSceneChanger>(); private set => Sole<GameSceneChanger>.Hold(value); }

    /// <summary>The scene that was active when the last change was asked for.</summary>
    public string lastScene { get; private set; } = "";

    [Kept]
    public static double GetUnixTime() => Math.Truncate((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>Dropped while another change is fading in its cover.</summary>
    /// <param name="autoFadeOut">When false, the cover stays until the new scene calls <see cref="Loaded"/>.</param>
    public void ChangeScene(string sceneName, bool autoFadeOut = true)
    {
        Log.Info("Scene switched====================");
        if (nextScene != "") return;
        (autoFade, lastScene) = (autoFadeOut, Scene.Active.Name);
        LeaveFor(sceneName);
    }

    public void ReloadScene() => LeaveFor(Scene.Active.Name);

    /// <summary>Shows an info box once the scene is back.</summary>
    public void ReloadScene(string title, string message)
    {
        queuedInfo = (title, message);
        ReloadScene();
    }

    public void Home()
    {
        SetNone();
        ChangeScene(AppConstants.MAIN_SCENE);
        OtherAudioSources.Instance.PlayButtonClick();
    }

    public void Back()
    {
        if (lastScene == "") return;
        ChangeScene(lastScene);
        OtherAudioSources.Instance.PlayButtonClick();
    }

    /// <summary>Does what the button does, even while it is hidden.</summary>
    public void Navigate()
    {
        (navigate ?? Home)();
        OtherAudioSources.Instance.PlayButtonClick();
    }

    public void SetBack(Action? action = null) => ShowButton(navBack, action ?? Back);

    public void SetHome() => ShowButton(navHome, Home);

    public void SetNone() => NavigationButton.Deactivate();

    Button NavigationButton => navButton.Object.GetInParents<Button>()!;

    protected override void OnCreate()
    {
        if (Sole<GameSceneChanger>.Live is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        DoNotDestroyUtil.DontDestroyChildOnLoad(this);
    }

    protected override void OnFirstFrame()
    {
        if (Instance != this) return;
        var events = SceneDelegates.Instance;
        events.AnyScene += OnSceneLoaded;
        events.MainScene += SetNone;
        events.ProfileScene += SetNone;
        events.TownScene += SetNone;
        NavigationButton.Clicked = Navigate;
    }

    void ShowButton(Sprite picture, Action action)
    {
        (navButton.Sprite, navigate) = (picture, action);
        NavigationButton.Activate();
    }

    void OnSceneLoaded()
    {
        if (queuedInfo is var (title, message)) DialogBoxCreator.Instance?.CreateNewInfoBox(message, title);
        queuedInfo = null;
        if (autoFade) Loaded();
    }
}
