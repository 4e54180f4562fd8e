/*
 * Gathers the scene names, setting keys, limits and link parts that the hub shares, along with a
 * little state that can change while it runs. The constants are fixed at build time. The ad
 * switches and scroll positions live in memory and start afresh with each launch, while the
 * version properties read and write StoredSettings. The static constructor takes one remote value,
 * the review period, and holds it for the rest of the run.
 */
namespace Lumo.Game;

public enum MarketInfo { Google, Amazon, IOS }

public static class AppConstants
{
    // Scenes of the hub shell.
    public const string FIRST_SCENE = Scenes.PreStartScene;
    public const string MAIN_SCENE = Scenes.MainScene;
    public const string INTROSCENE = Scenes.IntroScene;
    public const string TOWNSCENE = Scenes.Town;
    public const string PROFILESCENE = Scenes.ProgressReport;
    public const string TRACING_MAIN = Scenes.TracingMain;
    public const string TRACING_GAME = Scenes.Game;
    public const string NURSERYRHYMES = Scenes.Rhymes;
    public const string LEARNINGRHYMES = Scenes.LumoSongs;
    public const string FUNLAUGHVIDEOS = Scenes.VorAziVevazEded;
    public const string REEL_SCENE = Scenes.Rhymes1;
    public const string SCIENCE = Scenes.Science;

    /// <summary>
    /// The field cannot be reassigned, but the list itself can still be changed by any caller, and
    /// a change is seen everywhere.
    /// </summary>
    public static readonly List<string> GAME_SCENES =
    [
        Scenes.GameBlocks, Scenes.GameMemory, Scenes.GamePuzzle, Scenes.GameTrivia, Scenes.GameWordplay, "StoryBook",
        "ScratchingCard",
    ];

    /// <summary>
    /// Some entries are constants and some are literals. Renaming a scene in Scenes reaches only
    /// the constants, so the literals have to be changed by hand.
    /// </summary>
    public static readonly List<string> ACTIVITY_SCENES =
        [Scenes.LumoSongs, "Classroom", "Tracing Main", "Tracing Game", "LowercaseAlbum", "UppercaseAlbum", "NumbersAlbum"];

    // Keys of the stored settings.
    public const string SESSION_COUNTER = "SessionCounter";
    public const string INSTALL_TIME_STAMP = "InstallTimeStamp_";
    public const string DAYS_SINCE_APP_INSTALLED = "DaysSinceInstalled";
    public const string RATE_US_COUNTER = "RateUsCounter_";
    public const string LAST_SERVER_UPDATED_TIME_STAMP = "LastServerUpdatedTimeStamp_";
    public const string HAS_RATED_APP = "hasratedapp";
    public const string HAS_NATIVE_RATED_APP = "hasnativeratedapp";
    public const string HAS_TOURED_MAIN_SCENE = "hastouredmainscene";
    public const string FIRST_TIME_KEY = "firsttime";
    public const string PLAY_ACTIVITY_COUNT = "play_activity_count";
    public const string SHOW_AD_COUNT = "show_ad_count";
    public const string APP_LOGEVENT = "app_logevent";
    public const string SEND_ADS_EVENT = "send_ads_event";
    public const string SEND_ACTIVITY_EVENT = "send_activity_event";
    public const string CROSSPROMO_DATETIME = "crosspromo_datetime";
    public const string RATEUSDIALOG_DATETIME = "rateusdialog_datetime";
    public const string SETTINGS_KEY_VERSION = "GameVersion";
    public const int BOOL_TRUE = 1;
    public const int BOOL_FALSE = 0;

    // The data keys of push messages.
    public const string UPDATEAPPKEYWORD = "update";
    public const string PROMOKEYWORD = "promo";
    public const string RATEUSKEYWORD = "rateus";

    // Together, the resource path of the skill-weight table.
    public const string JSON_ROOT_FOLDER = "GameData/";
    public const string GAME_JSON = "lumo_performance";

    public const int BUNDLEVERSION = 411;
    /// <summary>
    /// As a const it is built into the code that reads it, so another market needs a rebuild.
    /// </summary>
    public const MarketInfo TARGET_MARKET = MarketInfo.Google;
    /// <summary>
    /// An application id has to follow the equals sign, as in this prefix followed by APPID.
    /// </summary>
    public const string GOOGLE_MARKET_PREURL = "market://details?id=";
    public const string MAILPREFIX = "mailto:";
    /// <summary>
    /// Already percent-encoded for a mailto link: each %0D%0A is one line break, which leaves room
    /// to write between the greeting and the close.
    /// </summary>
    public const string MAILCONTENT = "Hi! %0D%0A%0D%0A%0D%0A%0D%0A%0D%0A%0D%0A%0D%0A Regards";
    /// <summary>
    /// The order matters: Talker.alphabets is built from it, so index 0 is A and index 25 is Z.
    /// </summary>
    public const string ALPHABETS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public const string VIDEO_PERM_NOT_GRANTED =
        "We need 'Write Permission' to save videos. Please allow 'Write Permission'. " +
        "You may need to check 'Settings > Apps > Lumo World > Permissions'.";

