namespace Lumo.Game.InteractiveRhymes;

/// <summary>A character drawn frame by frame on the image beside it. It breathes while idle and has one animation for a touch.</summary>
public sealed class RhymeSpriteController : Component
{
    const float HalfBreath = 0.75f;

    public required SpriteAnimator idle;
    public SpriteAnimator? onClick;

    /// <summary>Seconds before the first frame.</summary>
    public float Anim_delay;

    /// <summary>The factor on the resting scale at the top of a breath.</summary>
    public Vector2 scaleVal = new(1, 1.01f);

    SpriteAnimator? current;
    Tween? breathing;
    Vector2 maxScale, currentScale;

    public SpriteAnimator CurrentAnimator
    {
        get => current ?? (CurrentAnimator = idle);
        set
        {
            if (value == current) return;
            current = value;
            value.Reset();
            if (value == idle) breathing?.Play();
            else breathing?.Pause();
        }
    }

    public void OnPointerClick()
    {
        if (onClick is not null) CurrentAnimator = onClick;
    }

    protected override void OnCreate() => (currentScale, maxScale) = (Object.Scale, Object.Scale * scaleVal);

    protected override void OnActivate()
    {
        Object.Scale = currentScale;
        breathing = Object.TweenScale(maxScale, HalfBreath).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo).Delayed(Rng.Range(0, 0.5f));
        StartTask(ShowFrames());
    }

    protected override void OnDeactivate()
    {
        breathing?.Kill();
        StopAllTasks();
    }

    Steps ShowFrames()
    {
        var image = Get<Image>()!;
        yield return Wait.Seconds(Anim_delay);
        while (true)
        {
            if (CurrentAnimator.GetSprite() is { } frame) image.Sprite = frame;
            else CurrentAnimator = idle;
            yield return Wait.Seconds(1 / CurrentAnimator.fps);
        }
    }
}
