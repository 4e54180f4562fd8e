using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>A picture whose pixels can be read and written. Rows run from the top. Changes show after <see cref="Apply"/>.</summary>
public sealed class Texture(int width, int height)
{
    // A damaged header must not make us allocate gigabytes.
    const int LargestSide = 8192;

    public string Name { get; set; } = "";
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Color32[] Pixels { get; } = new Color32[width * height];
    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    internal int Version { get; private set; }
    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Reads a PNG or JPG; a damaged one is logged and gives null.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (DecodeQuietly(file) is { } texture) return texture;
        Log.Error("A picture could not be decoded.");
        return null;
    }

    /// <summary>The size that a PNG or JPG states, without decoding it; null where it is no picture.</summary>
    internal static Vector2? ReadSize(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } size }
            ? new Vector2(size.Width, size.Height)
            : null;
    }

    /// <summary>
    /// As <see cref="Decode"/>, but for a picture from elsewhere, which may state any size: one larger than the window is
    /// made smaller to fit it, and one that would cost too much to decode at all is refused.
    /// </summary>
    public static Texture? DecodeToShow(ReadOnlySpan<byte> file)
    {
        if (DecodeQuietly(file, Shown) is { } texture) return texture;
        Log.Error("A picture could not be decoded.");
        return null;
    }

    /// <summary>As <see cref="Decode"/>, but safe on any thread: it logs nothing.</summary>
    /// <param name="box">The most pixels a side may have once decoded; larger pictures are made smaller.</param>
    internal static Texture? DecodeQuietly(ReadOnlySpan<byte> file, Vector2? box = null)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } size }) return null;
        if (box is { } most && (size.Width > most.X || size.Height > most.Y)) return PictureShrinking.Decode(codec, most);
        var texture = new Texture(size.Width, size.Height);
        return texture.Pinned(pixels => codec.GetPixels(texture.Info, pixels)) == SKCodecResult.Success ? texture : null;
    }

    /// <summary>What a picture shown on the screen may need at most: the window, or the screen's points in a small one.</summary>
    internal static Vector2 Shown => Vector2.Max(Screen.WindowSize, new Vector2(Screen.Width, Screen.MaxHeight));

    public void Apply() => Version++;

    public Texture Copy()
    {
        var copy = new Texture(Width, Height) { Name = Name };
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    /// <summary>Draws into the pixels (y runs down) and applies them.</summary>
    public void Paint(Action<SKCanvas> paint) => Pinned(pixels =>
    {
        using var surface = SKSurface.Create(Info, pixels);
        paint(surface.Canvas);
        return ++Version;
    });

    public byte[] EncodePng() => Encode(pixmap => pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3)));

    public byte[] EncodeJpg(int quality = 85) => Encode(pixmap => pixmap.Encode(SKEncodedImageFormat.Jpeg, quality));

    internal SKImage Snapshot() => SKImage.FromPixelCopy(Info, Bytes);

    byte[] Encode(Func<SKPixmap, SKData?> encode) => Pinned(pixels =>
    {
        using var pixmap = new SKPixmap(Info, pixels);
        using var data = encode(pixmap) ?? throw new IOException("The picture could not be encoded.");
        return data.ToArray();
    });

    T Pinned<T>(Func<nint, T> use)
    {
        using var pin = new PinnedGCHandle<Color32[]>(Pixels);
        return use(Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
    }
}
