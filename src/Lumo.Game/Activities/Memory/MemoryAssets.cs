/*
 * Draws an entry through one lasting GroupDraw and returns the sprite of that entry's name.
 */
namespace Lumo.Game.Memory;

public sealed class MemoryAssets : GameAssets
{
    public required AssetBundleAssetList allDataList;

    readonly GroupDraw draw = new();

    public Sprite? GetRandomcSprite() => GetAsset<Sprite>(draw.From(allDataList.allDataProperties).spriteName);
}
