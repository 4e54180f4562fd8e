namespace Lumo.Platform;

/// <summary>Makes the disk misbehave, so that the roads taken after a failed read or write can be tried.</summary>
public static class FileFaults
{
    internal const int NoSpace = 28;

    static int countdown;
    static string pathPart = "";

    /// <summary>While set, every write fails as it does on a full disk, and the device reports no free room.</summary>
    public static bool DiskFull { get; set; }

    /// <summary>While set, every write is refused as it is in a folder that may not be written, such as a read-only disk's.</summary>
    public static bool ReadOnly { get; set; }

    /// <summary>
    /// While set, the file or folder of this name is another user's, which the app may not read: a file of that name
    /// cannot be opened, though the folder that holds it still lets it be replaced, and below a folder of that name
    /// nothing can be read or written.
    /// </summary>
    public static string? Unreadable { get; set; }

    /// <summary>While set, the room that the device reports for the data folder.</summary>
    public static long? Room { get; set; }

    /// <summary>True until the operation named by <see cref="FailOperation"/> has come.</summary>
    public static bool IsPending => countdown > 0;

    /// <summary>
    /// Fails the n-th operation from now (1 is the next, 0 none) among those whose path holds <paramref name="onPath"/>.
    /// Writing a file is three operations: open, write, replace.
    /// </summary>
    public static void FailOperation(int n, string onPath = "") => (countdown, pathPart) = (n, onPath);

    internal static void CheckWrite(string path)
    {
        CheckPermission(path);
        Check(path);
    }

    /// <summary>Only <see cref="ReadOnly"/> and <see cref="Unreadable"/>; not an operation that <see cref="FailOperation"/> counts.</summary>
    internal static void CheckPermission(string path, bool reading = false)
    {
        if (ReadOnly && !reading ||
            Unreadable is { } name && path.Contains($"{Path.DirectorySeparatorChar}{name}{Path.DirectorySeparatorChar}"))
            Refuse(path);
    }

    static void Refuse(string path) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

    internal static void CheckRead(string path)
    {
        if (Unreadable is { } name && Path.GetFileName(Path.TrimEndingDirectorySeparator(path)) == name) Refuse(path);
        CheckPermission(path, reading: true);
        Check(path);
    }

    internal static void Check(string path, bool needsRoom = false)
    {
        if (countdown > 0 && path.Contains(pathPart) && Interlocked.Decrement(ref countdown) == 0)
            throw new IOException($"Input/output error : '{path}'");
        if (needsRoom && DiskFull)
            throw new IOException($"No space left on device : '{path}'", NoSpace);
    }
}
