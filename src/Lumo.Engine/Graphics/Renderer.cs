using System.Runtime.InteropServices;

namespace Lumo.Engine;

static class Renderer
{
    static readonly Color Bars = Color.Hex(0x241c3f);
    static readonly List<int> openMasks = [];
    static readonly List<DrawList.Entry> prepared = [];
    static readonly SKRegion onStage = new();

    // What the frame being drawn changed, how many of its graphics the kept underlay holds, and the pixels drawn into.
    static SKRegion? drawing;
    static SKSurface? drawingInto;
    static int drawnBelow;
    static readonly Action<SKCanvas, DrawList.Entry> drawOne = static (canvas, entry) => DrawGraphic(canvas, (Graphic)entry.Component, entry.At);
    static readonly Action<SKCanvas> paintChanges = static canvas =>
        Paint(canvas, CollectionsMarshal.AsSpan(prepared), drawing, drawnBelow, drawingInto);

    public static void Draw(SKCanvas canvas)
    {
        var entries = Prepare(canvas);
        var size = canvas.DeviceClipBounds.Size;
        DrawGroups(entries, new SKImageInfo(size.Width, size.Height), everywhere: true);
        Paint(canvas, entries, only: null);

        // Drawn for a frame that the changes found next were not taken from.
        foreach (var group in DrawList.Groups) group.IsStale = true;
        RasterCache.EndFrame(Screen.WindowMatrix.M11);
    }

    /// <inheritdoc cref="Stage.DrawLastWhole"/>
    public static void DrawLastWhole(SKCanvas canvas) => Paint(canvas, CollectionsMarshal.AsSpan(prepared), only: null);

    /// <inheritdoc cref="Stage.DrawChanges"/>
    public static SKRegion DrawChanges(SKSurface surface, bool keepsPixels)
    {
        var canvas = surface.Canvas;
        var entries = Prepare(canvas);
        var size = canvas.DeviceClipBounds.Size;
        var changed = Changes.Find(entries, size);
        DrawGroups(entries, surface.PeekPixels()?.Info ?? new SKImageInfo(size.Width, size.Height), everywhere: false);
        if (!keepsPixels) Underlay.Drop();
        if (!changed.IsEmpty && !keepsPixels)
        {
            changed.SetRect(SKRectI.Create(size));
            Paint(canvas, entries, only: null);
        }
        else if (!changed.IsEmpty)
        {
            (drawing, drawnBelow, drawingInto) = (changed, Underlay.Keep(surface, entries, Changes.SameBelow), surface);
            if (!Bands.TryPaint(surface, changed, paintChanges)) paintChanges(canvas);
            (drawing, drawingInto) = (null, null);
        }

        RasterCache.EndFrame(Screen.WindowMatrix.M11);
        return changed;
    }

    // Every graphic shown asks for its pictures, also where it is not drawn again, so that they stay in the cache.
    static Span<DrawList.Entry> Prepare(SKCanvas canvas)
    {
        RasterCache.BeginFrame(canvas.Context as GRContext);
        DrawList.Build();
        DrawList.Entries.RemoveAll(static entry => !DrawList.Shows(entry));
        var entries = CollectionsMarshal.AsSpan(DrawList.Entries);
        entries = entries[FirstUncovered(entries)..];

        Steady.Place(entries);
        if (Steady.IsLagging) Due.Now();
        foreach (ref var entry in entries) ((Graphic)entry.Component).Prepare(entry.At);
        foreach (var mask in DrawList.Masks) ((Mask)mask.Component).Prepare(mask.State.Placement);
        RasterCache.PaintNew();

        prepared.Clear();
        prepared.AddRange(entries);
        return CollectionsMarshal.AsSpan(prepared);
    }

