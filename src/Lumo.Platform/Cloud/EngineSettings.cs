namespace Lumo.Platform;

/// <summary>
/// The store that is read without waiting: "/settings/engine.json". It answers from the copy of the last run until the
/// fetch that follows every start has ended.
/// </summary>
public static class EngineSettings
{
    static readonly RemoteStore store = new("engine");
    static RemoteValues? values;

    static RemoteValues Values => values ??= store.ReadCache();

    public static int GetInt(string key, int fallback = 0) => Values.GetInt(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => Values.GetBool(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.GetFloat(key, fallback);

    internal static void Refresh() => store.Fetch(fetched => values = fetched ?? values);
}
