using System.Runtime.InteropServices;

namespace Lumo.Desktop;

static class NativeHeap
{
    const int MmapThreshold = -3, ArenaMax = -8;

    /// <summary>
    /// Left alone, glibc's allocator keeps the memory of freed pictures, in a separate heap for each thread.
    /// This makes it hand large blocks straight back to the system.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out nint address)) return;
        unsafe
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(MmapThreshold, 256 << 10);
            mallopt(ArenaMax, 2);
        }
    }
}
