namespace Lumo.Piloting;

/// <summary>The roads to each scene. They are the game's own, so a scene finds what its menu would have left for it.</summary>
sealed class Menus
{
    public const string Hub = Scenes.MainScene, Wheel = Scenes.MainMenu;

    // Time for the cover to lift and for things to pop in.
    const double SettleSeconds = 1;

    static readonly string[] WheelOnly =
    [
        Scenes.PreSplash, Scenes.Splash, Wheel, Scenes.ShadowMatchActivity, Scenes.Video, Scenes.InteractiveRhymeGallery,
        Scenes.Rhyme,
    ];

    static readonly string[] InBothMenus =
    [
        Scenes.JoinDotsActivity, Scenes.PuzzleActivity, Scenes.TracingMain, Scenes.Game, Scenes.ColoringActivity,
        Scenes.ScratchingActivity, Scenes.MusicActivity, Scenes.Story,
    ];

    /// <summary>Scenes that show what was picked in another.</summary>
    static readonly Dictionary<string, string> PickedIn =
        new() { [Scenes.Game] = Scenes.TracingMain, [Scenes.Rhyme] = Scenes.InteractiveRhymeGallery };

    readonly Pilot pilot;
    readonly Shell shell;
    readonly Action asked;
    bool hasSeenWheel;

    /// <param name="asked">Called whenever a change of scene is asked for.</param>
    public Menus(Pilot pilot, Shell shell, Action asked)
    {
        (this.pilot, this.shell, this.asked) = (pilot, shell, asked);
        SceneLoader.Loaded += scene => hasSeenWheel |= scene.Name == Wheel;
    }

    static bool IsChanging =>
        Sole<GameSceneChanger>.Live is { IsCovering: true }
            || (UISceneLoader.IsSpawnedAlready && UISceneLoader.Instance.isLoadingInProgress);

    public static Shell ShellOf(string scene) => WheelOnly.Contains(scene) ? Shell.Wheel : Shell.Hub;

    public static bool IsMenu(string scene) => scene is Hub or Wheel;

    /// <summary>These scenes move on by themselves.</summary>
    public static bool IsStartUp(string scene) =>
        scene is Scenes.PreStartScene or Scenes.IntroScene or Scenes.PreSplash or Scenes.Splash;

    public void GoTo(string scene)
    {
        if (!SceneLoader.Exists(scene)) throw pilot.Failure($"There is no scene \"{scene}\"");
        if (IsStartUp(pilot.SceneName))
            pilot.WaitUntil("a menu is open", () => pilot.SceneName == scene || !IsStartUp(pilot.SceneName), seconds: 60);
        if (IsStartUp(scene) && pilot.SceneName == scene) return;

        if (Sole<GameSceneChanger>.Live is null) Change(scene, () => SceneLoader.Load(scene));
        else if (PickedIn.TryGetValue(scene, out string? picker)) Pick(scene, picker);
        else Travel(scene);
        if (IsStartUp(scene)) return;

        if (scene == Hub) pilot.EnterHub();
        pilot.Wait(SettleSeconds);
        pilot.WaitUntil("the loading cover lifts", () => !IsChanging);
    }

    void Travel(string scene)
    {
        if (IsMenu(scene) && pilot.SceneName == scene && !IsChanging) return;
        if (scene == Wheel && !hasSeenWheel)
        {
            Travel(Hub);
            LeaveHub(Scenes.Splash);
            pilot.WaitForScene(Wheel, seconds: 60);
        }
        else if (WheelOnly.Contains(scene) || (shell == Shell.Wheel && InBothMenus.Contains(scene)))
        {
            if (scene != Wheel) Travel(Wheel);
            Change(scene, () => UISceneLoader.Instance.LoadScene(scene));
        }
        else if (scene == Hub)
        {
            Change(Hub, () => GameSceneChanger.Instance.ChangeScene(Hub));
        }
        else
        {
            Travel(Hub);
            LeaveHub(scene);
        }
    }

    // By the scene's bubble, unless it has none or something lies over the menu, such as a sample ad.
    void LeaveHub(string scene)
    {
        pilot.EnterHub();
        if (Pilot.BubbleOf(scene) is { } bubble && UIEvents.HitTest(Screen.Center)?.GetInParents<DragDetection>() is not null)
        {
            pilot.ScrollTo(bubble.Name);
            Change(scene, () => pilot.Tap(bubble.Name));
        }
        else
        {
            Change(scene, () => GameSceneChanger.Instance.ChangeScene(scene));
        }
    }

    // Both scene changers drop a request while another is under way.
    void Change(string scene, Action ask)
    {
        pilot.WaitUntil("the last change of scene is over", () => !IsChanging);
        var left = Scene.Active;
        asked();
        ask();
        pilot.WaitUntil($"\"{scene}\" is open", () => Scene.Active != left && pilot.SceneName == scene);
    }

    // Presses whichever button is nearest the middle, until one of them leads there.
    void Pick(string scene, string picker)
    {
        GoTo(picker);
        var tried = new HashSet<SceneObject>();
        for (int attempt = 0; attempt < 12; attempt++)
        {
            var buttons = Aim.Touchables().Where(thing => thing.Item.Handles(UIEventType.PointerClick) && !tried.Contains(thing.Item));
            if (buttons.OrderBy(thing => Vector2.Distance(thing.Point, Screen.Center)).FirstOrDefault() is ({ } button, var point))
            {
                tried.Add(button);
                asked();
                pilot.Tap(point);
            }
            if (pilot.TryWaitUntil(() => pilot.SceneName == scene, seconds: 3)) return;
        }
        throw pilot.Failure($"No button of \"{picker}\" leads to \"{scene}\"");
    }
}
