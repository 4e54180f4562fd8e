/*
 * Reads and changes the place, size and edges of scene objects, and reads the edges of a camera's
 * view. Objects are placed in two dimensions, so X and Y come from Position or LocalPosition,
 * while Z stands for Depth or LocalDepth. Edges prefer the collider's bounds, whereas widths and
 * heights come from WorldRect, so the two need not agree on one object.
 */
namespace Lumo.Game;

public static partial class ComponentExtensions
{
    /// <summary>
    /// Vector2 is a value type, so a changed copy has to be assigned back; setting X on what the
    /// property returns would not compile.
    /// </summary>
    [Kept]
    public static void ChangeX(this SceneObject obj, float value) => obj.Position = obj.Position with { X = value };
    [Kept]
    public static void ChangeY(this SceneObject obj, float value) => obj.Position = obj.Position with { Y = value };
    [Kept]
    public static void ChangeZ(this SceneObject obj, float value) => obj.Depth = value;

    [Kept]
    public static void LocalChangeX(this SceneObject obj, float value) => obj.LocalPosition = obj.LocalPosition with { X = value };
    [Kept]
    public static void LocalChangeY(this SceneObject obj, float value) => obj.LocalPosition = obj.LocalPosition with { Y = value };
    [Kept]
    public static void LocalChangeZ(this SceneObject obj, float value) => obj.LocalDepth = value;

    [Kept]
    public static void AddToX(this SceneObject obj, float amount) => obj.Position += new Vector2(amount, 0);
    [Kept]
    public static void AddToY(this SceneObject obj, float amount) => obj.Position += new Vector2(0, amount);
    [Kept]
    public static void AddToZ(this SceneObject obj, float amount) => obj.Depth += amount;

    [Kept]
    public static float GetXPos(this SceneObject obj) => obj.Position.X;
    [Kept]
    public static float GetYPos(this SceneObject obj) => obj.Position.Y;
    [Kept]
    public static float GetZPos(this SceneObject obj) => obj.Depth;

    [Kept]
    public static float GetXLocalPos(this SceneObject obj) => obj.LocalPosition.X;
    [Kept]
    public static float GetYLocalPos(this SceneObject obj) => obj.LocalPosition.Y;
    [Kept]
    public static float GetZLocalPos(this SceneObject obj) => obj.LocalDepth;

    /// <summary>Grows the object by <paramref name="amount"/> and moves it so that it seems to grow out of a world point.</summary>
    [Kept]
    public static void ScaleAround(this SceneObject obj, float amount, Vector2 point)
    {
        // Taken before the scale changes, as the move below needs the ratio of new to old. At
        // scale (1, 1), an amount of 1 doubles it, and an object at (3, 0) scaled around (1, 0)
        // moves to (5, 0).
        var before = obj.Scale.Length();
        obj.Scale += new Vector2(amount);
        // A scale of zero has no ratio to work with, so the object then grows where it stands.
        if (before > 0) obj.Position = point + (obj.Position - point) * obj.Scale.Length() / before;
        // The depth becomes 0 whatever it was before.
        obj.Depth = 0;
    }

    /// <summary>
    /// The distance is a length measured from a, not a fraction, and may go beyond b: from (0, 0)
    /// towards (10, 0), 3 gives (3, 0). Points that all but coincide have no direction, and
    /// normalizing a zero vector would give NaN, so a is returned.
    /// </summary>
    [Kept]
    public static Vector2 PointBetweenTwoVectors(this Vector2 a, Vector2 b, float distance) =>
        Vector2.Distance(a, b) < 0.00001f ? a : a + Vector2.Normalize(b - a) * distance;

    [Kept]
    public static Vector3 ReflectAlongXAxis(this Vector3 point, Vector3 origin) => point with { X = Reflect(point.X, origin.X) };
    [Kept]
    public static Vector3 ReflectAlongYAxis(this Vector3 point, Vector3 origin) => point with { Y = Reflect(point.Y, origin.Y) };
    [Kept]
    public static Vector3 ReflectAlongZAxis(this Vector3 point, Vector3 origin) => point with { Z = Reflect(point.Z, origin.Z) };

    /// <summary>The world rectangle around all that is drawn of the object and below it, and around the bare objects' positions.</summary>
    public static Rect GetTotalBounds(this SceneObject obj)
    {
        // An object without a graphic counts as a point. It still widens the result when it lies
        // outside the rest.
        var own = obj.Get<Graphic>() is null ? new Rect(obj.Position, Vector2.Zero) : obj.WorldRect;
        // Children holds inactive objects as well, so hidden ones count towards the bounds.
        return obj.Children.Aggregate(own, (bounds, child) => bounds.Union(child.GetTotalBounds()));
    }

    [Kept]
    public static float GetLeftEdge(this SceneObject obj) => ColliderBounds(obj).Left;
    [Kept]
    public static float GetRightEdge(this SceneObject obj) => ColliderBounds(obj).Right;
    [Kept]
    public static float GetWorldWidth(this SceneObject obj) => obj.WorldRect.Width;
    [Kept]
    public static float GetWorldHeight(this SceneObject obj) => obj.WorldRect.Height;

    [Kept]
    public static float GetWorldLeftEdge(this Camera camera) => camera.View.Left;
    [Kept]
    public static float GetWorldRightEdge(this Camera camera) => camera.View.Right;
    [Kept]
    public static float GetWorldBottomEdge(this Camera camera) => camera.View.Bottom;
    [Kept]
    public static float GetWorldTopEdge(this Camera camera) => camera.View.Top;

    /// <summary>The right edge: half the width for a camera at the origin.</summary>
    [Kept]
    public static float GetWorldWidth(this Camera camera) => camera.View.Right;

    /// <summary>
    /// The collider may be smaller or larger than what is drawn; without one, the drawn rectangle
    /// serves.
    /// </summary>
    static Rect ColliderBounds(SceneObject obj) => obj.Get<Collider>()?.Bounds ?? obj.WorldRect;

    /// <summary>
    /// Chooses the side by testing whether origin + distance lands within 1 of the point. With the
    /// origin at 5, a point at 8 gives 2 and a point at 2 gives 8.
    /// </summary>
    static float Reflect(float point, float origin)
    {
        var distance = MathF.Abs(origin - point);
        return MathF.Abs(origin + distance - point) < 1 ? origin - distance : origin + distance;
    }
}
