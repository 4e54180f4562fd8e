namespace Lumo.Game.Rainbow;

/// <summary>Builds the sky up piece by piece, then lets the child play it: for the colours' names, or as a piano.</summary>
public sealed class RainbowManager : Component
{
    const float ChosenScale = 1.2f, TapBurstSize = 30, ButtonBurstSize = 10;

    public required SceneObject pianobtn, colorbtn;
    public required AudioSource RainbowAudioSource;

    /// <summary>The notes and the colours' names, from violet to red.</summary>
    public required List<AudioClip> audioFiles, audioColor;
    public bool isplayingmusic;

    /// <summary>What is said when a mode is chosen.</summary>
    public required AudioClip color, piano;
    public required BurstTemplate musicNotePS, starPS;
    public required Color[] colors;
    public required SceneObject tutHand;
    public required ParticleSystem handEffect;
    public bool isTouchEnabled, isTutShown;
    public required AudioClip[] cloudAudio;

    /// <summary>Switched on in this order, each with the sound of its own source.</summary>
    public required List<SceneObject> RainbowElements, CloudElements;

    /// <summary>The burst that goes with the mode.</summary>
    public BurstTemplate ModeBurst => isplayingmusic ? musicNotePS : starPS;

    public static Tween Punch(SceneObject item, float strength) => item.PunchScale(strength, 0.5f, vibrations: 2, elasticity: 0.5f);

    /// <param name="clip">Unless given, the source's own.</param>
    public static void Play(AudioSource source, AudioClip? clip = null)
    {
        if (UserSettings.SoundsOn) source.Play(clip ?? source.Clip);
    }

    public void Rainbowmusicplay() => Choose(pianoMode: true, piano, pianobtn);

    public void Rainbowcolorsoundplay() => Choose(pianoMode: false, color, colorbtn);

    public void OnRainbowMusicButtonClicked(int audioNum) =>
        Play(RainbowAudioSource, (isplayingmusic ? audioFiles : audioColor)[audioNum]);

    public AudioClip? GetRandomAudioClip(IReadOnlyList<AudioClip>? clips) => CommonAudios.AnyOf(clips);

    /// <summary>In any of the colours, whatever was touched.</summary>
    public void Burst(BurstTemplate template, Vector2 worldPoint)
    {
        template.StartColor = Rng.Pick(colors);
        RainbowParticleManagers.Instance?.EmitParticle(template.Tag, worldPoint, TapBurstSize);
    }

    protected override void OnFirstFrame()
    {
        GameSceneChanger.Instance.SetHome();
        SetMode(pianoMode: false);
        AnalyticsManager.LogEvent("screen_view", "selected", "rainbow");
        StartTask(BuildUp());
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed) return;
        Burst(ModeBurst, Input.WorldPosition);
        if (isTutShown) return;
        ShowHand(false);
        isTutShown = true;
    }

    Steps BuildUp()
    {
        yield return Wait.For(Reveal(CloudElements, 0.5f));
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Reveal(RainbowElements, 0.2f));
        ShowHand(true);
        Punch(tutHand, 0.1f).OnComplete(() => isTutShown = false);
        isTouchEnabled = true;
    }

    static Steps Reveal(List<SceneObject> pieces, float pause)
    {
        foreach (var piece in pieces)
        {
            piece.Activate();
            Play(piece.Get<AudioSource>()!);
            Punch(piece, 0.1f);
            yield return Wait.Seconds(pause);
        }
    }

    void ShowHand(bool shown)
    {
        tutHand.SetActive(shown);
        handEffect.Object.SetActive(shown);
    }

    void Choose(bool pianoMode, AudioClip name, SceneObject button)
    {
        OtherAudioSources.Instance.PlayButtonClick();
        Play(RainbowAudioSource, name);
        SetMode(pianoMode);
        RainbowParticleManagers.Instance?.EmitParticle(ModeBurst.Tag, button.Position, ButtonBurstSize);
    }

    void SetMode(bool pianoMode)
    {
        isplayingmusic = pianoMode;
        pianobtn.Scaled(pianoMode ? ChosenScale : 1);
        colorbtn.Scaled(pianoMode ? 1 : ChosenScale);
    }
}
