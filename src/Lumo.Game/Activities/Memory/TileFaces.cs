namespace Lumo.Game.Memory;

/// <summary>Gives a tile one of several backs.</summary>
public sealed class RandomSpriteChanger : Component
{
    public required Image spriteBG;
    public required Sprite[] Sprites;

    public void ScratchCardSurfaceBG(int x)
    {
        Log.Info("its calling-------------------");
        spriteBG.Sprite = Sprites[x];
    }
}

/// <summary>Gives a tile's front a picture and a pair of colours.</summary>
public sealed class Block : Component
{
    public required Image blocker_BG, blocker_FG, innerBlock;

    [Kept]
    public void SetBlock(Sprite inner, ColorStyle type) => (innerBlock.Sprite, blocker_BG.Color, blocker_FG.Color) = (inner, type.lighter, type.darker);
}
