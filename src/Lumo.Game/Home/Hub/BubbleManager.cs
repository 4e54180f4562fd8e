/*
 * Runs a hub bubble from its pop-in to the scene change. OnCreate decides whether it starts at
 * full size or at zero, and StartAnimation grows it from zero. A tap reaches OnInteract, which
 * shows a dialog when there is no scene, or else counts a first play, speaks and leaves through
 * DelayLoad.
 */
namespace Lumo.Game;

/// <summary>One bubble of the hub: the way into an activity.</summary>
public sealed class BubbleManager : WorldObject
{
    /// <summary>Empty for an activity that is still to come.</summary>
    public required string sceneName;
    public bool autoFadeout = true;
    public SceneObject? newBubbleTag;
    public ParticleSystem? particle;

    DialogBox? comingSoon;

    public bool HasPopped { get; private set; }

    // However the dialog was closed, the bubble works again once it has gone.
    bool isloading => comingSoon is { IsAlive: true };

    public void StartAnimation()
    {
        // The hub asks for pop-ins on each scroll, so this flag is set before the tween starts and
        // later calls do nothing.
        if (HasPopped) return;
        HasPopped = true;
        particle?.Play();
        Object.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    public override void OnInteract()
    {
        if (sceneName == "")
        {
            if (!isloading) ShowComingSoon();
            return;
        }
        // The scene name doubles as the key that marks the activity as played, so a second tap on
        // the same scene is not counted.
        if (!StoredSettings.HasKey(sceneName)) CountFirstPlay();
        Speak();
        OtherAudioSources.Instance.PlayButtonClick();
        newBubbleTag?.SetActive(false);
        DelayLoad();
        LocalStorage.SetIsTouredMainScene(true);
    }

    public void DelayLoad()
    {
        (UserInput.Instance as MainAppInput)?.SaveScrollPos();
        AnalyticsManager.LogEvent("main_category", "selected", sceneName.ToLowerInvariant());
        GameSceneChanger.Instance.ChangeScene(sceneName, autoFadeout);
    }

    // At creation, since the pop-in may start before this bubble's first frame.
    protected override void OnCreate()
    {
        base.OnCreate();
        // Both flags must be set for a bubble to start at full size; otherwise it stays at scale
        // zero until StartAnimation.
        HasPopped = MainAppInput.hasTouredMainScene && LocalStorage.HasTouredMainScene();
        Object.Scale = HasPopped ? Vector2.One : Vector2.Zero;
    }

    protected override void OnFirstFrame() => anim?.Enabled = true;

    void Speak()
    {
        if (clip is not null) Talker.Instance.PlayAudio(clip.Value);
    }

    void ShowComingSoon()
    {
        // With no dialog creator this stays null, and the next tap tries again.
        comingSoon = DialogBoxCreator.Instance?.CreateNewDialogBox("Coming Soon! \n New Learning Activities", "OK", null,
            DialogBoxType.Info);
        AnalyticsManager.LogEvent("external_events", "selected", "coming_soon_panel");
        Speak();
    }

    void CountFirstPlay()
    {
        StoredSettings.SetInt(sceneName, 1);
        LocalStorage.IncreaseCounter(AppConstants.PLAY_ACTIVITY_COUNT, 1);
        Log.Info($"Activities played: {StoredSettings.GetInt(AppConstants.PLAY_ACTIVITY_COUNT)}");
    }
}
