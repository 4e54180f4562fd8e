namespace Lumo.Game;

/// <summary>A gondola of the wheel. It hangs from a holder that is kept upright, however the wheel is turned.</summary>
public sealed class FerrisCabin : UIPanel
{
    public required Image Thumbnail;
    public required Text Name;

    /// <summary>Drawn in the colour of its arm.</summary>
    public required Image Shell;

    /// <summary>All who could ride in it; they are hidden.</summary>
    public required List<SceneObject> Characters;

    Sprite? sprite;

    public void SetImage(Sprite picture) => Thumbnail.Sprite = sprite = picture;

    public void ReloadImage() => Thumbnail.Sprite = sprite;

    protected override void OnDeactivate() => FileManager.RemoveReference(this);
}
