using System.Runtime.InteropServices;

namespace Lumo.Engine;

static class Renderer
{
    static readonly Color Bars = Color.Hex(0x241c3f);
    static readonly List<int> openMasks = [];

    public static void Draw(SKCanvas canvas)
    {
        RasterCache.BeginFrame(canvas.Context as GRContext);
        DrawList.Build();
        DrawList.Entries.RemoveAll(static entry => !DrawList.Shows(entry));
        var entries = CollectionsMarshal.AsSpan(DrawList.Entries);
        entries = entries[FirstUncovered(entries)..];

        foreach (ref var entry in entries) ((Graphic)entry.Component).Prepare(entry.State.Placement);
        foreach (var mask in DrawList.Masks) ((Mask)mask.Component).Prepare(mask.State.Placement);
        RasterCache.PaintNew();

        var saved = canvas.Save();
        DrawBackground(canvas);
        foreach (ref var entry in entries)
        {
            SwitchMasks(canvas, entry.State.Mask);
            DrawGraphic(canvas, (Graphic)entry.Component, entry.State.Placement);
        }

        SwitchMasks(canvas, -1);
        canvas.RestoreToCount(saved);
        RasterCache.EndFrame(Screen.WindowMatrix.M11);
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

    static void DrawBackground(SKCanvas canvas)
    {
        var area = Screen.WithMargins.Transformed(Screen.WindowMatrix);
        var hasBars = area.X >= 1 || area.Y >= 1;
        canvas.ResetMatrix();
        canvas.Clear(hasBars ? Bars : Camera.Main.Background);
        if (!hasBars) return;
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        canvas.Clear(Camera.Main.Background);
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

    static void SwitchMasks(SKCanvas canvas, int wanted)
    {
        while (openMasks is [.., var top] && !IsWithin(wanted, top))
        {
            var mask = DrawList.Masks[top];
            ((Mask)mask.Component).Close(canvas, mask.State.Placement);
            openMasks.RemoveAt(openMasks.Count - 1);
        }

        Open(canvas, wanted);
    }

    static void Open(SKCanvas canvas, int index)
    {
        if (index < 0 || (openMasks is [.., var top] && top == index)) return;
        var mask = DrawList.Masks[index];
        Open(canvas, mask.State.Mask);
        ((Mask)mask.Component).Open(canvas, mask.State.Placement);
        openMasks.Add(index);
    }

    static bool IsWithin(int inner, int outer) => inner == outer || (inner >= 0 && IsWithin(DrawList.Masks[inner].State.Mask, outer));
}
