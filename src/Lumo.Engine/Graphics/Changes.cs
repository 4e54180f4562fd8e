using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>
/// Finds the window pixels whose drawing differs from the last frame put on screen. Each graphic and mask drawn is
/// remembered by what decides its pixels: placement, colour, mask, look and place in the order. Where any of that differs,
/// or a graphic comes or goes, the pixels it covered and covers now are drawn again, with everything else that is there.
/// </summary>
static class Changes
{
    struct Drawn(Graphic graphic, Placement at, Color color, Mask? mask, Flattened? group, Look look, SKRectI reach, bool isSmooth, Range? parts)
    {
        public readonly Graphic Graphic = graphic;

        /// <summary>The group whose picture it is drawn into, which is put on screen at whole pixels; or null.</summary>
        public readonly Flattened? Group = group;

        /// <summary>Where it told that it was painted, in the list of the frame's parts; null where it cannot tell.</summary>
        public readonly Range? Parts = parts;
        public readonly bool IsSmooth = isSmooth;

        // A band's edge across a turned drawing moves a pixel of its edge now and then, however it is drawn; one copied
        // upright at whole pixels, from a picture turned beforehand, is the same however it is cut.
        public readonly bool IsTurned = Brush.IsTurned(at) && look.Placed.IsEmpty && group is null;
        public readonly Look Look = look;
        public readonly SKRectI Reach = reach;
        readonly Placement at = at;
        readonly Color color = color;
        public readonly Mask? Mask = mask;

        /// <summary>Its place among the graphics drawn in both frames, or -1.</summary>
        public int Rank;

        /// <summary>It went past others in the order.</summary>
        public bool Overtook;

        /// <summary>
        /// What is drawn again with it where it is drawn again whole: its reach, and that of each layer it is drawn through,
        /// whose pixels start where the layer's clip does, so that they are filtered alike only if the layer is whole too.
        /// </summary>
        public SKRectI Whole;

        /// <summary>Whether it draws the same pixels as it did, wherever it is in the order.</summary>
        public readonly bool IsAsIn(in Drawn before) => !Look.IsChanging && Look == before.Look && IsShownAsIn(before);

        /// <summary>
        /// Whether all but its look is as it was, so that a painted layer or particles differ only where they were painted;
        /// such a drawing tells also where it grew or shrank.
        /// </summary>
        public readonly bool IsShownAsIn(in Drawn before) => Graphic == before.Graphic && (Reach == before.Reach || Graphic.TellsPainted)
            && IsPlacedAsIn(before) && color == before.color && Mask == before.Mask && Group == before.Group;

        readonly bool IsPlacedAsIn(in Drawn before) => Look.Placed.IsEmpty ? at == before.at : at.Alpha == before.at.Alpha;
    }

    record struct Clip(Mask Mask, Placement At, float CornerRadius, SKImage? Shape, Mask? Outer, SKRectI Reach, bool IsSmooth, bool IsLayered);

    readonly record struct Frame(Color Background, Rect Area, Matrix3x2 ToWindow, SKSizeI Size);

    // Smoothed edges and filtering reach a pixel beyond the shape.
    const int Fringe = 2;

    static readonly SKRegion changed = new();
    static readonly HashSet<Mask> changedClips = [];
    static readonly Dictionary<Component, int> lastIndex = [], nowIndex = [];
    static readonly List<int> ranks = [], tails = [], links = [];
    static List<Drawn> last = [], now = [];
    static List<Clip> lastClips = [], nowClips = [];
    static readonly List<SKRectI> nowParts = [];
    static readonly List<Rect> parts = [];
    static Frame lastFrame;
    static bool isForgotten = true;

    /// <summary>How many graphics at the bottom of the frame just looked at are drawn exactly as in the last one.</summary>
    public static int SameBelow { get; private set; }

    /// <summary>Where each graphic of the frame just looked at may draw, in window pixels.</summary>
    public static SKRectI ReachOf(int entry) => now[entry].Reach;

    /// <summary>The next frame is taken to differ everywhere: the surface has lost its pixels.</summary>
    public static void Forget() => isForgotten = true;

