namespace Lumo.Game;

/// <summary>Pans a picture that has been zoomed beyond its frame, as far as it still covers the frame.</summary>
public sealed class UIDraggable : Component, IBeginDrag, IDrag, IEndDrag
{
    Vector2 offSet;

    public static bool IsDragging { get; private set; }

    public void OnBeginDrag(PointerEvent e)
    {
        IsDragging = true;
        offSet = Object.Position - Object.ScreenToWorld(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (PinchZoom.isPinchZooming) return;
        Object.Position = Object.ScreenToWorld(e.Position) + offSet;
        KeepOverFrame(Object);
    }

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    /// <summary>The frame is what the object's anchors span.</summary>
    internal static void KeepOverFrame(SceneObject item)
    {
        var upTo = Vector2.Min(item.AnchoredPosition, item.SizeDelta * item.Pivot);
        item.AnchoredPosition = Vector2.Max(upTo, item.SizeDelta * (item.Pivot - Vector2.One));
    }
}
