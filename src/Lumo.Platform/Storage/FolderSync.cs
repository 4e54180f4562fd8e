using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>Puts a folder's list of names on the disk, so that a file renamed into it outlasts a power cut.</summary>
static class FolderSync
{
    const int ReadOnly = 0, Unsupported = 22;

    /// <summary>A file that is already in place is not taken back for a folder that cannot be synced: that is logged.</summary>
    public static void Flush(string folder)
    {
        // Windows writes a rename through with the file; elsewhere the folder is opened and synced as a file of its own.
        if (OperatingSystem.IsWindows()) return;

        int handle = open(folder, ReadOnly);
        if (handle < 0)
        {
            Log.Warn($"The folder '{folder}' cannot be opened to be synced: error {Marshal.GetLastPInvokeError()}");
            return;
        }
        // Some file systems keep their folders in step by themselves and refuse the call.
        if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not Unsupported)
            Log.Warn($"The folder '{folder}' cannot be synced: error {error}");
        close(handle);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
