using System.Text;

namespace Lumo.Platform;

/// <summary>
/// All file access of the app. A write makes the folder, fills a temporary file, flushes it and puts it in place in one
/// step, so a file is always whole. Failures are thrown; <see cref="IsFailure"/> is the filter that catches them.
/// </summary>
public static class Files
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    // ENOSPC and EDQUOT, then the two codes of Windows.
    public static bool IsDiskFull(Exception error) =>
        error is IOException { HResult: FileFaults.NoSpace or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) };

    public static bool Exists(string? path) => File.Exists(path);

    public static bool FolderExists(string? path) => Directory.Exists(path);

    /// <summary>Whether the path, once its ".." steps are taken, lies below the folder.</summary>
    public static bool IsInside(string folder, string path) => !path.Contains('\0') &&
        Path.GetFullPath(path).StartsWith(
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>
    /// Whether a name that came from outside is safe as one step of a path. File systems count a name's bytes, and a
    /// step may take up to 255 of them; the limit leaves room for an extension or a draft's suffix.
    /// </summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= MostNameBytes } && Encoding.UTF8.GetByteCount(name) <= MostNameBytes &&
        name.Trim('.', ' ').Length > 0 && !name.Any(c => c is '/' or '\\' or ':' or < ' ');

    const int MostNameBytes = 200;

    public static byte[] ReadBytes(string path)
    {
        FileFaults.CheckRead(path);
        return File.ReadAllBytes(path);
    }

    public static string ReadText(string path)
    {
        FileFaults.CheckRead(path);
        return File.ReadAllText(path);
    }

    public static Stream OpenRead(string path)
    {
        FileFaults.CheckRead(path);
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
    }

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var draft = new FileDraft(path);
        draft.Write(bytes);
        draft.Finish();
        draft.Commit();
    }

    /// <summary>UTF-8 with no byte-order mark.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void CreateFolder(string path)
    {
        FileFaults.CheckWrite(path);
        Directory.CreateDirectory(path);
    }

    /// <summary>A file that is not there counts as deleted.</summary>
    public static void Delete(string path)
    {
        // Nothing is asked of the disk for a file that is not there, so even a read-only one lets that pass.
        bool isThere = File.Exists(path);
        if (isThere) FileFaults.CheckPermission(path);
        FileFaults.Check(path);
        if (isThere)
            File.Delete(path);
    }

    /// <summary>Takes all the folder holds with it. A folder that is not there counts as deleted.</summary>
    public static void DeleteFolder(string path)
    {
        bool isThere = Directory.Exists(path);
        if (isThere) FileFaults.CheckPermission(path);
        FileFaults.Check(path);
        if (isThere)
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Paths that begin with <paramref name="folder"/>, in ordinal order.</summary>
    public static string[] List(string folder, bool recursive = false)
    {
        FileFaults.CheckRead(folder);
        var depth = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        return [.. Directory.GetFiles(folder, "*", depth).Order(StringComparer.Ordinal)];
    }

    public static string[] ListFolders(string folder)
    {
        FileFaults.CheckRead(folder);
        return [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal)];
    }

    /// <summary>For logs, where a cut last line does no harm. A full log becomes "path.old", replacing the one before.</summary>
    internal static void AppendLine(string path, string line, long sizeLimit)
    {
        FileFaults.Check(path, needsRoom: true);
        RemoveLink(path);
        var log = new FileInfo(path);
        if (log is { Exists: true } && log.Length >= sizeLimit)
            File.Move(path, path + ".old", overwrite: true);

        // A full disk may have cut the last line short; the new one starts on a line of its own.
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        bool isCut = file.Length > 0 && file.Seek(-1, SeekOrigin.End) >= 0 && file.ReadByte() != '\n';
        file.Seek(0, SeekOrigin.End);
        file.Write(Encoding.UTF8.GetBytes((isCut ? "\n" : "") + line + "\n"));
    }

    /// <summary>A link in the place of one of the app's own files is taken away, so that what it points to is never written.</summary>
    internal static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
    }
}
