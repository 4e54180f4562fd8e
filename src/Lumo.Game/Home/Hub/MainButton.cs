/*
 * Brings the hub's buttons in on the first frame and turns taps on them into scene changes, back
 * presses or a request at the parental gate. ToggleButton does the showing: it switches the
 * animator's object on before it plays "Enter". The first frame also puts off the update bell's
 * check by two seconds and reports two usage milestones. Instance is set on creation and cleared
 * on removal, so callers must allow for null.
 */
namespace Lumo.Game;

/// <summary>The buttons around the hub's menu.</summary>
public sealed partial class MainButton : Component
{
    public required Animator backButton, rateUs, options, panel, town, reward;
    public Animator? roundPromo;
    public required Image backButtonImage;
    public required Sprite quit;

    public static MainButton? Instance { get => Sole<MainButton>.Live; private set => Sole<MainButton>.Hold(value); }

    /// <summary>
    /// A given sprite goes onto backButtonImage whichever animator is passed, so hand one over only
    /// together with backButton. A null animator returns before the sprite is touched.
    /// </summary>
    public void ToggleButton(Animator? anim, bool shouldShow, Sprite? sprite = null)
    {
        if (anim is null) return;
        if (sprite is not null) backButtonImage.Sprite = sprite;
        anim.Object.SetActive(shouldShow);
        if (shouldShow) anim.Play("Enter");
    }

    public void ShowRateUs(bool shouldShow) => ToggleButton(rateUs, shouldShow);

    [Kept]
    public void ToggleRoundPromo(bool show) => ToggleButton(roundPromo, show);

    [Kept]
    public void HideAllButtons() => ToggleButton(backButton, false);

    public void ChangeScene(string sceneName)
    {
        Report(sceneName);
        GameSceneChanger.Instance.ChangeScene(sceneName);
    }

    /// <summary>
    /// Runs the same handler as a back press, so with a panel's action on top of the stack this
    /// closes that panel, and it reaches the gate only when nothing else is open.
    /// </summary>
    [Kept]
    public void OnBackButtonClick()
    {
        OtherAudioSources.Instance.PlayButtonClick();
        UserInput.Instance?.OnEscapePress();
        Log.Info("closing the app");
    }

    public void OnExitButton()
    {
        Log.Info("closing the app");
        OtherAudioSources.Instance.PlayButtonClick();
        Report("exit_button_clicked");
        MainAppInput.QuitThroughGate();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnRemove() => Instance = null;

    protected override void OnFirstFrame()
    {
        CallAfter(2, CheckNotificationCondition);
        panel.SetTrigger("PopIn");
        foreach (var button in new[] { reward, options, town }) ToggleButton(button, true);
        ShowRateUs(RateUsProcess.Instance.showRateUs);
        ToggleButton(backButton, true, quit);
        ReportMilestone("on_activity_event_success", AppConstants.PLAY_ACTIVITY_COUNT, RemoteSettingsService.REMOTE_ACTIVITY_COUNT,
            AppConstants.SEND_ACTIVITY_EVENT);
        ReportMilestone("on_ads_event_success", AppConstants.SHOW_AD_COUNT, RemoteSettingsService.REMOTE_AD_COUNT,
            AppConstants.SEND_ADS_EVENT);
        AnalyticsManager.LogEvent("screen_view", "selected", "mainscene");
    }

    static void Report(string what) => AnalyticsManager.LogEvent("external_events", "selected", what);

    /// <summary>
    /// Sends the event once the counter reaches the threshold, then stores sentKey to stop repeats.
    /// With a threshold of 5, a count of 4 returns, 5 sends "5_success", and later visits stop at
    /// HasKey, even if the threshold has changed since.
    /// </summary>
    static void ReportMilestone(string eventName, string counterKey, int threshold, string sentKey)
    {
        if (StoredSettings.GetInt(counterKey) < threshold || StoredSettings.HasKey(sentKey)) return;
        AnalyticsManager.LogEvent(eventName, "selected", $"{threshold}_success");
        StoredSettings.SetInt(sentKey, 1);
    }
}
