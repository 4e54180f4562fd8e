/*
 * Wraps the stored settings with named counters, flags and time stamps for sessions, install age,
 * rating prompts and server updates. The static constructor runs before the first member call, so
 * every caller sees the current session already counted. Counters are written out at once through
 * SetCounter, while time stamps go through DateUtils.
 */
using static Lumo.Game.AppConstants;

namespace Lumo.Game;

/// <summary>Counters and flags that outlive the run. Its first use in a run counts the session.</summary>
public static class LocalStorage
{
    const string TutorialDoneKey = "IS_TUT_DONE";
    const int FirstRateUsSession = 5;

    static LocalStorage()
    {
        // Must come before the install date update, which recognises a first session by a count of
        // 1.
        IncreaseCounter(SESSION_COUNTER, 1);
        UpdateDaysSinceInstalled();
        // Cleared at each run, so the tour flag only lasts until the app closes.
        SetIsTouredMainScene(false);
    }

    public static bool IS_TUT_DONE
    {
        // Any value but BOOL_FALSE counts as done, whereas GetBool accepts only BOOL_TRUE.
        get => StoredSettings.GetInt(TutorialDoneKey) != BOOL_FALSE;
        set => SetBool(TutorialDoneKey, value);
    }

    public static void IncreaseCounter(string? key, int amount)
    {
        if (!string.IsNullOrEmpty(key)) SetCounter(key, StoredSettings.GetInt(key) + amount);
    }

    /// <summary>
    /// A null or empty key is ignored.
    /// </summary>
    public static void SetCounter(string? key, int value)
    {
        if (string.IsNullOrEmpty(key)) return;

        StoredSettings.SetInt(key, value);
        StoredSettings.Save();
    }

    public static bool GetBool(string key) => StoredSettings.GetInt(key) == BOOL_TRUE;

    /// <summary>Unlike a counter, a flag waits for the next time the store is written out.</summary>
    public static void SetBool(string key, bool value) => StoredSettings.SetInt(key, Stored(value));

    public static int GetSessionCount() => StoredSettings.GetInt(SESSION_COUNTER);

    public static int GetDaysSinceInstalled() => StoredSettings.GetInt(DAYS_SINCE_APP_INSTALLED);

    /// <summary>The first session, or a missing stamp, makes this moment the install date.</summary>
    public static void UpdateDaysSinceInstalled()
    {
        // A missing stamp reads as the present moment, so its difference is 0, the same value a
        // first session is given.
        int seconds = GetSessionCount() == 1 ? 0 : DateUtils.DifferenceInTimeFromNow_SEC(INSTALL_TIME_STAMP);
        if (seconds == 0) DateUtils.SaveDateTime(INSTALL_TIME_STAMP, Time.UtcNow);
        // Integer division drops the part of a day.
        SetCounter(DAYS_SINCE_APP_INSTALLED, seconds / SECONDSINADAY);
    }

    public static bool HasTouredMainScene() => StoredSettings.GetInt(HAS_TOURED_MAIN_SCENE) != BOOL_FALSE;

    public static void SetIsTouredMainScene(bool toured) => SetBool(HAS_TOURED_MAIN_SCENE, toured);

    /// <summary>
    /// Without a stored threshold the prompt is due from session 5; SetNextRateUsCount(3) called in
    /// session 5 moves it to session 8. Once rated, it never applies.
    /// </summary>
    public static bool IsRateUsApplicable() =>
        !HasEverRated() && GetSessionCount() >= StoredSettings.GetInt(RATE_US_COUNTER, FirstRateUsSession);

    public static bool HasEverRated() => GetBool(HAS_RATED_APP);

    public static bool HasNativeEverRated() => GetBool(HAS_NATIVE_RATED_APP);

    /// <summary>Puts the rating prompt off by this many app starts.</summary>
    public static void SetNextRateUsCount(int n) => SetCounter(RATE_US_COUNTER, GetSessionCount() + n);

    /// <summary>
    /// Stored as a counter rather than through SetBool, so that the answer is saved at once.
    /// </summary>
    public static void SetIsAppRated(bool rated) => SetCounter(HAS_RATED_APP, Stored(rated));

    public static void SetIsAppNativeRated(bool rated) => SetCounter(HAS_NATIVE_RATED_APP, Stored(rated));

    public static void UpdateLastServerUpdatedTime() => DateUtils.SaveDateTime(LAST_SERVER_UPDATED_TIME_STAMP, Time.UtcNow);

    [Kept]
    public static bool ShouldUpdateToServer()
    {
        // Zero means no valid stamp, or one less than a second old: that counts as due and stamps
        // this moment. On the other path the stamp is left alone, and an update is due only after
        // more than SECONDSINADAY seconds.
        int seconds = DateUtils.DifferenceInTimeFromNow_SEC(LAST_SERVER_UPDATED_TIME_STAMP);
        if (seconds != 0) return seconds > SECONDSINADAY;

        UpdateLastServerUpdatedTime();
        return true;
    }

    public static void DeleteFolder(string path) => Files.DeleteFolder(path);

    static int Stored(bool flag) => flag ? BOOL_TRUE : BOOL_FALSE;
}
