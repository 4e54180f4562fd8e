using Lumo.Game.VideoLibrary;

namespace Lumo.Game;

/// <summary>The menu of the theme park. It is built once, sleeps while other scenes are shown and comes back as it was left.</summary>
public sealed partial class FerrisWheelController : GenericSingleton<FerrisWheelController>
{
    public const string RotateTag = "OnGiantWheelRotate", MoveTag = "OnGiantWheelMove", ClickTag = "OnClick", WelcomeTag = "WheelWelcome";

    /// <summary>Clockwise from the top.</summary>
    public static readonly IReadOnlyList<(string Key, EScenes Scene)> Menuitems =
    [
        ("Colouring", EScenes.ColoringActivity),
        ("Scratch It", EScenes.ScratchingActivity),
        ("Join Dots", EScenes.JoinDotsActivity),
        ("Tracing", EScenes.TracingActivity),
        ("Learning", EScenes.MusicActivity),
        ("Puzzle", EScenes.PuzzleActivity),
        ("Rhymes", EScenes.Video),
        ("Shows", EScenes.Video),
        ("Story", EScenes.Story),
        ("Shadow", EScenes.ShadowMatch),
        ("InteractiveRhyme", EScenes.InteractiveRhyme),
    ];

    /// <summary>All that rises at the first visit: the turning wheel and what it stands on.</summary>
    public required SceneObject Ride;

    /// <summary>The part that turns. Its second child is the rim, on whose circle the arms end.</summary>
    public required SceneObject WheelCenter;
    public required Body RigidBody;
    public required AudioController AudController;

    public static bool isLoadAnimationOver { get; private set; }
    public static Vector2 DefaultPos { get; private set; }

    public override bool IsPersistant => true;

    UIPanel Menu => Get<UIPanel>()!;

    /// <summary>The tag of the voice-over that names a cabin.</summary>
    public static string VoiceTag(string key) => "Say" + key.RemoveSpaceAndSymbol();

    public void OnClick(Image thumbnail)
    {
        if (!_canclick) return;
        AudController.TriggerAudio(ClickTag);
        var (key, scene) = Menuitems.FirstOrDefault(item => item.Key == thumbnail.Sprite?.Name);
        if (key is null)
        {
            OtherAppUI.Instance?.OpenPanel(askParentalControls: true);
            return;
        }

        // Only a scene load brings the menu back, so it stays unless one is sure to come.
        if (SceneLoader.Exists(scene.GetDescription())) Menu.DeactivatePanel();
        Say(VoiceTag(key));
        VideoPlayerManager_POC.ContentType = key.ToEnum(VideoContentTypes.Rhymes);
        UISceneLoader.Instance.LoadScene(scene.GetDescription());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDuplicate) SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnActivate()
    {
        if (IsDuplicate) return;
        AudController.OnControllerInit += PlayTurningSound;
        HardwareInputManager.OnBack += Quit;
    }

    protected override void OnFirstFrame()
    {
        if (IsDuplicate) return;
        SpawnSpokes();
        PlayLoadAnimation();
    }

    protected override void OnDeactivate()
    {
        HardwareInputManager.OnBack -= Quit;
        AudController.OnControllerInit = null;
    }

    protected override void OnRemove() => SceneLoader.Loaded -= OnSceneLoaded;

    void Quit()
    {
        if (Scene.Find<SettingsUI>()?.TakeBack() != true) Stage.QuitRequested = true;
    }

    void OnSceneLoaded(Scene scene)
    {
        var isMenu = scene.Name == EScenes.MainMenu.GetDescription();
        RigidBody.Type = isMenu ? BodyType.Dynamic : BodyType.Static;
        Object.SetActive(isMenu);
        foreach (var motion in idleMotions) _ = isMenu ? motion.Play() : motion.Pause();
        if (!isMenu) return;

        if (SplashLoader.IsSpawnedAlready) SplashLoader.Instance.StopLoader(forceStop: true);
        Menu.ActivatePanel();

        // The hub's sound switch may have changed while the wheel slept.
        if (isLoadAnimationOver) AudController.InitializeAudioEffects();
    }

    void PlayLoadAnimation()
    {
        if (DefaultPos == Vector2.Zero) DefaultPos = Ride.AnchoredPosition;
        Ride.AnchoredPosition = new Vector2(0, -3000);
        Menu.ActivatePanel(quick: true);
        Menu.GetCanvasGroup.Alpha = 0;
        Menu.GetCanvasGroup.TweenFade(1, 2).Delayed(1).Eased(Ease.OutQuart);
        Ride.TweenAnchored(DefaultPos, 2).Delayed(1).Eased(Ease.OutQuart).OnComplete(() =>
        {
            isLoadAnimationOver = true;
            PlayTurningSound();
            Cabins.ForEach(cabin => cabin.ReloadImage());
            if (Menu.IsPanelActive && IsRunning) Say(WelcomeTag);
        });
    }

    void PlayTurningSound()
    {
        if (isLoadAnimationOver) AudController.TriggerAudio(RotateTag);
    }

    // The controller picks the language and obeys the switch; the narrator goes on speaking once the wheel sleeps.
    void Say(string tag)
    {
        if (AudController.AudioEvents.GetValueOrDefault(tag)?.Clip is { } line) Talker.Instance.PlayAudio(line);
    }
}
