using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Lumo.Game;

/// <summary>
/// Reads what a content site sends, which may hold anything. A value that is null or of the wrong kind gives its field
/// the default. An entry that still cannot be used, because a field marked <c>[JsonRequired]</c> is missing or blank
/// or a required list is empty, is left out, and so is a null in a list whose entries cannot be null. Lists and texts
/// longer than any real catalogue are cut. Each of these is logged with the catalogue and the place.
/// </summary>
public static class SiteJson
{
    public const int MostEntries = 2000;
    public const int MostCharacters = 2000;

    /// <summary>The most a catalogue may weigh, here and on the way in.</summary>
    public const int MostBytes = 16 * 1024 * 1024;

    static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Null when the text is empty, too long, malformed, or its top is unusable.</summary>
    /// <param name="source">Names the catalogue in the log.</param>
    public static T? Read<T>(string? text, string source) where T : class => Read<T>(text, source, out _);

    /// <inheritdoc cref="Read{T}(string?, string)"/>
    /// <param name="isWhole">False when anything had to be left out, given a default or cut, or a list came empty.</param>
    public static T? Read<T>(string? text, string source, out bool isWhole) where T : class
    {
        isWhole = false;
        if (string.IsNullOrEmpty(text)) return null;
        if (text.Length > MostBytes)
        {
            Log.Warn($"{source}: {text.Length} characters is too long for a catalogue");
            return null;
        }

        try
        {
            var type = Json.TypeInfo(typeof(T));
            var tree = JsonNode.Parse(text.AsSpan().TrimStart('\uFEFF').ToString(), documentOptions: new() { AllowTrailingCommas = true });
            var reading = new Reading(source);
            var usable = Clean(tree, type, null, reading, "");
            if (usable is null)
            {
                Log.Warn($"{source}: the catalogue is unusable");
                return null;
            }
            var read = (T?)usable.Deserialize(type);
            isWhole = reading.IsWhole;
            return read;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            Log.Warn($"{source}: not read: {error.Message}");
            return null;
        }
    }

    /// <summary>The value made fit for its type, or null when there is nothing usable in it.</summary>
    static JsonNode? Clean(JsonNode? node, JsonTypeInfo type, NullabilityInfo? nullability, Reading reading, string at)
    {
        if (node is null) return null;
        if (Nullable.GetUnderlyingType(type.Type) is { } inner) type = Json.TypeInfo(inner);
        try
        {
            return type.Kind switch
            {
                JsonTypeInfoKind.Object => CleanObject(node, type, reading, at),
                JsonTypeInfoKind.Enumerable => CleanList(node, type, nullability, reading, at),
                JsonTypeInfoKind.Dictionary => CleanDictionary(node, type, nullability, reading, at),
                _ => CleanValue(node, type, reading, at),
            };
        }
        catch (InvalidOperationException)
        {
            // A text or a name that holds half of a surrogate pair is valid JSON but no text: only its value is lost.
            return null;
        }
    }

    // The tree is mended in place: a value that stays is the same node, or a new one with no parent yet.
    static JsonNode? CleanObject(JsonNode node, JsonTypeInfo type, Reading reading, string at)
    {
        if (node is not JsonObject members) return null;
        foreach (var property in type.Properties)
        {
            var nullability = NullabilityOf(type.Type, property.Name);
            bool isGiven = members.TryGetPropertyValue(property.Name, out var given);
            var value = isGiven ? Clean(given, Json.TypeInfo(property.PropertyType), nullability, reading, $"{at}.{property.Name}") : null;
            if (property.IsRequired && (value is null || IsBlank(value)))
            {
                reading.LeaveOut(at, $"no {property.Name}");
                return null;
            }
            if (value is null && isGiven && (given is not null || nullability?.ReadState != NullabilityState.Nullable))
                reading.Mend($"{Place(at)}.{property.Name} is unusable: it keeps its default");
            if (value is null) members.Remove(property.Name);
            else if (value != given) members[property.Name] = value;
        }

        // An object that has none of its fields is likely some other file.
        if (type.Properties.Count > 0 && !type.Properties.Any(property => members.ContainsKey(property.Name))) reading.Doubt();
        return members;
    }

