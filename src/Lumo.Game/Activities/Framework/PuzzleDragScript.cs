namespace Lumo.Game;

/// <summary>A piece that follows the finger, and goes back unless a <see cref="PuzzleDropScript"/> takes it.</summary>
public sealed class PuzzleDragScript : Component, IPotentialDrag, IBeginDrag, IDrag, IEndDrag
{
    public const float GlideSeconds = 0.2f;

    /// <summary>The scene's manager subscribes on activation and empties it on deactivation.</summary>
    public static Action? OnDropFailure;

    // Where the piece was pressed, in its own units, so that a piece that grows in the hand stays under the same point.
    Vector2 startPosition, grip, finger;
    SceneObject? startParent;
    Tween? returning;
    bool isHeld;

    public Canvas GetCanvas { get => field ??= Object.Root.GetInChildren<Canvas>()!; set; }

    /// <summary>Neither in the hand nor in its slot. Only then does it take the pointer.</summary>
    public bool IsFree
    {
        get => Group.BlocksPointer;
        set => Group.BlocksPointer = value;
    }

    CanvasGroup Group => field ??= Object.GetOrAdd<CanvasGroup>();

    /// <summary>A free piece below one object and its slot below another, for a hint.</summary>
    public static (SceneObject From, SceneObject To)? NextMove(SceneObject pieces, SceneObject slots) =>
        pieces.GetAllInChildren<PuzzleDragScript>().LastOrDefault(piece => piece.IsFree) is { } free
        && slots.GetAllInChildren<PuzzleDropScript>().FirstOrDefault(slot => slot.Object.Name == free.Object.Name) is { } home
            ? (free.Object, home.Object)
            : null;

    // The grip is taken where the finger went down: the drag begins only once it has travelled, and the piece must not
    // slide by that much under it.
    public void OnPotentialDrag(PointerEvent e) => grip = Object.ToLocal(GetCanvas.Object.ScreenToWorld(e.Position));

    public void OnBeginDrag(PointerEvent e)
    {
        // Caught on its way back, it still belongs where it was first taken from.
        if (returning is { IsDone: false }) returning.Kill();
        else startPosition = Object.Position;

        (startParent, IsFree, isHeld) = (Object.Parent, false, true);
        finger = GetCanvas.Object.ScreenToWorld(e.Position);
        Object.BringToFront();
        Sounds.Play("pickup");
    }

    public void OnDrag(PointerEvent e)
    {
        finger = GetCanvas.Object.ScreenToWorld(e.Position);
        Follow();
    }

    public void OnEndDrag(PointerEvent e)
    {
        isHeld = false;
        if (Object.Parent != startParent) return;
        returning = Object.TweenMove(startPosition, GlideSeconds);
        IsFree = true;
        OnDropFailure?.Invoke();
    }

    // After the frame's scaling.
    protected override void OnLateFrame()
    {
        if (isHeld) Follow();
    }

    void Follow() => Object.Position += finger - Object.ToWorld(grip);
}
