namespace Lumo.Game;

[Kept]
public sealed class RotateSprite : Component
{
    /// <summary>Degrees a second, anticlockwise. Pictures are flat, so they turn in the screen's plane only.</summary>
    public required float speed;

    protected override void OnFrame() => Object.LocalRotation = Angles.Normalize(Object.LocalRotation + speed * Time.Delta);
}
