namespace Lumo.Game;

/// <summary>The sounds of one screen or template. It destroys its object's children, so give it an object of its own.</summary>
public sealed partial class AudioController : Component
{
    public enum EAudioLayer { Sound, Music }

    public static float Volume = 1;
    public static float AudioFadeInDelay, AudioFadeOutDelay;

    /// <summary>The voice-overs of the current language, by tag.</summary>
    public static Dictionary<string, AudioClip> AudioClips = [];
    public static bool LocalizedAudioCached;

    public List<AudioComponent> AudioFiles = [];
    public Action? OnControllerInit;
    public AudioSource? backgroundAudio;

    bool isOutOfDate;

    public Dictionary<string, AudioSource> AudioEvents { get; } = [];
    public bool IsInitialized { get; private set; }
    public AudioSource GetAudioSource => field ??= SourceOn(Object);

    /// <summary>Builds the sources and listeners anew, for the current language and the saved layer switches.</summary>
    public void InitializeAudioEffects()
    {
        IsInitialized = isOutOfDate = false;
        foreach (var source in AudioEvents.Values) source.Stop();
        AudioEvents.Clear();
        this.DestroyChildren();
        AudioFiles.ForEach(RemoveListeners);

        var layers = LocalDataManager.Instance.SaveData.AudioLayerToggle;
        foreach (var entry in AudioFiles.Where(entry => layers.GetValueOrDefault(entry.AudioLayer, true)))
        {
            if (entry.CustomTriggerTag == "") AddListeners(entry);
            else AddTagged(entry);
        }
        IsInitialized = true;
        OnControllerInit?.Invoke();
    }

    public void TriggerAudio(string tag)
    {
        if (!UserSettings.SoundsOn) return;
        Log.Info("TriggerAudio() .. .. .. . ");
        TriggerAudio(tag, null);
    }

    /// <param name="onComplete">Called one clip length later, at once if there is no clip, and never while sound is off.</param>
    public void TriggerAudio(string tag, Action? onComplete)
    {
        if (UserSettings.SoundsOn) Tagged(tag, onComplete)?.Play();
    }

    /// <param name="onComplete">Called one clip length later, or at once if there is no clip.</param>
    public void StopAudio(string tag, Action? onComplete = null) => Tagged(tag, onComplete)?.Stop();

    internal static AudioSource SourceOn(SceneObject item) => item.Get<AudioSource>() ?? item.Add(new AudioSource());

    protected override void OnCreate()
    {
        InitializeAudioEffects();
        ConfigManager.OnAudioCacheSuccess += FollowSettings;
    }

    protected override void OnActivate()
    {
        if (isOutOfDate) InitializeAudioEffects();
    }

    protected override void OnRemove() => ConfigManager.OnAudioCacheSuccess -= FollowSettings;

    static void SetUp(AudioSource source, AudioComponent entry) =>
        (source.Loop, source.PlaysOnActivate) = (entry.NeedSource && entry.DoLoop, entry.PlayOnAwake);

    // An overlay that is switched off while the parent changes the language or the sound catches up when it is next shown.
    void FollowSettings()
    {
        if (IsRunning) InitializeAudioEffects();
        else isOutOfDate = true;
    }

    void AddTagged(AudioComponent entry)
    {
        var tag = entry.CustomTriggerTag;
        var source = entry.NeedSource ? Object.Add(new AudioSource().On($"Sound {tag}")) : GetAudioSource;
        var isEnglish = LocalDataManager.Instance.SaveData.CurrentLanguage == GameConstants.DEFAULT_LANGUAGE;
        source.Clip = (isEnglish ? null : AudioClips.GetValueOrDefault(tag)) ?? entry.ClipToPlay;
        source.Volume = entry.Volume;
        SetUp(source, entry);

        // Starting by itself must not be a way round the sound switch.
        source.PlaysOnActivate &= UserSettings.SoundsOn;
        AudioEvents.SafeAdd(tag, source);
        if (entry.PlayOnAwake) TriggerAudio(tag);
    }

    /// <summary>The playable source of a tag, if there is one. Either way the completion is seen to.</summary>
    AudioSource? Tagged(string tag, Action? onComplete)
    {
        var source = AudioEvents.GetValueOrDefault(tag);
        if (source is { IsAlive: true, Clip: { } clip })
        {
            if (onComplete is not null) Tweens.Delay(clip.Length, onComplete, this);
            return source;
        }
        Log.Info(source is null ? $"Audio Trigger Tag Not Found : {tag}" : $"Audio clip for [{tag}] not Linked in Audio Manager");
        onComplete?.Invoke();
        return null;
    }
}
