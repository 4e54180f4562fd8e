namespace Lumo.Engine;

/// <summary>
/// The screen as the game sees it, whatever the window's resolution: 1280 wide and from 720 (16:9) to 960 (4:3) high,
/// with the origin at the lower left. A window beyond either shape gets bars.
/// </summary>
public static class Screen
{
    public const float Width = 1280, MinHeight = 720, MaxHeight = 960;

    /// <summary>Screen points are the same size in every window, so this density is nominal.</summary>
    public const float Dpi = 150;

    static Vector2 window = new(Width, MinHeight);
    static float marginBelow, marginAbove;

    public static float Height { get; private set; } = MinHeight;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 WindowSize => window;
    public static Vector2 Center => Size / 2;
    public static Rect Rect => new(0, 0, Width, Height);
    public static float Aspect => Width / Height;

    /// <summary>All that is drawn and can be pressed: the screen and its margins.</summary>
    public static Rect WithMargins => new(0, -marginBelow, Width, marginBelow + Height + marginAbove);

    internal static Matrix3x2 WindowMatrix { get; private set; } = new(1, 0, 0, -1, 0, MinHeight);

    /// <summary>The window pixels that the screen and its margins cover; beyond them, a window of another shape has bars.</summary>
    public static Rect InWindow => WithMargins.Transformed(WindowMatrix);

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0) return;
        Height = Math.Clamp(Width * pixelHeight / pixelWidth, MinHeight, MaxHeight);
        window = new Vector2(pixelWidth, pixelHeight);
        FitToWindow();
    }

    /// <summary>
    /// Makes room outside the screen by showing it smaller. Its size in points stays, so nothing is laid out anew.
    /// The caller fills the margin with something opaque, since whatever overhangs the screen is drawn there too.
    /// </summary>
    public static void SetMargins(float below, float above)
    {
        (marginBelow, marginAbove) = (below, above);
        FitToWindow();
    }

    public static Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, WindowMatrix);

    public static Vector2 FromWindow(Vector2 pixel) =>
        (pixel - WindowMatrix.Translation) / new Vector2(WindowMatrix.M11, WindowMatrix.M22);

    static void FitToWindow()
    {
        var size = WithMargins.Size;
        var scale = MathF.Min(window.X / size.X, window.Y / size.Y);
        var bars = Vector2.Round((window - size * scale) / 2);
        WindowMatrix = new Matrix3x2(scale, 0, 0, -scale, bars.X, window.Y - bars.Y - marginBelow * scale);
    }
}
