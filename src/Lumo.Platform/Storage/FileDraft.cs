namespace Lumo.Platform;

/// <summary>The next content of a file. Until <see cref="Commit"/> the file itself is untouched.</summary>
sealed class FileDraft : IDisposable
{
    static int lastNumber;

    readonly string path;
    readonly string temporary;
    readonly FileStream stream;

    static string Folder => Path.Combine(Device.DataFolder, ".drafts");

    public FileDraft(string path)
    {
        FileFaults.CheckWrite(path);
        this.path = Path.GetFullPath(path);

        // A rename is atomic only within one disk, so a file outside the data folder is drafted beside itself.
        bool isData = Device.DataFolder.Length > 0 && Files.IsInside(Device.DataFolder, path);
        temporary = isData ? Path.Combine(Folder, $"{Interlocked.Increment(ref lastNumber)}.tmp") : this.path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(temporary)!);

        // Only a file of the draft's own is written: a leftover, or a link to another file, is taken away unopened.
        File.Delete(temporary);
        stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    /// <summary>Removes what a run that was cut off left behind.</summary>
    public static void DiscardLeftovers()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        FileFaults.Check(path, needsRoom: true);
        stream.Write(bytes);
    }

    /// <summary>Waits for the disk, which a download does on its own thread before the main thread commits.</summary>
    public void Finish()
    {
        stream.Flush(flushToDisk: !Device.Options.Simulated);
        stream.Dispose();
    }

    public void Commit()
    {
        FileFaults.Check(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Move(temporary, path, overwrite: true);

        // The new name is kept only once the folder that holds it is on the disk too.
        if (!Device.Options.Simulated) FolderSync.Flush(Path.GetDirectoryName(path)!);
    }

    public void Dispose()
    {
        stream.Dispose();
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn($"A temporary file stays behind: {error.Message}");
        }
    }
}
