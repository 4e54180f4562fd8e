/*
 * Reads app keys, ad units and network switches from the settings anew at each access, so nothing
 * is cached here.
 */
namespace Lumo.Game;

/// <summary>The keys and placements that adapters of other ad networks start from.</summary>
public static class AdIds
{
    public const string requestCountKey = "req_count_key";
    public const int adRequestCount = 1;

    public static string NetworkAppId => AppSettings.Get("adNetworkAppId");
    public static string KidsNetworkAppId => AppSettings.Get("kidsNetworkAppId");
    /// <summary>
    /// The first unit of a list joined by '$': "a$b" gives "a", and a list without '$' comes back
    /// whole.
    /// </summary>
    public static string InterstitialId => AppSettings.InterstitialAdUnits.Split('$')[0];
    public static string BannerId => AppSettings.BannerAdUnits.Split('$')[0];
    [Kept]
    public static bool SwapNetworks => EngineSettings.GetBool("swap");
    [Kept]
    public static bool UseKidsNetwork => EngineSettings.GetBool("kids_network", true);

    [Kept]
    public static void Initialize() { }
}
