/*
 * Each named Play method looks up its clip and hands it to PlayAudio, which asks the sound switch
 * and picks a source from a pool that grows on demand. Instance finds the one live holder or
 * spawns one; OnCreate claims that role, and a second copy removes itself. The holder stops its
 * sounds whenever SceneLoader announces that a scene is being left.
 */
namespace Lumo.Game;

/// <summary>The interface and feedback sounds. Different clips overlap; the same clip starts again.</summary>
public sealed class OtherAudioSources : Component
{
    readonly List<AudioSource> otherAudioSources = [];

    public static OtherAudioSources Instance => Sole<OtherAudioSources>.Live
        ?? SceneObject.Spawn(new OtherAudioSources().On(nameof(OtherAudioSources)).With(new KeepAcrossScenes()));

    // Looked up when wanted, which keeps the reading of their files out of the launch.
    public AudioClip swoosh => AudioClip.Named("sfx/swoosh");
    public AudioClip swoosh2 => AudioClip.Named("sfx/swoosh2");
    public AudioClip button => AudioClip.Named("sfx/button");
    public AudioClip close => AudioClip.Named("sfx/close");
    public AudioClip plop => AudioClip.Named("sfx/plop");
    public AudioClip magical => AudioClip.Named("sfx/magical");
    public AudioClip win => AudioClip.Named("sfx/win");
    public AudioClip correctAnswer => AudioClip.Named("sfx/correct");
    public AudioClip coin => AudioClip.Named("sfx/coin");
    public AudioClip cheer => AudioClip.Named("sfx/cheer");
    public AudioClip reward => AudioClip.Named("sfx/reward");
    public AudioClip[] wrongAnswer => [AudioClip.Named("sfx/wrong1"), AudioClip.Named("sfx/wrong2"), AudioClip.Named("sfx/wrong3")];

    public void PlayButtonClick() => PlayAudio(button);
    public void PlaySwooshClick() => PlayAudio(swoosh);
    public void PlaySwoosh2Click() => PlayAudio(swoosh2);
    public void PlayCloseButtonClick() => PlayAudio(close);
    public void PlayPlopIn() => PlayAudio(plop);
    public void PlayMagicalSound() => PlayAudio(magical);
    [Kept]
    public void PlayWinSound() => PlayAudio(win);
    public void PlayCorrectAnswerSound() => PlayAudio(correctAnswer);
    public void PlayCoin() => PlayAudio(coin);
    public void PlayReward() => PlayAudio(reward);
    public void PlayWrongAnswerSound() => PlayAudio(GetRandomAudioClip(wrongAnswer));

    public void PlayCheer()
    {
        Log.Info("CHEERRRR");
        PlayAudio(cheer);
    }

    public void PlayAudio(AudioClip? clip)
    {
        if (!UserSettings.SoundsOn || clip is null) return;
        // Takes the first source that is idle or already holds this clip. When all are busy with
        // other clips one is added, so from an empty pool three different clips at once leave
        // three sources.
        var source = otherAudioSources.Find(source => !source.IsPlaying || source.Clip == clip);
        if (source is null) otherAudioSources.Add(source = Object.Add(new AudioSource()));
        source.Play(clip);
    }

    /// <summary>
    /// The sources stay in the list and, now idle, serve the next plays.
    /// </summary>
    public void Stop() => otherAudioSources.ForEach(source => source.Stop());

    /// <summary>
    /// A null or empty list gives null, which PlayAudio passes over.
    /// </summary>
    public AudioClip? GetRandomAudioClip(IReadOnlyList<AudioClip?>? clips) => CommonAudios.AnyOf(clips);

    protected override void OnCreate()
    {
        if (!Sole<OtherAudioSources>.Claim(this))
        {
            // Leaves before the subscription below, so a second copy never listens to Leaving.
            Remove();
            return;
        }
        otherAudioSources.AddRange(Object.Components.OfType<AudioSource>());

        // One made on demand is kept across scenes, but its sounds end with the scene that played them.
        SceneLoader.Leaving += Stop;
    }

    protected override void OnRemove()
    {
        // Leaving belongs to SceneLoader and outlives this component, so the handler must go with
        // it. The check passes over a copy that never subscribed.
        if (Sole<OtherAudioSources>.Live == this) SceneLoader.Leaving -= Stop;
    }
}
