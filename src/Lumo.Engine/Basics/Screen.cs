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

    public static float Height { get; private set; } = MinHeight;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Rect => new(0, 0, Width, Height);
    public static float Aspect => Width / Height;

    internal static Matrix3x2 WindowMatrix { get; private set; } = new(1, 0, 0, -1, 0, MinHeight);

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0) return;
        Height = Math.Clamp(Width * pixelHeight / pixelWidth, MinHeight, MaxHeight);
        var scale = MathF.Min(pixelWidth / Width, pixelHeight / Height);
        var bars = Vector2.Round((new Vector2(pixelWidth, pixelHeight) - Size * scale) / 2);
        WindowMatrix = new Matrix3x2(scale, 0, 0, -scale, bars.X, pixelHeight - bars.Y);
    }

    public static Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, WindowMatrix);

    public static Vector2 FromWindow(Vector2 pixel) =>
        (pixel - WindowMatrix.Translation) / new Vector2(WindowMatrix.M11, WindowMatrix.M22);
}
