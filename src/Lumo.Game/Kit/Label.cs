namespace Lumo.Game;

/// <summary>The kinds of text. Each shrinks to fit the size it is given.</summary>
public static class Label
{
    /// <summary>White with an ink outline: it can stand on any backdrop.</summary>
    public static Text Heading(string name, string text = "", float size = 56) =>
        Outlined(name, text, size, Color.White, Palette.Ink).Sized(760, size * 1.5f);

    /// <summary>Yellow with an ink outline, like the app's name.</summary>
    public static Text Title(string name, string text = "", float size = 56) => Heading(name, text, size).Tinted(Palette.Yellow);

    /// <summary>Ink, for a cream panel.</summary>
    public static Text Body(string name, string text = "", float size = 32) =>
        new Text(text) { FontSize = size, Color = Palette.Ink, Weight = FontWeight.Medium }.On(name).Sized(560, size * 1.5f);

    /// <summary>White, outlined in the shade of the plate that it lies on.</summary>
    public static Text OnPlate(string name, string text, Color plate, float size = 36) =>
        Outlined(name, text, size, Color.White, plate.Darker(0.5f));

    /// <summary>A letter or number that is itself the lesson: coloured, with a white outline.</summary>
    public static Text Lesson(string name, string text, Color color, float size = 96) => Outlined(name, text, size, color, Color.White);

    /// <summary>A pill with a text on it.</summary>
    public static SceneObject Banner(string name, string text, Color color, float width, float height, out Text label)
    {
        label = OnPlate("Label", text, color, height * 0.52f).Sized(width - height * 0.6f, height * 0.74f).At(0, Plate.Lift(height));
        return Plate.Pill(color, width, height).Shown(name, width, height).With(label).Object;
    }

    /// <summary>Makes a text follow the language, by its tag in content/localisation. What it says now is the English.</summary>
    public static Text Translated(this Text text, string tag)
    {
        text.Value = $"{tag}:{text.Value}";
        return text.With(new LocalizedText());
    }

    static Text Outlined(string name, string text, float size, Color color, Color outline) => new Text(text)
    {
        FontSize = size,
        Color = color,
        OutlineColor = outline,
        OutlineWidth = MathF.Max(2.5f, size * 0.085f),
    }.On(name);
}
