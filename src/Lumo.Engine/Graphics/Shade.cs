namespace Lumo.Engine;

/// <summary>
/// How the library shades a filtered picture before it lays it over: it fades it by the paint's alpha and multiplies
/// it by a tint, in one order or the other. A picture tinted through a filter of the paint is faded first; a picture of
/// a set drawn at once, each in a colour of its own, such as particles, takes its colour first.
/// </summary>
public readonly record struct Shade(byte Alpha, SKColor Tint, bool TintsFirst = false)
{
    public static Shade Faded(byte alpha) => new(alpha, SKColors.White);

    public bool IsTinted => Tint != SKColors.White;

    /// <summary>The tint premultiplied as the library does, in floats, in the order of the window's channels.</summary>
    public uint Premultiplied(SKColorType order)
    {
        var alpha = Tint.Alpha * (1 / 255f);
        uint Times(byte channel) => (uint)(channel * (1 / 255f) * alpha * 255 + 0.5f);
        var (r, b) = order == SKColorType.Bgra8888 ? (Tint.Red, Tint.Blue) : (Tint.Blue, Tint.Red);
        return (uint)(alpha * 255 + 0.5f) << 24 | Times(r) << 16 | Times(Tint.Green) << 8 | Times(b);
    }
}
