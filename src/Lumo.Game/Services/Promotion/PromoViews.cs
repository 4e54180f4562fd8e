namespace Lumo.Game;

/// <summary>The pieces that ads and promotions are put together from. Their buttons come unbound.</summary>
static class PromoViews
{
    const float Rim = 14;

    /// <summary>A 16:9 picture in a frame, as a button.</summary>
    public static Button Picture(string name, float width, out Image picture)
    {
        var size = new Vector2(width + 2 * Rim, width * 9 / 16 + 2 * Rim + 8);
        picture = new Image().On("Picture").Stretched();
        var window = new Mask { CornerRadius = 26 }.On("Window").Stretched(Rim, Rim, Rim, Rim + 8).With(picture);
        return Buttons.Of(name, Plate.Of(Palette.Cream, size.X, size.Y, 40).Shown("Face", size.X, size.Y).With(window));
    }

    /// <summary>A framed picture that is marked as an ad and can be closed.</summary>
    public static SceneObject Poster(float width, out Image picture, out Button button, out Button close)
    {
        button = Picture("Poster", width, out picture);
        close = Buttons.Close();
        var size = button.Object.SizeDelta;
        return new SceneObject("Ad").Sized(size.X, size.Y).With(button, AdMark(1).At(Anchor.BottomLeft, 76, 62), close);
    }

    public static SceneObject AdMark(float scale) => Label.Banner("AdMark", "Ad", Palette.Orange, 84 * scale, 48 * scale, out _);

    /// <summary>A round button filled by an app's icon.</summary>
    public static Button AppIcon(string name, out Image icon)
    {
        const float inner = Buttons.Size - 11;
        icon = new Image().On("Icon").Stretched();
        var window = new Mask { CornerRadius = inner / 2 }.On("Window").Sized(inner).With(icon);
        return Buttons.Of(name, Plate.Disc(Palette.Yellow, Buttons.Size).Shown("Face", Buttons.Size).With(window));
    }

    /// <summary>A layer of the scene for popups, under the dialogs and the grown-up gate that may open over them.</summary>
    public static SceneObject Layer(Scene scene, string name) => scene.Add(Canvas.Overlay(name, Order.Popup - 10));
}
