namespace Lumo.Piloting;

// All input goes through the engine's queue and its hit test, as the window's does.
public sealed partial class Pilot
{
    // Time for a popup to slide in or a cover to lift, so that a test need not wait before every tap.
    const double ReachSeconds = 5;
    const int TapFrames = 3, MostScrolls = 60;

    Vector2 finger;

    /// <summary>Presses and lets go. See <see cref="Press"/>.</summary>
    public void Tap(Target target)
    {
        Press(target);
        Step(TapFrames - 1);
        Release();
    }

    /// <summary>
    /// A point is pressed at once, whatever is there. For an object this waits a few seconds until a finger can reach it,
    /// scrolling its list if need be, and fails if it cannot.
    /// </summary>
    public void Press(Target target)
    {
        Input.Press(finger = target.Point ?? WaitToReach(target));
        Step();
    }

    /// <summary>Slides the held finger to the middle of the target, following it if it moves.</summary>
    public void Move(Target target, double seconds = 0.2)
    {
        var start = finger;
        var item = target.Point is null ? Find(target) : null;
        int frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Move(finger = Vector2.Lerp(start, target.Point ?? item!.Bounds().Center, frame / (float)frames));
            Step();
        }
    }

    public void Release()
    {
        Input.Release(finger);
        Step();
    }

    /// <summary>Carries one thing to another and lets go. For a flick, let go in motion: Press, Move, Release.</summary>
    public void Drag(Target from, Target to, double seconds = 0.3)
    {
        Press(from);
        Move(to, seconds);
        Move(to, 2 * FrameSeconds);
        Release();
    }

    /// <summary>Draws through screen points, at a speed in points a second.</summary>
    public void Drag(IEnumerable<Vector2> path, float speed = 600)
    {
        List<Vector2> points = [.. path];
        Press(points[0]);
        foreach (var point in points.Skip(1)) Move(point, Vector2.Distance(finger, point) / speed);
        Release();
    }

    public void Wheel(Target target, float notches)
    {
        Input.Wheel(target.Point ?? WaitToReach(target), notches);
        Step();
    }

    public void Back() => PressKey(Key.Escape);

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Step();
    }

    /// <summary>Types into the text input that has been tapped.</summary>
    public void Type(string text)
    {
        if (!Input.WantsText) throw Failure("No text input has the focus");
        Input.Type(text);
        Step();
    }

    /// <summary>Whether a press could reach the target right now.</summary>
    public bool CanTap(Target target) => PointOn(target) is not null;

    /// <summary>Drags the list that holds the target until a finger can reach it. Tapping does this by itself.</summary>
    public void ScrollTo(Target target) => WaitToReach(target);

    static Vector2? PointOn(Target target) => target.Matches().Select(item => item.Reach()).FirstOrDefault(point => point is not null);

    Vector2 WaitToReach(Target target)
    {
        double deadline = Time.Real + ReachSeconds;
        for (int scrolls = 0; ;)
        {
            if (PointOn(target) is { } point) return point;
            if (scrolls < MostScrolls && target.Matches().Any(ScrollTowards)) (scrolls, deadline) = (scrolls + 1, Time.Real + 1);
            else if (Time.Real < deadline) Step(TapFrames);
            else throw Failure($"A finger cannot reach {target}: {Obstacle(target)}");
        }
    }

    bool ScrollTowards(SceneObject item)
    {
        for (var list = item.Parent?.GetInParents<ScrollView>(); list is not null; list = list.Object.Parent?.GetInParents<ScrollView>())
        {
            var frame = list.Object.ScreenRect;
            var view = Rect.Spanning(Vector2.Max(frame.Min, Vector2.Zero), Vector2.Min(frame.Max, Screen.Size));
            var needed = (view.Center - item.Bounds().Center) * new Vector2(list.Horizontal ? 1 : 0, list.Vertical ? 1 : 0);
            var stroke = Vector2.Clamp(needed, -view.Size * 0.6f, view.Size * 0.6f);
            if (view.Grown(-20).Contains(view.Center - needed) || Grip(list, view.Center - stroke / 2, view) is not { } grip) continue;

            Press(grip);
            Move(grip + stroke);

            // Standing still before letting go leaves the list no speed to run on with.
            Step(12);
            Release();
            Step(20);
            return true;
        }
        return false;
    }

    // A place near the wanted one where a drag goes to the list itself, and not to something in it or above it.
    static Vector2? Grip(ScrollView list, Vector2 wanted, Rect view)
    {
        for (int i = 0; i < 60; i++)
        {
            var point = wanted + Angles.Direction(i * 137) * i * 5;
            var dragged = view.Contains(point) ? UIEvents.HitTest(point) : null;
            while (dragged is not null && !dragged.Handles(UIEventType.Drag)) dragged = dragged.Parent;
            if (dragged == list.Object) return point;
        }
        return null;
    }

    static string Obstacle(Target target)
    {
        if (target.Matches() is not [var item, ..]) return "no such object is active";
        var middle = item.Bounds().Center;
        if (!Screen.WithMargins.Contains(middle)) return $"it is off the screen, at {middle:F0}";
        if (!UIEvents.Enabled) return "input is switched off";
        return UIEvents.HitTest(middle) is { } hit ? $"a press on it goes to \"{hit.Path}\"" : "nothing there takes the pointer";
    }
}
