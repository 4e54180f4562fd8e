namespace Lumo.Game;

public static class Palette
{
    public static readonly Color
        Ink = Color.Hex(0x3b2f63), Cream = Color.Hex(0xfffdf5), Sand = Color.Hex(0xfff1cf), Mist = Color.Hex(0xd9d4ea),
        Red = Color.Hex(0xff6b6b), Orange = Color.Hex(0xffa43b), Yellow = Color.Hex(0xffd93d), Green = Color.Hex(0x6bcb77),
        Teal = Color.Hex(0x35c4c4), Blue = Color.Hex(0x4d96ff), Purple = Color.Hex(0xa66cff), Pink = Color.Hex(0xff82c6);

    /// <summary>In rainbow order.</summary>
    public static readonly IReadOnlyList<Color> Bright = [Red, Orange, Yellow, Green, Teal, Blue, Purple, Pink];

    /// <summary>The bright colours in turn, in an order in which neighbours differ well.</summary>
    public static Color Cycle(int index) => Bright[Math.Abs(index) * 3 % Bright.Count];

    /// <summary>The colour in an ink-tinted shadow. Multiplying keeps it rich, where mixing with ink would turn yellow to mud.</summary>
    public static Color Darker(this Color color, float share = 0.2f)
    {
        var light = Color.Lerp(Color.White, Ink, share);
        return new Color(color.R * light.R, color.G * light.G, color.B * light.B, color.A);
    }
}

/// <summary>The sorting orders that screens share. The persistent overlays lie above all of them.</summary>
public static class Order
{
    public const int Backdrop = -1000, Effects = 50, Hud = 100, Win = 200, Reward = 300, Popup = 400;
}
