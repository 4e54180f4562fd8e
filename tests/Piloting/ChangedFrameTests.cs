using SkiaSharp;

namespace Lumo.Tests;

public class ChangedFrameTests
{
    const double Minutes = 0.05;

    // The drawing library rounds a few smoothed or filtered edge pixels one level apart when a draw is clipped. A stale
    // pixel, which is what a missed change leaves, is soon further off than that.
    const int LevelsNobodySees = 2;

    // The stage's own shape, one wider than any it takes and one taller (the stage grows from 16:9 to 4:3 and no further).
    static readonly (int Width, int Height)[] Shapes = [(640, 360), (640, 240), (480, 400)];

    /// <summary>
    /// In every scene the monkey plays while each frame is drawn twice: as the window draws it, and whole. The two must
    /// never differ by more than rounding. A window that keeps its pixels from frame to frame, as the CPU's does, is drawn
    /// only where something changed; one that does not, as GL's, is drawn whole wherever anything did. A window of
    /// another shape than the stage's has bands beside it or above and below it, which nothing may paint into.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_frame_drawn_as_the_window_draws_it_equals_the_whole_frame(bool keepsPixels)
    {
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        // Each run is a process of its own that waits on its pictures as much as it works, so the runs of every shape go
        // side by side, as many as there are cores.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        var runs = Shapes.SelectMany(shape => Scenes.All.Select(scene => (Scene: scene.Name, shape.Width, shape.Height)));
        Parallel.ForEach(runs, parallel, run =>
        {
            try
            {
                Fresh.Run(Play, run.Scene, run.Width, run.Height, keepsPixels);
            }
            catch (Exception failure)
            {
                string reason = failure.Message.Split('\n').FirstOrDefault(line => line.Contains("Exception:")) ?? failure.Message;
                failures.Add($"{run.Width}x{run.Height}, {run.Scene}: {reason}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join('\n', failures));
    }

    static void Play(string scene, int width, int height, bool keepsPixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        using var pilot = Pilot.Open(scene, size: (width, height));
        pilot.Stepped += () =>
        {
            Stage.DrawChanges(kept, keepsPixels);
            Stage.DrawLastWhole(whole.Canvas);
            using var a = kept.PeekPixels();
            using var b = whole.PeekPixels();
            if (a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()) || Differing(a, b, width) is not { } wrong) return;
            throw new InvalidOperationException($"At {Time.Real:F2} s in \"{pilot.SceneName}\" {wrong}");
        };
        new Monkey(pilot, scene, seed: 1).Play(Minutes);
    }

    /// <summary>Null where no pixel is further off than rounding.</summary>
    static string? Differing(SKPixmap a, SKPixmap b, int width)
    {
        var (left, right) = (a.GetPixelSpan().ToArray(), b.GetPixelSpan().ToArray());
        var wrong = Enumerable.Range(0, left.Length).Where(i => Math.Abs(left[i] - right[i]) > LevelsNobodySees).Select(i => i / 4).Distinct().ToList();
        if (wrong.Count == 0) return null;
        var (xs, ys) = (wrong.Select(i => i % width).ToList(), wrong.Select(i => i / width).ToList());
        var point = Screen.FromWindow(new Vector2(xs[0], ys[0]));
        var near = Stage.Visible().Where(graphic => graphic.Object.ScreenRect.Grown(20).Contains(point)).Select(graphic => graphic.Object.Path);
        return $"{wrong.Count} pixels differ, from ({xs.Min()}, {ys.Min()}) to ({xs.Max()}, {ys.Max()}), near {string.Join(", ", near)}";
    }
}
