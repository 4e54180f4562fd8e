/*
 * Loads the profile and one record per scored game when constructed, then hands out those same
 * objects for changing and saving. A game without a loadable file starts from its entry in the
 * built-in game list, or blank if there is none.
 */
using Games = Zorv.Lumo.Profile;

namespace Lumo.Game;

/// <summary>The child's profile and game records, loaded once and then changed in place. Loading writes no record.</summary>
public sealed class ProfileManager
{
    public ProfileClass profile;
    public bool isFirstTime;

    /// <summary>The records of the scored games, in the order of <see cref="ScoredGames.All"/>.</summary>
    public readonly IReadOnlyList<SGameBinary> games;

    public ProfileManager()
    {
        // Lazy, so the list is read at most once, and not at all when each game's own file loads.
        var gameList = new Lazy<List<SGameJSON>>(ReadGameList);
        profile = ProfileClass.Create();
        games = [.. ScoredGames.All.Select(game => game.LoadOrSeed(gameList))];
        if (gameList.IsValueCreated) TraceDot();

        // The key's presence is what counts, not its value, so the next construction finds it and
        // reports false.
        isFirstTime = !StoredSettings.HasKey(ProfileConstants.firstTimeKey);
        if (isFirstTime) StoredSettings.SetInt(ProfileConstants.firstTimeKey, 1);
    }

    public Games.Puzzle puzzle => Record<Games.Puzzle>();
    public Games.Memory memory => Record<Games.Memory>();
    public Games.Block block => Record<Games.Block>();
    public Games.Wordplay wordplay => Record<Games.Wordplay>();
    public Games.Trivia trivia => Record<Games.Trivia>();
    public Games.Dot dot => Record<Games.Dot>();

    /// <summary>
    /// Single throws unless exactly one record has the class, so ScoredGames.All needs one row for
    /// each property above.
    /// </summary>
    T Record<T>() where T : SGameBinary => games.OfType<T>().Single();

    static List<SGameJSON> ReadGameList()
    {
        List<SGameJSON>? entries = [];
        // A failed read sets entries to null; the empty list returned instead lets the games start
        // nameless.
        return JSONUtils.LoadList(Device.ReadOnlyFolder + ProfileConstants.gameJsonListFile, ref entries) ? entries : [];
    }

    void TraceDot()
    {
        if (dot.name is null)
        {
            LogToGUI.Log("ProfileManager::Initialize::Failed to load dot");
            return;
        }

        LogToGUI.Log("ProfileManager::Initialize::Initialized dot");
        LogToGUI.Log("ProfileManager::Initialize::Dot is null: False");
    }
}
