namespace Lumo.Game;

/// <summary>The hub's music. It pauses in every other scene, and goes on from there when the child comes back.</summary>
public sealed class BackGroundMusic : Component
{
    public required AudioSource bgMusicSource;
    public required AudioClip backgroundMusic;

    /// <summary>None until the hub has been shown.</summary>
    public static BackGroundMusic? Instance { get => Sole<BackGroundMusic>.Live; private set => Sole<BackGroundMusic>.Hold(value); }

    public void PauseBackGroundMusic() => Pause();

    public void ResumeBackGroundMusic()
    {
        if (!bgMusicSource.IsPlaying) Play();
    }

    /// <summary>Paused music goes on; music that is playing starts again.</summary>
    public void Play()
    {
        if (!UserSettings.MusicOn) return;
        var wasPlaying = bgMusicSource.IsPlaying;
        bgMusicSource.Resume();
        if (wasPlaying || !bgMusicSource.IsPlaying) bgMusicSource.Play();
    }

    public void Pause() => bgMusicSource.Pause();

    public void OnNewSceneLoad(Scene scene)
    {
        if (scene.Name == AppConstants.MAIN_SCENE) Play();
        else Pause();
    }

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Remove();
            return;
        }
        Instance = this;
        DoNotDestroyUtil.DontDestroyChildOnLoad(this);
    }

    protected override void OnFirstFrame()
    {
        if (Instance != this) return;
        (bgMusicSource.Loop, bgMusicSource.Clip) = (true, backgroundMusic);
        ResumeBackGroundMusic();
        SceneLoader.Loaded += OnNewSceneLoad;
    }
}
