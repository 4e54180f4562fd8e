namespace Lumo.Game;

/// <summary>A thing to learn: its name, its picture and how it sounds.</summary>
public sealed class Asset
{
    public required string Name;
    public string path = "";
    public AudioClip? Sound;
    public required Sprite sprite;
}

public sealed record Category(string Name, Sprite Sprite, List<Asset> assets);

public sealed record RhymeButtonInfo(string videoUrl, string fileName, Sprite image);

public sealed record ColorStyle(Color lighter, Color darker);
