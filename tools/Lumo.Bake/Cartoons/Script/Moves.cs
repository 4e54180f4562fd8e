/*
 * Turns a verb and its numbers into a length and a Change, and adds them to an actor's timeline.
 * The factory methods return functions that hold their settings but keep no state, so a pose can
 * be worked out afresh for any time. Actor.At chains the changes in order of their start and goes
 * on applying each one after it ends. Each must therefore leave the right resting pose at progress
 * 1, and most add to the pose they are given so that moves can overlap.
 */
using static System.MathF;

namespace Lumo.Bake;

/// <summary>What an actor can be told to do.</summary>
public static class Moves
{
    public const double PopTime = 0.35;
    /// <summary>
    /// Stands in for the length, in seconds, of moves that are given no end.
    /// </summary>
    const double Forever = 1000;

    public static void Direct(Actor actor, double time, string verb, string[] arguments, float pulse)
    {
        // The index counts from 0, so "move 300" fails at index 1 with a message that it needs 2
        // numbers.
        float Number(int index, double? otherwise = null) => (float)(index < arguments.Length
            ? Options.ParseNumber(arguments[index])
            : otherwise ?? throw new BakeException($"\"{verb}\" needs {index + 1} numbers."));

        (double length, Change change) = verb switch
        {
            "move" or "walk" or "hop" or "jump" or "fly" or "drive" or "fall" =>
                (Number(2, 1), Travel(verb, Number(0), Number(1), Number(2, 1))),
            "sway" or "bounce" or "dance" or "float" or "throb" or "shake" or "roll" or "scrub" or "swing" =>
                (Number(0, Forever), Repeat(verb, Number(0, Forever), pulse)),
            "size" => (Number(1, 0.5), Resize(Number(0))),
            "turn" => (Number(1, 0.4), Rotate(Number(0))),
            "spin" => (Number(0, 0.8), Rotate(360)),
            "drift" => (Forever, Drift(Number(0))),
            "flip" => (0.2, (pose, t, _) => pose with { Facing = pose.Facing * (1 - 2 * t) }),
            "boing" => (0.7, (pose, t, _) => pose with { Squash = pose.Squash + 0.25f * Sin(t * Tau * 2) * (1 - t) }),
            "hide" => (0.25, (pose, t, _) => pose with { Scale = pose.Scale * (1 - t * t) }),
            "sad" or "happy" => (0, (pose, _, _) => pose with { Sad = verb == "sad" }),
            _ => Unknown(verb),
        };
        actor.Add(time, length, change);
    }

    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static Pose Pop(Pose pose, float t, float seconds) =>
        pose with { Scale = pose.Scale * (1 + 2.7f * Pow(t - 1, 3) + 1.7f * Pow(t - 1, 2)) };

    /// <summary>
    /// Slow at both ends and steady at the middle: 0.25 gives about 0.16, and 0.5 gives 0.5.
    /// </summary>
    public static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>
    /// Has a return type only so that it can be an arm of the switch.
    /// </summary>
    static (double, Change) Unknown(string verb) => throw new BakeException($"Nobody knows how to \"{verb}\".");

    /// <summary>
    /// The pose passed in is the one before the journey, not that of the last frame, so X and Y are
    /// worked out from the start each time.
    /// </summary>
    static Change Travel(string gait, float x, float y, float length) => (pose, t, seconds) =>
    {
        // The animals and vehicles are drawn facing left.
        if (gait is "walk" or "hop" or "fly" or "drive" && Abs(x - pose.X) > 30)
            pose.Facing = float.Lerp(pose.Facing, x > pose.X ? -1 : 1, Min(seconds / 0.15f, 1));
        // Only a jump uses this: over 300 pixels it peaks at 110 + 90 = 200.
        float distance = Vector2.Distance(new(pose.X, pose.Y), new(x, y));
        // A whole number of half waves brings the feet down just at the end. A hop of 1 s gives 1
        // / 0.42, rounded to 2 bounds, and a walk gives 4 steps.
        float step = Sin(t * PI * Max(1, Round(length / (gait == "hop" ? 0.42f : 0.24f))));
        float along = gait switch { "walk" or "hop" or "jump" => t, "fall" => t * t, _ => Ease(t) };
        pose = pose with { X = float.Lerp(pose.X, x, along), Y = float.Lerp(pose.Y, y, along) };
        // Rounding could leave a trace of lift or lean at the end, and it would stay for good, so
        // arrival returns the bare pose.
        return t == 1 ? pose : gait switch
        {
            "walk" => pose with { Lift = pose.Lift + 12 * Abs(step), Lean = pose.Lean + 6 * step },
            "hop" => pose with { Lift = pose.Lift + 60 * Abs(step), Squash = pose.Squash + 0.1f - 0.18f * Abs(step) },
            "jump" => pose with { Lift = pose.Lift + (110 + distance * 0.3f) * 4 * t * (1 - t), Squash = -0.08f * Sin(t * PI) },
            "fly" => pose with { Lift = pose.Lift + 35 * Sin(seconds * 5) * Sin(t * PI), Lean = pose.Lean + 7 * Sin(t * Tau) },
            "drive" => pose with { Lift = pose.Lift + 4 * Abs(step), Lean = pose.Lean + step },
            _ => pose,
        };
    };

    static Change Repeat(string verb, float length, float pulse) => (pose, _, seconds) =>
    {
        // Fades in and out over 0.2 s. Past the length it is held at 0, which ends the movement
        // without a jolt.
        float strength = Math.Clamp(Min(seconds, length - seconds) / 0.2f, 0, 1);
        // The swing changes side every pulse, while the rise peaks once in each: with a pulse of
        // 0.5, at 0.25 s and 0.75 s.
        float swing = Sin(seconds / pulse * PI) * strength, rise = Abs(swing);
        return verb switch
        {
            "sway" => pose with { Lean = pose.Lean + 8 * swing },
            "bounce" => pose with { Lift = pose.Lift + 42 * rise, Squash = pose.Squash + 0.08f * strength - 0.13f * rise },
            "dance" => pose with { Lift = pose.Lift + 24 * rise, Lean = pose.Lean + 11 * swing },
            "float" => pose with { Lift = pose.Lift + 11 * Sin(seconds * 2.2f) * strength, Turn = pose.Turn + 3 * swing },
            "throb" => pose with { Scale = pose.Scale * (1 + 0.14f * swing) },
            "shake" => pose with { Lean = pose.Lean + 5 * Sin(seconds * 30) * strength },
            "swing" => pose with { Turn = pose.Turn + 7 * swing },
            "scrub" => pose with { X = pose.X + 22 * Sin(seconds * 16) * strength },
            _ => pose with { Turn = pose.Turn + 40 * Min(seconds, length) },
        };
    };

    static Change Resize(float height) => (pose, t, _) => pose with { Height = float.Lerp(pose.Height, height, Ease(t)) };

    /// <summary>
    /// The turn is added and stays, so a spin ends at 360 degrees, which looks the same as 0.
    /// </summary>
    static Change Rotate(float degrees) => (pose, t, _) => pose with { Turn = pose.Turn + degrees * Ease(t) };

    // What leaves at one side comes back at the other.
    static Change Drift(float speed) => (pose, _, seconds) =>
    {
        // The margin lets a picture leave the screen before it is moved across.
        const float margin = 200, span = Cartoon.Width + 2 * margin;
        // Counted from the left margin. From X 1400 at speed 100, one second gives 1700; less the
        // span of 1680 and the margin, that is -180. Floor makes it work leftwards too.
        float x = pose.X + margin + speed * seconds;
        return pose with { X = x - span * Floor(x / span) - margin };
    };
}
