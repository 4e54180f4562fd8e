/*
 * Serves an asset by exact path, logging a miss and returning null, or a random one through
 * GroupDraw's turns of five.
 */
namespace Lumo.Game;

/// <summary>Ready-made assets, found by their path.</summary>
public sealed class AssetCollection : Component
{
    public required Asset[] assets;

    readonly GroupDraw draw = new();

    public Asset? GetAsset(string name)
    {
        var found = Array.Find(assets, asset => asset.path == name);
        if (found is null) LogToGUI.Log($"Can't find {name}");
        return found;
    }

    [Kept]
    public Asset GetRandomAsset() => draw.From(assets);
}
