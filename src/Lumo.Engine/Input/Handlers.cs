namespace Lumo.Engine;

public enum UIEventType
{
    PointerEnter, PointerExit, PointerDown, PointerUp, PointerClick, Drag, Drop, Scroll, UpdateSelected,
    Select, Deselect, Move, PotentialDrag, BeginDrag, EndDrag, Submit, Cancel,
}

/// <summary>The gesture in progress. Points are screen points. One instance is reused: copy what you keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement in this frame; for a move event, the arrow key's direction.</summary>
    public Vector2 Delta { get; internal set; }
    public float WheelNotches { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The topmost object under the finger.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that gets the drag events; a drop target reads here what was dropped on it.</summary>
    public SceneObject? Dragged { get; internal set; }
}

/// <summary>
/// Marks a component that hears UI events. An event goes to the nearest object, from the one that was hit upwards,
/// that has a running handler for it.
/// </summary>
public interface IUIHandler;

public interface IPointerEnter : IUIHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExit : IUIHandler { void OnPointerExit(PointerEvent e); }
public interface IPointerDown : IUIHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUp : IUIHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClick : IUIHandler { void OnPointerClick(PointerEvent e); }
public interface IPotentialDrag : IUIHandler { void OnPotentialDrag(PointerEvent e); }
public interface IBeginDrag : IUIHandler { void OnBeginDrag(PointerEvent e); }
public interface IDrag : IUIHandler { void OnDrag(PointerEvent e); }
public interface IEndDrag : IUIHandler { void OnEndDrag(PointerEvent e); }
public interface IDrop : IUIHandler { void OnDrop(PointerEvent e); }
public interface IScroll : IUIHandler { void OnScroll(PointerEvent e); }
public interface ISelect : IUIHandler { void OnSelect(PointerEvent e); }
public interface IDeselect : IUIHandler { void OnDeselect(PointerEvent e); }
public interface IUpdateSelected : IUIHandler { void OnUpdateSelected(PointerEvent e); }
public interface IMove : IUIHandler { void OnMove(PointerEvent e); }
public interface ISubmit : IUIHandler { void OnSubmit(PointerEvent e); }
public interface ICancel : IUIHandler { void OnCancel(PointerEvent e); }
