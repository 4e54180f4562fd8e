namespace Lumo.Game.Media;

/// <summary>A song list as the content site serves it.</summary>
public sealed class Root
{
    public required Rhyme?[] rhymes;
}

public sealed class Rhyme
{
    public string thumbnailSpriteURL = "", videoDownloadURL = "", fileNameToSave = "";
}
