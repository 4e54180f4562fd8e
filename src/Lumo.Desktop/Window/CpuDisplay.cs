using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Draws straight into the window's own pixels.</summary>
sealed unsafe class CpuDisplay(SDL_Window* window) : Display(window)
{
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
        var colors = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            _ => SKColorType.Bgra8888,
        };
        return SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, colors, SKAlphaType.Opaque), pixels->pixels, pixels->pitch);
    }

    private protected override void Present() => SDL_UpdateWindowSurface(Window);
}
