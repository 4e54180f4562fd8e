/*
 * Holds lists that its creator fills and the rest of the game reads, by name or by random pick.
 * The first copy to reach its first frame becomes Instance and is kept across scene changes; later
 * copies remove themselves.
 */
namespace Lumo.Game;

/// <summary>Pictures and colours that are shared by the whole run.</summary>
public sealed class AssetManager : Component
{
    public List<Asset> assets = [];
    public List<RhymeButtonInfo> rhymeInfoHolder = [];
    public List<Sprite> wallpaperVariants = [];
    public List<Sprite> memoryTileBackgrounds = [];
    public List<ColorStyle> colorStyles = [];
    public List<Func<SceneObject>> precutPuzzleTemplates = [];

    public static AssetManager? Instance { get => Sole<AssetManager>.Live; private set => Sole<AssetManager>.Hold(value); }

    /// <summary>
    /// Matches the name exactly, including case; the first of several duplicates wins, and an
    /// unknown name gives null.
    /// </summary>
    [Kept]
    public Asset? AssetFromAssetList(string name) => assets.Find(asset => asset.Name == name);

    [Kept]
    public List<Sprite> SpriteListFromAssetList(IEnumerable<Asset> from) => [.. from.Select(asset => asset.sprite)];

    [Kept]
    public Sprite GetRandomMemoryTile() => Rng.Pick(memoryTileBackgrounds);

    [Kept]
    public ColorStyle GetRandomColorType() => Rng.Pick(colorStyles);

    [Kept]
    public Sprite GetRandomForeground() => Rng.Pick(wallpaperVariants);

    protected override void OnFirstFrame()
    {
        // A second copy goes with its lists, which are not merged into the live one.
        if (Instance is { IsAlive: true })
        {
            Remove();
            return;
        }
        Log.Info("I am ON!!");
        Instance = this;
        DoNotDestroyUtil.DontDestroyChildOnLoad(this);
    }
}
