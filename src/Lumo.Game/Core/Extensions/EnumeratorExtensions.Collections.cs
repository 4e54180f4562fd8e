/*
 * Helpers for lists, sequences and dictionaries: random picks, moves by index, guarded adds and
 * lookups. Shuffle, RandomAmong and AssignRandomElementsFromArray draw from Rng, and both forms of
 * PickRandom rest on Shuffle. Some methods return lazy sequences while others change the list they
 * are given, so check which before chaining them.
 */
namespace Lumo.Game;

public static partial class EnumeratorExtensions
{
    /// <summary>Runs from the last index down, so the action may remove the item it is given.</summary>
    public static void Each<T>(this IList<T> ie, Action<T, int> action)
    {
        for (int i = ie.Count - 1; i >= 0; i--) action(ie[i], i);
    }

    [Kept]
    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        // Runs at once, not lazily; a caller that enumerates the returned source goes through it a
        // second time.
        foreach (var item in source) action(item);
        return source;
    }

    /// <summary>Lazy: every enumeration draws a new order, from the engine's generator so that a seed replays it.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source) => source.OrderBy(_ => Rng.Range(0, int.MaxValue));

    /// <summary>
    /// No position is picked twice, and a count above the source's length gives the whole source.
    /// </summary>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    /// <summary>
    /// Single throws when the source is empty.
    /// </summary>
    public static T PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).Single();

    public static T RandomAmong<T>(params T[] elements) => elements[Rng.Range(0, elements.Length)];

    /// <summary>Wraps once round either end.</summary>
    public static T JumpBy<T>(this IList<T> collection, int startIndex, int step)
    {
        // With five items, 4 + 2 = 6 wraps to 1 and 0 - 1 wraps to 4. A step longer than the list
        // can still land outside it and throw.
        int index = startIndex + step;
        if (index < 0) return collection[index + collection.Count];
        return collection[index < collection.Count ? index : index - collection.Count];
    }

    public static void MoveItem<T>(this IList<T> list, int currentIndex, int destIndex)
    {
        // destIndex counts after the removal: moving 0 to 2 in a, b, c gives b, c, a.
        var item = list[currentIndex];
        list.RemoveAt(currentIndex);
        list.Insert(destIndex, item);
    }

    [Kept]
    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> source, int N) => source.Skip(source.Count() - N);

    [Kept]
    public static bool FindAndRemove<T>(this IList<T> list, T A) => list.Remove(A);

    public static void NonDuplicatedAdd<T>(this IList<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }

    /// <summary>
    /// For a reference type, each entry is the same object.
    /// </summary>
    public static List<T> Repeated<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];

    [Kept]
    public static List<T?> RepeatedDefault<T>(int count) => Repeated(default(T), count);

    [Kept]
    public static bool IsEqualTo<T>(this IList<T> list, IList<T> other) => list.SequenceEqual(other);

    [Kept]
    public static bool IsEither<T>(this T obj, ICollection<T> collection) => collection.Contains(obj);

    [Kept]
    public static void SortByName<T>(this List<T> list) =>
        list.Sort((a, b) => string.Compare(a?.ToString(), b?.ToString(), StringComparison.CurrentCultureIgnoreCase));

    [Kept]
    public static void AssignRandomElementsFromArray<T>(this T[] arrayToAssign, T[] baseArray)
    {
        // Drawing from a copy leaves baseArray whole, and removing each pick keeps a position from
        // being used twice. baseArray therefore needs at least as many elements as there are
        // slots.
        var remaining = baseArray.ToList();
        for (int slot = 0; slot < arrayToAssign.Length; slot++)
        {
            int index = Rng.Range(0, remaining.Count);
            arrayToAssign[slot] = remaining[index];
            remaining.RemoveAt(index);
            Log.Info($"randomly picked element from index {index} from array of length {baseArray.Length}");
        }
    }

    /// <summary>
    /// The indexer replaces the value of an existing key, where Add would throw.
    /// </summary>
    public static void SafeAdd<T, Y>(this IDictionary<T, Y> dic, T key, Y val) => dic[key] = val;

    [Kept]
    public static Y? SafeRetrive<T, Y>(this IDictionary<T, Y> dic, T key) => dic.TryGetValue(key, out var value) ? value : default;

    [Kept]
    public static FormUrlEncodedContent GetWWWForm(this IDictionary<string, string> queries) => new(queries);
}
