namespace Lumo.Game.Sorting;

/// <summary>A painted wagon, which names its colour when tapped.</summary>
public sealed class BoogieObject : Wagon
{
    public required AudioSource audioSource;

    AudioClip? clip;

    public Color currentColor => cart.Front.Color;

    public void SetColor(Color color, AudioClip clip) => (cart.Front.Color, cart.Top.Color, this.clip) = (color, color, clip);

    public override void OnClicked() => Say(audioSource, clip);
}
