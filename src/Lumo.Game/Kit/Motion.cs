namespace Lumo.Game;

/// <summary>Grows its object from nothing, with a little overshoot, each time it is switched on.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    Vector2 fullScale;

    protected override void OnCreate() => fullScale = Object.Scale;

    protected override void OnActivate()
    {
        Object.Scale = Vector2.Zero;
        Object.TweenScale(fullScale, 0.35f).Eased(Ease.OutBack).Delayed(delay).OwnedBy(this);
    }

    protected override void OnDeactivate()
    {
        Tweens.Kill(this);
        Object.Scale = fullScale;
    }
}

/// <summary>
/// A slow swing that keeps a thing alive while nothing happens. It adds to the object's place, turn and scale,
/// and takes its share away again when disabled.
/// </summary>
public sealed class Idle : Component
{
    /// <summary>How far the object floats either way.</summary>
    public Vector2 bob;

    /// <summary>Degrees either way.</summary>
    public float sway;

    /// <summary>The change of scale either way. Do not put it on an object whose scale is tweened; use a child.</summary>
    public float pulse;

    /// <summary>Seconds for one swing there and back.</summary>
    public float period = 2.6f;

    float phase, shown;

    // Not drawn by chance, so that adding a decoration does not change what a seed plays.
    protected override void OnCreate() => phase = InstanceId * 0.381f % 1;

    protected override void OnFrame()
    {
        phase = (phase + Time.Delta / period) % 1;
        Show(Keyframes.Wave(phase));
    }

    protected override void OnDeactivate() => Show(0);

    void Show(float swing)
    {
        var change = swing - shown;
        shown = swing;
        Object.AnchoredPosition += bob * change;
        Object.LocalRotation += sway * change;
        Object.Scale += new Vector2(pulse * change);
    }
}

public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.LocalRotation = (Object.LocalRotation + degreesPerSecond * Time.RealDelta) % 360;
}

/// <summary>Carries its object across its parent, and round to the other side once it is out of sight.</summary>
public sealed class Drift(float speed) : Component
{
    protected override void OnFrame()
    {
        var (room, reach) = (Object.Parent!.Rect, Object.Size.X / 2);
        var x = Object.LocalPosition.X + speed * Time.Delta;
        if (speed > 0 && x > room.Right + reach) x = room.Left - reach;
        if (speed < 0 && x < room.Left - reach) x = room.Right + reach;
        Object.LocalPosition = Object.LocalPosition with { X = x };
    }
}

public static class Motion
{
    /// <summary>Shrinks the object to nothing and removes it.</summary>
    public static Tween PopOut(this SceneObject item, float delay = 0) =>
        item.TweenScale(0, 0.22f).Eased(Ease.InBack).Delayed(delay).OnComplete(item.Destroy);

    /// <summary>Makes a jump of the parent look like a glide: the face stays where it was seen, then catches up.</summary>
    public static void GlideAfter(this SceneObject face, Action jump, float seconds = 0.3f)
    {
        var seenAt = face.Position;
        jump();
        face.Position = seenAt;
        face.TweenAnchored(Vector2.Zero, seconds).Eased(Ease.OutBack);
    }

    /// <summary>A happy bounce.</summary>
    public static Tween Bounce(this SceneObject item) => item.PunchScale(item.Scale * 0.18f, 0.45f, 8, 0.5f);

    /// <summary>A shake of the head, for a wrong answer.</summary>
    public static Tween Wiggle(this SceneObject item) => item.PunchRotation(10, 0.5f, 12);
}
