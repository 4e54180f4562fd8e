using System.Diagnostics;
using Lumo.Desktop;

namespace Lumo.Piloting;

/// <summary>Times one scene through the window's own drawing. A frame is the step, the drawing and the wait for its pixels.</summary>
sealed class Bench(Pilot pilot, CommandLine command)
{
    const double SettleSeconds = 3, StartUpSeconds = 30, FrameMilliseconds = Pilot.FrameSeconds * 1000;

    // At rest, the window's own loop runs on the real clock until the screen has settled, and is then measured.
    const double RestSettleSeconds = 5, RestSeconds = 5;

    // Nothing under an opaque loading cover is drawn, so a scene's pictures are only made once that begins to lift.
    const int FramesUnderCover = 2;

    readonly List<double> frameTimes = new(1 << 16);
    readonly float[] sound = new float[2 * Mixer.SampleRate / 60];
    long frameStart, allocatedBetween;

    long Allocated => GC.GetAllocatedBytesForCurrentThread() - allocatedBetween;

    public string Measure(string scene)
    {
        using var display = Display.Open(command.Setup.Size.Width, command.Setup.Size.Height, command.Setup.Launch.Drawing, allowUnseen: true);
        (display as GlDisplay)?.RunUnpaced();
        display.Reveal();
        LiveVideo.Install();

        var (load, sinceTap, sinceLaunch) = TimeLoad(scene, display);

        // A start-up scene is never at rest: it is timed from its first frame after the cover until it moves on, content
        // update and all. One that has moved on already has no frames of its own to time.
        bool movesOn = Menus.IsStartUp(scene) && command.Prelude is null && command.TimedScript is null;
        var script = new Script(pilot, Console.Error);
        if (command.Prelude is { } prelude) script.Play(prelude);
        else if (!movesOn) pilot.Wait(SettleSeconds);

        frameTimes.Clear();
        frameStart = Stopwatch.GetTimestamp();
        long allocated = Allocated;
        if (command.TimedScript is { } timed) script.Play(timed);
        else if (!movesOn) pilot.Wait(command.Seconds);
        else if (pilot.SceneName == scene && pilot.TryWaitUntil(() => pilot.SceneName != scene, StartUpSeconds)) frameTimes.RemoveAt(frameTimes.Count - 1);
        allocated = Allocated - allocated;
        if (frameTimes.Count == 0 && !movesOn) throw new LaunchException("No frame ran, so there is nothing to time.");

        frameTimes.Sort();
        double? rest = movesOn || command.TimedScript is not null ? null : RestingShare(display);
        return $$"""{"scene":"{{scene}}","load_ms":{{load:F0}},"frame_ms_median":{{Percentile(0.5)}},"frame_ms_p99":{{Percentile(0.99)}},"""
            + $$"""
                "alloc_bytes_per_frame":{{(frameTimes.Count > 0 ? allocated / frameTimes.Count : "null")}},"rss_mb":{{Environment.WorkingSet >> 20}},
                """
            + $$"""
                "tap_to_drawn_ms":{{sinceTap:F0}},"launch_to_drawn_ms":{{sinceLaunch:F0}},"rest_core_percent":{{rest?.ToString("F1") ?? "null"}}}
                """;
    }

    /// <summary>The share of one core that the whole process takes, all threads and the sound included, while nothing is done.</summary>
    static double RestingShare(Display display)
    {
        using var speaker = new Speaker();
        GameWindow.Idle(display, speaker, RestSettleSeconds);
        var (before, clock) = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.StartNew());
        GameWindow.Idle(display, speaker, RestSeconds);
        return 100 * (Process.GetCurrentProcess().TotalProcessorTime - before) / clock.Elapsed;
    }

    // The load is the work of building the scene and drawing it for the first time. The other two are as long as a child
    // would wait, fades included: there, a quick frame still lasts its 60th of a second.
    (double Load, double SinceTap, double SinceLaunch) TimeLoad(string scene, Display display)
    {
        int firstFrame = -1;
        pilot.Stepped += () =>
        {
            display.ShowFrame();
            frameTimes.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
            BetweenFrames();
            frameStart = Stopwatch.GetTimestamp();
            if (firstFrame < 0 && pilot.SceneName == scene) firstFrame = frameTimes.Count;
        };
        int asked = 0;
        pilot.SceneAsked += () => asked = firstFrame < 0 ? frameTimes.Count : asked;

        double startUp = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        frameStart = Stopwatch.GetTimestamp();
        if (EngineScenes.All.TryGetValue(scene, out var build)) pilot.Load(scene, build);
        else pilot.LaunchInto(scene);
        pilot.Step(FramesUnderCover);

        int drawn = firstFrame + FramesUnderCover;
        return (frameTimes[(firstFrame - 1)..drawn].Sum(), Waited(asked..drawn), startUp + Waited(..drawn));

        double Waited(Range frames) => frameTimes[frames].Sum(time => Math.Max(time, FrameMilliseconds));
    }

    // Not counted: the window mixes its sound on another thread, and a video's decoder needs the real time that it would have had.
    void BetweenFrames()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Mix(sound);
        if (Scene.FindAll<VideoPlayer>().Any(player => player.IsPlaying))
            Thread.Sleep((int)Math.Max(0, FrameMilliseconds - frameTimes[^1]));
        allocatedBetween += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    string Percentile(double share) =>
        frameTimes.Count > 0 ? $"{frameTimes[(int)Math.Ceiling(share * frameTimes.Count) - 1]:F2}" : "null";
}
