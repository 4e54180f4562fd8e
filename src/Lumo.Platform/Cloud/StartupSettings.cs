namespace Lumo.Platform;

public enum FetchStatus { Pending, Success, Failure }

/// <summary>The store that the hub's start-up waits for: "/settings/startup.json". Fetched values count once activated.</summary>
public static class StartupSettings
{
    // A child is waiting in front of the logo, so a silent server is given less time than a download.
    const double PatienceSeconds = 5;

    static RemoteValues fetched = RemoteValues.Empty;

    public static FetchStatus LastFetchStatus { get; private set; }
    public static DateTime FetchTime { get; private set; }
    public static RemoteValues Values { get; private set; } = RemoteValues.Empty;

    /// <summary>Always asks the server. The task ends on the main thread and never fails: see <see cref="LastFetchStatus"/>.</summary>
    public static Task Fetch()
    {
        var fetch = new TaskCompletionSource();
        LastFetchStatus = FetchStatus.Pending;
        Later.Seconds(PatienceSeconds, () => fetch.TrySetResult());
        new RemoteStore("startup").Fetch(values =>
        {
            LastFetchStatus = values is null ? FetchStatus.Failure : FetchStatus.Success;
            if (values != null)
                (fetched, FetchTime) = (values, Time.UtcNow);
            fetch.TrySetResult();
        });
        return fetch.Task;
    }

    public static void Activate() => Values = fetched;
}
