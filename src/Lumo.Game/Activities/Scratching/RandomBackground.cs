namespace Lumo.Game.Scratching;

/// <summary>Gives the card's frame another look for each picture.</summary>
public sealed class RandomBackground : Component
{
    public required Image Background;
    public required Sprite[] Sprites;

    public void ScratchCardSurfaceBG() => Background.Sprite = Rng.Pick(Sprites);
}
