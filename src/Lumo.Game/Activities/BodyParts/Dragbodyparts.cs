namespace Lumo.Game.BodyParts;

/// <summary>A part's button in the panel, which its tag names. Dragging it carries a copy of its picture.</summary>
public sealed class Dragbodyparts : Component, IPointerDown, IBeginDrag, IDrag, IEndDrag
{
    const float ColliderSize = 100, ReturnSeconds = 0.25f;

    /// <summary>A drag is in progress, and its slot has been lit.</summary>
    public static bool isbodytext;

    public required Image picture;

    /// <summary>The picture takes the turn of whatever it is carried over.</summary>
    public bool dragOnSurfaces = true;

    /// <summary>The manager's object.</summary>
    public SceneObject? Parts;

    Image? m_DraggingIcon;
    SceneObject m_DraggingPlane = null!;

    IEnumerable<Objectrevils> Slots => Parts?.Get<BodypartManager>()?.parts.Where(slot => slot.Object.Tag == Object.Tag) ?? [];

    public static T? FindInParents<T>(SceneObject? item) where T : class => item?.GetInParents<T>();

    public void OnPointerDown(PointerEvent e)
    {
        Log.Info("OnPointerDown");
        picture.Object.Bounce();
        foreach (var slot in Slots) slot.SayName();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (FindInParents<Canvas>(Object) is not { } canvas) return;
        m_DraggingIcon = canvas.Object.Add(new Image(picture.Sprite).On("icon").Tagged(Object.Tag)
            .With(new BoxCollider { Size = new Vector2(ColliderSize) }, new Body { Type = BodyType.Kinematic }));
        m_DraggingIcon.SetNativeSize();
        m_DraggingPlane = dragOnSurfaces ? Object : canvas.Object;
        picture.Alpha = 0.25f;
        PlaceIcon(e);
    }

    public void OnDrag(PointerEvent e)
    {
        PlaceIcon(e);
        if (isbodytext) return;
        isbodytext = true;
        foreach (var slot in Slots)
        {
            slot.highlight.SetActive(true);
            slot.SayName();
        }
    }

    public void OnEndDrag(PointerEvent e) => EndDrag();

    // The panel may close under a finger that is still down, and then no release arrives.
    protected override void OnDeactivate() => EndDrag();

    void EndDrag()
    {
        if (m_DraggingIcon is not { } icon) return;
        (m_DraggingIcon, isbodytext, picture.Alpha) = (null, false, 1);
        icon.Get<Collider>()!.Enabled = false;
        icon.Object.TweenMove(Object.Position, ReturnSeconds).OnComplete(icon.Object.Destroy);
        foreach (var slot in Slots) slot.OnDragEnded();
    }

    void PlaceIcon(PointerEvent e)
    {
        if (m_DraggingIcon is not { Object: var icon }) return;
        if (dragOnSurfaces && e.Over is { } surface) m_DraggingPlane = surface;
        (icon.ScreenPosition, icon.Rotation) = (e.Position, m_DraggingPlane.Rotation);
    }
}