    // Each group's picture is drawn before the frame is, which may be drawn in bands at once.
    static void DrawGroups(Span<DrawList.Entry> entries, SKImageInfo window, bool everywhere)
    {
        if (DrawList.Groups.Count == 0) return;
        foreach (var group in DrawList.Groups) (group.First, group.Reach) = (-1, SKRectI.Empty);
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].State.Group < 0) continue;
            var group = DrawList.Groups[entries[i].State.Group];
            if (group.First < 0) group.First = i;
            group.Reach.Union(everywhere ? SKRectI.Create(window.Size) : Changes.ReachOf(i));
        }

        for (var g = 0; g < DrawList.Groups.Count; g++)
        {
            if (DrawList.Groups[g].First >= 0) DrawList.Groups[g].Draw(window, entries, g, drawOne);
        }
    }

    /// <param name="only">The window pixels to draw, or null for all; graphics wholly outside them are skipped.</param>
    /// <param name="from">The first graphic to draw: those below it and the background are in the kept underlay, shown first.</param>
    /// <param name="into">The surface whose canvas it is, if known, so that copies may go straight into its pixels.</param>
    internal static void Paint(SKCanvas canvas, Span<DrawList.Entry> entries, SKRegion? only, int from = 0, SKSurface? into = null)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        if (only is not null) canvas.ClipRegion(only);
        var clip = ClipToStage(canvas, only, clearsBars: from == 0);
        if (from == 0) canvas.Clear(Camera.Main.Background);
        DirectCopy.Open(canvas, into, clip);
        try
        {
            Occluders.Find(entries, only is null ? null : DirectCopy.Opened, from);
            if (from > 0 && clip is not null)
            {
                DirectCopy.Clip(Occluders.Below(from - 1));
                Underlay.Show(canvas, clip);
            }

            PaintFrom(canvas, entries, only, from);
        }
        finally
        {
            DirectCopy.Close();
            canvas.RestoreToCount(saved);
        }
    }

    static void PaintFrom(SKCanvas canvas, Span<DrawList.Entry> entries, SKRegion? only, int from)
    {
        var drawingOn = canvas;
        for (var i = from; i < entries.Length; i++)
        {
            ref var entry = ref entries[i];
            if (entry.State.Group >= 0 && DrawList.Groups[entry.State.Group] is { IsShown: true } group)
            {
                if (i != group.First || (only is not null && !only.Intersects(group.Reach))) continue;
                drawingOn = SwitchMasks(drawingOn, entry.State.Mask);
                DirectCopy.Clip(Occluders.Below(i));
                group.Show(drawingOn);
                continue;
            }

            if (only is not null && !only.Intersects(Changes.ReachOf(i))) continue;
            drawingOn = SwitchMasks(drawingOn, entry.State.Mask);
            DirectCopy.Clip(Occluders.Below(i));
            DrawGraphic(drawingOn, (Graphic)entry.Component, entry.At);
        }

        SwitchMasks(drawingOn, -1);
    }

    // Whatever lies under an opaque full-screen picture costs fill rate and shows nothing.
    static int FirstUncovered(Span<DrawList.Entry> entries)
    {
        for (var i = entries.Length - 1; i > 0; i--)
        {
            var state = entries[i].State;
            if (state.Mask < 0 && entries[i].Component is Image image && image.CoversScreen(state.Rect, state.ToScreen, state.Alpha)) return i;
        }

        return 0;
    }

    // A window of another shape than the stage's has bars beside it or above and below it, which nothing drawn covers,
    // however high in the frame the drawing starts.
    static SKRegion? ClipToStage(SKCanvas canvas, SKRegion? only, bool clearsBars)
    {
        var area = Screen.InWindow;
        if (area.X < 1 && area.Y < 1) return only;
        if (clearsBars) canvas.Clear(Bars);
        var stage = SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        canvas.ClipRect(stage);
        onStage.SetRect(stage);
        if (only is not null) onStage.Op(only, SKRegionOperation.Intersect);
        return onStage;
    }

    static void DrawGraphic(SKCanvas canvas, Graphic graphic, in Placement at)
    {
        var depth = canvas.SaveCount;
        try
        {
            canvas.Place(at.Local);
            graphic.Draw(canvas, at);
        }
        catch (Exception error)
        {
            Log.Fault(error);
            canvas.RestoreToCount(depth);
            graphic.Enabled = false;
        }
    }

    // A mask may give a canvas of its own for what it clips, and takes it back as it closes.
    static SKCanvas SwitchMasks(SKCanvas canvas, int wanted)
    {
        while (openMasks is [.., var top] && !IsWithin(wanted, top))
        {
            var mask = DrawList.Masks[top];
            canvas = ((Mask)mask.Component).Close(canvas, mask.State.Placement);
            openMasks.RemoveAt(openMasks.Count - 1);
        }

        return Open(canvas, wanted);
    }

    static SKCanvas Open(SKCanvas canvas, int index)
    {
        if (index < 0 || (openMasks is [.., var top] && top == index)) return canvas;
        var mask = DrawList.Masks[index];
        canvas = Open(canvas, mask.State.Mask);
        canvas = ((Mask)mask.Component).Open(canvas, mask.State.Placement);
        openMasks.Add(index);
        return canvas;
    }

    static bool IsWithin(int inner, int outer) => inner == outer || (inner >= 0 && IsWithin(DrawList.Masks[inner].State.Mask, outer));
}
