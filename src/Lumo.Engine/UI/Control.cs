namespace Lumo.Engine;

/// <summary>The base of things that are pressed. How a press looks and sounds is the kit's business.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and in all its canvas groups.</summary>
    public bool IsUsable => Interactable && CanvasGroup.AllowsInteraction(Object);

    public bool IsPressed { get; private set; }

    /// <summary>Raised with true on the press and false on the release.</summary>
    public Action<bool>? PressChanged { get; set; }

    public virtual void OnPointerDown(PointerEvent e) => SetPressed(IsUsable);

    public virtual void OnPointerUp(PointerEvent e) => SetPressed(false);

    protected override void OnDeactivate() => SetPressed(false);

    void SetPressed(bool pressed)
    {
        if (pressed == IsPressed) return;
        IsPressed = pressed;
        Log.Guard(PressChanged, pressed);
    }
}

public class Button : Control, IPointerClick
{
    /// <summary>Add listeners with +=; assigning replaces them all.</summary>
    public Action? Clicked { get; set; }

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (IsUsable) Log.Guard(Clicked);
    }
}
