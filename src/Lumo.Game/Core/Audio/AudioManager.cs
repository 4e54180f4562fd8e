/*
 * Runs a list of clips through the one source on its object, as a task stepped by Spaced.
 * AudioController's runs use the same stepping with their own source and gap.
 */
namespace Lumo.Game;

/// <summary>Plays clips half a second apart, each cutting off the one before.</summary>
public sealed class AudioManager : MBSingleton<AudioManager>
{
    const float Gap = 0.5f;

    AudioSource audioSrc => field ??= AudioController.SourceOn(Object);

    [Kept]
    public void DelayedAudioPlaying(AudioClip?[] audioClip)
    {
        // Ends a run still going, as two would cut each other off on the shared source.
        StopAllTasks();
        StartTask(PlayDelayedAudio(audioClip));
    }

    public Steps PlayDelayedAudio(AudioClip?[] audioClips) => Spaced(audioSrc, audioClips, Gap);

    internal static Steps Spaced(AudioSource source, AudioClip?[] clips, float gap)
    {
        foreach (var clip in clips)
        {
            source.Play(clip);
            // The last clip gets its gap too: three clips at 0.5 start at 0, 0.5 and 1, and the
            // run ends at 1.5 seconds.
            yield return Wait.Seconds(gap);
        }
    }

    protected override void OnCreate() => instance = this;
}
