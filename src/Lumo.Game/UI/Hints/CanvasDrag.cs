namespace Lumo.Game;

/// <summary>An item that is dragged to a target. A short press counts as a click, and a drop elsewhere sends it home.</summary>
public class CanvasDrag : Component, IPointerDown, IPointerUp
{
    const float LongestClick = 0.15f;

    public SceneObject? targetTransform;

    /// <summary>How near, in world units, counts as arrived.</summary>
    public float range = 12;

    /// <summary>
    /// When set, the item has arrived wherever it is held over this object's rectangle, not only near the target, and
    /// it starts its way in from where it was let go rather than jumping to the target first.
    /// </summary>
    public SceneObject? targetArea;

    public Action? targetReached, onPointerUp, onClickRegistered;
    public bool isDraggable = true, isGrabbed;
    public Vector2 defaultPos;

    float downClickTime;

    public void OnPointerDown(PointerEvent e)
    {
        downClickTime = Time.Now;
        if (!isDraggable) return;
        SetDefaultPos();
        isGrabbed = true;
    }

    public void OnPointerUp(PointerEvent e)
    {
        var pressLength = Time.Now - downClickTime;
        Log.Info($"CLICK TIME IS {pressLength}");
        var isClick = pressLength < LongestClick;

        // An item that was not picked up, or that has just arrived, stays where it is.
        var wasGrabbed = isGrabbed;
        if (wasGrabbed)
        {
            isDraggable = isGrabbed = false;
            MoveBackToOldPos(0, () => isDraggable = true);
        }
        if (isClick) onClickRegistered.SafeInvoke();
        else if (wasGrabbed) onPointerUp.SafeInvoke();
    }

    public void MoveWithMouse() => Object.ScreenPosition = Input.Position;

    public bool HasReachedTarget() => targetArea is not null
        ? targetArea.Rect.Contains(targetArea.ToLocal(Object.Position))
        : targetTransform is not null && Vector2.Distance(Object.Position, targetTransform.Position) < range;

    public void TargetReached()
    {
        if (targetTransform is not null && targetArea is null) Object.Position = targetTransform.Position;
        isDraggable = isGrabbed = false;
        targetReached.SafeInvoke();
    }

    /// <param name="delay">How long the way home takes.</param>
    public void MoveBackToOldPos(float delay, Action? onComplete = null) =>
        Object.TweenAnchored(defaultPos, delay).OnComplete(() => onComplete.SafeInvoke());

    [Kept]
    public void GoBackToDefaultPlace(float delay, Action? onComplete = null) => MoveBackToOldPos(delay, onComplete);

    public void SetDefaultPos() => defaultPos = Object.AnchoredPosition;

    public void ResetDragging() => (isDraggable, isGrabbed) = (true, false);

    protected override void OnFrame()
    {
        if (!isGrabbed) return;
        if (!HasReachedTarget()) MoveWithMouse();

        // In the same frame as the move: a flick may let go in the very next one.
        if (HasReachedTarget()) TargetReached();
    }
}
