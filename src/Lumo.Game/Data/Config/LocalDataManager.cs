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
    public string GetConfigJson(EConfigFileName name) => TryRead(() => FileManager.LoadTextFromCache(UrlOf(name))) ?? "";

    /// <summary>
    /// A downloaded catalogue, as far as it can be read; null when it is not cached or cannot be read at all. One that
    /// is cached but damaged is no longer current, so the next start fetches the catalogues again.
    /// </summary>
    public T? GetConfig<T>(EConfigFileName name) where T : class
    {
        Log.Info($"GetConfig<T>  configName = {name}");
        string text = GetConfigJson(name);
        var config = SiteJson.Read<T>(text, SourceOf(name), out bool isWhole);
        if (!isWhole && text.Length > 0) ForgetContentVersion();
        return config;
    }

    /// <summary>Makes the next start fetch every catalogue again, even at the same version.</summary>
    public void ForgetContentVersion()
    {
        if (SaveData.ConfigVersion == 0) return;
        SaveData.ConfigVersion = 0;
        Save();
    }

    /// <summary>Names a catalogue in the log by the last step of its address.</summary>
    public string SourceOf(EConfigFileName name) => UrlOf(name) is { } url ? Path.GetFileName(url.Split('?')[0]) : $"{name}";

    string? UrlOf(EConfigFileName name)
    {
        string field = name.GetDescription();
        return name == EConfigFileName.MainConfig
            ? EEndPoints.ConfigEndPoint.GetDescription()
            : SaveData.MainConfigData.Links().FirstOrDefault(link => link.Field == field).Url;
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
