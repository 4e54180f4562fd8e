using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

public sealed unsafe class GlDisplay : Display
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // Textures that were not drawn lately are let go, and beyond this many windowfuls even sooner.
    const int IdleMilliseconds = 1000, BudgetInWindows = 10;

    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    bool waitsForGpu;

    GlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : base(window)
    {
        this.context = context;
        this.gpu = gpu;
        SDL_GL_SetSwapInterval(1);
    }

    /// <param name="evenInSoftware">Also where GL is drawn by a software renderer, which costs more than drawing on the CPU.</param>
    internal static GlDisplay? TryOpen(int width, int height, bool evenInSoftware)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var window = CreateWindow(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        var renderer = context == null ? null : Renderer();
        if (renderer is not null && Renderers.IsSoftware(renderer) && !evenInSoftware)
        {
            Console.Error.WriteLine($"lumo: drawing on the CPU: OpenGL here is the software renderer {renderer}, which costs more (--drawing gl uses it)");
        }
        else if (context != null && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } gpu)
        {
            Console.Error.WriteLine($"lumo: drawing through OpenGL on {renderer}");
            return new GlDisplay(window, context, gpu);
        }
        else
        {
            Console.Error.WriteLine($"lumo: drawing without OpenGL ({SDL_GetError()})");
        }

        if (context != null) SDL_GL_DestroyContext(context);
        if (window != null) SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>For timing frames: they are shown without waiting for the screen, and only return once wholly drawn.</summary>
    public void RunUnpaced()
    {
        SDL_GL_SetSwapInterval(0);
        waitsForGpu = true;
    }

    public override void Dispose()
    {
        DropSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    private protected override SKSurface? CreateSurface(SKSizeI size)
    {
        gpu.SetResourceCacheLimit(4L * size.Width * size.Height * BudgetInWindows);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    // The back buffer is undefined after a swap, so a frame that differs is drawn whole.
    private protected override bool KeepsPixels => false;

    private protected override void Present(SKRegion changed)
    {
        gpu.Flush(submit: true, synchronous: waitsForGpu);
        SDL_GL_SwapWindow(Window);
        gpu.PurgeUnusedResources(IdleMilliseconds);
    }

    static string? Renderer()
    {
        const uint RendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
    }

    // GLX hands out an address for any name at all, and Skia crashes when it calls an EGL function found that way.
    static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
