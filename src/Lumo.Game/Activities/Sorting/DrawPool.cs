namespace Lumo.Game.Sorting;

/// <summary>Deals out a shuffled catalogue a few at a time; when too few are left, all are shuffled anew.</summary>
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
