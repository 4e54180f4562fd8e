namespace Lumo.Engine;

/// <summary>
/// Draws the graphics beneath its object that are drawn in its order into one picture the size of the window, which is put
/// on screen at whole pixels. The picture is drawn again only in a frame in which one of them changed; in the others, what
/// changes over or under them copies their pixels rather than drawing each of them again. That suits a thing of many parts
/// that moves as one now and then, such as a wheel that turns a pixel at a time: drawn by itself, a smoothed part is drawn
/// again whole wherever any of it is, and parts that touch take each other in, so that most of the wheel would be drawn
/// again in every frame.
/// </summary>
/// <remarks>
/// A graphic beneath it that is sorted into another order is drawn by itself, as ever. One that a mask of its own clips
/// cannot be drawn apart from the others that way, so a mask beneath the object has them all drawn as ever. On the GPU,
/// where drawing costs the processor little, they are drawn as ever too.
/// </remarks>
public sealed class Flattened : Component
{
    static readonly SKPaint copied = new() { IsAntialias = false };

    SKSurface? pixels;

    // The picture of the pixels, which shares them until they are drawn again.
    SKImage? shown;

    // What the picture holds, so that it is cleared there before it is drawn again.
    SKRectI held;

    /// <summary>The order its graphics are drawn in, in the frame being drawn.</summary>
    internal int Order;

    /// <summary>A mask beneath it clips some of its graphics: they are all drawn as ever.</summary>
    internal bool HasMask;

    /// <summary>One of its graphics changed since the picture was drawn, or the picture may not show them as they are.</summary>
    internal bool IsStale = true;

    /// <summary>Where its first graphic is in the frame's list, and the window pixels that its graphics may draw.</summary>
    internal int First;
    internal SKRectI Reach;

    /// <summary>Whether its graphics are drawn from the picture in this frame.</summary>
    internal bool IsShown => shown is not null;

    /// <summary>Draws its graphics into the picture again, if one of them changed.</summary>
    /// <param name="drawOne">Draws a graphic of the list where it is placed.</param>
    internal void Draw(SKImageInfo window, Span<DrawList.Entry> entries, int group, Action<SKCanvas, DrawList.Entry> drawOne)
    {
        if (!IsStale && shown is not null && pixels!.Canvas.DeviceClipBounds.Size == window.Size) return;
        shown?.Dispose();
        shown = null;
        if (pixels?.Canvas.DeviceClipBounds.Size != window.Size)
        {
            pixels?.Dispose();
            pixels = SKSurface.Create(window.WithAlphaType(SKAlphaType.Premul));
            held = SKRectI.Create(window.Size);
        }

        if (pixels is null) return;
        var canvas = pixels.Canvas;
        canvas.Save();
        canvas.ClipRect(held);
        canvas.Clear();
        canvas.Restore();
        DirectCopy.Open(canvas, pixels, clip: null, smoothsBars: true);
        try
        {
            for (var i = First; i < entries.Length && entries[i].State.Group == group; i++) drawOne(canvas, entries[i]);
        }
        finally
        {
            DirectCopy.Close();
        }

        canvas.ResetMatrix();
        (shown, held, IsStale) = (pixels.Snapshot(), Reach, false);
    }

    /// <summary>Puts the picture on a canvas, whose matrix it leaves at window pixels.</summary>
    internal void Show(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        if (DirectCopy.TryCopy(canvas, shown!, SKRectI.Create(shown!.Width, shown.Height), default, copied, Reach)) return;
        canvas.Save();
        canvas.ClipRect(Reach);
        canvas.DrawImage(shown, 0, 0, default, copied);
        canvas.Restore();
    }

    protected override void OnDeactivate() => Drop();

    protected override void OnRemove() => Drop();

    void Drop()
    {
        shown?.Dispose();
        pixels?.Dispose();
        (shown, pixels, IsStale) = (null, null, true);
    }
}
