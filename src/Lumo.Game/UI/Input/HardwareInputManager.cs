/*
 * Polls the pointer and keys once a frame and raises static events, so listeners need no reference
 * to the manager. CheckInput records where the finger went down and up, derives a swipe from the
 * two points, then reports the release with its click, and the back key last.
 */
namespace Lumo.Game;

/// <summary>Turns the finger and the keys into events. Positions are screen points.</summary>
public sealed class HardwareInputManager : GenericManager<HardwareInputManager>
{
    public enum SwipeDirection { NONE, UP, DOWN, LEFT, RIGHT }

    /// <summary>The largest sideways share of a movement that still counts as a swipe along an axis.</summary>
    const float m_SwipeWidth = 0.3f;

    Vector2 m_MouseDownPosition, m_MouseUpPosition;
    /// <summary>
    /// Minus infinity makes the first release a single click, as the time since it is never below
    /// DoubleClickTime.
    /// </summary>
    float m_LastMouseUpTime = float.NegativeInfinity;

    /// <summary>Raised in every frame, in most of them with <see cref="SwipeDirection.NONE"/>.</summary>
    public static event Action<SwipeDirection>? OnSwipe;

    /// <summary>Both clicks report where the finger went down.</summary>
    public static event Action<Vector2>? OnClick, OnDoubleClick;
    [Kept]
    public static event Action<Vector2>? OnDown, OnUp;
    public static event Action? OnBack;
    [Kept]
    public static event Action? OnCancel;

    public float DoubleClickTime { get; init; } = 0.3f;

    public static SwipeDirection DetectKeyboardEmulatedSwipe() =>
        Input.WasKeyPressed(Key.Up) ? SwipeDirection.UP
        : Input.WasKeyPressed(Key.Down) ? SwipeDirection.DOWN
        : Input.WasKeyPressed(Key.Right) ? SwipeDirection.RIGHT
        : Input.WasKeyPressed(Key.Left) ? SwipeDirection.LEFT
        : SwipeDirection.NONE;

    public SwipeDirection DetectSwipe()
    {
        var movement = m_MouseUpPosition - m_MouseDownPosition;
        // Too short to have a direction; normalizing a zero vector would give NaN.
        if (movement.Length() <= 1e-5f) return SwipeDirection.NONE;
        var way = Vector2.Normalize(movement);
        // A movement of (20, 100) has a sideways share of about 0.2 and is UP; (50, 100) has about
        // 0.45 and is NONE.
        if (MathF.Abs(way.X) < m_SwipeWidth) return way.Y > 0 ? SwipeDirection.UP : SwipeDirection.DOWN;
        if (MathF.Abs(way.Y) < m_SwipeWidth) return way.X > 0 ? SwipeDirection.RIGHT : SwipeDirection.LEFT;
        return SwipeDirection.NONE;
    }

    public void CheckInput()
    {
        if (Input.WasPressed) Log.Guard(OnDown, m_MouseDownPosition = Input.Position);
        if (Input.WasReleased) m_MouseUpPosition = Input.Position;

        var swipe = Input.WasReleased ? DetectSwipe() : SwipeDirection.NONE;
        Log.Guard(OnSwipe, swipe == SwipeDirection.NONE ? DetectKeyboardEmulatedSwipe() : swipe);

        if (Input.WasReleased)
        {
            Log.Guard(OnUp, m_MouseUpPosition);
            // Releases at 1.0, 1.2 and 1.4 seconds give a click and then two double clicks. The
            // release that ends a swipe counts too.
            Log.Guard(Time.Now - m_LastMouseUpTime < DoubleClickTime ? OnDoubleClick : OnClick, m_MouseDownPosition);
            m_LastMouseUpTime = Time.Now;
        }

        if (!Input.BackPressed) return;
        Log.Guard(OnCancel);
        Log.Guard(OnBack);
    }

    protected override void OnFrame() => CheckInput();

    protected override void OnRemove()
    {
        base.OnRemove();
        // Static events outlive the component and would keep their subscribers reachable.
        OnSwipe = null;
        OnClick = OnDoubleClick = OnDown = OnUp = null;
    }
}
