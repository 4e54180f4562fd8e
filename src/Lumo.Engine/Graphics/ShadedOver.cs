using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Lumo.Engine;

/// <summary>
/// Fades and tints premultiplied pixels and lays them over others with the sums of the drawing library's 16-bit pipeline,
/// which it keeps to for a picture that is filtered, tinted or in the other order of colours: a fade divides by 256 for
/// 255, a tint by 255 itself, and what lies under keeps the share that the shown alpha leaves, divided by 256 for 255.
/// </summary>
static class ShadedOver
{
    static readonly Vector256<byte> redForBlue = Vector256.Create((byte)2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15, 2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15);

    /// <summary>Eight pixels in the other order of colours, as the library reads them for the window.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<int> Swapped(Vector256<int> pixels) => Avx2.Shuffle(pixels.AsByte(), redForBlue).AsInt32();

    /// <summary>Four shown pixels at 16 bits a channel, shaded and laid over four that are there.</summary>
    /// <param name="tints">The shade's tint, premultiplied in the window's order, at 16 bits a channel for each pixel.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> Pixels(Vector256<ushort> shown, Vector256<ushort> there, Vector256<ushort> fade, Vector256<ushort> tints, Shade shade)
    {
        if (shade.TintsFirst && shade.IsTinted) shown = Times(shown, tints);
        if (shade.Alpha != 255) shown = Vector256.ShiftRightLogical(shown * fade + Vector256.Create((ushort)255), 8);
        if (!shade.TintsFirst && shade.IsTinted) shown = Times(shown, tints);
        var covered = Avx2.ShuffleHigh(Avx2.ShuffleLow(shown, 0xFF), 0xFF);
        return shown + Vector256.ShiftRightLogical(there * (Vector256.Create((ushort)255) - covered) + Vector256.Create((ushort)255), 8);
    }

    /// <summary>A row of pixels, shaded, over another; a picture in the other order of colours has its red and blue swapped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Row(Span<uint> onto, ReadOnlySpan<uint> row, Shade shade, uint tint, bool swapsRedAndBlue)
    {
        var i = 0;
        if (Avx2.IsSupported)
        {
            var fade = Vector256.Create((ushort)shade.Alpha);
            var tints = Avx2.UnpackLow(Vector256.Create(tint).AsByte(), default).AsUInt16();
            for (; i + 8 <= row.Length; i += 8)
            {
                var shown = Vector256.Create(row.Slice(i, 8)).AsInt32();
                if (shown == Vector256<int>.Zero) continue;
                if (swapsRedAndBlue) shown = Swapped(shown);
                var there = Vector256.Create(onto.Slice(i, 8)).AsByte();
                var low = Pixels(Avx2.UnpackLow(shown.AsByte(), default).AsUInt16(), Avx2.UnpackLow(there, default).AsUInt16(), fade, tints, shade);
                var high = Pixels(Avx2.UnpackHigh(shown.AsByte(), default).AsUInt16(), Avx2.UnpackHigh(there, default).AsUInt16(), fade, tints, shade);
                Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsUInt32().CopyTo(onto.Slice(i, 8));
            }
        }

        for (; i < row.Length; i++) onto[i] = Pixel(row[i], onto[i], shade, tint, swapsRedAndBlue);
    }

    static uint Pixel(uint shown, uint there, Shade shade, uint tint, bool swapsRedAndBlue)
    {
        if (swapsRedAndBlue) shown = (shown & 0xFF00FF00) | ((shown >> 16) & 0xFF) | ((shown & 0xFF) << 16);
        Span<uint> channels = stackalloc uint[4];
        for (var k = 0; k < 4; k++)
        {
            var channel = (shown >> (8 * k)) & 0xFF;
            if (shade.TintsFirst && shade.IsTinted) channel = Times(channel, (tint >> (8 * k)) & 0xFF);
            if (shade.Alpha != 255) channel = (channel * shade.Alpha + 255) >> 8;
            if (!shade.TintsFirst && shade.IsTinted) channel = Times(channel, (tint >> (8 * k)) & 0xFF);
            channels[k] = channel;
        }

        var result = 0u;
        for (var k = 0; k < 4; k++) result |= (channels[k] + ((((there >> (8 * k)) & 0xFF) * (255 - channels[3]) + 255) >> 8)) << (8 * k);
        return result;
    }

    // The product of two channels over 255, rounded.
    static uint Times(uint a, uint b) => (a * b + 127) / 255;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Times(Vector256<ushort> a, Vector256<ushort> b)
    {
        var product = a * b + Vector256.Create((ushort)128);
        return Vector256.ShiftRightLogical(product + Vector256.ShiftRightLogical(product, 8), 8);
    }
}
