namespace Lumo.Game;

/// <summary>Moves up or down to an end point, jumps back to the start and goes again.</summary>
[Kept]
public sealed class ScrollPanel : Component
{
    public required SceneObject startPoint, endPoint;
    public int direction;

    /// <summary>World units a second.</summary>
    public int speed = 1;

    protected override void OnFrame()
    {
        var (y, end) = (Object.Position.Y, endPoint.Position.Y);
        if (direction <= 0 ? y <= end : y >= end * direction) Object.Position = startPoint.Position;
        else Object.Position += Angles.Direction(Object.Rotation + 90) * direction * speed * Time.Delta;
    }
}
