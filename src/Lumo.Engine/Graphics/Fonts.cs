namespace Lumo.Engine;

public enum FontWeight { Medium, SemiBold, Bold }

public static class Fonts
{
    static readonly Lazy<SKTypeface>[] faces = [Face("Medium"), Face("SemiBold"), Face("Bold")];

    /// <summary>A new font, which the caller disposes. Its measures scale exactly with its size.</summary>
    public static SKFont Create(float size, FontWeight weight = FontWeight.SemiBold) =>
        new(faces[(int)weight].Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static Lazy<SKTypeface> Face(string weight) => new(() =>
    {
        var path = $"fonts/Fredoka-{weight}";
        if (Resources.FindFile(path, ".ttf") is { } file && SKTypeface.FromFile(file) is { } face) return face;
        MainThread.Post(() => Resources.ReportMissing(path));
        return SKTypeface.Default;
    });
}
