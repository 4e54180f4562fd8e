namespace Lumo.Game;

/// <summary>Shows one of two pictures on an image. Until it is reset, the image keeps the picture it was given.</summary>
public sealed class ImageSwapper(Image image, Sprite enabledSprite, Sprite disabledSprite)
{
    public bool IsEnabled => image.Sprite == enabledSprite;

    public void Reset(bool on) => image.Sprite = on ? enabledSprite : disabledSprite;

    public void Swap() => Reset(!IsEnabled);
}
