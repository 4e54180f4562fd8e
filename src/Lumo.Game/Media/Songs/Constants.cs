/*
 * Holds the songs and more-apps switches as static values that start with built-in defaults and
 * can be replaced from the remote settings. Initialize does the replacing once; later calls return
 * at once, so readers that need remote values must come after it. Only promo_server_version goes
 * through StoredSettings, while the other switches live in memory.
 */
namespace Lumo.Game.SongsActivity;

/// <summary>The remote switches of the song screens and of the more-apps list.</summary>
public static class Constants
{
    public const string VIDEO_COUNT_KEY = "song_count";
    public const string SONGS_ADS_POST_VIDEO_KEY = "songs_ads_post_video";
    public const string EU_USER_KEY = "eu_user";
    public const string promo_server_version_key = "promo_version_key";
    public const string autoDownloadEnabledKey = "auto_download_enabled";

    public static int VIDEO_COUNT = 3;
    public static bool ADS_POST_VIDEO;
    public static bool EU_USER;
    public static bool autoDownloadEnabled;

    static bool _initialized;

    public static string JSON_FILE_LINK => AppSettings.ContentHost + "/pelk/rhymes/android/lumorhymes/moreapps.json";

    /// <summary>The version of the more-apps catalogue that the server last announced.</summary>
    public static float promo_server_version
    {
        get => StoredSettings.GetFloat(promo_server_version_key, 1);
        set => StoredSettings.SetFloat(promo_server_version_key, value);
    }

    public static void Initialize()
    {
        if (_initialized)
            return;
        // Each current value is passed as the fallback, so a key with no remote value leaves its
        // default standing, such as 3 songs.
        VIDEO_COUNT = EngineSettings.GetInt(VIDEO_COUNT_KEY, VIDEO_COUNT);
        ADS_POST_VIDEO = EngineSettings.GetBool(SONGS_ADS_POST_VIDEO_KEY, ADS_POST_VIDEO);
        EU_USER = EngineSettings.GetBool(EU_USER_KEY, EU_USER);
        autoDownloadEnabled = EngineSettings.GetBool(autoDownloadEnabledKey, autoDownloadEnabled);
        // The fallback here is the stored version, or 1 when none is stored.
        promo_server_version = EngineSettings.GetFloat(promo_server_version_key, promo_server_version);
        _initialized = true;
        LogToGUI.Log("EU_User Key is = " + EU_USER);
    }
}
