/*
 * Looks up bundle records by exact, case-sensitive name in an array that must be set at creation.
 */
namespace Lumo.Game.AssetBundleCollection;

public sealed record AssetBundleFileDetail(
    string name, string applicationPath, string streamingPath, string applicationMetaPath, string streamingMetaPath);

/// <summary>Where named bundles of assets lie.</summary>
[Kept]
public sealed class AssetBundleIndex : Component
{
    public required AssetBundleFileDetail[] assetBundles;

    public AssetBundleFileDetail? GetFileDetails(string name) => Array.Find(assetBundles, bundle => bundle.name == name);

    /// <summary>
    /// Results follow the order of the names asked for; unknown names add nothing, and repeated
    /// names repeat their bundles.
    /// </summary>
    public AssetBundleFileDetail[] GetFileDetails(string[] names) =>
        [.. names.SelectMany(name => assetBundles.Where(bundle => bundle.name == name))];
}
