namespace Lumo.Platform;

public enum ConfigOrigin { Default, Cached, Remote }

public sealed record ConfigResponse(ConfigOrigin Origin, RemoteValues Values);

/// <summary>The store that tunes the app: "/settings/ENVIRONMENT/ID.json". Every child gets the same file.</summary>
public static class CloudSettings
{
    static string environmentName = "production";

    /// <summary>Raised on the main thread once for every fetch, whatever came of it.</summary>
    public static event Action<ConfigResponse>? FetchCompleted;

    public static bool IsSignedIn { get; private set; }
    public static string EnvironmentId { get; set; } = "";

    public static void Initialize(string environment) => environmentName = environment;

    /// <summary>A static site has no accounts, so this needs only a connection.</summary>
    /// <exception cref="IOException">The device is offline.</exception>
    public static void SignInAnonymously()
    {
        if (!Device.IsReachable)
            throw new IOException("Cannot sign in without a connection.");
        IsSignedIn = true;
    }

    public static void Fetch()
    {
        var store = new RemoteStore($"{environmentName}/{EnvironmentId}");
        store.Fetch(fetched =>
        {
            var values = fetched ?? store.ReadCache();
            var origin = fetched != null ? ConfigOrigin.Remote : values.IsValid ? ConfigOrigin.Cached : ConfigOrigin.Default;
            FetchCompleted?.Invoke(new ConfigResponse(origin, values));
        });
    }
}