    /// <summary>Looks at the graphics about to be drawn, prepared, and gives the pixels that differ. Empty: none.</summary>
    public static SKRegion Find(ReadOnlySpan<DrawList.Entry> entries, SKSizeI size)
    {
        var whole = SKRectI.Create(size);
        (last, now, lastClips, nowClips) = (now, last, nowClips, lastClips);
        now.Clear();
        nowClips.Clear();
        nowParts.Clear();
        lastIndex.Clear();
        for (var i = 0; i < last.Count; i++) lastIndex[last[i].Graphic] = i;

        nowIndex.Clear();
        foreach (ref readonly var entry in entries)
        {
            var graphic = (Graphic)entry.Component;
            var at = entry.At;
            var mask = entry.State.Mask < 0 ? null : (Mask)DrawList.Masks[entry.State.Mask].Component;
            var group = entry.State.Group < 0 ? null : DrawList.Groups[entry.State.Group];
            nowIndex[graphic] = now.Count;
            now.Add(new(graphic, at, graphic.Color, mask, group, graphic.Appearance(at), Pixels(graphic.Reach(at), whole),
                group is null && graphic.SmoothsEdges(at), PartsOf(graphic, at, whole)));
        }

        foreach (var found in DrawList.Masks)
        {
            var mask = (Mask)found.Component;
            var outer = found.State.Mask < 0 ? null : (Mask)DrawList.Masks[found.State.Mask].Component;
            var at = found.State.Placement;
            nowClips.Add(new(mask, at, mask.CornerRadius, mask.ShapeImage, outer, Pixels(at.Covering(at.Rect), whole), mask.SmoothsEdges(at), mask.IsLayered(at)));
        }

        foreach (ref var item in CollectionsMarshal.AsSpan(now)) item.Whole = item.IsSmooth ? WithLayers(item.Reach, item.Mask) : item.Reach;

        var frame = new Frame(Camera.Main.Background, Screen.WithMargins, Screen.WindowMatrix, size);
        changed.SetEmpty();
        SameBelow = 0;
        if (isForgotten || frame != lastFrame)
        {
            (isForgotten, lastFrame) = (false, frame);
            foreach (var group in DrawList.Groups) group.IsStale = true;
            changed.SetRect(whole);
            return changed;
        }

        RankCommon();
        var drawn = CollectionsMarshal.AsSpan(now);
        foreach (ref var item in drawn)
        {
            if (!lastIndex.TryGetValue(item.Graphic, out var j)) Add(item.Reach);
            else if (item.Overtook || !item.IsAsIn(last[j]))
            {
                if (item.Parts is null || item.Overtook || !item.IsShownAsIn(last[j])) Add(item.Reach, last[j].Reach);
                else AddPainted(item);
                last[j].Group?.IsStale = true;
            }
            else continue;
            item.Group?.IsStale = true;
        }

        foreach (var gone in last)
        {
            if (nowIndex.ContainsKey(gone.Graphic)) continue;
            Add(gone.Reach);
            gone.Group?.IsStale = true;
        }

        FindClipChanges();
        SameBelow = CountSameBelow();
        TakeInSmoothEdges();
        return changed;
    }

    /// <summary>
    /// Marks the fewest graphics that went past others. Only the order among those drawn in both frames counts, as one
    /// that comes or goes is drawn again anyway; and where two swapped places, only where both are does anything differ.
    /// </summary>
    static void RankCommon()
    {
        var before = CollectionsMarshal.AsSpan(last);
        var rank = 0;
        foreach (ref var item in before) item.Rank = nowIndex.ContainsKey(item.Graphic) ? rank++ : -1;

        ranks.Clear();
        var isInOrder = true;
        var drawn = CollectionsMarshal.AsSpan(now);
        foreach (ref var item in drawn)
        {
            item.Rank = lastIndex.TryGetValue(item.Graphic, out var j) ? last[j].Rank : -1;
            if (item.Rank < 0) continue;
            isInOrder &= ranks.Count == 0 || ranks[^1] < item.Rank;
            ranks.Add(item.Rank);
        }

        if (isInOrder) return;
        var stays = KeptInOrder();
        var k = 0;
        foreach (ref var item in drawn)
        {
            if (item.Rank >= 0) item.Overtook = !stays.Contains(k++);
        }
    }

    // The longest run of ranks that rises: the graphics in it kept their order among themselves.
    static HashSet<int> KeptInOrder()
    {
        tails.Clear();
        links.Clear();
        for (var i = 0; i < ranks.Count; i++)
        {
            int low = 0, high = tails.Count;
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (ranks[tails[middle]] < ranks[i]) low = middle + 1;
                else high = middle;
            }

            links.Add(low > 0 ? tails[low - 1] : -1);
            if (low == tails.Count) tails.Add(i);
            else tails[low] = i;
        }

