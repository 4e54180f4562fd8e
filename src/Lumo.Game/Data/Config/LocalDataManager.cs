namespace Lumo.Game;

/// <summary>Owns the save record and gives access to the catalogues. Callers change <see cref="SaveData"/> and then save.</summary>
public sealed class LocalDataManager : GenericSingleton<LocalDataManager>
{
    const Utilities.ESaveTypes SaveType = Utilities.ESaveTypes.Unreadable;

    public LocalSaveData SaveData = new();

    /// <summary>The edition, which picks the links of the song lists.</summary>
    public bool BundleIdCheckIsLumo1 = true;

    public override bool IsPersistant => true;

    public void Save()
    {
        try
        {
            Utilities.SaveJson(Json.Write(SaveData), GameConstants.SAVE_DATA_KEY, SaveType);
            Log.Info("Save Successful");
        }
        catch (Exception error)
        {
            FileTrouble.Report("save", GameConstants.SAVE_DATA_KEY + Utilities.SaveExtensionName, error);
        }
    }

    public LocalSaveData? Load() =>
        Json.TryRead<LocalSaveData>(TryRead(() => Utilities.LoadJsonData(GameConstants.SAVE_DATA_KEY, SaveType)));

    public LocalSaveData Create() => SaveData = new LocalSaveData();

    /// <summary>The cached text of a downloaded catalogue; empty when there is none.</summary>
    public string GetConfigJson(EConfigFileName name)
    {
        string field = name.GetDescription();
        string? url = name == EConfigFileName.MainConfig
            ? EEndPoints.ConfigEndPoint.GetDescription()
            : SaveData.MainConfigData.Links().FirstOrDefault(link => link.Field == field).Url;
        return TryRead(() => FileManager.LoadTextFromCache(url)) ?? "";
    }

    /// <summary>A downloaded catalogue; null when it is not cached or cannot be read.</summary>
    public T? GetConfig<T>(EConfigFileName name) where T : class
    {
        Log.Info($"GetConfig<T>  configName = {name}");
        return Json.TryRead<T>(GetConfigJson(name));
    }

    /// <summary>The built-in copy of a catalogue; null when there is none.</summary>
    public T? GetLocalConfig<T>(EConfigFileName name) where T : class =>
        Json.TryRead<T>(TryRead(() => Resources.LoadText(name.GetDescription())));

    protected override void OnActivate() => SaveData = Load() ?? Create();

    protected override void OnFirstFrame()
    {
        SaveData.FeedbackData.IncrementAppSession();
        Stage.KeepAwake = true;
    }

    protected override void OnDeactivate()
    {
        if (!IsDuplicate) Save();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) Save();
    }

    static string? TryRead(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn(error.Message);
            return null;
        }
    }
}
