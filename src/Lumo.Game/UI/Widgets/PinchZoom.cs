namespace Lumo.Game;

/// <summary>Grows its rectangle as two fingers spread or the mouse wheel turns, and never shrinks it below its first size.</summary>
public sealed class PinchZoom : Component
{
    Vector2 originalSize;

    public static bool isPinchZooming { get; private set; }

    /// <summary>How much further apart the fingers are than a frame ago; zero unless there are two.</summary>
    public static float HandlePinch(params ReadOnlySpan<(Vector2 Position, Vector2 Delta)> touches)
    {
        isPinchZooming = touches.Length == 2;
        if (touches is not [var a, var b]) return 0;
        return Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
    }

    public static float HandleScroll() => Screen.Rect.Contains(Input.Position) ? Input.WheelNotches * 100 : 0;

    /// <param name="amount">How far each edge moves outwards.</param>
    public void DoZoom(float amount)
    {
        var size = Object.Size + new Vector2(2 * amount);
        if (amount == 0 || (size.X < originalSize.X && size.Y < originalSize.Y)) return;
        Object.Size = size;
        Object.AnchoredPosition += 2 * amount * (Object.Pivot - Anchor.Center);
        UIDraggable.KeepOverFrame(Object);
    }

    protected override void OnFirstFrame() => originalSize = Object.Size;

    // A mouse is a single finger, so its wheel stands in for the pinch. Whole notches must not stop short of the first size.
    protected override void OnFrame()
    {
        var surplus = Object.Size - originalSize;
        var amount = HandlePinch((Input.Position, Input.Delta)) + HandleScroll();
        if (amount != 0) DoZoom(MathF.Max(amount, -MathF.Min(surplus.X, surplus.Y) / 2));
    }
}
