namespace Lumo.Game;

/// <summary>Counts a session that begins with the hub.</summary>
public sealed class FirstScript : Component
{
    static bool isSessionCounted;

    /// <summary>The settings of the whole process and the first-run marks. A second call would find this run not to be the first.</summary>
    internal static void SetUpRun()
    {
        Log.Verbose = StoredSettings.HasKey(AppConstants.APP_LOGEVENT);
        Stage.TargetFrameRate = 60;
        AppConstants.IS_FIRST_TIME = !StoredSettings.HasKey(AppConstants.FIRST_TIME_KEY);
        StoredSettings.SetInt(AppConstants.FIRST_TIME_KEY, 1);
        Stage.KeepAwake = true;
        SongsActivity.Constants.Initialize();
        foreach (var counter in new[] { AppConstants.PLAY_ACTIVITY_COUNT, AppConstants.SHOW_AD_COUNT })
        {
            if (!StoredSettings.HasKey(counter)) StoredSettings.SetInt(counter, 0);
        }
    }

    /// <summary>Once a run, whichever shell it starts in: the hub leads into the theme park through the splash.</summary>
    internal static void CountSession()
    {
        if (isSessionCounted) return;
        isSessionCounted = true;
        LocalDataManager.Instance.SaveData.IncrementCurrentSession();
    }

    protected override void OnActivate() => CountSession();
}
