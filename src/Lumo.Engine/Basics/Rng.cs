namespace Lumo.Engine;

/// <summary>The game's one source of chance: a seed replays a run.</summary>
public static class Rng
{
    static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    public static float Value => source.NextSingle();

    /// <summary>From <paramref name="from"/> up to but not including <paramref name="to"/>; an empty range gives its start.</summary>
    public static int Range(int from, int to) => to > from ? source.Next(from, to) : from;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static Vector2 InsideUnitCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        source.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list));
        return list;
    }
}
