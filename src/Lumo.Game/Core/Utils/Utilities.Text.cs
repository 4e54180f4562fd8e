/*
 * Stateless helpers for numbers, loose text parsing, CSV conversion and stepping through lists.
 * The parsers differ on bad input: ToInt, TryParseConvinience and ToEnum fall back to a value,
 * while GetIntFromString throws on a number too large for an int.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lumo.Game;

public static partial class Utilities
{
    /// <summary>
    /// Draws one bound on each side, then a value between them, so results gather near inValue.
    /// With 10, up 4 and down 2, high lies in 10 to 14 and low in 8 to 10.
    /// </summary>
    [Kept]
    public static float GetRandomNumberAround(float inValue, float up, float down)
    {
        float high = Rng.Range(inValue, inValue + up);
        float low = Rng.Range(inValue - down, inValue);
        return Rng.Range(low, high);
    }

    [Kept]
    public static float Fraction(float num, float percentage) => percentage / 100 * num;

    public static int LimitToRange(int value, int inclusiveMinimum, int inclusiveMaximum) =>
        value < inclusiveMinimum ? inclusiveMinimum : Math.Min(value, inclusiveMaximum);

    /// <summary>
    /// Midpoints go to the even neighbour: 2.5 with 0 digits gives 2.
    /// </summary>
    [Kept]
    public static float RoundTo(float value, int digits) => (float)Math.Round((double)value, digits);

    /// <summary>
    /// The comparison is strict, so a tolerance of 0 is never met, even by equal values.
    /// </summary>
    [Kept]
    public static bool DifferenceCompare(float value, float other, float tolerance) => Math.Abs(value - other) < tolerance;

    public static int ToInt(this string? stringVal) => int.TryParse(stringVal, out int value) ? value : 0;

    [Kept]
    public static uint TryParseConvinience(string? str, uint failResult) => uint.TryParse(str, out uint value) ? value : failResult;

    /// <summary>
    /// A minus sign counts as a separator: "a-12b3" gives 12 and 3. Text that starts or ends with a
    /// non-digit yields empty pieces, which int.Parse would reject.
    /// </summary>
    public static List<int> GetIntFromString(string inString) =>
        [.. NonDigits().Split(inString).Where(piece => piece != "").Select(int.Parse)];

    /// <summary>The last segment of the address, up to its first dot.</summary>
    public static string GetFileName(string? fileUrl) =>
        string.IsNullOrEmpty(fileUrl) ? "" : Path.GetFileName(new Uri(fileUrl).LocalPath).Split('.')[0];

    /// <summary>
    /// IsDefined matches exact names only, so "1" or a name in other case gives the default, though
    /// Enum.Parse alone would accept "1".
    /// </summary>
    public static T ToEnum<T>(this string? value, T defaultValue) where T : struct, Enum =>
        value != null && Enum.IsDefined(typeof(T), value) ? Enum.Parse<T>(value) : defaultValue;

    /// <summary>An array with one object for each line after the header line. Fields that read as numbers become numbers.</summary>
    public static string? GetJsonFromCSV(string? value)
    {
        if (value is null) return null;

        string[] lines = value.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0) throw new FormatException("The text has no header line.");

        string[] headers = lines[0].Split(',');
        var rows = new JsonArray();
        foreach (string line in lines.Skip(1))
        {
            var row = new JsonObject();
            // Zip stops at the shorter side: missing trailing fields get no property and surplus
            // ones are dropped.
            foreach (var (header, field) in headers.Zip(line.Split(','))) row[header] = CsvValue(field);
            rows.Add((JsonNode)row);
        }

        return rows.ToJsonString(
            new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <summary>
    /// "1e3" becomes the number 1000 and "007" becomes 7; an empty field stays an empty string.
    /// </summary>
    static JsonValue CsvValue(string field) =>
        decimal.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number)
            ? JsonValue.Create(number)
            : JsonValue.Create(field);

    /// <summary>Lazy, argument checks included.</summary>
    [Kept]
    public static IEnumerable<TResult> Zip<TA, TB, TResult>(IEnumerable<TA> seqA, IEnumerable<TB> seqB, Func<TA, TB, TResult> func)
    {
        ArgumentNullException.ThrowIfNull(seqA);
        ArgumentNullException.ThrowIfNull(seqB);
        foreach (var result in seqA.Zip(seqB, func)) yield return result;
    }

    /// <summary>The first element follows the last one, and follows an item that is not in the list.</summary>
    public static T NextOf<T>(this IList<T> list, T item)
    {
        // IndexOf gives -1 for an unknown item, hence index 0. An empty list throws.
        int next = list.IndexOf(item) + 1;
        return list[next < list.Count ? next : 0];
    }

    [GeneratedRegex(@"\D+")]
    private static partial Regex NonDigits();
}
