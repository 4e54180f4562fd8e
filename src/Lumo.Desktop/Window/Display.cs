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

    /// <summary>Draws through GL where that works and is done by a graphics card, and on the CPU otherwise.</summary>
    /// <param name="drawing">Forces GL, where it can be had, or the CPU.</param>
    /// <param name="allowUnseen">Without a desktop, makes do with a window that nobody sees.</param>
    /// <exception cref="NoDisplayException">No window can be opened at all.</exception>
    public static Display Open(int width, int height, DrawingPath drawing = DrawingPath.Measured, bool allowUnseen = false)
    {
        Footprint.KeepSmall();
        XErrors.Tolerate();
        SDL_SetAppMetadata(Title, null, "lumo-world");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && SDL_getenv("DISPLAY") is null && SDL_getenv("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, allowUnseen ? "offscreen" : "kmsdrm");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException(SDL_GetError());
        if (drawing == DrawingPath.Measured && Renderers.HasNoCard())
        {
            Console.Error.WriteLine("lumo: drawing on the CPU: there is no graphics card, and OpenGL in software costs more (--drawing gl uses it)");
            drawing = DrawingPath.Cpu;
        }
        return (drawing == DrawingPath.Cpu ? null : GlDisplay.TryOpen(width, height, evenInSoftware: drawing == DrawingPath.Gl))
            ?? (Display)CpuDisplay.Create(width, height);
    }

    /// <summary>A window is opened hidden, so that nobody sees it empty.</summary>
    public void Reveal() => SDL_ShowWindow(Window);

    /// <summary>Draws what differs from the frame on screen and shows it.</summary>
    /// <returns>False when nothing differed, so that nothing was drawn or shown.</returns>
    public bool ShowFrame()
    {
        var size = PixelSize;
        if (surface is null || size != surfaceSize)
        {
            DropSurface();
            (surface, surfaceSize) = (CreateSurface(size), size);
            Screen.Resize(size.Width, size.Height);
        }
        if (surface is null) return false;
        var changed = Stage.DrawChanges(surface, KeepsPixels);
        if (changed.IsEmpty) return false;
        Present(changed);
        return true;
    }

    /// <summary>The next frame gets a new surface. The system may have freed the old one even if the size is the same again.</summary>
    internal void DropSurface()
    {
        surface?.Dispose();
        surface = null;
        Stage.RedrawAll();
    }

    public virtual void Dispose()
    {
        DropSurface();
        SDL_DestroyWindow(Window);
    }

    private protected abstract SKSurface? CreateSurface(SKSizeI size);

    /// <summary>Whether what was drawn on the surface is still there when the next frame is drawn.</summary>
    private protected abstract bool KeepsPixels { get; }

    /// <param name="changed">The pixels that differ from the frame on screen.</param>
    private protected abstract void Present(SKRegion changed);

    private protected static SDL_Window* CreateWindow(int width, int height, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window != null) SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        return window;
    }
}

public sealed class NoDisplayException(string? reason) : Exception($"No window can be opened: {reason}");
