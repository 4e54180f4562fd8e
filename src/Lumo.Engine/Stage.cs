namespace Lumo.Engine;

/// <summary>The engine as its host sees it: stepped with a time, drawn on a canvas, told of pause and quit.</summary>
public static class Stage
{
    static double fixedBacklog;

    /// <summary>Raised before anything else in a frame, for services that are not components.</summary>
    public static event Action? FrameStarted;

    public static int TargetFrameRate { get; set; } = 60;
    public static bool KeepAwake { get; set; }
    public static bool IsPaused { get; private set; }

    /// <summary>Set by the game; the host acts on it and may clear it.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Set by the game to be minimised; the host acts on it and clears it.</summary>
    public static bool BackgroundRequested { get; set; }

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Log.Guard(FrameStarted);
        MainThread.Drain();
        SceneLoader.Step();
        Lifecycle.RunFirstFrames();
        RunFixedSteps();

        Input.Step();
        UIEvents.Step();
        Lifecycle.RunFirstFrames();
        Lifecycle.Run(Hook.Frame);
        TimedCall.Step();
        SteppedTask.Step(Wait.Kinds.Frame);
        Tweens.Step();
        Lifecycle.RunFirstFrames();
        Lifecycle.Run(Hook.LateFrame);
        Layout.ArrangeAll();

        SteppedTask.Step(Wait.Kinds.EndOfFrame);
        Lifecycle.RemoveDoomed();
        Mixer.Step(Time.RealDelta);
    }

    /// <summary>Draws the whole frame.</summary>
    public static void Draw(SKCanvas canvas) => Renderer.Draw(canvas);

    /// <summary>
    /// Draws on a surface, which still shows the last frame drawn by this call, what differs from that frame. The pixels
    /// drawn then equal those of a whole frame.
    /// </summary>
    /// <param name="keepsPixels">False for a surface that forgets its pixels once shown: a frame that differs is drawn whole.</param>
    /// <returns>The window pixels drawn; empty when nothing differs and nothing need be shown. Good until the next call.</returns>
    public static SKRegion DrawChanges(SKSurface surface, bool keepsPixels) => Renderer.DrawChanges(surface, keepsPixels);

    /// <summary>
    /// Draws the whole of the frame last drawn, with the very pictures it was drawn with, which drawing anew might choose
    /// otherwise: for checking what <see cref="DrawChanges"/> drew.
    /// </summary>
    public static void DrawLastWhole(SKCanvas canvas) => Renderer.DrawLastWhole(canvas);

    /// <summary>The next <see cref="DrawChanges"/> draws everything, for a surface that is new or has lost its pixels.</summary>
    public static void RedrawAll()
    {
        Changes.Forget();
        Underlay.Drop();
    }

    /// <summary>
    /// Seconds until the next step can change anything by itself: zero while anything moves, eases, plays, is held or waits
    /// for a frame; otherwise until the next timed call or timed wait is due, and null when none is.
    /// </summary>
    public static double? SecondsUntilDue => Due.SecondsLeft();

    /// <summary>The graphics that would be drawn now, back to front.</summary>
    public static IEnumerable<Graphic> Visible() => DrawList.Visible();

    public static void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        Input.LiftFinger();
        Lifecycle.Run(Hook.Pause);
    }

    public static void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Lifecycle.Run(Hook.Resume);
    }

    /// <summary>Pause, quit, then every object is deactivated and removed, so that all of them save.</summary>
    public static void Shutdown()
    {
        Pause();
        Lifecycle.Run(Hook.Quit);
        Lifecycle.Remove([.. Scene.Roots]);
    }

    static void RunFixedSteps()
    {
        for (fixedBacklog += Time.Delta; fixedBacklog >= Time.FixedDelta; fixedBacklog -= Time.FixedDelta)
        {
            Lifecycle.Run(Hook.FixedStep);
            Physics.Step();
            SteppedTask.Step(Wait.Kinds.FixedStep);
        }
    }
}
