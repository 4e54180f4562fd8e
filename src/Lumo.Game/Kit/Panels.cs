namespace Lumo.Game;

public static class Panels
{
    /// <summary>Darkens the whole screen behind a popup and takes every press that misses it.</summary>
    public static Image Dim(string name = "Dim", float alpha = 0.6f) =>
        new Image(Sprite.White) { Color = Palette.Ink.WithAlpha(alpha), CatchesPointer = true }.On(name).Stretched();

    /// <summary>A cream sheet; it may be resized later.</summary>
    public static SceneObject Sheet(string name, float width, float height, Color? color = null) =>
        new Image(Plate.Panel(color ?? Palette.Cream)) { CatchesPointer = true }.On(name).Sized(width, height).Object;

    /// <summary>A sheet with a coloured banner on its top edge. Content starts about 60 points below that edge.</summary>
    public static SceneObject Titled(string name, string title, Color color, float width, float height, out Text heading) =>
        Sheet(name, width, height).With(Label.Banner("Title", title, color, MathF.Min(width - 150, 480), 88, out heading).At(Anchor.Top));

    /// <summary>A see-through white shelf that sets loose pictures off from the backdrop.</summary>
    public static Image Tray(string name, float width, float height) => Plate.Flat(40).Shown(name, width, height).Tinted(Color.White.WithAlpha(0.62f));

    /// <summary>A hollow that waits for something to be dropped in it.</summary>
    public static Image Slot(string name, float width, float height) => Plate.Flat(24).Shown(name, width, height).Tinted(Palette.Ink.WithAlpha(0.2f));

    /// <summary>A cream card with a picture, which is its child "Icon".</summary>
    public static SceneObject Card(string name, Sprite? picture, float width, float height, out Image icon, Color? color = null)
    {
        icon = new Image(picture).On("Icon").Sized(width * 0.76f, height * 0.74f).At(0, Plate.Lift(height));
        return Plate.Tile(color ?? Palette.Cream, width, height).Shown(name, width, height).With(icon).Object;
    }
}
