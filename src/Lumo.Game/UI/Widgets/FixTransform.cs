namespace Lumo.Game;

/// <summary>Holds its object at the world position or rotation of its first frame, whatever its parents do.</summary>
[Kept]
public sealed class FixTransform : Component
{
    public bool LockRotation, LockLocation;

    float _worldRotation;
    Vector2 _worldLocation;

    protected override void OnFirstFrame() => (_worldRotation, _worldLocation) = (Object.Rotation, Object.Position);

    protected override void OnLateFrame()
    {
        if (LockLocation) Object.Position = _worldLocation;
        if (LockRotation) Object.Rotation = _worldRotation;
    }
}
