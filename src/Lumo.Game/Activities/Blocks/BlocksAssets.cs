/*
 * Draws random picture entries from one bundle list, through a single GroupDraw.
 */
namespace Lumo.Game.Blocks;

public sealed class BlocksAssets : GameAssets
{
    public required AssetBundleAssetList allDataList;

    readonly GroupDraw draw = new();

    public DataProperty GetRandomcSprite() => draw.From(allDataList.allDataProperties);
}
