using System.Text.Json.Serialization;

namespace Lumo.Game;

/// <summary>The device's save record. Field names are the keys of the saved JSON.</summary>
public sealed class LocalSaveData
{
    const string SessionCountKey = "SessionCount";

    public Dictionary<AudioController.EAudioLayer, bool> AudioLayerToggle = new()
    {
        [AudioController.EAudioLayer.Music] = true,
        [AudioController.EAudioLayer.Sound] = true,
    };

    public bool VibrationSetting = true;

    /// <summary>Videos are downloaded when this is on, and streamed when it is off.</summary>
    public bool AllowDownload = true;
    public bool Autoplay = true;
    public string CurrentLanguage = GameConstants.DEFAULT_LANGUAGE;
    public GameData.GameConfigData MainConfigData = new();

    /// <summary>The content version whose catalogues are all in the cache; zero before the first.</summary>
    public float ConfigVersion;
    public FavoriteVideoData FavoriteVideos = new();
    public FeedbackStatusData FeedbackData = new();

    [JsonPropertyOrder(1)]
    public int GetCurrentSession => StoredSettings.GetInt(SessionCountKey);

    public void IncrementCurrentSession()
    {
        StoredSettings.SetInt(SessionCountKey, GetCurrentSession + 1);
        StoredSettings.Save();
    }

    /// <summary>Deliberately reports nothing.</summary>
    [Kept]
    public void LogEventWithParams(string eventCategory, string eventAction, string eventLabel) { }
}
