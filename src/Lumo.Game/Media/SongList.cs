using System.Text.Json.Serialization;

namespace Lumo.Game.Media;

/// <summary>A song list as the content site serves it.</summary>
public sealed class Root
{
    public Rhyme?[] rhymes = [];
}

public sealed class Rhyme
{
    public string thumbnailSpriteURL = "";
    [JsonRequired] public string videoDownloadURL = "", fileNameToSave = "";
}
