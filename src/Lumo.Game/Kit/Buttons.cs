namespace Lumo.Game;

/// <summary>
/// Every button is an object with a child "Face", which squashes on the press; on the face lies an "Icon" or a "Label".
/// The object's own scale and place are left to the screen.
/// </summary>
public static class Buttons
{
    public const float Size = 92, Margin = 66;

    /// <param name="glyph">A name from content/art/glyphs.</param>
    public static Button Round(string name, string glyph, Color color, Action? clicked = null, float size = Size) =>
        Of(name, RoundFace(Art.Glyph(glyph), color, size, 0.54f), clicked);

    public static Button Picture(string name, Sprite picture, Color color, Action? clicked = null, float size = Size) =>
        Of(name, RoundFace(picture, color, size, 0.62f), clicked);

    /// <param name="glyph">Optional, left of the text, for those who cannot read.</param>
    public static Button Pill(string name, string text, Color color, Action? clicked = null, float width = 240, float height = 84, string? glyph = null)
    {
        var face = Label.Banner("Face", text, color, width, height, out var label);
        if (glyph is not null)
        {
            face.Add(Art.Glyph(glyph).Shown("Icon", height * 0.48f).At(Anchor.Left, height * 0.56f, Plate.Lift(height)));
            label.Sized(width - height * 1.2f, height * 0.74f).At(height * 0.28f, Plate.Lift(height));
        }

        return Of(name, face, clicked);
    }

    /// <summary>A picture card to tap.</summary>
    public static Button Card(string name, Sprite? picture, float size, Action? clicked = null, Color? color = null) =>
        Of(name, Panels.Card("Face", picture, size, size, out _, color), clicked);

    /// <summary>At the right edge.</summary>
    public static Button Next(Action? clicked = null) =>
        Round("Next", "next", Palette.Green, clicked, 100).At(Anchor.Right, -Margin - 6).With(new PopIn());

    /// <summary>At the left edge.</summary>
    public static Button Previous(Action? clicked = null) =>
        Round("Previous", "back", Palette.Green, clicked, 100).At(Anchor.Left, Margin + 6).With(new PopIn());

    /// <summary>Top left, for screens that do not use the scene changer's navigation button.</summary>
    public static Button Home(Action? clicked = null) => Round("Home", "home", Palette.Orange, clicked).At(Anchor.TopLeft, Margin, -Margin);

    /// <summary>Top left, as Home is. A turning arrow, so that it is never taken for Previous, whose chevron points the same way.</summary>
    public static Button Back(Action? clicked = null) => Round("Back", "return", Palette.Orange, clicked).At(Anchor.TopLeft, Margin, -Margin);

    /// <summary>On the top right corner of a panel.</summary>
    public static Button Close(Action? clicked = null) => Round("Close", "close", Palette.Red, clicked, 80).At(Anchor.TopRight, -14, -14);

    /// <summary>Makes a button of any face, which must have its size already.</summary>
    public static Button Of(string name, ISceneItem face, Action? clicked = null) => new Button { Clicked = clicked }.Wearing(name, face);

    /// <summary>Puts any control, such as a toggle or a button of another class, on a new object with that face.</summary>
    public static T Wearing<T>(this T control, string name, ISceneItem face) where T : Control
    {
        var size = face.Object.SizeDelta;
        return control.On(name).Sized(size.X, size.Y).With(new Image(), face.Named("Face"), new PressFeedback { face = face.Object });
    }

    /// <param name="iconShare">The icon's size as a share of the disc's.</param>
    public static SceneObject RoundFace(Sprite icon, Color color, float size = Size, float iconShare = 0.54f) =>
        Plate.Disc(color, size).Shown("Face", size).With(icon.Shown("Icon", size * iconShare).At(0, Plate.Lift(size))).Object;

    /// <summary>The image on a button's face.</summary>
    public static Image Icon(this Control button) => button.Object.Find("Face/Icon")!.Get<Image>()!;

    /// <summary>The text on a button's face.</summary>
    public static Text Caption(this Control button) => button.Object.Find("Face/Label")!.Get<Text>()!;
}