    static JsonNode? CleanList(JsonNode node, JsonTypeInfo type, NullabilityInfo? nullability, Reading reading, string at)
    {
        if (node is not JsonArray items) return null;

        // Nothing is wrong with an empty list as such, but a server that sends one may be failing: it is not kept as current.
        if (items.Count == 0) reading.Doubt();
        if (items.Count > MostEntries)
        {
            reading.Mend($"{Place(at)} cut from {items.Count} entries to {MostEntries}");
            while (items.Count > MostEntries) items.RemoveAt(items.Count - 1);
        }

        var element = Json.TypeInfo(type.ElementType!);
        var elementNullability = nullability?.ElementType ?? nullability?.GenericTypeArguments.FirstOrDefault();
        bool mayHoldNull = elementNullability?.ReadState == NullabilityState.Nullable;
        for (int i = 0, place = 0; i < items.Count; place++)
        {
            var given = items[i];
            var value = Clean(given, element, elementNullability, reading, $"{at}[{place}]");
            if (value is JsonValue && element.Type == typeof(string) && IsBlank(value)) value = null;
            if (value is null && !mayHoldNull)
            {
                reading.LeaveOut($"{at}[{place}]", given is null ? "null" : "unusable");
                items.RemoveAt(i);
                continue;
            }
            if (value != given) items[i] = value;
            i++;
        }
        return items;
    }

    static JsonNode? CleanDictionary(JsonNode node, JsonTypeInfo type, NullabilityInfo? nullability, Reading reading, string at)
    {
        if (node is not JsonObject members) return null;
        if (members.Count > MostEntries)
        {
            reading.Mend($"{Place(at)} cut from {members.Count} entries to {MostEntries}");
            while (members.Count > MostEntries) members.RemoveAt(members.Count - 1);
        }

        var element = Json.TypeInfo(type.ElementType!);
        var elementNullability = nullability?.GenericTypeArguments.ElementAtOrDefault(1);
        foreach (var (key, given) in members.ToList())
        {
            var value = IsKey(key, type.KeyType!) ? Clean(given, element, elementNullability, reading, $"{at}.{key}") : null;
            if (value is null)
            {
                reading.LeaveOut($"{at}.{key}", "unusable");
                members.Remove(key);
            }
            else if (value != given) members[key] = value;
        }
        return members;
    }

    static JsonNode? CleanValue(JsonNode node, JsonTypeInfo type, Reading reading, string at)
    {
        var kind = node.GetValueKind();
        if (type.Type == typeof(string))
        {
            if (kind != JsonValueKind.String) return null;
            string text = node.GetValue<string>();
            if (text.Length <= MostCharacters) return node;
            reading.Mend($"{Place(at)} cut from {text.Length} characters to {MostCharacters}");
            return JsonValue.Create(text[..MostCharacters]);
        }
        if (type.Type == typeof(bool)) return kind is JsonValueKind.True or JsonValueKind.False ? node : null;
        if (kind is JsonValueKind.Object or JsonValueKind.Array && type.Type.IsPrimitive) return null;
        try
        {
            // A number beyond a float's range reads as infinite, which no stored file can hold.
            return node.Deserialize(type) switch
            {
                float number when !float.IsFinite(number) => null,
                double number when !double.IsFinite(number) => null,
                _ => node,
            };
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool IsBlank(JsonNode value) => value switch
    {
        JsonArray list => list.Count == 0,
        JsonObject members => members.Count == 0,
        JsonValue text when text.GetValueKind() == JsonValueKind.String => string.IsNullOrWhiteSpace(text.GetValue<string>()),
        _ => false,
    };

    static bool IsKey(string key, Type type) =>
        type == typeof(string) || (type == typeof(float) || type == typeof(double) || type == typeof(int)) &&
        double.TryParse(key, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number);

    // Whether a list's entries may be null is written only in the field's declaration.
    static NullabilityInfo? NullabilityOf(Type owner, string name) =>
        owner.GetField(name) is { } field ? Nullability.Create(field)
        : owner.GetProperty(name) is { } property ? Nullability.Create(property)
        : null;

    /// <summary>One catalogue being read: its name for the log, and whether it needed mending.</summary>
    sealed class Reading(string source)
    {
        // An entry that its own reading left out is not reported again by the list that holds it.
        string? leftOut;

        public bool IsWhole { get; private set; } = true;

        public void Mend(string what)
        {
            Log.Warn($"{source}: {what}");
            IsWhole = false;
        }

        public void Doubt() => IsWhole = false;

        public void LeaveOut(string at, string why)
        {
            if (leftOut == at) return;
            leftOut = at;
            Mend($"{Place(at)} left out: {why}");
        }
    }

    static string Place(string at) => at.Length == 0 ? "the top" : at.TrimStart('.');
}
