/*
 * Keeps tunable values in static fields that other code reads directly, such as the prompt
 * intervals used by PromptScheduler. The static constructor fills them by reading an empty set of
 * server values, so the defaults and the server's values pass through the same Read. On creation
 * the component signs in, subscribes to FetchCompleted and starts a fetch. ApplyRemoteSettings
 * then reads the answer if it came from the server, logs a selection of the values and initializes
 * the ad manager. Readers that copy a value early keep the old one, so read the fields when they
 * are needed.
 */
namespace Lumo.Game;

/// <summary>
/// The values a server may tune. Each holds its built-in default until a fetch brings another, and nobody is told of a
/// change. Creating the component fetches once, then starts the ads.
/// </summary>
public sealed class RemoteSettingsService : Component
{
    public static string INTERSTITIAL_AD_UNITS = "", BANNER_AD_UNITS = "";
    public static float AD_BUFFER_PERIOD, BANNER_AD_BUFFER_PERIOD;
    public static bool ENABLE_AD_BUFFER, CAN_AD_REQUEST_MID;
    public static int NATIVE_REVIEW_PERIOD;
    public static bool ANALYTICS_ENABLED;
    public static string LUMO_WORLD_LEARNING_VIDEO_JSON_LINK = "";
    public static string LUMO_WORLD_FUN_AND_LAUGH_VIDEO_JSON_LINK = "";
    public static string LUMO_WORLD_NURSERY_VIDEO_JSON_LINK = "";
    public static string LUMO_KIDS_LEARNING_VIDEO_JSON_LINK = "";
    public static string LUMO_KIDS_NURSERY_VIDEO_JSON_LINK = "";
    public static float LEARNING_VIDEO_DATA_SERVER_VERSION, NURSERY_VIDEO_DATA_SERVER_VERSION;
    /// <summary>
    /// Turns true only after values from the server have been read; a cached or default answer
    /// leaves it as it was.
    /// </summary>
    public static bool isRemoteServiceInitialized;
    public static string INTERNET_CHECK_URL = "";
    public static int REMOTE_AD_COUNT, REMOTE_ACTIVITY_COUNT;
    public static float RATE_US_DIALOG_INTERVAL, CROSS_PROMO_INTERVAL;
    public static string UPDATE_CONTENT_TEXT = "";
    public static float REMOTE_VERSION;
    public static bool DISABLE_APP_UPDATE_UI;
    /// <summary>
    /// Taken once, when the type is first used, so a later change to AppSettings.EnvironmentId has
    /// no effect here.
    /// </summary>
    public static readonly string ENVIRONMENT_KEY = AppSettings.EnvironmentId;

    // For the adapters of other ad networks.
    public static string INTERESTIAL_NETWORKS_KEY = "", BANNER_NETWORKS_KEY = "";
    public static string NETWORK_APP_ID = "", NETWORK_INTERSTITIAL_ID = "", NETWORK_BANNER_ID = "", NETWORK_REWARDED_ID = "";
    public static string KIDS_NETWORK_APP_ID = "", KIDS_NETWORK_INTERSTITIAL_ID = "", KIDS_NETWORK_BANNER_ID = "";

    /// <summary>
    /// Runs before the first use of any static member, so a reader finds the defaults even if the
    /// component was never created.
    /// </summary>
    static RemoteSettingsService() => Read(RemoteValues.Empty);

    protected override void OnCreate() => RemoteServiceInitialized();

    /// <summary>
    /// The event is static and would otherwise keep calling a removed component. The values are
    /// static too and stay as they are.
    /// </summary>
    protected override void OnRemove() => CloudSettings.FetchCompleted -= ApplyRemoteSettings;

    /// <summary>
    /// Meant to run once per component: a second call would subscribe again, while OnRemove takes
    /// off a single handler.
    /// </summary>
    public void RemoteServiceInitialized()
    {
        try
        {
            CloudSettings.Initialize("production");
            if (!CloudSettings.IsSignedIn)
                CloudSettings.SignInAnonymously();
        }
        catch (IOException error)
        {
            // A failed start or sign-in is only logged, and the fetch below is tried all the same.
            // Exceptions other than IOException pass through to the caller.
            Log.Info("RemoteSettingsService: " + error.Message);
        }
        // Subscribing comes before the fetch so that a quick answer isn't missed, and the
        // environment is set first because the fetch is made for it.
        CloudSettings.FetchCompleted += ApplyRemoteSettings;
        CloudSettings.EnvironmentId = ENVIRONMENT_KEY;
        CloudSettings.Fetch();
    }

