namespace Lumo.Engine;

/// <summary>
/// A shape, in its object's space, for point queries and overlap notices. On an object that also has a UI event handler
/// it takes presses, in drawing order with everything else.
/// </summary>
public abstract class Collider : Component
{
    Vector2[] worldOutline = [];

    public Vector2 Offset { get; set; }

    /// <summary>The upright rectangle around the shape, in world units.</summary>
    public Rect Bounds => Polygons.Bounds(WorldOutline());

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Object.WorldMatrix, out var inverse) && ContainsLocal(Vector2.Transform(worldPoint, inverse));

    public bool Overlaps(Collider other) => Polygons.Overlap(WorldOutline(), other.WorldOutline());

    internal abstract bool ContainsLocal(Vector2 point);

    private protected abstract int CornerCount { get; }

    private protected abstract Vector2 Corner(int index);

    Vector2[] WorldOutline()
    {
        if (worldOutline.Length != CornerCount) worldOutline = new Vector2[CornerCount];
        var matrix = Object.WorldMatrix;
        for (var i = 0; i < worldOutline.Length; i++) worldOutline[i] = Vector2.Transform(Corner(i) + Offset, matrix);
        return worldOutline;
    }
}

public sealed class BoxCollider : Collider
{
    /// <summary>Unless set, the box is the object's rectangle.</summary>
    public Vector2? Size { get; set; }

    private protected override int CornerCount => 4;
    Rect Box => Size is { } size ? Rect.Around(Vector2.Zero, size) : Object.Rect;

    internal override bool ContainsLocal(Vector2 point) => Box.Contains(point - Offset);

    private protected override Vector2 Corner(int index) => new(index is 1 or 2 ? Box.Right : Box.Left, index >= 2 ? Box.Top : Box.Bottom);
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override int CornerCount => 16;

    internal override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, Offset) <= Radius;

    private protected override Vector2 Corner(int index) => Angles.Direction(index * 360f / CornerCount) * Radius;
}

/// <summary>Any closed outline, hollows included.</summary>
public sealed class PolygonCollider(params Vector2[] points) : Collider
{
    public Vector2[] Points { get; set; } = points;

    private protected override int CornerCount => Points.Length;

    internal override bool ContainsLocal(Vector2 point) => Polygons.Contains(Points, point - Offset);

    private protected override Vector2 Corner(int index) => Points[index];
}
