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

    public Asset? AssetFromAssetList(string name) => assets.Find(asset => asset.Name == name);

    public List<Sprite> SpriteListFromAssetList(IEnumerable<Asset> from) => [.. from.Select(asset => asset.sprite)];

    public Sprite GetRandomMemoryTile() => Rng.Pick(memoryTileBackgrounds);

    public ColorStyle GetRandomColorType() => Rng.Pick(colorStyles);

    public Sprite GetRandomForeground() => Rng.Pick(wallpaperVariants);

    protected override void OnFirstFrame()
    {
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
