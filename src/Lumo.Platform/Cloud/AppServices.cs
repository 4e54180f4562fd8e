namespace Lumo.Platform;

public enum DependencyStatus { Available, Unavailable }

/// <summary>Analytics and crash reports. They go to files in the data folder and never leave the machine.</summary>
public static class AppServices
{
    public const string AnalyticsFile = "analytics.jsonl";
    public const string CrashFile = "crash.jsonl";

    static readonly EventLog analytics = new(AnalyticsFile);
    static readonly EventLog crashReport = new(CrashFile);

    /// <summary>What the dependency check finds; the pilot can change it.</summary>
    public static DependencyStatus Status { get; set; }

    /// <summary>Answers on the main thread two frames on, when all who started with the caller have had their first frame.</summary>
    public static void CheckDependencies(Action<DependencyStatus> done) => Later.Frames(2, () => done(Status));

    public static void LogEvent(string name) => analytics.Add(("event", name));

    public static void LogEvent(string name, string parameter, string value) =>
        analytics.Add(("event", name), ("parameter", parameter), ("value", value));

    public static void AddCrashLine(string line) => crashReport.Add(("line", line));

    /// <summary>An exception that ends the app.</summary>
    public static void AddCrash(string exception) => crashReport.Add(("crash", exception));

    public static void SetCrashKey(string key, string value) => crashReport.Add(("key", key), ("value", value));
}
