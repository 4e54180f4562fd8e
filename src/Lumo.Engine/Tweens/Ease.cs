/*
 * Maps linear progress to eased progress. Apply splits the enum value into a family and a variant;
 * In holds one formula per family, and the Out and InOut variants are made from it by mirroring.
 */
namespace Lumo.Engine;

// Each family is In, Out, InOut in that order: Easing.Apply counts on it.
public enum Ease
{
    /// <summary>
    /// Must stay 0, since Apply counts the groups of three from 1.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart, InQuint, OutQuint, InOutQuint, InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc, InElastic, OutElastic, InOutElastic, InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <param name="t">Clamped to 0..1.</param>
    public static float Apply(this Ease ease, float t)
    {
        // The ends are returned exactly, because some formulas miss them: InExpo would give about
        // 0.001 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Math.Clamp(t, 0, 1);
        var kind = ((int)ease - 1) % 3;
        // InOutQuad is 6, so kind is 5 % 3 = 2 and family is 6 - 2 = 4, which is InQuad.
        var family = ease - kind;
        return kind switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Results may leave 0..1 on the way: InBack at 0.5 is about -0.09. The last arm serves
    /// InBounce, and would also take a new family that has no arm.
    /// </summary>
    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * float.CosPi((1 - t) * 20 / 3),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounces(2.75f * (1 - t)),
    };

    // A fall, then three ever smaller hops.
    static float Bounces(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
