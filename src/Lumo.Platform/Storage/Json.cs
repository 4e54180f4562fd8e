using System.Buffers;
using System.Text.Json;

namespace Lumo.Platform;

/// <summary>
/// JSON from files and servers that may hold anything: what is missing or malformed reads as empty. It walks the tree by
/// hand because the serializer's first use would delay the first frame.
/// </summary>
static class Json
{
    public static JsonElement Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.Clone();
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static JsonElement ReadFile(string path)
    {
        try
        {
            var read = Files.Exists(path) ? Parse(Files.ReadText(path)) : default;
            if (read.ValueKind == JsonValueKind.Undefined && Files.Exists(path))
                DamagedFiles.SetAside(path);
            return read;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn($"'{path}' was not read: {error.Message}");
            return default;
        }
    }

    public static byte[] Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            write(writer);
        return buffer.WrittenSpan.ToArray();
    }

    public static JsonElement Member(JsonElement owner, string name) => Members(owner).LastOrDefault(m => m.Key == name).Value;

    public static IEnumerable<KeyValuePair<string, JsonElement>> Members(JsonElement owner) =>
        owner.ValueKind == JsonValueKind.Object
            ? owner.EnumerateObject().Select(member => KeyValuePair.Create(Unescaped(() => member.Name), member.Value))
            : [];

    public static IEnumerable<JsonElement> Items(JsonElement list) =>
        list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : [];

    public static string Text(JsonElement owner, string name) => Text(Member(owner, name));

    /// <summary>A text without its quotes; any other value as it is written.</summary>
    public static string Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Undefined or JsonValueKind.Null => "",
        JsonValueKind.String => Unescaped(() => value.GetString()!),
        _ => value.GetRawText(),
    };

    // The parser lets half a surrogate pair through and fails only when the text is asked for.
    static string Unescaped(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }
}
