/*
 * Works out who hears a UI event, from the interfaces that components implement or the methods
 * bound to them. HandlerOf answers for one component, Handles asks it about the running components
 * of one object, and Nearest climbs the parents until Handles says yes. Send calls the handlers on
 * the given object only, so a caller that wants an ancestor to answer picks it with Nearest first.
 */
namespace Lumo.Engine;

/// <summary>Finds who handles a UI event and calls them.</summary>
public static class EventDispatch
{
    /// <summary>Whether a running component of this very object handles the event.</summary>
    public static bool Handles(this SceneObject item, UIEventType type)
    {
        foreach (var component in item.ComponentList)
        {
            if (component.IsRunning && HandlerOf(component, type) is not null) return true;
        }

        return false;
    }

    /// <summary>
    /// One of the types is enough, and nearness beats their order: asked for PointerDown and
    /// PointerUp, a child with only PointerUp wins over a parent with PointerDown.
    /// </summary>
    internal static SceneObject? Nearest(SceneObject? from, params ReadOnlySpan<UIEventType> types)
    {
        for (var item = from; item is not null; item = item.Parent)
        {
            foreach (var type in types)
            {
                if (item.Handles(type)) return item;
            }
        }

        return null;
    }

    internal static void Send(SceneObject? target, UIEventType type, PointerEvent e)
    {
        // A null target counts as no components. The count is taken once, so components that a
        // handler appends miss this event.
        for (int i = 0, count = target?.ComponentList.Count ?? 0; i < count; i++)
        {
            var component = target!.ComponentList[i];
            // Asked just before each call, as an earlier handler may have stopped this component.
            if (component.IsRunning) Log.Guard(HandlerOf(component, type), e);
        }
    }

    /// <summary>
    /// A new event type needs an arm here, or only EventBindings can hear it.
    /// </summary>
    static Action<PointerEvent>? HandlerOf(Component component, UIEventType type) => (type, component) switch
    {
        (_, EventBindings bindings) => bindings[type],
        (UIEventType.PointerEnter, IPointerEnter handler) => handler.OnPointerEnter,
        (UIEventType.PointerExit, IPointerExit handler) => handler.OnPointerExit,
        (UIEventType.PointerDown, IPointerDown handler) => handler.OnPointerDown,
        (UIEventType.PointerUp, IPointerUp handler) => handler.OnPointerUp,
        (UIEventType.PointerClick, IPointerClick handler) => handler.OnPointerClick,
        (UIEventType.PotentialDrag, IPotentialDrag handler) => handler.OnPotentialDrag,
        (UIEventType.BeginDrag, IBeginDrag handler) => handler.OnBeginDrag,
        (UIEventType.Drag, IDrag handler) => handler.OnDrag,
        (UIEventType.EndDrag, IEndDrag handler) => handler.OnEndDrag,
        (UIEventType.Drop, IDrop handler) => handler.OnDrop,
        (UIEventType.Scroll, IScroll handler) => handler.OnScroll,
        (UIEventType.Select, ISelect handler) => handler.OnSelect,
        (UIEventType.Deselect, IDeselect handler) => handler.OnDeselect,
        (UIEventType.UpdateSelected, IUpdateSelected handler) => handler.OnUpdateSelected,
        (UIEventType.Move, IMove handler) => handler.OnMove,
        (UIEventType.Submit, ISubmit handler) => handler.OnSubmit,
        (UIEventType.Cancel, ICancel handler) => handler.OnCancel,
        _ => null,
    };
}
