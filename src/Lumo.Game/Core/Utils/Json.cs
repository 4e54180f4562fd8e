using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumo.Game;

/// <summary>
/// The game's JSON reader and writer. Keys are public field names; each root type is listed on <see cref="JsonTypes"/>.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = JsonTypes.Default.WithAddedModifier(DropNullEntries),
        IncludeFields = true,
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new PointConverter() },
    };

    /// <exception cref="JsonException">The text is malformed, of another shape, or just "null".</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize(text.AsSpan().TrimStart('\uFEFF'), TypeOf<T>()) ?? throw new JsonException("The text is null.");

    /// <summary>For text from outside the app: whatever does not read as a <typeparamref name="T"/> gives null.</summary>
    public static T? TryRead<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, TypeOf<T>());

    internal static JsonTypeInfo TypeInfo(Type type) => Options.GetTypeInfo(type);

    static JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    // The reader checks fields against null but not the entries of a list, and no screen expects a hole in a catalogue.
    static void DropNullEntries(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable || type.Type.IsArray) return;
        type.OnDeserialized = read =>
        {
            while (read is IList list && list.Contains(null)) list.Remove(null);
        };
    }

    /// <summary>Points travel with lower-case keys: {"x": 1, "y": 2}.</summary>
    sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var point = JsonSerializer.Deserialize(ref reader, TypeOf<JsonPoint>());
            return new Vector2(point.x, point.y);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new JsonPoint(value.X, value.Y), TypeOf<JsonPoint>());
    }
}

record struct JsonPoint(float x, float y);

// Generated at build time, which spares start-up the cost of reflection.
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AllAppsData))]
[JsonSerializable(typeof(ConfigData))]
[JsonSerializable(typeof(ConfigInfo))]
[JsonSerializable(typeof(GameData.ColoringBookCollection))]
[JsonSerializable(typeof(GameData.FeedbackData))]
[JsonSerializable(typeof(GameData.JoinPuzzleCollection))]
[JsonSerializable(typeof(GameData.LocalizationData))]
[JsonSerializable(typeof(GameData.OtherAppCollection))]
[JsonSerializable(typeof(GameData.PianoMusicCollection))]
[JsonSerializable(typeof(GameData.PrecutPuzzleCollection))]
[JsonSerializable(typeof(GameData.ScratchingBookCollection))]
[JsonSerializable(typeof(GameData.StoryCollection))]
[JsonSerializable(typeof(GameData.VideoCollection))]
[JsonSerializable(typeof(GameRoot))]
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(JSONList<ColoringActivity.Book>))]
[JsonSerializable(typeof(JSONList<SGameJSON>))]
[JsonSerializable(typeof(JSONList<SGift>))]
[JsonSerializable(typeof(JSONList<SSticker>))]
[JsonSerializable(typeof(JSONList<TownObject>))]
[JsonSerializable(typeof(JsonPoint))]
[JsonSerializable(typeof(LocalSaveData))]
[JsonSerializable(typeof(Media.Root))]
sealed partial class JsonTypes : JsonSerializerContext;
