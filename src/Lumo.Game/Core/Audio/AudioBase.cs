namespace Lumo.Game;

/// <summary>The base of the listeners that play a clip on a UI event, through the source on their own object.</summary>
public abstract class AudioBase : Component
{
    public AudioClip? audioClip;

    public AudioSource GetAudioSource => field ??= AudioController.SourceOn(Object);

    public void PlayAudio()
    {
        GetAudioSource.Volume = AudioController.Volume;
        GetAudioSource.Play(audioClip);
    }

    [Kept]
    public void FadeInAudio()
    {
        if (!GetAudioSource.IsPlaying)
        {
            GetAudioSource.Volume = 0;
            GetAudioSource.Play(audioClip);
        }
        FadeTo(AudioController.Volume, AudioController.AudioFadeInDelay);
    }

    /// <summary>The source plays on, silently.</summary>
    [Kept]
    public void FadeOutAudio() => FadeTo(0, AudioController.AudioFadeOutDelay);

    /// <summary>Sets the volume of all later listener plays too.</summary>
    [Kept]
    public void SetAudioVolume(float Volume0to1) => GetAudioSource.Volume = AudioController.Volume = Volume0to1;

    [Kept]
    public void StopAudio()
    {
        GetAudioSource.Volume = 0;
        GetAudioSource.Stop();
    }

    [Kept]
    public void PauseAudio() => GetAudioSource.Pause();

    [Kept]
    public void ResumeAudio() => GetAudioSource.Resume();

    public void SetAudioClip(AudioClip? audClip) => audioClip = audClip;

    [Kept]
    public AudioClip? GetAudioClip() => audioClip;

    void FadeTo(float volume, float seconds)
    {
        if (seconds > 0) GetAudioSource.TweenVolume(volume, seconds);
        else GetAudioSource.Volume = volume;
    }
}
