/*
 * Turns a category and a page name into a resource path or a file path and loads or saves there.
 * GetTexture prefers the painted file and falls back to the page from LineArt, while SaveTexture
 * writes only the painted side, which keeps the unpainted page available for a reset.
 */
using Lumo.Game.Colouring;

namespace ColoringActivity;

/// <summary>Where pages are kept: unpainted among the resources, painted as PNG files in the data folder.</summary>
public static class BookUtil
{
    public const string PATH_CONSTANT = "/coloring", ORIGINAL_PATH_CONSTANT = "coloring";

    public static IBook[] LoadBooks(string filename)
    {
        List<Book>? books = [];
        // A catalogue that can't be loaded gives an empty array, so OpenBook finds no match.
        return JSONUtils.LoadList(Device.ReadOnlyFolder + filename, ref books) ? [.. books] : [];
    }

    public static string PaintedFile(string category, string name) => $"{Device.DataFolder}{PATH_CONSTANT}/{category}/{name}";

    public static string OriginalResource(string category, string name) => $"{ORIGINAL_PATH_CONSTANT}/{category}/{name}";

    /// <summary>A painted file that is damaged counts as none.</summary>
    public static Texture? GetTexture(string category, string name) =>
        GetSavedTexture(category, name) ?? GetOriginalTexture(category, name);

    public static Texture? GetSavedTexture(string category, string name) =>
        Files.Exists(PaintedFile(category, name)) ? Texture.Decode(Files.ReadBytes(PaintedFile(category, name))) : null;

    public static Texture? GetOriginalTexture(string category, string name) => LineArt.Load(OriginalResource(category, name));

    public static void SaveTexture(string category, string name, Texture texture) =>
        Files.WriteBytes(PaintedFile(category, name), texture.EncodePng());
}
