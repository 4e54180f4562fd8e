using System.Text.Json;

namespace Lumo.Platform;

/// <summary>What differs from one publisher or edition to the next: content/settings.json, overridden by --settings.</summary>
public static class AppSettings
{
    static Dictionary<string, string> values = [];

    public static string ApplicationId => values["applicationId"];
    public static string FirstEditionId => values["firstEditionId"];
    public static string SecondEditionId => values["secondEditionId"];
    public static string Version => values["version"];

    // A host is a scheme and a name with no slash at the end: ContentHost + "/pelk/...".
    public static string VersionHost => Host("versionHost");
    public static string ConfigHost => Host("configHost");
    public static string ContentHost => Host("contentHost");
    public static string SecondContentHost => Host("secondContentHost");

    /// <summary>Serves the remote settings, the push inboxes and the ad units.</summary>
    public static string ServicesHost => Host("servicesHost");

    public static string InternetCheckUrl => Host("internetCheckHost") + "/index.html";

    /// <summary>A folder under content/ whose files take the place of the embedded site's; empty for none.</summary>
    public static string SiteOverlay => values["siteOverlay"];

    public static string EnvironmentId => values["environmentId"];
    public static string InterstitialAdUnits => values["interstitialAdUnits"];
    public static string BannerAdUnits => values["bannerAdUnits"];

    /// <summary>Whether the hub shows the built-in ads for the maker's other apps.</summary>
    public static bool HouseAds => values["houseAds"] == "on";

    /// <summary>Takes the place of "market://" in a store link.</summary>
    public static string StoreUrl => values["storeUrl"];

    public static string DeveloperPageUrl => values["developerPageUrl"];
    public static string PromoUrl => values["promoUrl"];
    public static string SupportMail => values["supportMail"];
    public static string WebsiteUrl => values["websiteUrl"];
    public static string PrivacyUrl => values["privacyUrl"];
    public static string FaqUrl => values["faqUrl"];
    public static string SocialPageUrl => values["socialPageUrl"];
    public static string VideoChannelUrl => values["videoChannelUrl"];

    /// <summary>For the settings that have no property, such as the keys of ad networks.</summary>
    public static string Get(string key) => values[key];

    /// <summary>Comes with <see cref="Device.Start"/>; alone, for a program that only reads them.</summary>
    public static void Load(LaunchOptions options)
    {
        values = Read(Path.Combine(Resources.ContentFolder, "settings.json"));
        if (options.SettingsFile is not { } file)
            return;
        foreach (var (key, value) in Read(file))
        {
            if (!values.ContainsKey(key))
                throw new LaunchException($"The settings file '{file}' has the unknown key '{key}'.");
            if (key.EndsWith("Host") && !Web.IsHttp(value, out _))
                throw new LaunchException($"In the settings file '{file}', '{key}' must be an http or https address.");
            values[key] = value;
        }
    }

    static string Host(string key) => (Device.Options.Site?.AbsoluteUri ?? values[key]).TrimEnd('/');

    static Dictionary<string, string> Read(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var read = new Dictionary<string, string>();
            foreach (var entry in json.RootElement.EnumerateObject())
                read[entry.Name] = entry.Value.GetString() ?? "";
            return read;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new LaunchException($"The settings file '{file}' must hold one JSON object whose values are texts.");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            throw new LaunchException($"The settings file '{file}' cannot be read.");
        }
    }
}
