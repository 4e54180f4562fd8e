namespace Lumo.Engine;

// Every object has a rectangle, hung from its parent's by anchors. With the defaults (no size, anchors and pivot in the
// middle) that is a plain position, so world objects and canvas objects are one kind. Y is up everywhere.
public sealed partial class SceneObject
{
    /// <summary>Fractions of the parent's rectangle; where they differ, this rectangle stretches with the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The fraction of the own rectangle that is the object's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Degrees, anticlockwise; not wrapped at 360.</summary>
    public float LocalRotation { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The third coordinate. It is only kept: drawing goes by <see cref="SortingOrder"/>.</summary>
    public float LocalDepth { get; set; }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => RectOf(Size);

    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>In world units; below an overlay canvas those are screen points.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0) Scale = value / above;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix(default) : LocalMatrix(Parent.Rect) * Parent.WorldMatrix;
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>Where the object is seen, whether it lies on an overlay canvas or in front of the camera.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Position, ViewMatrix);
        set => Position = ScreenToWorld(value);
    }

    public Rect ScreenRect => Rect.Transformed(WorldMatrix * ViewMatrix);
    public bool IsOnOverlay => GetInParents<Canvas>() is { IsOverlay: true };

    Matrix3x2 ViewMatrix => IsOnOverlay ? Matrix3x2.Identity : Camera.Main.ScreenMatrix;

    /// <summary>From the object's space to the window's pixels.</summary>
    public Matrix3x2 ToWindow => WorldMatrix * ViewMatrix * Screen.WindowMatrix;
    Rect ParentRect => Parent?.Rect ?? default;
    Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>The world point under a screen point, in the world that this object lives in.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint) => IsOnOverlay ? screenPoint : Camera.Main.ScreenToWorld(screenPoint);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(ScreenToWorld(screenPoint));

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix * ViewMatrix);

    /// <summary>The upright rectangle that this one covers in another object's space.</summary>
    public Rect RectIn(SceneObject other) =>
        Matrix3x2.Invert(other.WorldMatrix, out var inverse) ? Rect.Transformed(WorldMatrix * inverse) : default;

    internal Rect RectWithin(in Rect parent) => RectOf(SizeDelta + parent.Size * (AnchorMax - AnchorMin));

    internal Matrix3x2 LocalMatrix(in Rect parent)
    {
        var origin = AnchorPoint(parent) + AnchoredPosition;
        var turn = LocalRotation == 0 ? Vector2.UnitX : Angles.Direction(LocalRotation);
        return new Matrix3x2(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, origin.X, origin.Y);
    }

    Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    Vector2 AnchorPoint(in Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
