namespace Lumo.Game;

/// <summary>One item of a game's content: its word, and the names of its clip and its picture.</summary>
public sealed record DataProperty(string objectName, string audioName, string spriteName);

public sealed record ColoringDataProperty(string spriteName);

public sealed class AssetBundleAssetList
{
    public List<DataProperty> allDataProperties = [];
    public List<ColoringDataProperty> allColoringProperty = [];

    /// <summary>The vocabulary words that content/lists/<paramref name="list"/>.tsv names.</summary>
    public static AssetBundleAssetList Of(string list) => new()
    {
        allDataProperties = Vocabulary.List(list).ConvertAll(word => new DataProperty(word.Capitalised, word.Id, word.PictureName)),
    };
}

/// <summary>
/// Draws one item from each group of five in turn, so a list can be ordered from easy to hard and neighbouring draws differ.
/// What follows the last whole group is never drawn; a list shorter than a group is one group.
/// </summary>
public sealed class GroupDraw
{
    public const int RANDOMIZER_CONSTANT = 5;

    int _randomizer;

    public T From<T>(IReadOnlyList<T> items)
    {
        if (items.Count < RANDOMIZER_CONSTANT * (_randomizer + 1)) _randomizer = 0;
        var first = RANDOMIZER_CONSTANT * _randomizer++;
        return items[Rng.Range(first, Math.Min(items.Count, first + RANDOMIZER_CONSTANT))];
    }
}
