using Games = Zorv.Lumo.Profile;

namespace Lumo.Game;

/// <summary>
/// The games that keep a score, in the order the progress report shows them. Each row is a record class of
/// GameRecords.cs, which names its file and its entry in the built-in game list.
/// </summary>
public static class ScoredGames
{
    public static readonly IReadOnlyList<ScoredGame> All =
        [Row<Games.Block>(), Row<Games.Memory>(), Row<Games.Puzzle>(), Row<Games.Trivia>(), Row<Games.Wordplay>(), Row<Games.Dot>()];

    static readonly Dictionary<string, ScoredGame> ByStoredName = All.ToDictionary(game => StoredRecords.NameOf(game.Record));

    /// <summary>A blank record of the class that a record file names, if it is a scored game's.</summary>
    public static SGameBinary? Create(string className) => ByStoredName.TryGetValue(className, out var game) ? game.Blank() : null;

    static ScoredGame Row<T>() where T : GameRecord<T>, new() => new(typeof(T), () => new T(), LoadOrSeed<T>);

    /// <summary>Without a list entry the record is nameless, but its game can still be played and scored.</summary>
    static SGameBinary LoadOrSeed<T>(Lazy<List<SGameJSON>> gameList) where T : GameRecord<T>, new() =>
        GameRecord<T>.Load(GameRecord<T>.DefaultPath, out var record)
        || GameRecord<T>.LoadFromJSON(gameList.Value.ElementAtOrDefault(GameRecord<T>.SeedIndex), out record)
            ? record
            : new T();
}

/// <param name="LoadOrSeed">Reads the record's file, or else starts it from its entry in the game list.</param>
public sealed record ScoredGame(Type Record, Func<SGameBinary> Blank, Func<Lazy<List<SGameJSON>>, SGameBinary> LoadOrSeed);
