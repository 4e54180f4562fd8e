namespace Lumo.Game;

/// <summary>The interface sounds, for a button to bind to.</summary>
[Kept]
public sealed class PlaySound : Component
{
    public void PlayClickSound() => OtherAudioSources.Instance.PlayButtonClick();

    public void PlaySwooshSound() => OtherAudioSources.Instance.PlaySwooshClick();

    public void PlaySwoosh2Sound() => OtherAudioSources.Instance.PlaySwoosh2Click();
}
