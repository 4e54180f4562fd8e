using OnFail = System.Action<Lumo.Game.EFailureReason>;
using OnProgress = System.Action<float>;

namespace Lumo.Game;

/// <summary>
/// Fetches remote files once and serves them from the cache afterwards. A fetch delivers one element for each address,
/// in order: before it returns when all are cached, else when the download ends. Progress is in whole percent.
/// When no data is wanted the list is null or empty.
/// </summary>
public sealed partial class FileManager : GenericSingleton<FileManager>
{
    public override bool IsPersistant => true;

    public void GetData(Action<List<string>?>? onComplete, ISceneItem owner, OnFail? onFail, OnProgress? onProgress,
        bool needDataOnComplete, params string[] urls) =>
        Fetch(urls, onComplete, owner, onFail, onProgress, needDataOnComplete, (url, wasCached) =>
        {
            if (wasCached) Log.Info("Getting locally yayy");
            return LoadTextFromCache(url);
        });

    public void GetImage(Action<List<Sprite>?>? onComplete, ISceneItem owner, OnFail? onFail, OnProgress? onProgress,
        bool needDataOnComplete, params string[] urls) =>
        Fetch(urls, onComplete, owner, onFail, onProgress, needDataOnComplete, (url, _) => LoadImageFromCache(url));

    /// <summary>Delivers the cache files' paths: plain when all were cached, behind "file://" after a download.</summary>
    public void GetVideo(Action<List<string>?>? onComplete, ISceneItem owner, OnFail? onFail, OnProgress? onProgress,
        bool needDataOnComplete, params string[] urls) =>
        Fetch(urls, onComplete, owner, onFail, onProgress, needDataOnComplete,
            (url, wasCached) => wasCached ? GetFilePath(url) : FileAddress(url));

    /// <summary>Each clip is named after its cache id.</summary>
    public void GetAudio(Action<List<AudioClip>?>? onComplete, ISceneItem owner, OnFail? onFail, OnProgress? onProgress,
        bool needDataOnComplete, params string[] urls) =>
        Fetch(urls, onComplete, owner, onFail, onProgress, needDataOnComplete, (url, _) => LoadClip(GetFilePath(url)!));

    [Kept]
    public void GetAvailableImage(Action<List<Sprite>?>? onComplete, ISceneItem owner, OnFail? onFail, OnProgress? onProgress,
        bool needDataOnComplete, params string[] urls) =>
        GetImage(onComplete, owner, onFail, onProgress, needDataOnComplete, [.. urls.Where(url => IsFileDownloaded(url))]);

    [Kept]
    public void GetImageBatch(List<string> urls, Action<List<Sprite>?>? onComplete, ISceneItem owner, OnFail? onFail,
        OnProgress? onProgress, bool needDataOnComplete) =>
        GetImage(onComplete, owner, onFail, onProgress, needDataOnComplete, [.. urls]);

    [Kept]
    public void GetAudioBatch(List<string> urls, Action<List<AudioClip>?>? onComplete, ISceneItem owner, OnFail? onFail,
        OnProgress? onProgress, bool needDataOnComplete) =>
        GetAudio(onComplete, owner, onFail, onProgress, needDataOnComplete, [.. urls]);

    /// <summary>Unlike <see cref="GetVideo"/>, always delivers "file://" addresses.</summary>
    [Kept]
    public void GetVideoBatch(List<string> urls, Action<List<string>?>? onComplete, ISceneItem owner, OnFail? onFail,
        OnProgress? onProgress, bool needDataOnComplete) =>
        Fetch([.. urls], onComplete, owner, onFail, onProgress, needDataOnComplete, (url, _) => FileAddress(url));

    /// <summary>Built-in pictures, at once; a missing one is a null entry.</summary>
    public void GetLocalImage(Action<List<Sprite?>>? onComplete, OnFail? onFail, params string[] paths) =>
        LoadBuiltIn(paths, onComplete, onFail);

    /// <summary>Built-in clips, at once; a missing one is a null entry.</summary>
    public void GetAudioLocal(Action<List<AudioClip?>>? onComplete, OnFail? onFail, params string[] paths) =>
        LoadBuiltIn(paths, onComplete, onFail);

    static string FileAddress(string url) => "file://" + GetFilePath(url);

    static void LoadBuiltIn<T>(string[] paths, Action<List<T?>>? onComplete, OnFail? onFail) where T : class
    {
        List<T?> assets;
        try
        {
            assets = [.. paths.Select(Resources.Load<T>)];
        }
        catch (Exception error)
        {
            Log.Warn(error.Message);
            onFail?.Invoke(EFailureReason.TECHNICAL);
            return;
        }

        onComplete?.Invoke(assets);
    }
}
