namespace Lumo.Game;

/// <summary>Fetches the switch that picks the hub's layout, then loads the hub whatever came of the fetch.</summary>
public sealed class StartupRemoteConfig : Component
{
    /// <summary>Outlives its scene, so that the hub can read the switch. None when the run began with the wheel.</summary>
    public static StartupRemoteConfig? instance { get => Sole<StartupRemoteConfig>.Live; set => Sole<StartupRemoteConfig>.Hold(value); }

    public bool PREMIUM_MAIN_MENU;
    public ConfigData? allConfigData;

    protected override void OnCreate()
    {
        instance = this;
        Object.MakePersistent();
        CheckRemoteConfigValues();
    }

    public Task CheckRemoteConfigValues() =>
        StartupSettings.Fetch().ContinueWith(fetch => Log.Guard(FetchComplete, fetch), TaskContinuationOptions.ExecuteSynchronously);

    public void FetchComplete(Task fetchTask)
    {
        if (!fetchTask.IsCompleted)
        {
            Log.Info("Retrieval has not finished.");
            return;
        }
        if (StartupSettings.LastFetchStatus != FetchStatus.Success)
        {
            // The hub fetches nothing else at its start, so this is the one word that the site is wrong or away.
            Log.Warn($"The site {AppSettings.ServicesHost} could not be reached or sent no start-up settings; the hub starts without them.");
            SceneLoader.Load(Scenes.MainScene);
            return;
        }

        StartupSettings.Activate();
        Log.Info($"Remote data loaded and ready for use. Last fetch time {StartupSettings.FetchTime:u}.");
        SceneLoader.Load(Scenes.MainScene);

        var values = StartupSettings.Values;
        if (values.GetString("all_Game_data") is { Length: > 0 } gameData)
            allConfigData = SiteJson.Read<ConfigData>(gameData, "all_Game_data");
        Log.Info($"Total values: {values.All.Count}");
        foreach (var (key, value) in values.All)
            Log.Info($"Key: {key}, Value: {value}");

        // The switch has no fixed key: it is the last of the booleans that the configuration begins with.
        foreach (var entry in values.All)
        {
            if (!bool.TryParse(entry.Value, out bool isOn))
                break;
            PREMIUM_MAIN_MENU = isOn;
        }
    }
}

/// <summary>The entry "all_Game_data", which has no fields yet.</summary>
public sealed class ConfigData;
