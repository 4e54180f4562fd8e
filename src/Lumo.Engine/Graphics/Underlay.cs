namespace Lumo.Engine;

/// <summary>
/// Keeps the pixels of the background and of the graphics at the bottom that have not changed for a while, such as a
/// backdrop under moving things. Where a frame differs, they are copied rather than drawn again layer by layer.
/// </summary>
static class Underlay
{
    // A graphic at the bottom that changes now and then would have the pixels drawn again each time.
    const int QuietFrames = 30;

    static readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    static readonly int[] sameBelow = new int[QuietFrames];
    static SKSurface? pixels;

    // Drawing a surface copies all its pixels each time; an image of it shares them.
    static SKImage? shown;
    static int frame, kept;

    /// <summary>Lets the pixels go, as for a surface that forgets its own.</summary>
    public static void Drop()
    {
        shown?.Dispose();
        pixels?.Dispose();
        (pixels, shown, kept) = (null, null, 0);
    }

    /// <summary>Brings the kept pixels up to date for a frame whose lowest graphics are as in the last.</summary>
    /// <param name="same">How many graphics at the bottom are drawn as in the last frame.</param>
    /// <returns>How many graphics the kept pixels hold, drawn in the frame already.</returns>
    public static int Keep(SKSurface target, Span<DrawList.Entry> entries, int same)
    {
        if (!Shortcuts.AreOn) return 0;
        sameBelow[frame++ % QuietFrames] = same;
        if (kept > same) kept = 0;

        // Only what has stayed the same for a while is worth keeping.
        var quiet = frame < QuietFrames ? 0 : sameBelow.Min();
        quiet = WholeGroups(entries, Math.Min(quiet, entries.Length));
        if (quiet > kept) Make(target, entries, quiet);
        return kept;
    }

    /// <summary>Copies the kept pixels into the changed ones.</summary>
    public static void Show(SKCanvas canvas, SKRegion changed)
    {
        if (DirectCopy.TryCopy(canvas, shown!, SKRectI.Create(shown!.Width, shown.Height), default, copy)) return;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRegion(changed);
        canvas.DrawImage(shown, 0, 0, default, copy);
        canvas.RestoreToCount(saved);
    }

    static void Make(SKSurface target, Span<DrawList.Entry> entries, int count)
    {
        var info = target.PeekPixels()?.Info;
        if (info is not { } wanted) return;
        shown?.Dispose();
        if (pixels?.PeekPixels()?.Info != wanted)
        {
            pixels?.Dispose();
            pixels = SKSurface.Create(wanted);
        }

        Renderer.Paint(pixels.Canvas, entries[..count], only: null, into: pixels);
        (shown, kept) = (pixels.Snapshot(), count);
    }

    // A masked group drawn through a layer, or a flattened one, must be drawn whole, on one side of the line.
    static int WholeGroups(Span<DrawList.Entry> entries, int count)
    {
        while (count > 0 && count < entries.Length && (SharesLayer(entries[count - 1].State.Mask, entries[count].State.Mask)
            || (entries[count].State.Group >= 0 && entries[count - 1].State.Group == entries[count].State.Group))) count--;
        return count;
    }

    static bool SharesLayer(int below, int above)
    {
        for (var mask = above; mask >= 0; mask = DrawList.Masks[mask].State.Mask)
        {
            if (!((Mask)DrawList.Masks[mask].Component).IsLayered(DrawList.Masks[mask].State.Placement)) continue;
            for (var outer = below; outer >= 0; outer = DrawList.Masks[outer].State.Mask)
            {
                if (outer == mask) return true;
            }
        }

        return false;
    }
}
