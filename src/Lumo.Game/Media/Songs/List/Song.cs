namespace Lumo.Game.SongsActivity;

/// <summary>A place and a name in a list, with no video behind it. What can be played is a video button.</summary>
[Kept]
public sealed class Song : Component, ISong
{
    public int index => Object.SiblingIndex;
    public string name => Object.Name;

    public bool IsReady() => throw new NotImplementedException();

    public string GetPath() => throw new NotImplementedException();

    public string GetVideoName() => throw new NotImplementedException();

    public Sprite? GetThumbnail() => throw new NotImplementedException();
}
