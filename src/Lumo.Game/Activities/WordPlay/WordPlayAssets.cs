/*
 * Draws an entry of the word list through GroupDraw and joins its name to its clip and picture,
 * either of which may be null.
 */
namespace Lumo.Game.WordPlay;

public sealed record WordPlayData(string objectName, AudioClip? audioClip, Sprite? sprite);

public sealed class WordPlayAssets : GameAssets
{
    public required AssetBundleAssetList allAssets;

    readonly GroupDraw draw = new();

    public WordPlayData GetRandomAsset()
    {
        var item = draw.From(allAssets.allDataProperties);
        return new WordPlayData(item.objectName, GetAsset<AudioClip>(item.audioName), GetAsset<Sprite>(item.spriteName));
    }
}
