namespace Lumo.Tracing;

/// <summary>The sound sources that both tracing scenes share; the second sets the volume of the effects.</summary>
public sealed class AudioSources : Component
{
    public static AudioSources? instance { get => Sole<AudioSources>.Live; set => Sole<AudioSources>.Hold(value); }

    public required AudioClip bubbleSFX;
    AudioSource[] audioSources = [];

    public AudioSource Effects => audioSources[1];

    [Kept]
    public void PlayBubbleSFX() => CommonUtil.PlayOneShotClipAt(bubbleSFX, Vector2.Zero, Effects.Volume);

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        instance = this;
        audioSources = [.. Object.Components.OfType<AudioSource>()];
        DoNotDestroyUtil.DontDestroyChildOnLoad(this);
    }
}
