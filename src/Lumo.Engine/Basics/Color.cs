/*
 * Holds colours as floats for calculation and as bytes for pixels, and converts between these,
 * HTML text and Skia's colours. The way to Skia goes through Color32, so clamping and rounding
 * happen in ToByte alone.
 */
using System.Globalization;

namespace Lumo.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Red = new(1, 0, 0), Clear = new(0, 0, 0, 0);

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"'{html}' is not a colour.");

    /// <summary>Reads #rgb, #rrggbb, #rrggbbaa and the common colour names.</summary>
    public static bool TryParse(string html, out Color color)
    {
        // Callers get opaque black along with false when the text can't be read.
        color = Black;
        if (!html.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(html == "grey" ? "gray" : html);
            if (named.IsKnownColor) color = new Color32(named.R, named.G, named.B, named.A);
            return named.IsKnownColor;
        }

        // The short form doubles each digit: #f80 becomes ff8800.
        var digits = html.Length == 4 ? $"{html[1]}{html[1]}{html[2]}{html[2]}{html[3]}{html[3]}" : html[1..];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)) return false;
        // With eight digits the lowest byte is alpha: ff000080 splits into ff0000 and 128 / 255,
        // about 0.5.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    /// <summary>
    /// The mask drops alpha, which Skia keeps in the top byte, so a translucent colour doesn't
    /// survive a round trip through this text.
    /// </summary>
    public string ToHtml() => $"#{(uint)(SKColor)this & 0xffffff:x6}";

    public static implicit operator SKColor(Color color)
    {
        var bytes = (Color32)color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}

/// <summary>One pixel of a <see cref="Texture"/>.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static explicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte, so a byte turned into a float comes
    /// back unchanged; 0.5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
