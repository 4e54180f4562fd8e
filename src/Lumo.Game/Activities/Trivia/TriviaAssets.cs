/*
 * Draws an entry from the list through one GroupDraw, kept across calls, and looks up its clip and
 * picture by the entry's names.
 */
namespace Lumo.Game.Trivia;

public sealed record TriviaData(string objectName, AudioClip? audioClip, Sprite? sprite);

public sealed class TriviaAssets : GameAssets
{
    public required AssetBundleAssetList allDataList;

    readonly GroupDraw draw = new();

    public TriviaData GetRandomObject()
    {
        var item = draw.From(allDataList.allDataProperties);
        return new TriviaData(item.objectName, GetAsset<AudioClip>(item.audioName), GetAsset<Sprite>(item.spriteName));
    }
}
