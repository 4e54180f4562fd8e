namespace Lumo.Game;

/// <summary>Loads the skill-weight table: the stored copy if there is one that reads, else the built-in one.</summary>
public sealed class GameData_Deserialize : Component
{
    const string StoredTableKey = "performance_local_json";
    const string ContainerName = "SingletonObjects";

    public static GameRoot? GameData;
    public static Action? ParseStart;
    public static Action? ParseComplete;

    [Kept]
    public static bool IsParsed => GameData != null;
    [Kept]
    public static int TotalCategories => GameData?.bubbles?.Count ?? 0;

    public static GameData_Deserialize instance
    {
        get
        {
            return Sole<GameData_Deserialize>.Get(() =>
            {
                var container = Scene.Find(ContainerName) ?? SceneObject.Spawn(ContainerName);
                container.MakePersistent();
                return container.Add(new GameData_Deserialize().On("_GameData_Deserialize"));
            });
        }
    }

    static StoredSettingsService Store => StoredSettingsService.Instance!;

    /// <summary>Null for anything but the exact name of an <see cref="ACTIVITY_TYPE"/>, and while no table is loaded.</summary>
    public static GameRoot.Activity? Get_Bubble(string? name)
    {
        if (name is null || !Enum.IsDefined(typeof(ACTIVITY_TYPE), name)) return null;

        Log.Info($"act : {name}");
        return GameData?.bubbles?.GetValueOrDefault(name);
    }

    public void StartParsing()
    {
        GameData = Json.TryRead<GameRoot>(Store.GetStringValue(StoredTableKey));
        if (GameData is null) StartTask(LoadBuiltIn());
    }

    /// <summary>Takes a table from a server. One that does not read changes nothing.</summary>
    public void OnSuccess(string text)
    {
        Log.Info($"Received Data :{text}");
        if (Json.TryRead<GameRoot>(text) is not { } table) return;

        GameData = table;
        Store.SetStringValue(StoredTableKey, text);
    }

    [Kept]
    public void OnFail(string message) => Log.Info($"Received Data Fail :{message}");

    protected override void OnCreate()
    {
        if (Sole<GameData_Deserialize>.Live is not null) Object.Destroy();
        else Object.MakePersistent();
    }

    static Steps LoadBuiltIn()
    {
        ParseStart?.Invoke();
        string? text = Resources.LoadText(AppConstants.JSON_ROOT_FOLDER + AppConstants.GAME_JSON);
        yield return Wait.Frame;

        Log.Info($"dataAsJson{text}");
        GameData = Json.TryRead<GameRoot>(text);
        ParseComplete?.Invoke();
    }
}
