/*
 * Holds the list of tweens and advances them at each Step. A Tween adds itself in its constructor
 * and leaves at the end of a Step, once it is done or has become part of a Sequence, which then
 * drives it.
 */
namespace Lumo.Engine;

/// <summary>Makes, finds and steps tweens. The usual ones are in <see cref="TweenShortcuts"/>.</summary>
public static class Tweens
{
    static readonly List<Tween> all = [];

    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        Between(target, get, set, _ => to, duration, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(target, get, set, _ => to, duration, Vector2.Lerp);

    /// <summary>Calls <paramref name="show"/> with the eased progress from 0 to 1.</summary>
    public static Tween Progress(object? target, float duration, Action<float> show) => new(target, duration, () => show);

    /// <summary>A delayed call. With no owner it outlives the scene.</summary>
    public static Tween Delay(float seconds, Action callback, object? owner = null) => new Tween(owner, seconds, null).OnComplete(callback);

    /// <summary>With no owner it outlives the scene, though its parts die with their targets.</summary>
    public static Sequence Sequence(object? owner = null) => new(owner);

    public static void Kill(object targetOrId, bool complete = false) => Matching(targetOrId).ForEach(tween => tween.Kill(complete));

    public static void Pause(object targetOrId) => Matching(targetOrId).ForEach(tween => tween.Pause());

    public static void Play(object targetOrId) => Matching(targetOrId).ForEach(tween => tween.Play());

    public static bool IsTweening(object targetOrId) => Matching(targetOrId).Count > 0;

    internal static Tween Between<T>(object? target, Func<T> get, Action<T> set, Func<T, T> end, float duration, Func<T, T, float, T> lerp) =>
        new(target, duration, () =>
        {
            var from = get();
            var to = end(from);
            // At exactly 1 the end value is set without rounding. Incremental loops go past 1 and
            // extrapolate: from 0 to 10, a t of 1.5 gives 15.
            return t => set(t == 1 ? to : lerp(from, to, t));
        });

    internal static void Add(Tween tween)
    {
        // Restart may add a tween that is still listed; listed twice, it would advance twice in a
        // Step.
        if (!all.Contains(tween)) all.Add(tween);
    }

    internal static void Step()
    {
        // The count is fixed first, so tweens made by callbacks in this loop wait for the next
        // Step.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var tween = all[i];
            if (tween.IsNested || !tween.IsPlaying) continue;
            Due.Now();
            try
            {
                // The cap keeps an unscaled tween from leaping after a stall: 2 seconds move it on
                // by 0.1.
                tween.Advance(tween.IsUnscaled ? MathF.Min(Time.RealDelta, 0.1f) : Time.Delta);
            }
            catch (Exception error)
            {
                Log.Fault(error);
                // Left alive, it could throw again at each Step.
                tween.Kill();
            }
        }

        all.RemoveAll(static tween => tween.IsNested || tween.IsDone);
    }

    /// <summary>
    /// Targets match by reference but ids by Equals, so a boxed 7 finds the id 7. Paused tweens
    /// count; parts of a sequence do not. The result is a new list, so callbacks may add tweens
    /// while it is walked.
    /// </summary>
    static List<Tween> Matching(object key) =>
        all.FindAll(tween => !tween.IsDone && !tween.IsNested && (ReferenceEquals(tween.Target, key) || key.Equals(tween.Id)));
}
