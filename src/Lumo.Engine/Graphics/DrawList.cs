using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>The active graphics and pressable colliders, flattened back to front, for drawing and for hit tests.</summary>
static class DrawList
{
    /// <summary>What an object inherits from those above it.</summary>
    internal struct State
    {
        public Matrix3x2 World;
        public Rect Rect;
        public float Alpha;
        public int Order, Mask;

        /// <summary>The <see cref="Groups"/> that draws the graphic into its picture, or -1.</summary>
        public int Group;
        public bool IsOverlay, TakesPointer, HasHandler;

        public readonly Matrix3x2 View => IsOverlay ? Matrix3x2.Identity : cameraMatrix;
        public readonly Matrix3x2 ToScreen => World * View;
        public readonly Placement Placement => new(Rect, ToScreen * Screen.WindowMatrix, View * Screen.WindowMatrix, Alpha);
    }

    /// <summary>For a mask, the state's own <see cref="State.Mask"/> is the mask around it, or -1.</summary>
    internal record struct Entry(Component Component, State State, int Sequence)
    {
        /// <summary>Where a graphic is drawn, set once the frame's list is ready to draw.</summary>
        public Placement At;
    }

    // How far a shadow or an outline may reach beyond a rectangle.
    internal const float Overhang = 40;

    public static readonly List<Entry> Entries = [], Masks = [];

    /// <summary>The flattened groups of the frame; see <see cref="Flattened"/>.</summary>
    public static readonly List<Flattened> Groups = [];

    // Each entry's place back to front in one number, and the entries as they were found, for sorting them.
    static ulong[] keys = [];
    static Entry[] found = [];

    static Matrix3x2 cameraMatrix;

    public static void Build()
    {
        Entries.Clear();
        Masks.Clear();
        Groups.Clear();
        cameraMatrix = Camera.Main.ScreenMatrix;
        var top = new State { World = Matrix3x2.Identity, Alpha = 1, Mask = -1, Group = -1, TakesPointer = true };
        foreach (var root in Scene.RootList) Add(root, top);
        SortBackToFront();
        foreach (ref var entry in CollectionsMarshal.AsSpan(Entries))
        {
            if (entry.State.Group >= 0 && Groups[entry.State.Group].HasMask) entry = entry with { State = entry.State with { Group = -1 } };
        }
    }

    /// <summary>
    /// Puts overlays last and each part in its sorting order, keeping the order found within each. An entry is large, and
    /// sorted by comparing pairs it took a fifth of the frame's preparation; its place in one number sorts in a fraction.
    /// </summary>
    static void SortBackToFront()
    {
        var entries = CollectionsMarshal.AsSpan(Entries);
        if (keys.Length < entries.Length) (keys, found) = (new ulong[entries.Length * 2], new Entry[entries.Length * 2]);
        var isInOrder = true;
        for (var i = 0; i < entries.Length; i++)
        {
            // Overlay, then the order made unsigned, then the place found, which is the entry's sequence.
            ref readonly var entry = ref entries[i];
            keys[i] = ((entry.State.IsOverlay ? 1UL : 0) << 63) | ((ulong)((uint)entry.State.Order ^ 0x8000_0000u) << 31) | (uint)entry.Sequence;
            isInOrder &= i == 0 || keys[i] > keys[i - 1];
        }

        if (isInOrder) return;
        Array.Sort(keys, 0, entries.Length);
        entries.CopyTo(found);
        for (var i = 0; i < entries.Length; i++) entries[i] = found[(int)(keys[i] & int.MaxValue)];
        Array.Clear(found, 0, entries.Length);
    }

