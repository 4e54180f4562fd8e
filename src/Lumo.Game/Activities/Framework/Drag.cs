namespace Lumo.Game;

/// <summary>Something to pick up and carry. Subclasses say whether it may be taken, what its target does and how it returns.</summary>
public class Drag : Component, IPointerDown, IPointerUp
{
    /// <summary>Holds the object while it is carried, so that it is drawn above the rest.</summary>
    public SceneObject? dragParent;
    public SceneObject? target;

    /// <summary>The target is reached when it is nearer than this, in world units.</summary>
    public float range;

    /// <summary>For subclasses that ease back.</summary>
    public float speed = 15;
    public bool grabbed, backToSource;

    protected Vector2 sourcePosition, sourceScale, offset;
    protected SceneObject? sourceParent;

    /// <summary>What is moved: the own object, unless a subclass says otherwise.</summary>
    protected SceneObject dragable { get => field ?? Object; set; }

    /// <summary>The finger, in the world that the object lives in.</summary>
    protected Vector2 PointerPosition => dragable.ScreenToWorld(Input.Position);

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (CanDrag()) Grab();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (grabbed) Drop();
    }

    public virtual bool CanDrag() => true;

    public virtual void Grab()
    {
        // Caught again on its way back, it still belongs where it was first taken from.
        if (!backToSource) (sourcePosition, sourceScale) = (dragable.Position, dragable.Scale);
        if (dragParent is not null) dragable.SetParent(dragParent);
        (grabbed, backToSource, offset) = (true, false, PointerPosition - dragable.Position);
    }

    public virtual void Drop() => (grabbed, backToSource) = (false, true);

    public virtual void ExecuteWhileDragging()
    {
        if (!IsNearTarget()) return;
        Log.Info("Target reached");
        TargetReached();
    }

    public virtual bool IsNearTarget() => target is { IsAlive: true } && Vector2.Distance(dragable.Position, target.Position) < range;

    /// <summary>Called in every frame in which the object is held near its target.</summary>
    public virtual void TargetReached() { }

    /// <summary>Called in every frame until <see cref="backToSource"/> is cleared.</summary>
    public virtual void MoveBackToSource()
    {
        dragable.Position = sourcePosition;
        dragable.SetParent(sourceParent);
        dragable.Scale = sourceScale;
        backToSource = false;
    }

    public virtual void Reset()
    {
        LogToGUI.Log("Reset");
        grabbed = backToSource = false;
    }

    protected override void OnFirstFrame() => (sourceParent, sourcePosition, sourceScale) = (Object.Parent, Object.Position, Object.Scale);

    protected override void OnFrame()
    {
        if (grabbed)
        {
            dragable.Position = PointerPosition - offset;
            ExecuteWhileDragging();
        }

        if (backToSource) MoveBackToSource();
    }
}
