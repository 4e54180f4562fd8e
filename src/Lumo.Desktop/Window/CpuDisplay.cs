/*
 * Lets Skia draw directly into the memory of SDL's window surface, so showing a frame only means
 * telling SDL which rectangles changed. Display calls CreateSurface when it has no surface or the
 * size differs, then Present after each drawing that changed something.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Draws straight into the window's own pixels.</summary>
sealed unsafe class CpuDisplay(SDL_Window* window) : Display(window)
{
    readonly List<SDL_Rect> rects = [];

    public static CpuDisplay Create(int width, int height)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(width, height, 0);
        return window != null ? new CpuDisplay(window) : throw new NoDisplayException(SDL_GetError());
    }

    private protected override SKSurface? CreateSurface(SKSizeI size)
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels == null) return null;
        // SDL names the channels from the highest bit down and Skia in byte order, so on
        // little-endian machines XBGR is Rgba.
        var colors = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            _ => SKColorType.Bgra8888,
        };
        return SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, colors, SKAlphaType.Opaque), pixels->pixels, pixels->pitch);
    }

    /// <summary>
    /// SDL's surface keeps its content between frames, so only changes need drawing.
    /// </summary>
    private protected override bool KeepsPixels => true;

    private protected override void Present(SKRegion changed)
    {
        rects.Clear();
        using var each = changed.CreateRectIterator();
        while (each.Next(out var rect)) rects.Add(new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height });
        // The list must not grow while SDL reads through this pointer.
        fixed (SDL_Rect* first = CollectionsMarshal.AsSpan(rects)) SDL_UpdateWindowSurfaceRects(Window, first, rects.Count);
    }
}
