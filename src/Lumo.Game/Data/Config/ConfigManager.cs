namespace Lumo.Game;

/// <summary>
/// Brings the content up to date: the version file, then on a new version the main configuration and all its catalogues.
/// A step that fails waits behind a popup whose OK runs it again.
/// </summary>
public sealed partial class ConfigManager : GenericManager<ConfigManager>
{
    const float PrefetchDelay = 3;

    public static Action<float>? ProgressCounter;
    public static Action? OnConfigLoaded;

    /// <summary>Makes localised texts refresh: raised when the configuration is ready, and after a change of language.</summary>
    public static Action? OnLocalizationTextLoaded;

    // Kept out of the save record until its catalogues are in, or an interrupted update would pass as current.
    float? arrivingVersion;

    static LocalDataManager LocalData => LocalDataManager.Instance;

    public void FetchVersion()
    {
        Log.Info("Fetching Version...");
        Attempt(nameof(FetchVersion), () =>
        {
            string url = EEndPoints.VersionEndPoint.GetDescription();
            FileManager.RemoveFile(url);
            FetchRecord<ConfigInfo>(url, OnVersion, () =>
            {
                Log.Info($"LocalDataManager.Instance.SaveData.ConfigVersion : {LocalData.SaveData.ConfigVersion}");
                GoOnWithoutVersion();
            });
        }, () =>
        {
            Log.Info("Couldn't Fetch Version");
            GoOnWithoutVersion();
        });
    }

    public void FetchMainConfig()
    {
        Log.Info("Fetching Main Config");
        Attempt(nameof(FetchMainConfig), () =>
        {
            FileManager.RemoveFolder(EFileType.Data);
            FetchRecord<GameData.GameConfigData>(EEndPoints.ConfigEndPoint.GetDescription(), OnMainConfig, OnMainConfigFailed);
        }, OnMainConfigFailed);
    }

    public void FetchSubConfigs()
    {
        Log.Info("Fetching Sub Configs");
        Attempt(nameof(FetchSubConfigs), () =>
        {
            var config = LocalData.GetConfig<GameData.GameConfigData>(EConfigFileName.MainConfig)
                ?? throw new FileNotFoundException("The main configuration is not in the cache.");
            string[] urls = [.. config.Links().Select(link => link.Url)];
            FileManager.Instance.GetData(_ => OnSubConfigs(), this, _ => OnSubConfigsFailed(), ProgressCounter, true, urls);
        }, OnSubConfigsFailed);
    }

    public void OnConfigReady()
    {
        Log.Info("OnConfigReady");
        LocalizedText.ForgetData();
        Log.Guard(OnLocalizationTextLoaded);
        LocalData.Save();
        CallAfter(PrefetchDelay, () =>
        {
            Log.Guard(DownloadAllImages);
            Log.Guard(OnConfigLoaded);
        });
    }

    protected override void OnRemove()
    {
        FileManager.RemoveReference(this);
        base.OnRemove();
    }

    void OnVersion(ConfigInfo info)
    {
        float stored = LocalData.SaveData.ConfigVersion;
        Log.Info("Fetched Version...");
        Log.Info($"Current: {info.ver}, Previous: {stored}");
        arrivingVersion = info.ver;
        // A catalogue of the current version that is missing or damaged in the cache is fetched again with the others.
        if (info.ver == stored && AreCataloguesWhole()) OnConfigReady();
        else FetchMainConfig();
    }

    void GoOnWithoutVersion()
    {
        if (LocalData.SaveData.ConfigVersion != 0) OnConfigReady();
        else OfferRetry(FetchVersion);
    }

    void OnMainConfig(GameData.GameConfigData config)
    {
        Log.Info("Fetched Main Config");
        LocalData.SaveData.MainConfigData = config;
        FetchSubConfigs();
    }

    void OnMainConfigFailed()
    {
        Log.Info("Couldn't Fetch Main Config");
        OfferRetry(FetchMainConfig);
    }

    void OnSubConfigs()
    {
        Log.Info("Fetched Sub Configs");
        if (arrivingVersion is { } version && AreCataloguesWhole()) LocalData.SaveData.ConfigVersion = version;
        OnConfigReady();
    }

    void OnSubConfigsFailed()
    {
        Log.Info("Couldn't Fetch Sub Configs");
        OfferRetry(FetchSubConfigs);
    }

    // A damaged catalogue is used as far as it goes, but not kept as current, so the next start asks again.
    static bool AreCataloguesWhole()
    {
        bool IsWhole<T>(EConfigFileName name) where T : class =>
            SiteJson.Read<T>(LocalData.GetConfigJson(name), LocalData.SourceOf(name), out bool isWhole) is not null && isWhole;

        return IsWhole<GameData.LocalizationData>(EConfigFileName.LocalizationConfig)
            & IsWhole<GameData.VideoCollection>(EConfigFileName.Video)
            & IsWhole<GameData.PianoMusicCollection>(EConfigFileName.PianoMusicData)
            & IsWhole<GameData.OtherAppCollection>(EConfigFileName.OtherApps);
    }

    /// <summary>An answer that does not parse counts as a failed fetch.</summary>
    void FetchRecord<T>(string url, Action<T> onRead, Action onFailed) where T : class =>
        FileManager.Instance.GetData(texts =>
        {
            if (SiteJson.Read<T>(texts![0], Path.GetFileName(url)) is { } record) onRead(record);
            else onFailed();
        }, this, _ => onFailed(), ProgressCounter, true, url);

    static void Attempt(string stepName, Action step, Action onFailed)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Warn($"Caught Exception @{stepName} Exception Msg: {error.Message}");
            Log.Warn($"Caught Exception @{stepName} Exception StackTrace: {error.StackTrace}");
            onFailed();
        }
    }

    static void OfferRetry(Action step)
    {
        string notice = "Oops!, There seems to be an issue....";
        if (!Device.IsReachable)
        {
            UIToastNotification.Instance.TriggerToast("Check Your Connection!", 5);
            notice = "You are offline.Check your internet connection to continue";
        }

        UIPopupBox.Instance.SetDataOk(notice, step, EDialogBoxSizes.Medium_Landscape);
    }
}
