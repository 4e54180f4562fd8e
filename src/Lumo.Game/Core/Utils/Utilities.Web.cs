using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumo.Game;

/// <summary>What <see cref="Utilities.HttpDownload"/> delivers.</summary>
public sealed class DataStorage
{
    public string DatabaseName = "";
    public string CollectionName = "";
    public List<JsonObject> JsonList = [];
}

public static partial class Utilities
{
    /// <summary>Raised when a download starts that is not a background one.</summary>
    public static Action? OnLoad;

    /// <summary>Fetches one JSON object and calls exactly one of the callbacks. The caller starts the task.</summary>
    public static Steps HttpDownload(string url, Action<DataStorage>? OnSuccess, Action<Exception>? OnFailure, bool isBgProcess)
    {
        if (!isBgProcess) OnLoad?.Invoke();
        var request = WebRequest.Get(url);
        yield return Wait.For(request);

        JsonObject body;
        try
        {
            if (!request.Succeeded) throw new HttpRequestException(request.Error);
            body = JsonNode.Parse(request.Text) as JsonObject ?? throw new JsonException("The answer is not a JSON object.");
        }
        catch (Exception error) when (error is HttpRequestException or JsonException)
        {
            OnFailure?.Invoke(error);
            yield break;
        }

        Log.Info($"Get From {url}");
        Log.Info($"Data from post {request.Text}");
        OnSuccess?.Invoke(new DataStorage { JsonList = [body] });
    }

    /// <summary>Blocks until the server answers.</summary>
    [Kept]
    public static bool RemoteFileExists(string url) => Web.Exists(url);

    public static void InternetStateChange(Action<bool>? iStateChangeAction) => iStateChangeAction?.Invoke(Device.IsReachable);
}
