/*
 * Checks what moves objects over time: easing curves, tweens, sequences, wobbles and the animator.
 * Each test but the first loads a scene through Rig, starts its motion and lets time go by with
 * Pass or Step, since nothing moves until then. Times are chosen so that positions can be worked
 * out by hand.
 */
using static Lumo.Tests.Rig;

namespace Lumo.Tests;

public class AnimationTests
{
    [Fact]
    public void Every_easing_runs_from_nought_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Across a thousandth of the way, a linear ease moves 0.001; the limit of 0.05 leaves
            // room for steep curves but catches a break between two pieces of one.
            for (var i = 0; i < 1000; i++) Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void Tweens_loop_pause_and_are_killed_by_id() => Fresh.Run(static () =>
    {
        Load(_ => { });
        var (item, completions) = (SceneObject.Spawn(), 0);
        item.TweenRotateBy(720, 1).Eased(Ease.Linear).Looped(2, LoopType.Incremental).OnComplete(() => completions++);
        item.TweenMoveX(10, 1).Eased(Ease.Linear).Looped(-1, LoopType.Yoyo).WithId("shuttle");
        item.TweenScale(3, 0).OnComplete(() => completions++);
        Pass(1.25f);
        // After 1.25 s the rotation has done one turn of 720 and a quarter of the next, 900 in
        // all, while the yoyo has reached 10 and come a quarter of the way back, to 7.5.
        Near(new(7.5f, 900), new(item.Position.X, item.LocalRotation));

        Tweens.Kill("shuttle");
        Tweens.Pause(item);
        Pass(5);
        // Only the scale tween, which lasts no time, has completed; the five seconds do not count
        // for the paused rotation.
        Assert.Equal(1, completions);
        Tweens.Play(item);
        Pass(1);
        // Played on, the rotation reaches the end of its second loop at 1440 and stops there, and
        // the killed move stays at 7.5.
        Near(new(7.5f, 1440), new(item.Position.X, item.LocalRotation));
        Assert.Equal((2, 3), (completions, item.Scale.X));
    });

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_at_every_loop() => Fresh.Run(static () =>
    {
        Load(_ => { });
        var item = SceneObject.Spawn();
        List<Vector2> seen = [];
        Tweens.Sequence(item)
            .Append(item.TweenMoveX(4, 0.5f)).Join(item.TweenMoveY(2, 0.2f)).AppendCallback(() => seen.Add(item.Position))
            .AppendInterval(0.1f).Append(item.TweenMoveX(9, 0.4f)).Looped(2).OnComplete(() => seen.Add(item.Position));
        Pass(3);
        // One loop takes 0.5 + 0.1 + 0.4 = 1 s, the joined move running beside the longer one. The
        // callback sees (4, 2) in both loops, and OnComplete runs once, after the last.
        Assert.Equal([new(4, 2), new(4, 2), new(9, 2)], seen);
    });

    [Fact]
    public void Overlapping_and_killed_wobbles_leave_the_object_as_it_was() => Fresh.Run(static () =>
    {
        Load(_ => { });
        var item = SceneObject.Spawn();
        item.PunchScale(0.5f, 1);
        Pass(0.1f);
        Assert.True(item.Scale.X > 1.3f);
        // The shake begins while the punch still holds the scale away from one, so it must not
        // take that passing scale for the one to restore.
        item.ShakeScale(1, Vector2.One).Looped();
        Pass(0.35f);
        item.KillTweens();
        Near(Vector2.One, item.Scale);
    });

    [Fact]
    public void An_animator_follows_triggers_and_bools_and_raises_its_events() => Fresh.Run(static () =>
    {
        List<string> events = [];
        var animator = new Animator(
            new AnimatorState("Idle") { Loops = true },
            new AnimatorState("Hop", 0.5f) { Next = "Idle", Events = [(0.2f, () => events.Add("top"))], Ended = () => events.Add("landed") },
            new AnimatorState("Lit")).OnTrigger("Hop").OnBool("Select", "Lit", "Idle");
        Load(scene => scene.Add(animator));

        animator.SetTrigger("Hop");
        // Hop lasts 0.5 s and then gives way to Idle, so in 1.2 s its event and its ending may
        // each come only once.
        Pass(1.2f);
        Assert.Equal(["top", "landed"], events);
        animator.SetBool("Select", true);
        Step();
        Assert.Equal("Lit", animator.State.Name);
        animator.SetBool("Select", false);
        Step();
        Assert.Equal("Idle", animator.State.Name);
    });
}
