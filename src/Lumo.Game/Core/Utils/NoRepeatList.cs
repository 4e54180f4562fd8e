namespace Zorv.Utilities;

/// <summary>A list that deals its elements at random without repeating the recent picks.</summary>
/// <param name="cacheLimit">How many picks are remembered; with zero or less every element comes once before any repeats.</param>
public class List<T>(int cacheLimit) : System.Collections.Generic.List<T>
{
    readonly Queue<T> cache = new();

    public static T GetRandomElement(IReadOnlyList<T> t) => Rng.Pick(t);

    public T GetRandom()
    {
        int start = Rng.Range(0, Count);
        for (int step = 0; step < Count; step++)
        {
            var candidate = this[(start + step) % Count];
            if (!cache.Contains(candidate)) return Remember(candidate);
        }

        cache.Clear();
        return Remember(this[start]);
    }

    T Remember(T pick)
    {
        cache.Enqueue(pick);
        if (cacheLimit > 0 && cache.Count > cacheLimit) cache.Dequeue();
        return pick;
    }
}
