namespace Lumo.Bake;

/// <summary>Settings written as <c>name=value</c> or as a bare <c>name</c>. A name that is not known is an error.</summary>
public sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public Options(IEnumerable<string> words, params string[] known)
    {
        foreach (var pair in words.Select(word => word.Split('=', 2)))
        {
            if (!known.Contains(pair[0]))
                throw new BakeException($"\"{pair[0]}\" is none of {string.Join(", ", known)}.");
            values[pair[0]] = pair.ElementAtOrDefault(1) ?? "";
        }
    }

    public bool Has(string name) => values.ContainsKey(name);

    public string? Text(string name) => values.GetValueOrDefault(name);

    public double Number(string name, double otherwise) => Text(name) is { } text ? ParseNumber(text) : otherwise;

    /// <summary>Reads a decimal or a fraction such as 1/3.</summary>
    public static double ParseNumber(string text) =>
        text.Split('/') is [var top, var bottom] ? double.Parse(top) / double.Parse(bottom) : double.Parse(text);

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
