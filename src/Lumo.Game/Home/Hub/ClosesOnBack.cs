namespace Lumo.Game;

/// <summary>For a hub panel that is no slide popup: while its object is active, the back key closes it.</summary>
public sealed class ClosesOnBack(MainAppInput hub, Action close) : Component
{
    protected override void OnActivate() => hub.AddBack(close);

    protected override void OnDeactivate() => hub.RemoveBack(close);
}
