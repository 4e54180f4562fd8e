using System.Text.Json;

namespace Lumo.Game;

/// <summary>
/// What becomes of a save or a load that failed. A full or locked disk and a damaged file happen on real machines: the app
/// goes on with what it has, and one line in the log names the file and the reason. Anything else is a bug of ours, and
/// goes to the fault log rather than hiding behind a default.
/// </summary>
public static class FileTrouble
{
    public static bool IsExpected(Exception error) =>
        Files.IsFailure(error) || error is InvalidDataException or JsonException or FormatException;

    /// <param name="doing">"save" or "read".</param>
    public static void Report(string doing, string path, Exception error)
    {
        if (IsExpected(error)) Log.Warn($"Could not {doing} {path}: {error.Message}");
        else Log.Fault(error);
    }
}
