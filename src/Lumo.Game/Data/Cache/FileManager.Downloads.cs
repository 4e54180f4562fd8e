namespace Lumo.Game;

public sealed partial class FileManager
{
    static readonly Dictionary<string, FMDownloadObject> CurrentDownloads = [];

    /// <summary>The ids of the downloads that each owner has started or joined.</summary>
    static readonly Dictionary<ISceneItem, HashSet<string>> DownloadReferences = [];

    /// <summary>Reads a cached address, given whether the whole fetch was served without a download. Null means unusable.</summary>
    delegate T? Loader<T>(string url, bool wasCached);

    /// <summary>Whether a download of exactly these addresses is running.</summary>
    public static bool IsDownloadInitiated(params string[] urls) =>
        urls.Length > 0 && CurrentDownloads.ContainsKey(RequestId(urls));

    public static bool CancelDownload(params string[] urls)
    {
        if (!IsDownloadInitiated(urls)) return false;

        CurrentDownloads[RequestId(urls)].OnFailure(EFailureReason.SELF);
        return true;
    }

    /// <summary>The owner hears no result of that download, or of any. The downloads go on, and so do their other owners.</summary>
    public static void RemoveReference(ISceneItem owner, FMDownloadObject? download = null)
    {
        if (!DownloadReferences.TryGetValue(owner, out var ids)) return;

        string[] dropped = download is null ? [.. ids] : [download.Id];
        foreach (string id in dropped) CurrentDownloads.GetValueOrDefault(id)?.NullCallBacks(owner);
        ids.ExceptWith(dropped);
        if (ids.Count == 0) DownloadReferences.Remove(owner);
    }

    // The downloads are stepped on this object, so without it they would stay listed and never end.
    protected override void OnRemove()
    {
        foreach (var download in CurrentDownloads.Values.Where(download => download.Host == this).ToList()) download.Abandon();
        base.OnRemove();
    }

    void Fetch<T>(string[] asked, Action<List<T>?>? onComplete, ISceneItem owner, Action<EFailureReason>? onFail,
        Action<float>? onProgress, bool needData, Loader<T> load)
    {
        string[] urls = WithoutBlanks(asked);
        bool isValid = asked.Length > 0 && urls.All(url => GetFileType(url) != EFileType.Invalid);
        if (isValid && IsFileDownloaded(urls))
        {
            onProgress?.Invoke(100);
            if (needData) Deliver(wasCached: true);
            else onComplete?.Invoke(null);
        }
        else if (isValid && Device.IsReachable)
        {
            var download = DownloadOf(urls);
            DownloadReferences.TryAdd(owner, []);
            DownloadReferences[owner].Add(download.Id);
            download.AppendDownload(owner, () =>
            {
                if (needData || download.IsSingleRequest) Deliver(wasCached: false);
                else onComplete?.Invoke([]);
            }, onProgress, onFail);
            download.StartDownload();
        }
        else
        {
            onFail?.Invoke(EFailureReason.INTERNETCONNECTION);
        }

        void Deliver(bool wasCached)
        {
            if (LoadAll(urls, wasCached, load) is { } items) onComplete?.Invoke(items);
            else onFail?.Invoke(EFailureReason.TECHNICAL);
        }
    }

    /// <summary>Null on any failure. An unusable file leaves the cache, so that the next attempt fetches it again.</summary>
    static List<T>? LoadAll<T>(string[] urls, bool wasCached, Loader<T> load)
    {
        var items = new List<T>();
        try
        {
            foreach (string url in urls)
            {
                if (load(url, wasCached) is { } item) items.Add(item);
                else RemoveFile(url);
            }
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn(error.Message);
        }

        return items.Count == urls.Length ? items : null;
    }

    FMDownloadObject DownloadOf(string[] urls)
    {
        string id = RequestId(urls);
        if (!CurrentDownloads.TryGetValue(id, out var download))
            CurrentDownloads[id] = download = FMDownloadObject.CreateRequest(urls, id, this, OnComplete);
        return download;
    }

    // Once the download is off the list, dropping the references leaves its callbacks for it to call.
    static void OnComplete(FMDownloadObject download)
    {
        CurrentDownloads.Remove(download.Id);
        foreach (var owner in DownloadReferences.Keys.ToList()) RemoveReference(owner, download);
    }

    static string[] WithoutBlanks(string[] urls) => Array.FindAll(urls, url => !string.IsNullOrEmpty(url));

    static string RequestId(string[] urls) =>
        WithoutBlanks(urls) is [var only] ? CacheId(only) : Utilities.GenerateUniqueId(WithoutBlanks(urls));
}
