using static Lumo.Engine.EventDispatch;
using static Lumo.Engine.UIEventType;

namespace Lumo.Engine;

/// <summary>Turns the finger and the keys into events on the objects they meet.</summary>
public static class UIEvents
{
    static readonly PointerEvent gesture = new();
    static readonly List<SceneObject> entered = [];
    static SceneObject? pressed, clickable;

    /// <summary>How far, in screen points, the finger must move before a press becomes a drag.</summary>
    public static int DragThreshold { get; set; } = 12;

    /// <summary>While false, no new gesture reaches any object.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The object that has the keyboard.</summary>
    public static SceneObject? Selected { get; private set; }

    /// <summary>
    /// The topmost object that takes the pointer at a screen point: one with a graphic that catches it,
    /// or with a collider beside a handler.
    /// </summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => DrawList.HitTest(screenPoint);

    public static void SetSelected(SceneObject? item)
    {
        if (item == Selected) return;
        var previous = Selected;
        Selected = item;
        Send(previous, Deselect, gesture);
        Send(item, Select, gesture);
    }

    internal static void Step()
    {
        (gesture.Position, gesture.Delta, gesture.WheelNotches) = (Input.Position, Input.Delta, Input.WheelNotches);
        if (Input.IsHeld || Input.WasReleased || Input.WheelNotches != 0) gesture.Over = Enabled ? HitTest(Input.Position) : null;

        if (Input.IsHeld) Enter(gesture.Over);
        if (Input.WasPressed) Press();
        else if (Input.WasReleased) Release();
        else if (Input.Delta != Vector2.Zero) Slide();
        else if (Input.WheelNotches != 0) Send(Nearest(gesture.Over, Scroll), Scroll, gesture);

        if (Selected is not null) SendKeys();
    }

    static bool HasTravelled => Vector2.Distance(gesture.Position, gesture.PressPosition) >= DragThreshold;

    static void Press()
    {
        gesture.PressPosition = gesture.Position;
        pressed = Nearest(gesture.Over, PointerDown, PointerUp);
        clickable = Nearest(gesture.Over, PointerClick);
        gesture.Dragged = Nearest(gesture.Over, Drag, BeginDrag);
        SetSelected(Nearest(gesture.Over, Select, UpdateSelected, Deselect, Submit, Cancel, Move));
        Send(pressed, PointerDown, gesture);
        Send(gesture.Dragged, PotentialDrag, gesture);
    }

    static void Slide()
    {
        if (gesture.Dragged is not { } dragged) return;
        if (!gesture.IsDragging)
        {
            if (!HasTravelled) return;
            gesture.IsDragging = true;
            Send(dragged, BeginDrag, gesture);

            // A list that starts to scroll takes the gesture away from the button that was pressed in it.
            if (clickable != dragged) clickable = null;
            if (pressed != dragged)
            {
                Send(pressed, PointerUp, gesture);
                pressed = null;
            }
        }

        Send(dragged, Drag, gesture);
    }

    static void Release()
    {
        Send(pressed, PointerUp, gesture);

        // A still finger clicks even if the target has shrunk or drifted from under it.
        var clicks = Nearest(gesture.Over, PointerClick) == clickable || !HasTravelled;
        if (clicks && clickable is not null && CanvasGroup.TakesPointer(clickable)) Send(clickable, PointerClick, gesture);

        if (gesture.IsDragging)
        {
            Send(Nearest(gesture.Over, Drop), Drop, gesture);
            Send(gesture.Dragged, EndDrag, gesture);
        }

        Enter(null);
        (pressed, clickable, gesture.Dragged, gesture.Over, gesture.IsDragging) = (null, null, null, null, false);
    }

    static void Enter(SceneObject? over)
    {
        for (var i = 0; i < entered.Count; i++)
        {
            var left = entered[i];
            if (over is not null && over.IsWithin(left)) continue;
            entered.RemoveAt(i--);
            Send(left, PointerExit, gesture);
        }

        for (var item = over; item is not null && !entered.Contains(item); item = item.Parent)
        {
            entered.Add(item);
            Send(item, PointerEnter, gesture);
        }
    }

    static void SendKeys()
    {
        if (Selected is not { IsActive: true })
        {
            Selected = null;
            return;
        }

        Send(Selected, UpdateSelected, gesture);
        if (Input.WasKeyPressed(Key.Enter)) Send(Selected, Submit, gesture);
        if (Input.WasKeyPressed(Key.Escape)) Send(Selected, Cancel, gesture);

        gesture.Delta = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));
        if (gesture.Delta != Vector2.Zero) Send(Selected, Move, gesture);
    }

    static float Axis(Key less, Key more) => Input.WasKeyPressed(more) ? 1 : Input.WasKeyPressed(less) ? -1 : 0;
}
