namespace Lumo.Game;

/// <summary>A throw-away object for one note, so that notes overlap. It does not ask the sound switch.</summary>
public sealed class AutoDestroyingAudioSource : Component
{
    const float Life = 0.5f;

    public void CreateInstance(AudioClip? clip, float pitch = 1)
    {
        Object.Add(new AudioSource { Pitch = pitch }).Play(clip);
        Object.Destroy(Life);
    }
}
