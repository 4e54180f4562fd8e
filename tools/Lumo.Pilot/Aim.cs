namespace Lumo.Piloting;

/// <summary>Where on the screen a finger reaches an object, by the engine's own hit test.</summary>
static class Aim
{
    // The middle first, then a grid from the inside out, for objects that are hollow or partly covered.
    static readonly float[] Fractions = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.07f, 0.93f];
    static readonly Vector2[] Spots =
        [.. Fractions.SelectMany(x => Fractions.Select(y => new Vector2(x, y))).OrderBy(spot => Vector2.Distance(spot, Anchor.Center))];

    static readonly UIEventType[] Touches =
        [UIEventType.PointerClick, UIEventType.PointerDown, UIEventType.PointerUp, UIEventType.PointerEnter, UIEventType.Drag];

    public static bool TakesTouches(this SceneObject item) => item.Get<Collider>() is { IsRunning: true } || Touches.Any(item.Handles);

    /// <summary>The screen rectangle of the object's collider, or else its own, or else that of what it holds.</summary>
    public static Rect Bounds(this SceneObject item)
    {
        if (OwnBounds(item) is { } own) return own;
        var parts = item.Tree().Select(OwnBounds).OfType<Rect>().ToList();
        return parts.Count > 0 ? parts.Aggregate((all, part) => all.Union(part)) : item.ScreenRect;
    }

    /// <summary>A point at which a press goes to the object, or null if it is covered, off the screen or deaf.</summary>
    public static Vector2? Reach(this SceneObject item, int tries = int.MaxValue)
    {
        var bounds = item.Bounds();
        if (!UIEvents.Enabled || !bounds.Overlaps(Screen.WithMargins)) return null;
        if (Screen.WithMargins.Contains(bounds.Center) && IsReachedAt(item, bounds.Center)) return bounds.Center;

        var seen = Rect.Spanning(Vector2.Max(bounds.Min, Vector2.Zero), Vector2.Min(bounds.Max, Screen.Size));
        foreach (var spot in Spots.Take(tries))
        {
            var point = seen.Min + seen.Size * spot;
            if (IsReachedAt(item, point)) return point;
        }
        return null;
    }

    /// <summary>Everything that answers a finger right now, and a point that reaches it.</summary>
    public static IEnumerable<(SceneObject Item, Vector2 Point)> Touchables() =>
        from item in Scene.Objects()
        where item.TakesTouches()
        let point = item.Reach(tries: 5)
        where point is not null
        select (item, point.Value);

    static bool IsReachedAt(SceneObject item, Vector2 point)
    {
        var hit = UIEvents.HitTest(point);

        // Code that polls the finger asks the colliders by itself.
        if (hit is null) return item.GetAllInChildren<Collider>().Any(collider => collider.Contains(item.ScreenToWorld(point)));

        // A label stands for the button that it lies on, but a panel does not stand for a button inside it.
        if (Receiver(hit) is not { } receiver) return hit.IsWithin(item);
        return receiver == Receiver(item) || (receiver.IsWithin(item) && !item.TakesTouches());
    }

    static SceneObject? Receiver(SceneObject? item) => item is null || item.TakesTouches() ? item : Receiver(item.Parent);

    static Rect? OwnBounds(SceneObject item)
    {
        if (item.Get<Collider>()?.Bounds is not { } world) return item.Size is { X: > 0, Y: > 0 } ? item.ScreenRect : null;
        return item.IsOnOverlay ? world : Rect.Spanning(Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
    }
}
