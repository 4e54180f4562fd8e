namespace Lumo.Game.Utils;

/// <summary>Puts its object at a fraction of what the camera sees.</summary>
[Kept]
public sealed class APlace4me : Component
{
    /// <summary>(0, 0) is the lower left corner and (1, 1) the upper right.</summary>
    public required Vector2 expectation;

    protected override void OnFirstFrame() => (Object.Position, Object.Depth) = (Camera.Main.ViewportToWorld(expectation), 0);
}
