namespace Lumo.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The debug log. A fault is an error that is our own: a callback that threw, an asset that a screen lacks.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;
    public static event Action<string>? Faulted;

    /// <summary>Whether <see cref="Info"/> lines are written; warnings and errors always are.</summary>
    public static bool Verbose { get; set; } = true;

    public static void Info(object? message)
    {
        if (Verbose) Written?.Invoke(LogLevel.Info, $"{message}");
    }

    public static void Warn(object? message) => Written?.Invoke(LogLevel.Warning, $"{message}");

    public static void Error(object? message) => Written?.Invoke(LogLevel.Error, $"{message}");

    public static void Fault(object message)
    {
        Error(message);
        Faulted?.Invoke($"{message}");
    }

    /// <summary>Calls each listener in turn; one that throws ends only itself.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try { listener(); }
            catch (Exception error) { Fault(error); }
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try { listener(argument); }
            catch (Exception error) { Fault(error); }
        }
    }
}
