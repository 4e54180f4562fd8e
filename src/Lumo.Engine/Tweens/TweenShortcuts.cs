/*
 * Wraps properties of objects and components in getters and setters, from which Tweens builds the
 * tween. Nothing is read when a shortcut is called: the start value is taken when the tween
 * starts, after its delay. Whatever is changed is also the target, and Tweens.Kill finds the tween
 * by that reference.
 */
namespace Lumo.Engine;

/// <summary>The tweens of objects and of the engine's components. Each has what it changes as its target.</summary>
public static class TweenShortcuts
{
    extension(SceneObject o)
    {
        public Tween TweenMove(Vector2 to, float duration) => Tweens.To(o, () => o.Position, v => o.Position = v, to, duration);

        // Reads the position again at each step and replaces only X, so it can run beside
        // TweenMoveY or anything else that changes Y.
        public Tween TweenMoveX(float to, float duration) =>
            Tweens.To(o, () => o.Position.X, x => o.Position = o.Position with { X = x }, to, duration);

        public Tween TweenMoveY(float to, float duration) =>
            Tweens.To(o, () => o.Position.Y, y => o.Position = o.Position with { Y = y }, to, duration);

        public Tween TweenLocalMove(Vector2 to, float duration) => Tweens.To(o, () => o.LocalPosition, v => o.LocalPosition = v, to, duration);

        public Tween TweenLocalMoveX(float to, float duration) =>
            Tweens.To(o, () => o.LocalPosition.X, x => o.LocalPosition = o.LocalPosition with { X = x }, to, duration);

        public Tween TweenLocalMoveY(float to, float duration) =>
            Tweens.To(o, () => o.LocalPosition.Y, y => o.LocalPosition = o.LocalPosition with { Y = y }, to, duration);

        public Tween TweenAnchored(Vector2 to, float duration) =>
            Tweens.To(o, () => o.AnchoredPosition, v => o.AnchoredPosition = v, to, duration);

        // Run together with TweenAnchoredY under another easing, this draws an arc, since each
        // leaves the other's axis alone.
        public Tween TweenAnchoredX(float to, float duration) =>
            Tweens.To(o, () => o.AnchoredPosition.X, x => o.AnchoredPosition = o.AnchoredPosition with { X = x }, to, duration);

        public Tween TweenAnchoredY(float to, float duration) =>
            Tweens.To(o, () => o.AnchoredPosition.Y, y => o.AnchoredPosition = o.AnchoredPosition with { Y = y }, to, duration);

        public Tween TweenScale(Vector2 to, float duration) => Tweens.To(o, () => o.Scale, v => o.Scale = v, to, duration);

        public Tween TweenScale(float to, float duration) => o.TweenScale(new Vector2(to), duration);

        public Tween TweenSizeDelta(Vector2 to, float duration) => Tweens.To(o, () => o.SizeDelta, v => o.SizeDelta = v, to, duration);

        /// <summary>Turns to a local angle by the shortest way.</summary>
        public Tween TweenRotate(float to, float duration) =>
            Tweens.Between(o, () => o.LocalRotation, a => o.LocalRotation = a, from => from + Angles.Between(from, to), duration, float.Lerp);

        /// <summary>Turns by any amount, past a full turn too.</summary>
        public Tween TweenRotateBy(float degrees, float duration) =>
            Tweens.Between(o, () => o.LocalRotation, a => o.LocalRotation = a, from => from + degrees, duration, float.Lerp);

        /// <summary>Moves at an even speed from where it is through world points, straight or on a curve through them.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float duration, bool curved = false) => new(o, duration, () =>
        {
            // Built when the tween starts, so the path begins where the object is then, not where
            // it was when the tween was made.
            var path = new Polyline([o.Position, .. points], curved);
            // Here t is a share of the path's length after easing, so the easing shapes the speed
            // along it. PointAt clamps t, so an easing that overshoots, such as OutBack, rests at
            // the end of the path.
            return t => o.Position = path.PointAt(t);
        });

        // Finds tweens that have this object as target or id. A fade of its Graphic has the
        // graphic as target and goes on.
        public void KillTweens(bool complete = false) => Tweens.Kill(o, complete);
    }

    extension(Graphic g)
    {
        public Tween TweenFade(float to, float duration) => Tweens.To(g, () => g.Alpha, a => g.Alpha = a, to, duration);

        // Goes to Between directly, because To takes only float and Vector2; the end colour does
        // not depend on the start.
        public Tween TweenColor(Color to, float duration) => Tweens.Between(g, () => g.Color, c => g.Color = c, _ => to, duration, Color.Lerp);
    }

    public static Tween TweenFade(this CanvasGroup g, float to, float duration) => Tweens.To(g, () => g.Alpha, a => g.Alpha = a, to, duration);

    /// <summary>
    /// The target is the source, so KillTweens on its object does not reach this tween; Tweens.Kill
    /// with the source does.
    /// </summary>
    public static Tween TweenVolume(this AudioSource s, float to, float duration) => Tweens.To(s, () => s.Volume, v => s.Volume = v, to, duration);
}
