/*
 * Turns an event name and up to two parameters into one line of the debug log.
 */
namespace Lumo.Game;

/// <summary>Writes an ad adapter's events to the debug log.</summary>
[Kept]
public sealed class Logger : Component
{
    public void Event(string eventName) => Log.Info(Title(eventName));

    public void Event(string eventName, string paramName, string paramValue) => Log.Info($"{Title(eventName)}: {paramName}={paramValue}");

    public void Event(string eventName, string paramName1, string paramValue1, string paramName2, string paramValue2) =>
        Log.Info($"{Title(eventName)}: {paramName1}={paramValue1}, {paramName2}={paramValue2}");

    /// <summary>
    /// Event("show", "unit", "b1") writes "Logger.show: unit=b1".
    /// </summary>
    static string Title(string eventName) => $"{nameof(Logger)}.{eventName}";
}
