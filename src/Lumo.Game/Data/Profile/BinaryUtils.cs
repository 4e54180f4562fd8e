using System.Diagnostics.CodeAnalysis;

namespace Lumo.Game;

/// <summary>
/// Keeps one record, or one array of records, in an MS-NRBF file. Nothing throws, and a failed save keeps the old file.
/// A failure of the disk or of a file's contents is logged; any other is a fault (<see cref="FileTrouble"/>).
/// </summary>
public static class BinaryUtils
{
    // Records that are there but could not be read, such as another user's file: unlike a damaged one, what it holds comes
    // back once it is mended, so the run never puts a new record in its place.
    static readonly List<string> unreadable = [];

    /// <summary>Raised on the thread that read, when a record joins <see cref="Unreadable"/>.</summary>
    public static event Action? FoundUnreadable;

    /// <summary>The records left as they are because they could not be read, in the order they were found.</summary>
    public static IReadOnlyList<string> Unreadable
    {
        get
        {
            lock (unreadable) return [.. unreadable];
        }
    }

    public static bool Save<T>(string path, T record) where T : IStoredRecord =>
        TryWrite(path, () => record.Pack(), "Error. Failed to save ");

    public static bool SaveList<T>(string path, T[] records) where T : IStoredRecord
    {
        NrbfArray Pack() => new(StoredRecords.NameOf(typeof(T)), [.. records.Select(record => record.Pack())]);
        if (!TryWrite(path, Pack, "Error. Failed to save list to ")) return false;

        LogToGUI.Log($"Saved file to {path}");
        return true;
    }

    /// <summary>Accepts a <typeparamref name="T"/> or a class derived from it.</summary>
    public static bool Load<T>(string path, [NotNullWhen(true)] out T? record) where T : class, IStoredRecord =>
        TryRead(path, StoredRecords.Unpack<T>, out record, LoadFailure<T>(path));

    public static bool LoadList<T>(string path, [NotNullWhen(true)] out T[]? records) where T : class, IStoredRecord =>
        TryRead(path, UnpackArray<T>, out records,
            $"BinaryUtils::LoadList::Error. Failed to read list from {path}. ({StoredRecords.NameOf(typeof(T))}. ");

    /// <summary>Reads a list file as one record of the class "array of T", which only shows in the failure line.</summary>
    public static bool LoadArray<T>(string path, [NotNullWhen(true)] out T[]? records) where T : class, IStoredRecord =>
        TryRead(path, UnpackArray<T>, out records, $"{LoadFailure<T>(path)}[]");

    static string LoadFailure<T>(string path) =>
        $"BinaryUtils. Error. Failed to load {path}. Class {StoredRecords.NameOf(typeof(T))}";

    static T[] UnpackArray<T>(object root) where T : IStoredRecord =>
        root is NrbfArray array && StoredRecords.Create(array.ClassName) is T
            ? Array.ConvertAll(array.Items, StoredRecords.Unpack<T>)
            : throw new InvalidDataException("The file holds no array of this class.");

    static bool TryWrite(string path, Func<object> pack, string failure)
    {
        if (IsUnreadable(path))
        {
            LogToGUI.Log($"{failure}{path}. It could not be read, so it is left as it is.");
            return false;
        }
        try
        {
            Files.WriteBytes(path, NrbfWriter.Write(pack()));
            return true;
        }
        catch (Exception error)
        {
            LogToGUI.Log($"{failure}{path}. {error.Message}");
            FileTrouble.Report("save", path, error);
            return false;
        }
    }

    static bool TryRead<T>(string path, Func<object, T> unpack, [NotNullWhen(true)] out T? result, string failure) where T : class
    {
        result = null;
        string problem = "There is no such file.";
        try
        {
            // Files are missing on every early start, and the first exception of a run is slow.
            if (Files.Exists(path))
                result = unpack(NrbfReader.Read(new MemoryStream(Files.ReadBytes(path)), StoredRecords.SampleOf));
        }
        catch (Exception error)
        {
            problem = error.Message;
            FileTrouble.Report("read", path, error);
            if (Files.IsFailure(error) && error is not (FileNotFoundException or DirectoryNotFoundException) && !IsUnreadable(path))
            {
                lock (unreadable) unreadable.Add(Path.GetFullPath(path));
                FoundUnreadable?.Invoke();
            }
        }

        if (result is null) LogToGUI.Log(failure + problem);
        return result is not null;
    }

    static bool IsUnreadable(string path)
    {
        lock (unreadable) return unreadable.Contains(Path.GetFullPath(path));
    }
}
