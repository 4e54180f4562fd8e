namespace Lumo.Engine;

/// <summary>What part of the world is seen. Every scene has one. On a screen taller than 16:9 it sees more above and below.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Scene.Active.Camera;

    /// <summary>Half the visible height at 16:9, in world units. The default makes a unit 100 screen points.</summary>
    public float Size { get; set; } = 3.6f;
    public Color Background { get; set; } = Color.Hex(0x3b2f63);

    public float PointsPerUnit => Screen.MinHeight / 2 / Size;

    /// <summary>The visible part of the world.</summary>
    public Rect View => Rect.Around(Object.Position, Screen.Size / PointsPerUnit);

    internal Matrix3x2 ScreenMatrix
    {
        get
        {
            var origin = WorldToScreen(Vector2.Zero);
            return new Matrix3x2(PointsPerUnit, 0, 0, PointsPerUnit, origin.X, origin.Y);
        }
    }

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Center) / PointsPerUnit + Object.Position;

    public Vector2 WorldToScreen(Vector2 point) => (point - Object.Position) * PointsPerUnit + Screen.Center;

    /// <param name="fraction">(0, 0) is the lower left corner of the view and (1, 1) the upper right.</param>
    public Vector2 ViewportToWorld(Vector2 fraction) => ScreenToWorld(fraction * Screen.Size);
}
