/*
 * Sorts quick presses into single and double taps. A release within 0.2 seconds of its press is a
 * tap. The first waits in _lastTap until a second makes a double tap or OnFrame, past 0.2 seconds,
 * reports it alone.
 */
namespace Lumo.Game.Gesture;

public interface ITapListener
{
    void OnTap();
}

public interface IDoubleTapListener
{
    void OnDoubleTap();
}

/// <summary>Tells taps from double taps, for a subclass that implements either listener. A single tap waits to be sure.</summary>
public abstract class GestureReceiver : Component, IPointerDown, IPointerUp
{
    const double TAP_OFFSET = 0.2, DOUBLE_TAP_OFFSET = 0.2;

    double? _downTime, _lastTap;

    public void ResetTime() => _downTime = _lastTap = null;

    public virtual void OnPointerDown(PointerEvent e) => _downTime = Time.Real;

    public virtual void OnPointerUp(PointerEvent e)
    {
        // A long press, or a release without a recorded press, also discards a waiting first tap.
        if (_downTime is not { } down || Time.Real - down > TAP_OFFSET)
        {
            ResetTime();
        }
        else if (_lastTap is null)
        {
            _lastTap = Time.Real;
        }
        else if (down - _lastTap <= DOUBLE_TAP_OFFSET)
        {
            ResetTime();
            (this as IDoubleTapListener)?.OnDoubleTap();
        }
    }

    protected override void OnFrame()
    {
        if (_lastTap is not { } last || Time.Real - last <= DOUBLE_TAP_OFFSET) return;
        ResetTime();
        (this as ITapListener)?.OnTap();
    }
}
