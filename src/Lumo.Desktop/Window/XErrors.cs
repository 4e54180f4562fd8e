using System.Runtime.InteropServices;

namespace Lumo.Desktop;

static unsafe class XErrors
{
    /// <summary>
    /// By default X11's library ends the process at any error, and one comes whenever the window manager drops a frame
    /// window that SDL is just asking about, as in switching to full screen. The failed call is harmless.
    /// </summary>
    public static void Tolerate()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;
}
