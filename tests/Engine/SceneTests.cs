/*
 * Checks scene life, timing, error handling, layout and physics on the bare engine. Each test runs
 * through Fresh.Run in a process of its own, so the static scene, log and clock state starts
 * clean. Load from Rig registers and loads a scene and already steps one frame; Step and Pass then
 * move time on at 60 frames a second, and the test compares what was recorded with exact expected
 * values. Frame counts in the assertions therefore include the frame that Load ran.
 */
using static Lumo.Tests.Rig;

namespace Lumo.Tests;

public class SceneTests
{
    /// <summary>
    /// Probes write into one shared list, so the order of hooks between objects shows as well as
    /// the order within one.
    /// </summary>
    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnActivate() => calls.Add($"{name} activate");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        protected override void OnDeactivate() => calls.Add($"{name} deactivate");
        protected override void OnRemove() => calls.Add($"{name} remove");
        protected override void OnAppPause(bool paused) => calls.Add($"{name} pause");
        protected override void OnAppQuit() => calls.Add($"{name} quit");
    }

    [Fact]
    public void Hooks_run_in_their_order_and_only_persistent_trees_survive_a_load() => Fresh.Run(static () =>
    {
        List<string> calls = [];
        SceneLoader.Loaded += _ => calls.Add("loaded");
        Load(scene =>
        {
            // The hidden probe must leave no entry at all: even its create hook stays out of the
            // expected list.
            scene.Add(new Probe("a", calls)).With(new Probe("asleep", calls).On("Asleep").Hidden());
            scene.Add(new SceneObject()).Add(new Probe("kept", calls).On("Kept")).Object.MakePersistent();
            calls.Add("built");
        });
        // No hook runs while the layout is being built. Creation then goes through both probes
        // before either is activated, and the first-frame hooks come after the loaded event, in
        // the frame that Rig.Load steps.
        Assert.Equal(["built", "a create", "kept create", "a activate", "kept activate", "loaded", "a first", "kept first"], calls);

        // Cleared so that the next list holds just the second load and the shutdown. The kept
        // probe must not be created or activated again by that load; its next entries come from
        // Shutdown.
        calls.Clear();
        Load(_ => { }, "Other");
        Stage.Shutdown();
        Assert.Equal(["a deactivate", "a remove", "loaded", "kept pause", "kept quit", "kept deactivate", "kept remove"], calls);
    });

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_takes_tasks_calls_and_tweens_along() => Fresh.Run(static () =>
    {
        Load(_ => { });
        var ran = 0;
        var owner = SceneObject.Spawn("Owner").Add(new Hooks());
        // The call, the task and the tween are each due after half a second, and each would raise
        // the same counter, so a single zero proves that none of them outlived the owner.
        owner.CallAfter(0.5f, () => ran++);
        owner.StartTask(Later());
        owner.Object.TweenMove(Vector2.One, 0.5f).OnComplete(() => ran++);

        owner.Object.Destroy();
        // Still found here, because destroying takes effect only at the end of a frame and none
        // has passed since the call.
        Assert.NotNull(Scene.Find("Owner"));
        Pass(1);
        Assert.Equal((false, null, 0), (owner.IsAlive, Scene.Find("Owner"), ran));

        Steps Later()
        {
            yield return Wait.Seconds(0.5f);
            ran++;
        }
    });

    [Fact]
    public void Tasks_wait_as_asked_and_stop_with_their_object_while_timed_calls_go_on() => Fresh.Run(static () =>
    {
        Load(_ => { });
        var owner = SceneObject.Spawn().Add(new Hooks());
        var start = Time.Frame;
        List<int> frames = [];
        var ticks = 0;
        owner.StartTask(Waits());
        owner.CallRepeating(1, 0.25f, () => ticks++);
        Pass(1.1f);
        owner.Object.SetActive(false);
        Pass(1);
        // The task starts at once, at 0. Wait.Frame resumes it in frame 1 and Wait.EndOfFrame
        // later in that same frame; half a second is 30 frames, giving 31, and the inner task's
        // half second gives 61. The last wait would end near frame 91, but the object is switched
        // off after 66 frames, so -1 is never added.
        Assert.Equal([0, 1, 1, 31, 61], frames);
        // The repeating call fires at 1, 1.25, 1.5, 1.75 and 2 seconds of the 2.1 that pass. Four
        // of those come after the object was switched off at 1.1.
        Assert.Equal(5, ticks);

        Steps Waits()
        {
            foreach (var wait in new[] { Wait.Frame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.For(Inner()), Wait.Seconds(0.5f) })
            {
                frames.Add(Time.Frame - start);
                yield return wait;
            }

            frames.Add(-1);
        }

        static Steps Inner()
        {
            yield return Wait.RealSeconds(0.5f);
        }
    });

    [Fact]
    public void A_throwing_callback_an_unknown_scene_and_damaged_files_are_logged_and_the_game_goes_on() => Fresh.Run(static () =>
    {
        var (frames, errors) = (0, 0);
        // Subscribed before Load, since the first error is already logged in the frame that Load
        // steps.
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        Load(scene => scene.Add(new Hooks { FirstFrame = () => throw new InvalidOperationException("boom") }).With(new Hooks { Frame = () => frames++ }));

        Assert.Null(SceneLoader.Load("Nowhere"));
        Assert.Null(Texture.Decode(new Texture(40, 40).EncodePng().AsSpan(..60)));
        Assert.Null(AudioClip.Decode("cut", "OggS and nothing"u8.ToArray()));
        Step();
        Assert.Contains("boom", Assert.Single(Faults));
        // Two frames are the one in Load and the one after the failures, so the neighbour of the
        // throwing hook keeps running. The four errors are the exception, the unknown scene, the
        // cut picture and the false sound. The failed load leaves the current scene active.
        Assert.Equal((2, 4, "Test"), (frames, errors, Scene.Active.Name));
    });

    [Fact]
    public void Anchors_follow_the_screen_and_a_new_parent_keeps_the_placement() => Fresh.Run(static () =>
    {
        Load(scene =>
        {
            scene.Canvas.With(new SceneObject("Corner").At(Anchor.TopRight, -50, -50), new SceneObject("Inset").Stretched(10, 20, 30, 40));
            scene.World.With(new SceneObject("Turned").At(200, 100).Rotated(30).Scaled(2), new SceneObject("Loose").At(-100, 0).Sized(50));
        });
        Screen.Resize(1024, 768);
        Step();
        // A 1024 by 768 screen is 4 to 3, and the canvas keeps its width of 1280 and becomes 960
        // high. The corner is then at 1280 - 50 and 960 - 50.
        Near(new(1230, 910), Scene.Find("Corner")!.Position);
        // The insets go left, top, right, bottom: the width is 1280 - 10 - 30, the height 960 - 20
        // - 40, and the rectangle starts 40 above the bottom.
        Assert.Equal(new Rect(10, 40, 1240, 900), Scene.Find("Inset")!.ScreenRect);

        var loose = Scene.Find("Loose")!;
        loose.SetParent(Scene.Find("Turned"));
        // Position is in world units, 100 layout units to one, so -100 reads as -1. The new
        // parent's shift, turn and doubled scale must not show in the place or the size.
        Near(new(-1, 0), loose.Position);
        Near(new(50, 50), loose.ScreenRect.Size);
    });

    [Fact]
    public void A_pushed_body_enters_and_leaves_a_trigger() => Fresh.Run(static () =>
    {
        var (body, zone) = (new Body(), new Zone());
        Load(scene =>
        {
            scene.Add(body.On("Ball").At(-3, 0)).With(new CircleCollider(0.5f));
            scene.Add(zone).With(new PolygonCollider(new(-1, -1), new(1, -1), new(0, 1)));
        });
        Assert.Same(zone.Object, Physics.OverlapPoint(Vector2.Zero)?.Object);
        // This point is inside the triangle's bounding box but outside its outline: at a height of
        // 0.9 the triangle reaches only 0.05 to either side. A test against the box alone would
        // fail here.
        Assert.Null(Physics.OverlapPoint(new(0.9f, 0.9f)));

        body.AddForce(new Vector2(150, 0));
        Pass(2);
        // From -3 to 3 in two seconds is 3 units a second, which carries the ball right through
        // the trigger and out of the far side.
        Near(new(3, 0), body.Object.Position);
        Assert.Equal(["enter Ball", "exit Ball"], zone.Notices);
    });

    // A slow wheel turned in steps shows its turn to the nearest step that moves its rim by a window pixel, and so is still
    // in some frames, while it keeps the pace of one that is not; a turn that something else gives it is taken as it is.
    [Fact]
    public void A_body_turned_in_steps_moves_its_rim_a_pixel_at_a_time_and_keeps_its_pace() => Fresh.Run(static () =>
    {
        var (free, stepped) = (new Body { ConstantTorque = -9, SpinDrag = 2 }, new Body { ConstantTorque = -9, SpinDrag = 2, TurnsInStepsAt = 400 });
        Load(scene => scene.Canvas.With(free.On("Free"), stepped.On("Stepped")));
        // The angle in degrees that moves a rim of radius 400 by one window pixel: an arc of one
        // pixel divided by the radius in pixels. At one pixel per unit it is about 0.143 degrees.
        var step = 180 / MathF.PI / (400 * Placement.PixelsPer(stepped.Object.ToWindow));
        var shown = new HashSet<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            var turn = stepped.Object.LocalRotation;
            Assert.Equal(MathF.Round(turn / step), turn / step, 0.001f);
            // Half a step is the most that rounding to the nearest step can add, so a larger gap
            // would mean that rounding errors pile up and change the pace.
            Assert.InRange(MathF.Abs(turn - free.Object.LocalRotation), 0, step / 2 + 1e-4f);
            shown.Add(turn);
        }

        // Frames that repeat a turn add nothing to the set, so fewer than 120 entries show that
        // the wheel rests in some frames, and at least 10 that it does move.
        Assert.InRange(shown.Count, 10, 100);
        stepped.Object.LocalRotation = free.Object.LocalRotation = 12.345f;
        Step();
        Assert.InRange(MathF.Abs(stepped.Object.LocalRotation - free.Object.LocalRotation), 0, step / 2 + 1e-4f);
    });

    sealed class Zone : Component, ITriggerListener
    {
        public List<string> Notices { get; } = [];

        public void OnTriggerEnter(Collider other) => Notices.Add($"enter {other.Object.Name}");

        public void OnTriggerExit(Collider other) => Notices.Add($"exit {other.Object.Name}");
    }
}
