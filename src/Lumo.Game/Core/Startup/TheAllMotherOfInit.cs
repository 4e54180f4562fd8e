/*
 * Runs two things side by side once the splash activates: the content fetch and a count of
 * tutorial pages. The scene's first-frame hook calls Initialize, which asks for the version;
 * OnConfigLoaded then leads to FetchVoiceOvers, and its success callback starts AwaitTutorial,
 * which opens the menu. The handlers must be attached in OnActivate, before that fetch begins.
 */
namespace Lumo.Game;

/// <summary>Holds the splash until the content is up to date and the child has seen the tutorial, then opens the ferris wheel.</summary>
public sealed class TheAllMotherOfInit : Component
{
    const int MaxScreensNeedsToBeShown = 3;

    int currentScreensShown;

    public void Initialize()
    {
        Log.Info("MotherOfAllInitCalled");
        ConfigManager.Instance.FetchVersion();
        SplashLoader.Instance.SetText("Loading");
    }

    protected override void OnActivate()
    {
        FirstScript.CountSession();
        // Counts page announcements, not distinct pages, so the tutorial must be added to the
        // scene after this component or its first page is missed.
        Tutorial.OnPageChange += () => currentScreensShown++;
        ConfigManager.OnConfigLoaded += FetchVoiceOvers;
        ScheduleReminder(days: 1);
        ScheduleReminder(days: 2);
    }

    protected override void OnFirstFrame() => CloudMessagingManager.Init();

    protected override void OnDeactivate()
    {
        // These are static and outlive the scene; assigning null drops the handlers of all
        // subscribers, not just the ones added here.
        ConfigManager.ProgressCounter = null;
        ConfigManager.OnConfigLoaded = null;
        Tutorial.OnPageChange = null;
    }

    static void ScheduleReminder(int days) => Notifications.Schedule(
        TimeSpan.FromDays(days), "Wendlo", Rng.Pick(GameConstants.NOTIFICATIONTEXTS),
        new Vector4(0, 0.6f, 1, 1), NotificationIcon.Bell);

    void FetchVoiceOvers()
    {
        ConfigManager.Instance.FetchLocalizedAudio(() => StartTask(AwaitTutorial()), OfferRetry);
        SplashLoader.Instance.SetVersion($"{LocalDataManager.Instance.SaveData.ConfigVersion}");
    }

    void OfferRetry()
    {
        // The failure can arrive after the splash has gone, when a popup would land on another
        // scene. The popup's action starts again from the version fetch.
        if (!IsAlive) return;
        UIPopupBox.Instance.SetDataOk(
            "Oops!, There seems to be an issue....", ConfigManager.Instance.FetchVersion, EDialogBoxSizes.Medium_Landscape);
    }

    /// <summary>
    /// Looks once a second, so the menu may open up to about a second after the third page; with
    /// three already counted it opens without waiting.
    /// </summary>
    Steps AwaitTutorial()
    {
        while (currentScreensShown < MaxScreensNeedsToBeShown) yield return Wait.Seconds(1);
        UISceneLoader.Instance.LoadScene(EScenes.MainMenu.GetDescription(), false);
    }
}
