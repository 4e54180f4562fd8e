/*
 * Loads the voice-overs of the saved language and files the clips under their tags in
 * AudioController. The localisation catalogue supplies pairs of tag and address, FileManager
 * fetches the clips, and the outcome goes first to the static events and then to the caller's own
 * callbacks.
 */
namespace Lumo.Game;

public sealed partial class ConfigManager
{
    /// <summary>Makes the audio controllers set themselves up again.</summary>
    public static Action? OnAudioCacheSuccess;
    public static Action? OnAudioCacheFail;

    /// <summary>Hands the saved language's voice-overs to the audio controllers. English is built in and needs no fetch.</summary>
    public void FetchLocalizedAudio(Action? OnAudioFetchSuccess, Action? OnAudioFetchFail, Action<float>? Progress = null)
    {
        var voiceOvers = VoiceOversOf(LocalData.SaveData.CurrentLanguage);
        // FileManager reports a request without addresses as a failure, so having nothing to fetch
        // must end here as a success.
        if (voiceOvers.Count == 0)
        {
            Progress?.Invoke(100);
            Succeed();
            return;
        }

        FileManager.Instance.GetAudio(clips =>
        {
            // Clips of the language used before would otherwise remain under tags that this one
            // lacks.
            AudioController.AudioClips.Clear();
            // Pairs by position, which works because a fetch that wants data delivers one clip per
            // address, in the order asked.
            foreach (var (voiceOver, clip) in voiceOvers.Zip(clips!)) AudioController.AudioClips[voiceOver.Tag] = clip;
            Succeed();
        }, this, _ => Fail(), Progress, true, [.. voiceOvers.Select(voiceOver => voiceOver.Url)]);

        void Succeed()
        {
            // Set before the event and the callback run, so that both find the clips marked as
            // ready.
            AudioController.LocalizedAudioCached = true;
            Log.Guard(OnAudioCacheSuccess);
            OnAudioFetchSuccess?.Invoke();
        }

        void Fail()
        {
            Log.Info("Couldnt Fetch Voice Overs");
            Log.Guard(OnAudioCacheFail);
            OnAudioFetchFail?.Invoke();
        }
    }

    /// <summary>
    /// Tags without an address are left out. FileManager drops blank addresses, so keeping them
    /// would shift each later clip onto the wrong tag.
    /// </summary>
    static List<(string Tag, string Url)> VoiceOversOf(string language)
    {
        if (language == GameConstants.DEFAULT_LANGUAGE) return [];

        var table = LocalData.GetConfig<GameData.LocalizationData>(EConfigFileName.LocalizationConfig) ?? new();
        return
        [
            .. table.LocalizationAudioBindings.Keys
                .Select(tag => (Tag: tag, Url: table.VoiceOverOf(tag, language) ?? ""))
                .Where(voiceOver => voiceOver.Url != ""),
        ];
    }
}
