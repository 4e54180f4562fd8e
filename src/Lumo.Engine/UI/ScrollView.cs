namespace Lumo.Engine;

public enum ScrollLimits { Elastic, Clamped, None }

/// <summary>Moves its content under the finger or the wheel. Its own rectangle is the viewport; add a <see cref="Mask"/> to clip.</summary>
public class ScrollView : Component, IPotentialDrag, IBeginDrag, IDrag, IEndDrag, IScroll
{
    const float SpringRate = 12, OverscrollGive = 0.4f, Rest = 4;

    Vector2 grabPoint, grabContent, lastContent;

    /// <summary>A child whose rectangle spans all that can be scrolled to.</summary>
    public required SceneObject Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a flung content keeps after one second.</summary>
    public float Deceleration { get; set; } = 0.135f;
    public ScrollLimits Limits { get; set; }
    public float WheelStep { get; set; } = 110;
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>Raised with the normalised position in each frame in which the content has moved.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    /// <summary>X: 0 at the left end, 1 at the right. Y: 0 at the bottom, 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (slack, shown) = (Slack, Object.Rect.Min - ContentRect.Min);
            return new Vector2(slack.X > 0 ? shown.X / slack.X : 0, slack.Y > 0 ? shown.Y / slack.Y : 1);
        }
        set
        {
            Layout.Rebuild(Object);
            Velocity = Vector2.Zero;
            Content.AnchoredPosition += (Object.Rect.Min - ContentRect.Min - Slack * value) * Axes;
        }
    }

    public float HorizontalPosition { get => NormalizedPosition.X; set => NormalizedPosition = NormalizedPosition with { X = value }; }
    public float VerticalPosition { get => NormalizedPosition.Y; set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Slack => ContentRect.Size - Object.Size;

    /// <summary>A content smaller than the viewport counts as grown to it about its pivot.</summary>
    Rect ContentRect
    {
        get
        {
            var rect = Content.Parent == Object ? Content.Rect.Transformed(Content.LocalMatrix(Object.Rect)) : Content.RectIn(Object);
            var missing = Vector2.Max(Vector2.Zero, Object.Size - rect.Size);
            return new Rect(rect.Min - missing * Content.Pivot, rect.Size + missing);
        }
    }

    /// <summary>The move that would bring the content back over the whole viewport.</summary>
    Vector2 Overscroll
    {
        get
        {
            if (Limits == ScrollLimits.None) return Vector2.Zero;
            var (content, view) = (ContentRect, Object.Rect);
            return (Vector2.Min(Vector2.Zero, view.Min - content.Min) + Vector2.Max(Vector2.Zero, view.Max - content.Max)) * Axes;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnPotentialDrag(PointerEvent e) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent e) =>
        (IsDragging, grabPoint, grabContent) = (true, Object.ScreenToLocal(e.Position - e.Delta), Content.AnchoredPosition);

    public virtual void OnDrag(PointerEvent e)
    {
        if (!IsDragging) return;
        Content.AnchoredPosition = grabContent + (Object.ScreenToLocal(e.Position) - grabPoint) * Axes;
        Content.AnchoredPosition += Overscroll * (Limits == ScrollLimits.Elastic ? 1 - OverscrollGive : 1);
    }

    public virtual void OnEndDrag(PointerEvent e) => IsDragging = false;

    public virtual void OnScroll(PointerEvent e)
    {
        Velocity = Vector2.Zero;
        Content.AnchoredPosition += e.WheelNotches * WheelStep * (Vertical ? -Vector2.UnitY : Axes);
        Content.AnchoredPosition += Overscroll;
    }

    protected override void OnDeactivate() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var seconds = Math.Clamp(Time.RealDelta, 0.001f, 0.1f);
        if (!IsDragging) Coast(seconds);
        else if (Inertia) Velocity = Approach.Share(Velocity, (Content.AnchoredPosition - lastContent) / seconds, seconds * 10);

        if (Content.AnchoredPosition == lastContent) return;
        lastContent = Content.AnchoredPosition;
        Log.Guard(Scrolled, NormalizedPosition);
    }

    void Coast(float seconds)
    {
        Velocity = Velocity.Length() < Rest ? Vector2.Zero : Velocity * Axes * MathF.Pow(Deceleration, seconds);
        Content.AnchoredPosition += Velocity * seconds;

        var back = Overscroll;
        if (back.Length() < 0.01f) return;
        var share = Limits == ScrollLimits.Elastic && back.Length() > 0.5f ? 1 - MathF.Exp(-SpringRate * seconds) : 1;
        Content.AnchoredPosition += back * share;
        var brake = MathF.Max(0, 1 - 2 * share);
        Velocity *= new Vector2(back.X == 0 ? 1 : brake, back.Y == 0 ? 1 : brake);
    }
}
