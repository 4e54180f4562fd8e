/*
 * Hands out the current count and then advances: from 2, Skip(3) returns 5 and leaves 6.
 */
namespace Lumo.Game;

/// <summary>Counts steps from zero.</summary>
[Kept]
public sealed class Iterator
{
    int currentValue;

    public int Next() => currentValue++;

    public int GetIndex() => currentValue;

    public int Skip(int skipBy)
    {
        currentValue += skipBy;
        return Next();
    }
}
