namespace Lumo.Game;

/// <summary>
/// How the app reports what is done in it. A finished push subscription is the sign that the app services are ready:
/// until then everything reaches the debug log only, and nothing is kept for later.
/// </summary>
public static class AnalyticsManager
{
    public static bool hasInitDone;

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
        if (!IsReady || !RemoteSettingsService.ANALYTICS_ENABLED)
            return;

        Log.Info("Sending the analytics event.");
        if (eventName == "screen_view")
            SetCustomKeyEvent("screen_view", value ?? "");
        if (eventName != null && parameterName != null && value != null)
            AppServices.LogEvent(eventName.ToLowerInvariant(), parameterName.ToLowerInvariant(), value.ToLowerInvariant());
    }

    /// <summary>A breadcrumb for the crash report.</summary>
    public static void CrashAndDebugEvent(string line)
    {
        if (IsReady)
            AppServices.AddCrashLine(line);
        Log.Info(line);
    }

    public static void SetCustomKeyEvent(string key, string value)
    {
        if (IsReady)
            AppServices.SetCrashKey(key, value);
        Log.Info(key + " <==> " + value);
    }
}
