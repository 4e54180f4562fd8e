namespace Lumo.Game.MathGame;

/// <summary>The things to count and the spoken numbers, fetched when they are needed.</summary>
public sealed class MathAssets : GameAssets
{
    public required AssetBundleAssetList allAssets;

    readonly GroupDraw draw = new();

    public Sprite? GetRandomAsset() => GetAsset<Sprite>(draw.From(allAssets.allDataProperties).spriteName);

    public AudioClip? GetAudioClip(string name) => GetAsset<AudioClip>(name);

    protected override void OnFirstFrame() => GameSceneChanger.Instance.Loaded();
}
