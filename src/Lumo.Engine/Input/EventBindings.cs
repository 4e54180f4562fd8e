namespace Lumo.Engine;

/// <summary>Binds UI events of its object to methods elsewhere. Events that are not bound pass on to the parent.</summary>
public sealed class EventBindings : Component, IUIHandler
{
    readonly Dictionary<UIEventType, Action<PointerEvent>> bound = [];

    public Action<PointerEvent>? this[UIEventType type]
    {
        get => bound.GetValueOrDefault(type);
        set
        {
            if (value is null) bound.Remove(type);
            else bound[type] = value;
        }
    }
}
