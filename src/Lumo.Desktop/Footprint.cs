using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>Both heaps would rather keep freed memory than return it. A child visits many scenes, so we insist.</summary>
static unsafe class Footprint
{
    const int MmapThreshold = -3, ArenaMax = -8;
    const long GrowthWorthCollecting = 8 << 20;

    static long afterLastCollection;

    public static void KeepSmall()
    {
        // glibc would keep the memory of freed pictures, in a separate heap for each thread.
        if (FromLibc("mallopt") is not 0 and var address)
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(MmapThreshold, 256 << 10);
            mallopt(ArenaMax, 2);
        }

        SceneLoader.Loaded += _ => Reclaim();
    }

    // The loading cover hides the pause.
    static void Reclaim()
    {
        if (afterLastCollection == 0) afterLastCollection = Environment.WorkingSet;
        if (Environment.WorkingSet - afterLastCollection < GrowthWorthCollecting) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        afterLastCollection = Environment.WorkingSet;
        Task.Run(static () =>
        {
            GC.WaitForPendingFinalizers();
            if (FromLibc("malloc_trim") is not 0 and var trim) ((delegate* unmanaged<nuint, int>)trim)(0);
        });
    }

    static nint FromLibc(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, function, out nint address)
            ? address
            : 0;
}
