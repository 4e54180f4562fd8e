/*
 * Moves a value or point towards a goal, by a fixed distance or by a share of what is left.
 */
namespace Lumo.Engine;

/// <summary>Steps towards a goal that never overshoot it.</summary>
public static class Approach
{
    public static float By(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>
    /// With a step of zero or more, equal points return early, so Normalize never divides by a zero
    /// length.
    /// </summary>
    public static Vector2 By(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + Vector2.Normalize(to - from) * step;

    public static float Share(float from, float to, float share) => float.Lerp(from, to, Math.Clamp(share, 0, 1));

    public static Vector2 Share(Vector2 from, Vector2 to, float share) => Vector2.Lerp(from, to, Math.Clamp(share, 0, 1));
}
