namespace Lumo.Game;

/// <summary>Unlike <see cref="QuibInternet"/>, this check does not hold up the frame.</summary>
public static class InternetConnectionCheck
{
    [Kept]
    public static void CheckConnection(Component host, Action<bool> callback) => host.StartTask(Check(callback));

    static Steps Check(Action<bool> callback)
    {
        var request = WebRequest.Get(AppSettings.InternetCheckUrl);
        yield return Wait.For(request);
        callback(request.Error is null);
    }
}
