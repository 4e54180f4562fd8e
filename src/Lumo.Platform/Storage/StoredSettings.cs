using System.Globalization;
using System.Text.Json;

namespace Lumo.Platform;

/// <summary>
/// Small values kept across runs. A key holds an integer, a float or a text; read as another kind it gives the default.
/// Changes reach the disk at the start of the next frame, or at once through <see cref="Save"/>.
/// </summary>
public static class StoredSettings
{
    const double RetrySeconds = 10;

    static readonly Dictionary<string, object> values = [];
    static bool isChanged, isFailureLogged;
    static double nextAttempt;

    static string FilePath => Path.Combine(Device.DataFolder, "stored-settings.json");

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => isChanged |= values.Remove(key);

    /// <summary>Never throws: after a failure the values stay in memory and the write is tried again later.</summary>
    public static void Save()
    {
        if (!isChanged || Device.DataFolder.Length == 0)
            return;
        try
        {
            Files.WriteBytes(FilePath, Json.Write(WriteValues));
            isChanged = isFailureLogged = false;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // Once until a write succeeds: the retries of a folder that stays unwritable say nothing new.
            if (!isFailureLogged)
                Log.Warn($"The stored settings were not written: {error.Message}");
            isFailureLogged = true;
            nextAttempt = Time.Real + RetrySeconds;
        }
    }

    internal static void SaveIfDue()
    {
        if (Time.Real >= nextAttempt)
            Save();
    }

    internal static void Load()
    {
        values.Clear();
        foreach (var (key, value) in Json.Members(Json.ReadFile(FilePath)))
        {
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int whole))
                values[key] = whole;
            else if (value.ValueKind == JsonValueKind.String)
                values[key] = Json.Text(value);
            else if (float.TryParse(Json.Text(value, "float"), CultureInfo.InvariantCulture, out float number))
                values[key] = number;
        }
    }

    static void Set(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    static void WriteValues(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int whole)
                json.WriteNumber(key, whole);
            else if (value is string text)
                json.WriteString(key, text);
            else
            {
                // As a JSON number, a whole float would come back as an integer and an infinite one could not be written.
                json.WriteStartObject(key);
                json.WriteString("float", ((float)value).ToString(CultureInfo.InvariantCulture));
                json.WriteEndObject();
            }
        }
        json.WriteEndObject();
    }
}
