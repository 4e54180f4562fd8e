using System.Globalization;
using System.Text.Json;

namespace Lumo.Platform;

/// <summary>The keys of one remote-settings store. A key that is missing or of the wrong kind reads as the fallback.</summary>
public sealed class RemoteValues
{
    internal RemoteValues(JsonElement json)
    {
        IsValid = json.ValueKind == JsonValueKind.Object;
        All = [.. Json.Members(json).Select(member => KeyValuePair.Create(member.Key, Json.Text(member.Value)))];
    }

    public static RemoteValues Empty { get; } = new(default);

    /// <summary>Every value as text, in the order of the file.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> All { get; }

    internal bool IsValid { get; }

    public string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    public bool GetBool(string key, bool fallback = false) => bool.TryParse(Find(key), out bool value) ? value : fallback;

    public int GetInt(string key, int fallback = 0) => int.TryParse(Find(key), out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Find(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    string? Find(string key) => All.LastOrDefault(entry => entry.Key == key).Value;
}
