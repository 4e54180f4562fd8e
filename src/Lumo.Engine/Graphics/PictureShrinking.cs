using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>
/// Decodes a picture a few rows at a time into one that is a whole number of times smaller, each of its pixels the
/// average of a square of the original's. Only one row of the original is held, so a picture that states a huge size
/// costs what its smaller copy does.
/// </summary>
static class PictureShrinking
{
    // A codec that cannot hand out rows one by one (an interlaced PNG) holds the whole picture while it decodes, so
    // shrinking is done one picture at a time.
    static readonly Lock OneAtATime = new();

    /// <param name="box">The most pixels a side of the result may have.</param>
    public static Texture? Decode(SKCodec codec, Vector2 box)
    {
        lock (OneAtATime)
        {
            // A JPEG can itself decode at a fraction of its size, which saves most of the work.
            var size = codec.GetScaledDimensions(MathF.Min(box.X / codec.Info.Width, box.Y / codec.Info.Height));
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            int step = (int)MathF.Ceiling(MathF.Max(size.Width / box.X, size.Height / box.Y));
            if (codec.StartScanlineDecode(info) != SKCodecResult.Success || codec.ScanlineOrder != SKCodecScanlineOrder.TopDown)
                return null;
            return Shrink(codec, info, step);
        }
    }

    static Texture? Shrink(SKCodec codec, SKImageInfo info, int step)
    {
        var texture = new Texture(Math.Max(1, info.Width / step), Math.Max(1, info.Height / step));
        var row = new byte[info.RowBytes];
        var sums = new long[texture.Width * 4];
        using var pin = new PinnedGCHandle<byte[]>(row);
        nint address = Marshal.UnsafeAddrOfPinnedArrayElement(row, 0);
        for (int y = 0; y < texture.Height * step; y++)
        {
            if (codec.GetScanlines(address, 1, info.RowBytes) != 1) return null;
            for (int x = 0; x < texture.Width * step; x++)
            {
                int to = x / step * 4, from = x * 4;
                for (int channel = 0; channel < 4; channel++) sums[to + channel] += row[from + channel];
            }
            if ((y + 1) % step == 0) Average(sums, texture, y / step, step * step);
        }
        return texture;
    }

    // The sums are of colours multiplied by their opacity, so a clear pixel gives no colour to its neighbours.
    static void Average(long[] sums, Texture texture, int y, int count)
    {
        for (int x = 0; x < texture.Width; x++)
        {
            long alpha = sums[x * 4 + 3];
            byte Colour(int channel) => alpha == 0 ? (byte)0 : (byte)Math.Min(255, sums[x * 4 + channel] * 255 / alpha);
            texture[x, y] = new Color32(Colour(0), Colour(1), Colour(2), (byte)(alpha / count));
        }
        Array.Clear(sums);
    }
}
