namespace Lumo.Game;

/// <summary>Carries a picture on a canvas by its middle, raised above its neighbours rather than moved to another parent.</summary>
[Kept]
public sealed class UIDrag : Drag
{
    const float Reach = 10;

    public override void Grab()
    {
        (sourcePosition, grabbed, backToSource) = (Object.Position, true, false);
        Object.SortingOrder = 1;
    }

    public override void Drop()
    {
        base.Drop();
        Object.SortingOrder = null;
    }

    public override bool IsNearTarget() => target is { IsAlive: true } && Vector2.Distance(Object.Position, target.Position) <= Reach;

    public override void TargetReached() => Reset();

    public override void MoveBackToSource() => (Object.Position, backToSource) = (sourcePosition, false);

    public override void Reset()
    {
        base.Reset();
        Object.SortingOrder = null;
    }
}
