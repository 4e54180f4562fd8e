namespace Lumo.Game;

/// <summary>Lets a layout bind calls to the life of an object.</summary>
public sealed class BaseEventTrigger : Component
{
    public Action? eStart, eEnable, eDisable, eDestroy;

    protected override void OnFirstFrame() => eStart?.Invoke();

    protected override void OnActivate() => eEnable?.Invoke();

    protected override void OnDeactivate() => eDisable?.Invoke();

    protected override void OnRemove() => eDestroy?.Invoke();
}