    public static bool Shows(in Entry entry)
    {
        if (entry.Component is not Graphic graphic || graphic.Alpha * entry.State.Alpha < 0.004f) return false;
        var toScreen = entry.State.ToScreen;
        if (MathF.Abs(toScreen.GetDeterminant()) < 1e-7f) return false;
        if (!graphic.StaysInRect) return true;

        var area = entry.State.Rect.Transformed(toScreen).Grown(Overhang);
        for (var i = entry.State.Mask; i >= 0; i = Masks[i].State.Mask)
        {
            if (!area.Overlaps(Masks[i].State.Rect.Transformed(Masks[i].State.ToScreen))) return false;
        }

        return area.Overlaps(Screen.WithMargins);
    }

    public static List<Graphic> Visible()
    {
        Build();
        return [.. Entries.Where(entry => Shows(entry)).Select(entry => (Graphic)entry.Component)];
    }

    public static SceneObject? HitTest(Vector2 point)
    {
        if (!Screen.WithMargins.Contains(point)) return null;
        Build();
        var entries = CollectionsMarshal.AsSpan(Entries);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (IsHit(entries[i], point)) return entries[i].Component.Object;
        }

        return null;
    }

    static bool IsHit(in Entry entry, Vector2 point)
    {
        var state = entry.State;
        if (!state.TakesPointer) return false;
        if (entry.Component is Graphic graphic && !(graphic.CatchesPointer ?? state.HasHandler)) return false;
        if (ToLocal(state, point) is not { } local) return false;
        if (!(entry.Component is Collider collider ? collider.ContainsLocal(local) : state.Rect.Contains(local))) return false;

        for (var i = state.Mask; i >= 0; i = Masks[i].State.Mask)
        {
            if (ToLocal(Masks[i].State, point) is not { } inMask || !Masks[i].State.Rect.Contains(inMask)) return false;
        }

        return true;
    }

    // A turn that a child undoes leaves rounding behind, which would have the child filtered as if it were turned.
    static Matrix3x2 Upright(Matrix3x2 m)
    {
        var least = 1e-5f * (MathF.Abs(m.M11) + MathF.Abs(m.M22));
        if (m.M12 != 0 && MathF.Abs(m.M12) < least && MathF.Abs(m.M21) < least) (m.M12, m.M21) = (0, 0);
        return m;
    }

    static Vector2? ToLocal(in State state, Vector2 point) =>
        Matrix3x2.Invert(state.ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : null;

    static int Begin(Flattened group, int order)
    {
        (group.Order, group.HasMask) = (order, false);
        Groups.Add(group);
        return Groups.Count - 1;
    }

    static void Add(SceneObject item, in State parent)
    {
        if (!item.IsActive) return;
        var state = parent;
        state.World = Upright(item.LocalMatrix(parent.Rect) * parent.World);
        state.Rect = item.RectWithin(parent.Rect);
        state.Order = item.SortingOrder ?? parent.Order;
        if (state.Group >= 0 && state.Order != Groups[state.Group].Order) state.Group = -1;
        var inGroup = state.Group >= 0;

        Mask? mask = null;
        var hasOwnHandler = false;
        foreach (var component in item.ComponentList)
        {
            if (!component.IsRunning) continue;
            hasOwnHandler |= component is IUIHandler;
            if (component is Canvas canvas) state.IsOverlay = canvas.IsOverlay;
            else if (component is Mask found) mask = found;
            else if (component is Flattened flat && !inGroup && !RasterCache.IsOnGpu && Shortcuts.AreOn) state.Group = Begin(flat, state.Order);
            else if (component is CanvasGroup group) (state.Alpha, state.TakesPointer) = group.Narrow(state.Alpha, state.TakesPointer);
        }

        state.HasHandler |= hasOwnHandler;
        foreach (var component in item.ComponentList)
        {
            if (component.IsRunning && (component is Graphic || (component is Collider && hasOwnHandler)))
            {
                Entries.Add(new Entry(component, state, Entries.Count));
            }
        }

        if (mask is not null)
        {
            if (inGroup) Groups[state.Group].HasMask = true;
            Masks.Add(new Entry(mask, state, 0));
            state.Mask = Masks.Count - 1;
        }

        foreach (var child in item.ChildList) Add(child, state);
    }
}
