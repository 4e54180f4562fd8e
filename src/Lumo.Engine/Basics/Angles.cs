namespace Lumo.Engine;

/// <summary>Angles are degrees, anticlockwise from the x axis.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Normalize(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>The shortest turn from one angle to another, from -180 up to 180.</summary>
    public static float Between(float from, float to) => Normalize(to - from + 180) - 180;
}
