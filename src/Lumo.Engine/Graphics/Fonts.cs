namespace Lumo.Engine;

public enum FontWeight { Medium, SemiBold, Bold }

public static class Fonts
{
    static readonly Lazy<SKTypeface>[] faces = [Face(FontWeight.Medium), Face(FontWeight.SemiBold), Face(FontWeight.Bold)];
    static string? family;

    /// <summary>
    /// The typeface that text is set in: its files are the path followed by "-Medium", "-SemiBold" and "-Bold", with the
    /// extension ".ttf", among the assets. The host names it before any text is measured; until then, the system's face.
    /// </summary>
    public static void Use(string path) => family = path;

    /// <summary>A new font, which the caller disposes. Its measures scale exactly with its size.</summary>
    public static SKFont Create(float size, FontWeight weight = FontWeight.SemiBold) =>
        new(faces[(int)weight].Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static Lazy<SKTypeface> Face(FontWeight weight) => new(() =>
    {
        if (family is null) return SKTypeface.Default;
        var path = $"{family}-{weight}";
        if (Resources.Open(path, ".ttf") is { } file)
        {
            using var data = SKData.Create(file.Stream);
            file.Stream.Dispose();
            if (SKTypeface.FromData(data) is { } face) return face;
        }

        MainThread.Post(() => Resources.ReportMissing(path));
        return SKTypeface.Default;
    });
}