    public void ApplyRemoteSettings(ConfigResponse response)
    {
        Log.Info(response.Origin switch
        {
            ConfigOrigin.Remote => "New settings loaded this session; update values accordingly.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });
        // Cached and default answers are not read, so the fields keep what they hold, which is the
        // built-in defaults until a server answer has come.
        if (response.Origin == ConfigOrigin.Remote)
        {
            Read(response.Values);
            isRemoteServiceInitialized = true;
        }
        LogValues();
        // Comes after Read so that the ads start with the new units and periods. It runs for each
        // origin, so ads start without a server answer too; with no handler alive, nothing is
        // started here.
        ZorvAdsHandler.Instance?.InitializeAdManager();
    }

    /// <summary>
    /// Writes each tunable field on every call. A key that is missing from a later answer therefore
    /// goes back to its default instead of keeping the earlier server value.
    /// </summary>
    static void Read(RemoteValues server)
    {
        // The keys are plain strings and don't follow a renamed field; they must stay as the
        // server spells them.
        INTERSTITIAL_AD_UNITS = server.GetString("INTERSTITIAL_AD_UNITS", AppSettings.InterstitialAdUnits);
        BANNER_AD_UNITS = server.GetString("BANNER_AD_UNITS", AppSettings.BannerAdUnits);
        // Zero is allowed for the two ad periods, while a negative number or NaN gives 60.
        AD_BUFFER_PERIOD = Interval(server, "AD_BUFFER_PERIOD", 60, least: 0);
        BANNER_AD_BUFFER_PERIOD = Interval(server, "BANNER_AD_BUFFER_PERIOD", 60, least: 0);
        ENABLE_AD_BUFFER = server.GetBool("ENABLE_AD_BUFFER", true);
        CAN_AD_REQUEST_MID = server.GetBool("CAN_AD_REQUEST_MID", true);
        NATIVE_REVIEW_PERIOD = server.GetInt("NATIVE_REVIEW_PERIOD", 3);
        ANALYTICS_ENABLED = server.GetBool("ANALYTICS_ENABLED", true);
        INTERNET_CHECK_URL = server.GetString("INTERNET_CHECK_URL", AppSettings.InternetCheckUrl);
        REMOTE_AD_COUNT = server.GetInt("REMOTE_AD_COUNT", 10);
        // With a least of 60, a server value of 900 stays 900 and 20 is raised to 60, but -5 is
        // taken as a mistake and gives the default of 660.
        RATE_US_DIALOG_INTERVAL = Interval(server, "RATE_US_DIALOG_INTERVAL", 660, least: 60);
        // The same rule with other bounds: 10 becomes 30, and -1 becomes 420.
        CROSS_PROMO_INTERVAL = Interval(server, "CROSS_PROMO_INTERVAL", 420, least: 30);
        UPDATE_CONTENT_TEXT = server.GetString("UPDATE_CONTENT_TEXT");
        // Versions are held as numbers, so 4.1 and 4.10 can't be told apart.
        REMOTE_VERSION = server.GetFloat("REMOTE_VERSION", 4.16f);
        DISABLE_APP_UPDATE_UI = server.GetBool("DISABLE_APP_UPDATE_UI", true);
        LEARNING_VIDEO_DATA_SERVER_VERSION = server.GetFloat("LEARNING_VIDEO_DATA_SERVER_VERSION", 1);

        // The server's entries carry the same stray parenthesis and blank.
        NURSERY_VIDEO_DATA_SERVER_VERSION = server.GetFloat("(NURSERY_VIDEO_DATA_SERVER_VERSION", 1);
        REMOTE_ACTIVITY_COUNT = server.GetInt("REMOTE_ACTIVITY_COUNT ", 10);

        ReadVideoLists(server);
        ReadAdNetworks(server);
    }

    /// <summary>Seconds between two showings. Below the least that makes sense a server is mistaken: a negative one sets none.</summary>
    static float Interval(RemoteValues server, string key, float fallback, float least) =>
        server.GetFloat(key, fallback) is var seconds && (seconds < 0 || float.IsNaN(seconds)) ? fallback : Math.Max(seconds, least);

    /// <summary>
    /// Builds the default links from two hosts and one shared path, and a server value replaces the
    /// whole link, not just its host. The path begins with a slash, so a host setting that ends in
    /// one would give a double slash.
    /// </summary>
    static void ReadVideoLists(RemoteValues server)
    {
        string world = AppSettings.ContentHost + "/pelk/rhymes/android/";
        string kids = AppSettings.SecondContentHost + "/pelk/rhymes/android/";
        LUMO_WORLD_LEARNING_VIDEO_JSON_LINK = server.GetString("LUMO_WORLD_LEARNING_VIDEO_JSON_LINK", world + "lumo/learning.json");
        LUMO_WORLD_FUN_AND_LAUGH_VIDEO_JSON_LINK =
            server.GetString("LUMO_WORLD_FUN_AND_LAUGH_VIDEO_JSON_LINK", world + "lumo/funandlaugh.json");
        // The two nursery defaults differ in file name as well as host, nursery_new.json here and
        // nursery.json for the kids list, so they can't share one constant.
        LUMO_WORLD_NURSERY_VIDEO_JSON_LINK =
            server.GetString("LUMO_WORLD_NURSERY_VIDEO_JSON_LINK", world + "lumorhymes/nursery_new.json");
        LUMO_KIDS_LEARNING_VIDEO_JSON_LINK = server.GetString("LUMO_KIDS_LEARNING_VIDEO_JSON_LINK", kids + "lumo/learning.json");
        LUMO_KIDS_NURSERY_VIDEO_JSON_LINK = server.GetString("LUMO_KIDS_NURSERY_VIDEO_JSON_LINK", kids + "lumorhymes/nursery.json");
    }

    /// <summary>
    /// The network lists fall back to named app settings and the ids to AdIds. The kids entries
    /// have their own keys and app id but share the default interstitial and banner ids with the
    /// general ones.
    /// </summary>
    static void ReadAdNetworks(RemoteValues server)
    {
        INTERESTIAL_NETWORKS_KEY = server.GetString("INTERESTIAL_NETWORKS_KEY", AppSettings.Get("interstitialNetworks"));
        BANNER_NETWORKS_KEY = server.GetString("BANNER_NETWORKS_KEY", AppSettings.Get("bannerNetworks"));
        NETWORK_APP_ID = server.GetString("NETWORK_APP_ID", AdIds.NetworkAppId);
        NETWORK_INTERSTITIAL_ID = server.GetString("NETWORK_INTERSTITIAL_ID", AdIds.InterstitialId);
        NETWORK_BANNER_ID = server.GetString("NETWORK_BANNER_ID", AdIds.BannerId);
        NETWORK_REWARDED_ID = server.GetString("NETWORK_REWARDED_ID");
        KIDS_NETWORK_APP_ID = server.GetString("KIDS_NETWORK_APP_ID", AdIds.KidsNetworkAppId);
        KIDS_NETWORK_INTERSTITIAL_ID = server.GetString("KIDS_NETWORK_INTERSTITIAL_ID", AdIds.InterstitialId);
        KIDS_NETWORK_BANNER_ID = server.GetString("KIDS_NETWORK_BANNER_ID", AdIds.BannerId);
    }

    /// <summary>
    /// Logs what is in force after a fetch, whatever its origin. The ad network ids, the
    /// fun-and-laugh link and the counts are left out, so a value missing from the log may still be
    /// set.
    /// </summary>
    static void LogValues()
    {
        static void Line(string name, object value) => Log.Info($" {name}  :::::::::::: {value}");

        Line(nameof(AD_BUFFER_PERIOD), AD_BUFFER_PERIOD);
        Line(nameof(BANNER_AD_BUFFER_PERIOD), BANNER_AD_BUFFER_PERIOD);
        Line(nameof(RATE_US_DIALOG_INTERVAL), RATE_US_DIALOG_INTERVAL);
        Line(nameof(CROSS_PROMO_INTERVAL), CROSS_PROMO_INTERVAL);
        Line(nameof(INTERSTITIAL_AD_UNITS), INTERSTITIAL_AD_UNITS);
        Line(nameof(BANNER_AD_UNITS), BANNER_AD_UNITS);
        Line(nameof(UPDATE_CONTENT_TEXT), UPDATE_CONTENT_TEXT);
        Line(nameof(REMOTE_VERSION), REMOTE_VERSION);
        Line(nameof(DISABLE_APP_UPDATE_UI), DISABLE_APP_UPDATE_UI);
        Log.Info("FOR new AD Manager - INITIALIZE");
        Line(nameof(LUMO_WORLD_LEARNING_VIDEO_JSON_LINK), LUMO_WORLD_LEARNING_VIDEO_JSON_LINK);
        Line(nameof(LUMO_WORLD_NURSERY_VIDEO_JSON_LINK), LUMO_WORLD_NURSERY_VIDEO_JSON_LINK);
        Line(nameof(LUMO_KIDS_LEARNING_VIDEO_JSON_LINK), LUMO_KIDS_LEARNING_VIDEO_JSON_LINK);
        Line(nameof(LUMO_KIDS_NURSERY_VIDEO_JSON_LINK), LUMO_KIDS_NURSERY_VIDEO_JSON_LINK);
    }
}
