/*
 * Plays clips by name, singly or in timed runs, on the controller's own source. Every public
 * method here ends in PlayAudioClip or PlayRun, and those two ask the sound switch.
 */
namespace Lumo.Game;

public sealed partial class AudioController
{
    /// <summary>Played by their names on the controller's own source, where each replaces the one before.</summary>
    public AudioClip[] audioClips = [];

    /// <summary>
    /// If several clips share the name the last one plays; if none does, null reaches PlayAudioClip
    /// and nothing happens.
    /// </summary>
    public void PlayAudio(string name) => PlayAudioClip(ClipsNamed(name).LastOrDefault());

    public void PlayAudioClip(AudioClip? clip)
    {
        if (UserSettings.SoundsOn && clip is not null) GetAudioSource.Play(clip);
    }

    [Kept]
    public void PlayMultipleDelayed(string[] names, float delay) => PlayRun([.. names.SelectMany(ClipsNamed)], delay);

    /// <summary>
    /// Follows each match with audioClip: matches a and b with clip x run as a, x, b, x. No match
    /// means an empty run.
    /// </summary>
    public void PlayMultipleDelayed(string name, AudioClip? audioClip, float delay) =>
        PlayRun([.. ClipsNamed(name).SelectMany(clip => new[] { clip, audioClip })], delay);

    [Kept]
    public void PlayMultipleDelayed(AudioClip? audioClip, AudioClip? audioClip2, float delay) =>
        PlayRun([audioClip, audioClip2], delay);

    IEnumerable<AudioClip> ClipsNamed(string name) => audioClips.Where(clip => clip.Name == name);

    void PlayRun(AudioClip?[] clips, float delay)
    {
        if (UserSettings.SoundsOn) StartTask(AudioManager.Spaced(GetAudioSource, clips, delay));
    }
}
