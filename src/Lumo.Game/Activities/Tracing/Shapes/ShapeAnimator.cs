/*
 * Builds the animator of one shape. Create sets up Enter, Idle and Completed and adds a looping
 * hint state for each path, which starts from Idle while IsWanted holds and returns there when it
 * fails. Hint moves the hand along the strokes that Unlifted joins. The strokes must match
 * shape.paths in order, since one index is used for both.
 */
namespace Lumo.Tracing;

/// <summary>A shape pops in, shows a hand that traces the current stroke, and bounces when it is done.</summary>
static class ShapeAnimator
{
    const float HandSpeed = 260, HandFade = 0.35f, HandRest = 0.5f;

    public static Animator Create(Shape shape, Stroke[] strokes)
    {
        var body = shape.Object;
        var hand = body.Add(GuideHand.Still("Hint")).GetInChildren<Image>()!;
        // Clears what a hint or bounce that was left halfway had set.
        void Rest() => (hand.Alpha, body.Scale) = (0, Vector2.One);

        var animator = new Animator(
            new AnimatorState("Enter", 0.2f, t => body.Scaled(float.Lerp(0.7f, 1, Ease.OutBack.Apply(t)))) { Next = "Idle" },
            new AnimatorState("Idle", 0) { Entered = Rest },
            new AnimatorState("Completed", 0.9f, t => body.Scaled(Keyframes.Through(t, 1, 1.12f, 0.96f, 1.06f, 1))) { Entered = Rest })
            .OnBool("Completed", "Completed", "Idle");
        hand.Alpha = 0;

        foreach (var (index, path) in shape.paths.Index())
        {
            string hint = shape.HintName(path);
            // Completing the stroke moves the current index on, so its hint ends even if its
            // parameter is still set.
            bool IsWanted(Animator a) => a.GetBool(hint) && a.GetBool(body.Name) && shape.GetCurrentPathIndex() == index;
            animator.AddState(Hint(hint, hand, Unlifted(strokes, index)))
                .When(IsWanted, hint, from: "Idle")
                .When(a => !IsWanted(a), "Idle", from: hint);
        }

        return animator;
    }

    /// <summary>A stroke joined with those that follow it without lifting the finger.</summary>
    static Stroke[] Unlifted(Stroke[] strokes, int first)
    {
        int end = first + 1;
        while (end < strokes.Length && strokes[end].Continues(strokes[end - 1])) end++;
        return strokes[first..end];
    }

    static AnimatorState Hint(string name, Image hand, Stroke[] strokes)
    {
        float travel = strokes.Sum(stroke => stroke.Length) / HandSpeed;
        // Strokes 520 long travel for 2 seconds, so a round lasts 0.35 + 2 + 0.35 + 0.5 = 3.2
        // seconds.
        float length = HandFade + travel + HandFade + HandRest;
        return new AnimatorState(name, length, progress =>
        {
            float time = progress * length;
            // Rises over the first 0.35 seconds, falls over the 0.35 before the rest, and is
            // clamped to 0 during it.
            hand.Alpha = Math.Clamp(MathF.Min(time, length - HandRest - time) / HandFade, 0, 1);
            hand.Object.Scale = new(1.25f - 0.25f * hand.Alpha);

            float along = (time - HandFade) * HandSpeed;
            int i = 0;
            // With lengths 200 and 300, 260 along becomes 60 into the second stroke.
            for (; i < strokes.Length - 1 && along > strokes[i].Length; i++) along -= strokes[i].Length;
            hand.Object.Parent!.AnchoredPosition = strokes[i].PointAt(along);
        })
        { Loops = true };
    }
}
