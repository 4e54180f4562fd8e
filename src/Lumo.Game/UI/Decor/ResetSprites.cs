namespace Lumo.Game;

/// <summary>Replaces the image on its object, after a moment, by a fresh one of the same picture in its own proportions.</summary>
[Kept]
public sealed class ResetSprites : Component
{
    protected override void OnFirstFrame()
    {
        if (Get<Image>() is not { } image) return;
        var picture = image.Sprite;
        image.Remove();
        CallAfter(0.2f, () => Object.Add(new Image(picture)));
    }
}
