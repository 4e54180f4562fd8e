using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The system's window and the canvas that ends up in it.</summary>
public abstract unsafe class Display : IDisposable
{
    const string Title = "Lumo World";
    const int SmallestWidth = 480, SmallestHeight = 270;

    SKSurface? surface;
    SKSizeI surfaceSize;

    private protected Display(SDL_Window* window) => Window = window;

    internal SDL_Window* Window { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Draws through GL where that works, and on the CPU where it does not.</summary>
    /// <param name="allowUnseen">Without a desktop, makes do with a window that nobody sees.</param>
    /// <exception cref="NoDisplayException">No window can be opened at all.</exception>
    public static Display Open(int width, int height, bool allowUnseen = false)
    {
        Footprint.KeepSmall();
        XErrors.Tolerate();
        SDL_SetAppMetadata(Title, null, "lumo-world");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && SDL_getenv("DISPLAY") is null && SDL_getenv("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, allowUnseen ? "offscreen" : "kmsdrm");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException(SDL_GetError());
        return GlDisplay.TryOpen(width, height) ?? (Display)CpuDisplay.Create(width, height);
    }

    /// <summary>A window is opened hidden, so that nobody sees it empty.</summary>
    public void Reveal() => SDL_ShowWindow(Window);

    /// <summary>Draws the stage and puts it on screen.</summary>
    public void ShowFrame()
    {
        var size = PixelSize;
        if (surface is null || size != surfaceSize)
        {
            DropSurface();
            (surface, surfaceSize) = (CreateSurface(size), size);
            Screen.Resize(size.Width, size.Height);
        }
        if (surface is null) return;
        Stage.Draw(surface.Canvas);
        Present();
    }

    /// <summary>The next frame gets a new surface. The system may have freed the old one even if the size is the same again.</summary>
    internal void DropSurface()
    {
        surface?.Dispose();
        surface = null;
    }

    public virtual void Dispose()
    {
        DropSurface();
        SDL_DestroyWindow(Window);
    }

    private protected abstract SKSurface? CreateSurface(SKSizeI size);

    private protected abstract void Present();

    private protected static SDL_Window* CreateWindow(int width, int height, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window != null) SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        return window;
    }
}

public sealed class NoDisplayException(string? reason) : Exception($"No window can be opened: {reason}");
