namespace Lumo.Engine;

/// <summary>
/// A graphic that has moved by less than half a window pixel since it was last drawn is drawn where it was: so a slow
/// sway, pulse or drift is drawn again only once it shows, rather than filtered anew in every frame. One that stops is
/// drawn where it stopped, in the next frame. One that lies within another that is drawn again where it is goes with it,
/// so that the parts of a swaying card are drawn again in one frame and not each in a frame of its own.
/// </summary>
static class Steady
{
    // Further than this, the eye could tell where a thing should be from where it is drawn.
    const float Slack = 0.5f;

    record struct Seen(Placement Shown, Placement Real);

    static Dictionary<Graphic, Seen> seen = [], next = [];
    static readonly List<Rect> moved = [];
    static readonly List<int> held = [];

    /// <summary>Some graphic is drawn short of where it is, so the frames must go on at the usual rate.</summary>
    public static bool IsLagging { get; private set; }

    /// <summary>Where each graphic of a frame is to be drawn.</summary>
    public static void Place(Span<DrawList.Entry> entries)
    {
        IsLagging = false;
        if (!Shortcuts.AreOn)
        {
            foreach (ref var entry in entries) entry.At = entry.State.Placement;
            return;
        }

        next.Clear();
        moved.Clear();
        held.Clear();
        for (var i = 0; i < entries.Length; i++)
        {
            ref var entry = ref entries[i];
            var graphic = (Graphic)entry.Component;
            var real = entry.State.Placement;
            var isSeen = seen.TryGetValue(graphic, out var before);
            var shown = isSeen && real != before.Real && IsNear(real, before.Shown) ? before.Shown : real;
            if (shown != real) held.Add(i);
            else if (isSeen && real != before.Shown) moved.Add(real.Covering(real.Rect));
            entry.At = shown;
            next[graphic] = new(shown, real);
        }

        foreach (var i in held)
        {
            ref var entry = ref entries[i];
            var real = entry.State.Placement;
            if (IsWithinMoved(real.Covering(real.Rect).Grown(1))) (entry.At, next[(Graphic)entry.Component]) = (real, new(real, real));
            else IsLagging = true;
        }

        (seen, next) = (next, seen);
    }

    static bool IsWithinMoved(Rect area)
    {
        foreach (var around in moved)
        {
            if (area.Left >= around.Left && area.Right <= around.Right && area.Bottom >= around.Bottom && area.Top <= around.Top) return true;
        }

        return false;
    }

    static bool IsNear(in Placement now, in Placement drawn) =>
        now.Alpha == drawn.Alpha && now.World == drawn.World && Moved(now.Rect, now.Local, drawn.Rect, drawn.Local) < Slack;

    static float Moved(Rect a, in Matrix3x2 toA, Rect b, in Matrix3x2 toB) => MathF.Max(
        MathF.Max(Distance(a.Min, toA, b.Min, toB), Distance(a.Max, toA, b.Max, toB)),
        MathF.Max(Distance(new(a.Left, a.Top), toA, new(b.Left, b.Top), toB), Distance(new(a.Right, a.Bottom), toA, new(b.Right, b.Bottom), toB)));

    static float Distance(Vector2 a, in Matrix3x2 toA, Vector2 b, in Matrix3x2 toB) =>
        Vector2.Distance(Vector2.Transform(a, toA), Vector2.Transform(b, toB));
}
