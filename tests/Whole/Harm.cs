namespace Lumo.Tests;

/// <summary>What can happen to a file: it is cut short, has bytes flipped, is emptied, or holds another kind of file.</summary>
public enum Harm { Cut, Flipped, Empty, WrongKind }

public static class Harms
{
    public static TheoryData<Harm> Every => [.. Enum.GetValues<Harm>()];

    public static byte[] Apply(this Harm harm, byte[] whole) => harm switch
    {
        Harm.Cut => whole[..(whole.Length / 2)],
        Harm.Flipped => [.. whole.Select((value, at) => at % 7 == 3 ? (byte)~value : value)],
        Harm.Empty => [],
        _ => whole.Length > 0 && whole[0] is (byte)'{' or (byte)'[' ? RecordStart : """{"coins":[1,2],"name":7}"""u8.ToArray(),
    };

    // The header of a serialised record and nothing after it.
    static readonly byte[] RecordStart = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 11];
}
