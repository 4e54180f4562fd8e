using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumo.Game.Scratching;

/// <summary>Where a cover has been rubbed away: a byte for each cell, rows from the top.</summary>
public sealed class EraseMask(int width, int height)
{
    static readonly SKPaint cutOut = new() { BlendMode = SKBlendMode.DstOut };

    readonly byte[] cells = new byte[width * height];

    public Vector2 Size => new(width, height);

    /// <summary>From 0 to 1 in steps of 1/255, so the last few specks need not be found.</summary>
    public float ErasedShare => MathF.Round(255 * (1 - (float)cells.AsSpan().Count((byte)0) / cells.Length)) / 255;

    int Width => width;
    int Height => height;

    /// <summary>The shape of a picture, as a brush for <see cref="Stamp"/>.</summary>
    public static EraseMask Of(Sprite shape, Vector2 size)
    {
        var brush = new EraseMask((int)size.X, (int)size.Y);
        var pixels = shape.ToTexture(brush.Width, brush.Height).Pixels;
        for (var i = 0; i < pixels.Length; i++) brush.cells[i] = pixels[i].A;
        return brush;
    }

    /// <param name="middle">In cells from the lower left corner; it may lie outside.</param>
    public void Stamp(EraseMask brush, Vector2 middle)
    {
        var (left, top) = ((int)MathF.Round(middle.X - brush.Width / 2f), (int)MathF.Round(height - middle.Y - brush.Height / 2f));
        var (from, to) = (Math.Max(0, left), Math.Min(width, left + brush.Width));
        for (var y = Math.Max(0, top); y < Math.Min(height, top + brush.Height) && from < to; y++)
        {
            var row = cells.AsSpan(y * width + from, to - from);
            var shape = brush.cells.AsSpan((y - top) * brush.Width + from - left, row.Length);
            var x = 0;
            for (; x + Vector<byte>.Count <= row.Length; x += Vector<byte>.Count)
                Vector.Max(new Vector<byte>(row[x..]), new Vector<byte>(shape[x..])).CopyTo(row[x..]);
            for (; x < row.Length; x++) row[x] = Math.Max(row[x], shape[x]);
        }
    }

    /// <summary>Takes what is erased out of whatever the canvas holds in that area.</summary>
    /// <remarks>Unfiltered: the brush's soft edge already hides the cells, and filtering tripled the cost of a stroke.</remarks>
    public void CutFrom(SKCanvas canvas, SKRect area)
    {
        using var pin = new PinnedGCHandle<byte[]>(cells);
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var image = SKImage.FromPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(cells, 0), width);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Nearest), cutOut);
    }
}
