namespace Lumo.Game;

/// <summary>
/// How the app reports what is done in it. A finished push subscription is the sign that the app services are ready:
/// events reported before then are kept, and sent in their order once it is, since some are reported only once ever.
/// Breadcrumbs and crash keys reach the debug log only until then.
/// </summary>
public static class AnalyticsManager
{
    // A run whose services never become ready would otherwise keep every event it reports.
    const int MostKept = 1000;

    public static bool hasInitDone;

    static readonly Queue<(string? Event, string? Parameter, string? Value)> kept = [];
    static bool isListening;

    static bool IsReady => PushMessaging.instance is { IsAlive: true, isInitialized: true };

    public static void Init()
    {
        if (isListening)
            return;
        isListening = true;
        Master.Instance.OnInitDone += () => hasInitDone = true;
    }

    /// <summary>The three texts are sent in lower case. An event that lacks one of them is not sent.</summary>
    public static void LogEvent(string? eventName, string? parameterName, string? value)
    {
        CrashAndDebugEvent($" LOGEVENT -> {eventName} <---> {parameterName} <----> {value}");
        if (!IsReady)
        {
            if (kept.Count < MostKept)
                kept.Enqueue((eventName, parameterName, value));
            return;
        }
        SendKept();
        Send(eventName, parameterName, value);
    }

    /// <summary>Sends, in their order, the events that were reported before the services were ready.</summary>
    public static void SendKept()
    {
        while (IsReady && kept.TryDequeue(out var entry))
            Send(entry.Event, entry.Parameter, entry.Value);
    }

    /// <summary>A breadcrumb for the crash report.</summary>
    public static void CrashAndDebugEvent(string line)
    {
        if (IsReady)
            AppServices.AddCrashLine(line);
        Log.Info(line);
    }

    static void Send(string? eventName, string? parameterName, string? value)
    {
        if (!RemoteSettingsService.ANALYTICS_ENABLED)
            return;
        Log.Info("Sending the analytics event.");
        if (eventName == "screen_view")
            SetCustomKeyEvent("screen_view", value ?? "");
        if (eventName != null && parameterName != null && value != null)
            AppServices.LogEvent(eventName.ToLowerInvariant(), parameterName.ToLowerInvariant(), value.ToLowerInvariant());
    }

    public static void SetCustomKeyEvent(string key, string value)
    {
        if (IsReady)
            AppServices.SetCrashKey(key, value);
        Log.Info(key + " <==> " + value);
    }
}
