namespace Lumo.Game;

/// <summary>
/// One object of an MS-NRBF stream. A member is an int, a bool, a string (null included), an int array or another object.
/// </summary>
public sealed class NrbfObject(string className)
{
    /// <summary>The only member of an enumeration value.</summary>
    public const string EnumMember = "value__";

    public string ClassName { get; } = className;
    public OrderedDictionary<string, object?> Members { get; } = [];

    public object? this[string name]
    {
        get => Members.TryGetValue(name, out var value) ? value : throw new InvalidDataException($"No member {name}.");
        set => Members[name] = value;
    }

    public T Get<T>(string name) => this[name] is T value ? value : throw new InvalidDataException($"Bad member {name}.");

    public string? GetText(string name) => this[name] is null ? null : Get<string>(name);
}

/// <summary>A single-dimension array of objects of one class.</summary>
public sealed record NrbfArray(string ClassName, object?[] Items);
