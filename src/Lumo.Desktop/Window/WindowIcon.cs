/*
 * Draws the app's icon sprite into a bitmap and gives it to SDL as the window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

static class WindowIcon
{
    const int Side = 128;

    public static unsafe void Set(Display display)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Sprite.Named("art/app-icon").DrawFitted(canvas, SKRect.Create(Side, Side));

        // The surface borrows the bitmap's pixels, so it must go first; BGRA bytes are ARGB8888 on
        // little-endian machines.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(display.Window, icon);
        SDL_DestroySurface(icon);
    }
}
