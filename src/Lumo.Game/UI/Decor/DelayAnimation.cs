/*
 * Switches an animator on with a delay, and lets subclasses vary the motion. Both scheduled calls
 * go to the virtual StartAnimation, so an override runs at each activation and again after the
 * random delay, drawing new values each time. Overrides call the base first to enable the
 * animator.
 */
namespace Lumo.Game;

/// <summary>Starts the animator on its object at every activation, and once more after a random delay.</summary>
public class DelayAnimation : Component
{
    public float minDelay, maxDelay, minSpeed = 1, maxSpeed = 1;

    Animator animator = null!;

    public virtual void StartAnimation() => animator.Enabled = true;

    /// <summary>
    /// Fails at creation when the animator is missing, so the later methods can use the field
    /// without a null test.
    /// </summary>
    protected override void OnCreate() =>
        animator = Get<Animator>() ?? throw new InvalidOperationException($"{Object} has no animator.");

    protected override void OnActivate()
    {
        animator.Play();
        CallAfter(0, StartAnimation);
    }

    protected override void OnFirstFrame() => CallAfter(Rng.Range(minDelay, maxDelay), StartAnimation);

    protected override void OnDeactivate() => animator.Enabled = false;

    /// <returns>Whether it floats to the right.</returns>
    protected bool FloatEitherWay()
    {
        // The draw is 0 or 1, so both directions are equally likely.
        var right = Rng.Range(0, 2) == 0;
        animator.Speed = Rng.Range(minSpeed, maxSpeed);
        animator.Play(right ? "FloatingRight" : "FloatingLeft");
        return right;
    }
}

[Kept]
public sealed class CloudMovement : DelayAnimation
{
    public float minScale = 1, maxScale = 1;

    public override void StartAnimation()
    {
        base.StartAnimation();
        FloatEitherWay();
        Object.Scaled(Rng.Range(minScale, maxScale));
    }
}

/// <summary>For a bird drawn facing left.</summary>
[Kept]
public sealed class BirdMovement : DelayAnimation
{
    public override void StartAnimation()
    {
        base.StartAnimation();
        // A negative x scale mirrors the bird, so it faces right when it floats right.
        Object.Scaled(FloatEitherWay() ? -1 : 1, 1);
    }
}
