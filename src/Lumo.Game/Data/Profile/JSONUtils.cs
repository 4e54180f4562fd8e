using System.Diagnostics.CodeAnalysis;

namespace Lumo.Game;

/// <summary>The shape of a seed list: {"data": [...]}.</summary>
public sealed class JSONList<T>
{
    public T[]? data;
}

public static class JSONUtils
{
    /// <summary>Appends the records of a seed list. On any failure the list becomes null; see <see cref="FileTrouble"/>.</summary>
    public static bool LoadList<T>(string path, [NotNullWhen(true)] ref List<T>? list)
    {
        try
        {
            var records = Json.Read<JSONList<T>>(Files.ReadText(path)).data
                ?? throw new InvalidDataException("There is no data array.");
            if (records.Any(record => record is null)) throw new InvalidDataException("A record is null.");

            (list ??= []).AddRange(records);
            return true;
        }
        catch (Exception error)
        {
            LogToGUI.Log($"Error. Failed to read json file {path}. {error.Message}");
            FileTrouble.Report("read", path, error);
            list = null;
            return false;
        }
    }
}
