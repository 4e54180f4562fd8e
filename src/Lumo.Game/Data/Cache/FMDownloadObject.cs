/*
 * Fetches the addresses that are not yet cached side by side and tells the waiting owners once.
 * CreateRequest picks the addresses, AppendDownload adds owners, and StartDownload opens the
 * requests and runs Run on the host. Each pass of Run saves what has finished, then reports
 * progress or ends. Success, failure and abandonment all go through End, where hasEnded lets only
 * the first one act.
 */
namespace Lumo.Game;

/// <summary>One download of a set of addresses into the cache, shared by all who ask for that set. It fails as a whole.</summary>
public sealed class FMDownloadObject
{
    sealed record Listener(Action OnComplete, Action<EFailureReason>? OnFailure);

    /// <summary>
    /// Fixed at creation, and empty when all was cached already; Run then ends as a success on its
    /// first pass.
    /// </summary>
    readonly string[] missing;
    readonly Action<FMDownloadObject> onDownloadComplete;
    readonly OrderedDictionary<ISceneItem, Listener> listeners = [];
    /// <summary>
    /// Shrinks as files are saved; whatever is left when the download ends is aborted.
    /// </summary>
    readonly List<(string Url, WebRequest Request)> unsaved = [];
    Action<float>? progressCallback;
    bool isStarted;
    bool hasEnded;

    FMDownloadObject(string[] missing, string id, Component host, Action<FMDownloadObject> onDownloadComplete) =>
        (this.missing, Id, Host, this.onDownloadComplete) = (missing, id, host, onDownloadComplete);

    public string Id { get; }
    internal Component Host { get; }
    internal bool IsSingleRequest => missing.Length == 1;

    /// <param name="onDownloadComplete">Runs before the owners hear the result, so that they can ask again at once.</param>
    internal static FMDownloadObject CreateRequest(string[] urls, string id,
        Component host, Action<FMDownloadObject> onDownloadComplete) =>
        new([.. urls.Distinct().Where(url => !FileManager.IsFileDownloaded(url))], id, host, onDownloadComplete);

    /// <summary>An owner that asks again replaces its own completion and failure callbacks; progress callbacks add up.</summary>
    internal void AppendDownload(ISceneItem owner, Action onComplete, Action<float>? onProgress, Action<EFailureReason>? onFail)
    {
        listeners[owner] = new Listener(onComplete, onFail);
        progressCallback += onProgress;
    }

    /// <summary>
    /// The download itself runs on, even with no listener left.
    /// </summary>
    internal void NullCallBacks(ISceneItem owner) => listeners.Remove(owner);

    internal void StartDownload()
    {
        if (isStarted) return;

        isStarted = true;
        string variation = Utilities.GetMD5CheckSum($"{Rng.Range(0, int.MaxValue)}");
        // The hash serves as 32 characters to hand out, one per address as its cache-avoiding
        // parameter; the 33rd address starts over with the first.
        unsaved.AddRange(missing.Select((url, index) => (url, FileManager.Request(url, variation[index % variation.Length]))));
        Host.StartTask(Run());
    }

    internal void OnFailure(EFailureReason reason) => End(progress: 0, listener => listener.OnFailure?.Invoke(reason));

    /// <summary>Stops without telling anyone.</summary>
    internal void Abandon()
    {
        // Cleared first, because End would otherwise report a progress of 0.
        progressCallback = null;
        End(progress: 0, _ => { });
    }

    Steps Run()
    {
        // Also stops the loop when OnFailure or Abandon ended the download between two frames.
        while (!hasEnded)
        {
            if (SaveFinished() is { } reason)
            {
                OnFailure(reason);
            }
            else if (unsaved.Count == 0)
            {
                End(progress: 100, listener => listener.OnComplete());
            }
            else
            {
                // Saved files count as 1 and running ones by their progress. With 4 missing, 2
                // saved and the others at 0.5 and 0.25, done is 2.75 and 68 is reported. The empty
                // case was handled above, so the division is never by zero.
                float done = missing.Length - unsaved.Count + unsaved.Sum(part => part.Request.Progress);
                Log.Guard(progressCallback, MathF.Floor(done * 100 / missing.Length));
                yield return Wait.Frame;
            }
        }
    }

    EFailureReason? SaveFinished()
    {
        // FindAll returns a new list, which allows removal from unsaved inside the loop.
        foreach (var part in unsaved.FindAll(part => part.Request.IsDone))
        {
            if (Save(part.Url, part.Request) is { } reason) return reason;
            unsaved.Remove(part);
        }

        return null;
    }

    /// <summary>
    /// Null means the file is in place.
    /// </summary>
    static EFailureReason? Save(string url, WebRequest request)
    {
        if (!request.Succeeded)
        {
            Log.Warn($"Download Failed for Url ->  {request.Url}  , Error  -> {request.Error}");
            return request.Result switch
            {
                WebResult.StorageFull => EFailureReason.STORAGEFULL,
                WebResult.StorageError => EFailureReason.TECHNICAL,
                _ => EFailureReason.INTERNETCONNECTION,
            };
        }

        try
        {
            FileManager.SaveToCache(url, request);
            // Checked only after saving, since it reads the video back from its cache file.
            return FileManager.IsWhole(url) ? null : EFailureReason.TECHNICAL;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return Files.IsDiskFull(error) ? EFailureReason.STORAGEFULL : EFailureReason.TECHNICAL;
        }
    }

    void End(float progress, Action<Listener> tell)
    {
        if (hasEnded) return;

        // Set before any callback runs, so that one which ends this download again returns at
        // once.
        hasEnded = true;
        unsaved.ForEach(part => part.Request.Abort());
        onDownloadComplete(this);
        Log.Guard(progressCallback, progress);
        foreach (var (owner, listener) in listeners)
        {
            // Tested just before each call, as an earlier listener may have destroyed this owner.
            if (owner.Object.IsAlive) Log.Guard(tell, listener);
        }
    }
}
