namespace Lumo.Engine;

/// <summary>
/// Punches swing out and settle; shakes jitter at random. Both add their offset to whatever else moves the object,
/// and take it away again even when killed, so that they can overlap without leaving it askew.
/// </summary>
public static class Wobbles
{
    extension(SceneObject o)
    {
        /// <param name="vibrations">Swings in a second.</param>
        /// <param name="elasticity">How far it swings back past its rest, from 0 to 1.</param>
        public Tween PunchScale(Vector2 punch, float duration, int vibrations = 10, float elasticity = 1) =>
            Wobble(o, duration, Punch(punch, duration, vibrations, elasticity), by => o.Scale += by);

        public Tween PunchScale(float punch, float duration, int vibrations = 10, float elasticity = 1) =>
            o.PunchScale(new Vector2(punch), duration, vibrations, elasticity);

        public Tween PunchRotation(float degrees, float duration, int vibrations = 10, float elasticity = 1) =>
            Wobble(o, duration, Punch(new Vector2(degrees), duration, vibrations, elasticity), by => o.LocalRotation += by.X);

        /// <param name="randomness">How many degrees each swing may stray from straight back.</param>
        public Tween ShakeScale(float duration, Vector2 strength, int vibrations = 10, float randomness = 90, bool fadeOut = true) =>
            Wobble(o, duration, Shake(strength, duration, vibrations, randomness, fadeOut), by => o.Scale += by);

        public Tween ShakePosition(float duration, Vector2 strength, int vibrations = 10, float randomness = 90, bool fadeOut = true) =>
            Wobble(o, duration, Shake(strength, duration, vibrations, randomness, fadeOut), by => o.AnchoredPosition += by);

        public Tween ShakeRotation(float duration, float degrees, int vibrations = 10, float randomness = 90, bool fadeOut = true) =>
            Wobble(o, duration, Shake(new Vector2(degrees), duration, vibrations, randomness, fadeOut), by => o.LocalRotation += by.X);
    }

    static int Swings(float duration, int vibrations) => Math.Max(2, (int)(vibrations * duration));

    static Vector2[] Punch(Vector2 punch, float duration, int vibrations, float elasticity)
    {
        var peaks = new Vector2[Swings(duration, vibrations) + 1];
        for (var i = 1; i < peaks.Length - 1; i++)
        {
            peaks[i] = punch * (1 - (i - 1f) / (peaks.Length - 1)) * (i % 2 == 1 ? 1 : -elasticity);
        }

        return peaks;
    }

    static Vector2[] Shake(Vector2 strength, float duration, int vibrations, float randomness, bool fadeOut)
    {
        var peaks = new Vector2[Swings(duration, vibrations) + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < peaks.Length - 1; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            peaks[i] = strength * Angles.Direction(angle) * (fadeOut ? 1 - (i - 1f) / (peaks.Length - 1) : 1);
        }

        return peaks;
    }

    static Tween Wobble(SceneObject target, float duration, Vector2[] peaks, Action<Vector2> shift)
    {
        var offset = Vector2.Zero;
        return Tweens.Progress(target, duration, Show).Eased(Ease.Linear).OnKill(() => Show(1));

        void Show(float t)
        {
            var place = Math.Clamp(t, 0, 1) * (peaks.Length - 1);
            var i = Math.Min((int)place, peaks.Length - 2);
            var wanted = Vector2.Lerp(peaks[i], peaks[i + 1], (i == 0 ? Ease.OutQuad : Ease.InOutSine).Apply(place - i));
            shift(wanted - offset);
            offset = wanted;
        }
    }
}
