namespace Lumo.Game;

/// <summary>Two pairs of lights, the first four children, take turns.</summary>
[Kept]
public sealed class BlinkerAnimation : Component
{
    const float Beat = 0.15f;

    protected override void OnFirstFrame() => StartTask(Blink());

    // Three beats played forwards and backwards in turn: each change is met twice, so a pair stays lit for three.
    Steps Blink()
    {
        yield return Wait.Seconds(Beat);
        Light(outerPair: true);
        yield return Wait.Seconds(Beat);
        for (var outerPair = false; ; outerPair = !outerPair)
        {
            Light(outerPair);
            yield return Wait.Seconds(3 * Beat);
        }
    }

    void Light(bool outerPair)
    {
        for (var i = 0; i < 4; i++) Object.Children[i].SetActive((i is 0 or 3) == outerPair);
    }
}

/// <summary>A star that fades in after a second and then twinkles at its own pace.</summary>
[Kept]
public sealed class BlinkingStars : Component
{
    public required Image image;

    protected override void OnFirstFrame()
    {
        image.Alpha = 0;
        Object.Rotated(Rng.Range(-90, 90)).Scaled(Rng.Range(0.5f, 1));
        image.TweenFade(Rng.Range(0.1f, 0.3f), 0.3f).Delayed(1)
            .OnComplete(() => image.TweenFade(0.6f, Rng.Range(0.8f, 1.5f)).Eased(Ease.InOutBack).Looped(type: LoopType.Yoyo));
    }

    protected override void OnDeactivate() => Tweens.Kill(image);
}
