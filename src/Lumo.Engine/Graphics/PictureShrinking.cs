using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>
/// Decodes a picture into one that is a whole number of times smaller, each of its pixels the average of a square of
/// the original's. A JPEG is decoded at a fraction of its size to begin with; a PNG can only be decoded whole, so one
/// of more pixels than a budget is refused.
/// </summary>
static class PictureShrinking
{
    // 4096 × 4096: 64 MB while it is decoded, which is freed at once. Larger pictures from a site are no thumbnails.
    const long MostPixels = 1 << 24;

    // Decoded one at a time, so that a screen full of large pictures holds one whole at most.
    static readonly Lock OneAtATime = new();

    /// <param name="box">The most pixels a side of the result may have.</param>
    public static unsafe Texture? Decode(SKCodec codec, Vector2 box)
    {
        lock (OneAtATime)
        {
            var size = codec.GetScaledDimensions(MathF.Min(box.X / codec.Info.Width, box.Y / codec.Info.Height));
            if ((long)size.Width * size.Height > MostPixels) return null;
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            byte* whole = (byte*)NativeMemory.Alloc((nuint)info.BytesSize64);
            try
            {
                if (codec.GetPixels(info, (nint)whole) != SKCodecResult.Success) return null;
                int step = (int)MathF.Ceiling(MathF.Max(size.Width / box.X, size.Height / box.Y));
                return Shrink(new ReadOnlySpan<byte>(whole, (int)info.BytesSize64), info, step);
            }
            finally
            {
                NativeMemory.Free(whole);
            }
        }
    }

    static Texture Shrink(ReadOnlySpan<byte> pixels, SKImageInfo info, int step)
    {
        var texture = new Texture(Math.Max(1, info.Width / step), Math.Max(1, info.Height / step));
        var sums = new long[texture.Width * 4];
        for (int y = 0; y < texture.Height * step; y++)
        {
            var row = pixels.Slice(y * info.RowBytes, info.RowBytes);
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