        var stays = new HashSet<int>();
        for (var i = tails.Count > 0 ? tails[^1] : -1; i >= 0; i = links[i]) stays.Add(i);
        return stays;
    }

    static void FindClipChanges()
    {
        changedClips.Clear();
        foreach (var clip in nowClips)
        {
            var before = IndexOf(lastClips, clip.Mask);
            if (before < 0) Add(clip.Reach);
            else if (lastClips[before] != clip) Add(clip.Reach, lastClips[before].Reach);
            else continue;
            changedClips.Add(clip.Mask);
        }

        foreach (var clip in lastClips)
        {
            if (IndexOf(nowClips, clip.Mask) < 0) Add(clip.Reach);
        }
    }

    // What a clip that came or changed holds is drawn anew, however it is itself.
    static bool IsInChangedClip(Mask? mask)
    {
        for (; mask is not null; mask = nowClips[IndexOf(nowClips, mask)].Outer)
        {
            if (changedClips.Contains(mask)) return true;
        }

        return false;
    }

    static int CountSameBelow()
    {
        var count = 0;
        for (var shared = Math.Min(now.Count, last.Count); count < shared; count++)
        {
            var (item, before) = (now[count], last[count]);
            if (item.Overtook || !item.IsAsIn(before) || IsInChangedClip(item.Mask)) break;
        }

        return count;
    }

    // A drawing or a clip with smoothed edges that is drawn again at all is drawn again whole; that may take in others.
    static void TakeInSmoothEdges()
    {
        for (var grew = !changed.IsEmpty; grew;)
        {
            grew = false;
            foreach (var item in now) grew |= item.IsSmooth && changed.Intersects(item.Reach) && TakeIn(item.Whole);
            foreach (var clip in nowClips) grew |= clip.IsSmooth && TakeIn(clip.Reach);
        }
    }

    static SKRectI WithLayers(SKRectI reach, Mask? mask)
    {
        while (mask is not null)
        {
            var clip = nowClips[IndexOf(nowClips, mask)];
            if (clip.IsLayered) reach.Union(clip.Reach);
            mask = clip.Outer;
        }

        return reach;
    }

    static bool TakeIn(SKRectI reach)
    {
        if (!changed.Intersects(reach) || changed.Contains(reach)) return false;
        Add(reach);
        return true;
    }

    /// <summary>
    /// The first row at or below a row where the frame's changed pixels may be split into bands drawn apart: no drawing
    /// with smoothed edges, which is only ever drawn whole, nor a turned one, that is drawn again lies across it.
    /// </summary>
    public static int CutAtOrBelow(int row)
    {
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var item in now) moved |= (item.IsSmooth || item.IsTurned) && changed.Intersects(item.Reach) && Splits(item.Whole, ref row);
            foreach (var clip in nowClips) moved |= clip.IsSmooth && Splits(clip.Reach, ref row);
        }

        return row;
    }

    static bool Splits(SKRectI reach, ref int row)
    {
        if (reach.Top >= row || reach.Bottom <= row || !changed.Intersects(reach)) return false;
        row = reach.Bottom;
        return true;
    }

    static int IndexOf(List<Clip> clips, Mask mask)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Mask == mask) return i;
        }

        return -1;
    }

    // Adding pixels already held costs as much as adding new ones, and many changes lie within others.
    static void Add(SKRectI area)
    {
        if (!area.IsEmpty && !changed.Contains(area)) changed.Op(area, SKRegionOperation.Union);
    }

    static void AddPainted(in Drawn item)
    {
        foreach (var part in CollectionsMarshal.AsSpan(nowParts)[item.Parts!.Value]) Add(part);
    }

    static Range? PartsOf(Graphic graphic, in Placement at, SKRectI whole)
    {
        parts.Clear();
        if (!graphic.TellsPainted || !graphic.AddPainted(at, parts) || !Shortcuts.AreOn) return null;
        var first = nowParts.Count;
        foreach (var part in parts) nowParts.Add(Pixels(part, whole));
        return first..nowParts.Count;
    }

    // A thing that moved a little is drawn again in one box round where it was and is, which costs no more pixels than
    // the two apart and makes the changed pixels fewer pieces, each of which every drawing in them pays for.
    static void Add(SKRectI area, SKRectI before)
    {
        var both = area;
        both.Union(before);
        if (Size(both) <= Size(area) + Size(before)) Add(both);
        else
        {
            Add(area);
            Add(before);
        }
    }

    static long Size(SKRectI area) => (long)area.Width * area.Height;

    static SKRectI Pixels(Rect? reach, SKRectI whole)
    {
        if (reach is not { } area) return whole;
        if (area.Width <= 0 && area.Height <= 0) return SKRectI.Empty;
        if (!float.IsFinite(area.X + area.Y + area.Width + area.Height)) return whole;
        var pixels = new SKRectI((int)MathF.Max(MathF.Floor(area.Left) - Fringe, whole.Left), (int)MathF.Max(MathF.Floor(area.Bottom) - Fringe, whole.Top),
            (int)MathF.Min(MathF.Ceiling(area.Right) + Fringe, whole.Right), (int)MathF.Min(MathF.Ceiling(area.Top) + Fringe, whole.Bottom));
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }
}
