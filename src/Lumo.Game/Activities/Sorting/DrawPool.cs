namespace Lumo.Game.Sorting;

/// <summary>Deals a shuffled catalogue out a few at a time. When too few are left, they are dropped and all are shuffled anew.</summary>
public sealed class DrawPool<T>(IReadOnlyList<T> catalogue)
{
    List<T> pool = [];

    /// <returns>Null when the whole catalogue holds too few.</returns>
    public List<T>? Draw(int count)
    {
        if (catalogue.Count < count) return null;
        if (pool.Count < count) pool = Rng.Shuffled(catalogue);
        var drawn = pool[..count];
        pool.RemoveRange(0, count);
        return drawn;
    }
}
