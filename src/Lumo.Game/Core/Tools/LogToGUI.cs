namespace Lumo.Game;

/// <summary>Takes trace lines for an on-screen log, which a release build does not have.</summary>
public static class LogToGUI
{
    public static void Log(object? value, object? context = null) { }

    [Kept]
    public static void LogWarning(object? value, object? context = null) { }

    [Kept]
    public static void LogError(object? value, object? context = null) { }
}
