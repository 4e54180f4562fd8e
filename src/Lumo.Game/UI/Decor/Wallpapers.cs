namespace Lumo.Game;

/// <summary>A white pattern over a plain ground, tinted with the two colours of a style.</summary>
public abstract class Wallpaper : Component
{
    public required Image foreground, background;

    protected void Show(Sprite pattern, ColorStyle style) =>
        (foreground.Sprite, foreground.Color, background.Color) = (pattern, style.darker, style.lighter);
}

/// <summary>Shows a chosen wallpaper of the asset registry.</summary>
[Kept]
public sealed class ColorTest : Wallpaper
{
    public int palleteIndex, bgIndex;

    protected override void OnFirstFrame()
    {
        if (AssetManager.Instance is { } registry) Show(registry.wallpaperVariants[bgIndex], registry.colorStyles[palleteIndex]);
    }
}

/// <summary>Shows a random wallpaper of its own.</summary>
public sealed class WallpaperHandler : Wallpaper
{
    public required IReadOnlyList<ColorStyle> colorStyle;
    public required IReadOnlyList<Sprite> bg_sprites;

    public static WallpaperHandler? instance { get => Sole<WallpaperHandler>.Live; private set => Sole<WallpaperHandler>.Hold(value); }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => Show(Rng.Pick(bg_sprites), Rng.Pick(colorStyle));
}