    /// <summary>
    /// 24 hours of 3600 seconds.
    /// </summary>
    public const int SECONDSINADAY = 86400;
    public const int UPDATEAFTEREVERY_DAYS = 1;
    public const int VIDEO_COUNT = 3;
    public const int GAME_INTERSTITIAL_COUNT = 2;
    public const float PROMO_DELAY = 5;
    public const float INTERSTITIAL_AD_DELAY = 10000;
    public const string INTERTITIAL_ADS = "interstitial";
    public const string BANNER_ADS = "banner";

    /// <summary>
    /// This and ADS_REMOTE are both needed for SHOW_ADS, so turning either off is enough to stop
    /// it. Neither is stored here, so both are true again after a restart.
    /// </summary>
    public static bool ADS_LOCAL = true;
    public static bool ADS_REMOTE = true;
    public static int adsShowAfterCount = 1;
    [Kept]
    public static bool valid_apk;
    /// <summary>
    /// Held in memory and true at each launch; it is not the setting stored under FIRST_TIME_KEY.
    /// </summary>
    public static bool IS_FIRST_TIME = true;

    // Where the hub and the activity list were scrolled to when they were left.
    public static float MainScenePos;
    public static float ScrollScenePos;

    /// <summary>Days before the store's review prompt. Copied at first use; later remote updates do not reach it.</summary>
    public static readonly int NATIVE_REVIEW_PERIOD;

    /// <summary>
    /// Runs before the first use of any static member here that is not a const. Reading SHOW_ADS or
    /// GAME_SCENES therefore fixes the period too, while reading a const such as BUNDLEVERSION does
    /// not.
    /// </summary>
    static AppConstants() => NATIVE_REVIEW_PERIOD = RemoteSettingsService.NATIVE_REVIEW_PERIOD;

    public static bool SHOW_ADS => ADS_LOCAL && ADS_REMOTE;

    // The publisher's other links and ids are read from AppSettings directly.
    public static string APPID => AppSettings.ApplicationId;
    /// <summary>
    /// Read from AppSettings at each call, so unlike NATIVE_REVIEW_PERIOD it is not fixed at first
    /// use.
    /// </summary>
    public static string PROMO_URL => AppSettings.PromoUrl;

    /// <summary>
    /// The property's own name is the storage key, so renaming it would lose the value already
    /// saved on a device. Until one is saved it reads as 1.
    /// </summary>
    public static float promo_version
    {
        get => StoredSettings.GetFloat(nameof(promo_version), 1);
        set => StoredSettings.SetFloat(nameof(promo_version), value);
    }

    /// <summary>
    /// Also stored under its own name, but with no fallback given, unlike promo_version. Each write
    /// is logged.
    /// </summary>
    public static float NURSERY_VIDEO_DATA_SERVER_VERSION
    {
        get => StoredSettings.GetFloat(nameof(NURSERY_VIDEO_DATA_SERVER_VERSION));
        set
        {
            Log.Info("SOMEONE CALLING ME");
            StoredSettings.SetFloat(nameof(NURSERY_VIDEO_DATA_SERVER_VERSION), value);
        }
    }

    /// <summary>
    /// Has a key of its own, so this version can move without touching the nursery one.
    /// </summary>
    public static float LEARNING_VIDEO_DATA_SERVER_VERSION
    {
        get => StoredSettings.GetFloat(nameof(LEARNING_VIDEO_DATA_SERVER_VERSION));
        set => StoredSettings.SetFloat(nameof(LEARNING_VIDEO_DATA_SERVER_VERSION), value);
    }

    [Kept]
    public static float FUN_AND_LAUGH_VIDEO_DATA_SERVER_VERSION
    {
        get => StoredSettings.GetFloat(nameof(FUN_AND_LAUGH_VIDEO_DATA_SERVER_VERSION));
        set => StoredSettings.SetFloat(nameof(FUN_AND_LAUGH_VIDEO_DATA_SERVER_VERSION), value);
    }
}
