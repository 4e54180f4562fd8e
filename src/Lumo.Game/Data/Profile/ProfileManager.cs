using Games = Zorv.Lumo.Profile;

namespace Lumo.Game;

/// <summary>The child's profile and game records, loaded once and then changed in place. Loading writes no record.</summary>
public sealed class ProfileManager
{
    public ProfileClass profile;
    public Games.Puzzle puzzle;
    public Games.Memory memory;
    public Games.Block block;
    public Games.Wordplay wordplay;
    public Games.Trivia trivia;
    public Games.Dot dot;
    public bool isFirstTime;

    public ProfileManager()
    {
        var gameList = new Lazy<List<SGameJSON>>(ReadGameList);
        profile = ProfileClass.Create();
        puzzle = LoadOrSeed<Games.Puzzle>(gameList);
        memory = LoadOrSeed<Games.Memory>(gameList);
        block = LoadOrSeed<Games.Block>(gameList);
        wordplay = LoadOrSeed<Games.Wordplay>(gameList);
        trivia = LoadOrSeed<Games.Trivia>(gameList);
        dot = LoadOrSeed<Games.Dot>(gameList);
        if (gameList.IsValueCreated) TraceDot();

        isFirstTime = !StoredSettings.HasKey(ProfileConstants.firstTimeKey);
        if (isFirstTime) StoredSettings.SetInt(ProfileConstants.firstTimeKey, 1);
    }

    static List<SGameJSON> ReadGameList()
    {
        List<SGameJSON>? entries = [];
        return JSONUtils.LoadList(Device.ReadOnlyFolder + ProfileConstants.gameJsonListFile, ref entries) ? entries : [];
    }

    /// <summary>Without a list entry the record is nameless, but its game can still be played and scored.</summary>
    static T LoadOrSeed<T>(Lazy<List<SGameJSON>> gameList) where T : GameRecord<T>, new() =>
        GameRecord<T>.Load(GameRecord<T>.DefaultPath, out var record)
        || GameRecord<T>.LoadFromJSON(gameList.Value.ElementAtOrDefault(GameRecord<T>.SeedIndex), out record)
            ? record
            : new T();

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
