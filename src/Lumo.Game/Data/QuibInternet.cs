namespace Lumo.Game;

/// <summary>Tells whether the device is online by really opening a web address.</summary>
public static class QuibInternet
{
    public static Action<bool>? onStatusChanged;

    /// <summary>What the last probe found.</summary>
    public static bool currentInternetConnection;

    static bool lastUnchangedStatus;

    /// <summary>Every read probes again and may block for up to a second: ask once per decision, never per frame.</summary>
    public static bool Status
    {
        get
        {
            bool online = CheckInternet();
            if (online != lastUnchangedStatus)
            {
                lastUnchangedStatus = online;
                Log.Guard(onStatusChanged, online);
            }

            return online;
        }
    }

    public static bool CheckInternet() => currentInternetConnection = Web.Probe(RemoteSettingsService.INTERNET_CHECK_URL);
}
