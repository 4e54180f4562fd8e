using System.Diagnostics.CodeAnalysis;
using Lumo.Game.Media;
using static Lumo.Game.RemoteSettingsService;

namespace Lumo.Game.SongsActivity;

/// <summary>Fetches the scene's song list, from the cache until its version rises, and makes an item of each entry.</summary>
public sealed class ThumbnailAssetManager : Component
{
    const int FirstNewRhyme = 11;

    public required Func<ThumbnailRemote> thumbnailTemplate;
    public required SceneObject parentPanel;
    public Playlist? playlistRef;
    public bool isLocalFetch = true;

    const int FirstItems = 24, MoreItems = 12;

    Queue<(int Position, Rhyme? Entry)>? pending;
    bool pendingIsNursery, pendingIsLocal;

    Playlist Playlist => playlistRef ??= Scene.Find<Playlist>()!;

    public static string GetLoadedAsset(List<string>? data) => data![0];

    public void LoadRhymesThumbnailData(bool isNursery)
    {
        var (remote, stored) = isNursery
            ? (NURSERY_VIDEO_DATA_SERVER_VERSION, AppConstants.NURSERY_VIDEO_DATA_SERVER_VERSION)
            : (LEARNING_VIDEO_DATA_SERVER_VERSION, AppConstants.LEARNING_VIDEO_DATA_SERVER_VERSION);
        Log.Info($"Song list version: stored {stored}, remote {remote}");
        if (stored < remote)
        {
            isLocalFetch = false;

            // The funny videos have no version of their own: they go with the learning songs.
            if (isNursery && Forget(LinkOf(isNursery))) AppConstants.NURSERY_VIDEO_DATA_SERVER_VERSION = remote;
            if (!isNursery && Forget(LinkOf(isNursery), LUMO_WORLD_FUN_AND_LAUGH_VIDEO_JSON_LINK))
                AppConstants.LEARNING_VIDEO_DATA_SERVER_VERSION = remote;
        }

        DownloadAndLoadThumbnails(isNursery, isLocalFetch);
    }

    public void DownloadAndLoadThumbnails(bool isNursery, bool isLocalFetch)
    {
        var link = Scene.Active.Name == AppConstants.FUNLAUGHVIDEOS ? LUMO_WORLD_FUN_AND_LAUGH_VIDEO_JSON_LINK : LinkOf(isNursery);
        FileManager.Instance.GetData(OnFetched, this, _ => Playlist.NoInternet(), onProgress: null, needDataOnComplete: true, link);

        void OnFetched(List<string>? data)
        {
            Log.Info($"Song list {link}, local fetch: {isLocalFetch}");
            // A list with no song to show is said to be missing, as it is offline.
            if (SiteJson.Read<Root>(GetLoadedAsset(data), Path.GetFileName(link), out bool isWhole) is { } list
                && Array.Exists(list.rhymes, IsUsable))
            {
                // A damaged list shows what it can, and is fetched again next time.
                if (!isWhole || !Array.TrueForAll(list.rhymes, IsUsable)) Forget(link);
                MakeItems(list, isNursery, isLocalFetch);
                return;
            }

            Forget(link);
            Playlist.NoInternet();
        }
    }

    protected override void OnCreate()
    {
        Log.Info("========== ThumbnailAssetManager ==========");
        var scene = Scene.Active.Name;
        if (scene is AppConstants.NURSERYRHYMES or AppConstants.LEARNINGRHYMES or AppConstants.FUNLAUGHVIDEOS)
            LoadRhymesThumbnailData(isNursery: scene == AppConstants.NURSERYRHYMES);
    }

    static string LinkOf(bool isNursery) => LocalDataManager.Instance.BundleIdCheckIsLumo1
        ? isNursery ? LUMO_WORLD_NURSERY_VIDEO_JSON_LINK : LUMO_WORLD_LEARNING_VIDEO_JSON_LINK
        : isNursery ? LUMO_KIDS_NURSERY_VIDEO_JSON_LINK : LUMO_KIDS_LEARNING_VIDEO_JSON_LINK;

    /// <summary>False when a cached list would not go; the next visit then tries again.</summary>
    static bool Forget(params string[] links)
    {
        try
        {
            Array.ForEach(links, FileManager.RemoveFile);
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn(error.Message);
            return false;
        }
    }

    // The list is made as it scrolls into view, a few songs at a time, so a long one costs only what has been seen.
    void MakeItems(Root list, bool isNursery, bool isLocalFetch)
    {
        pending = new Queue<(int, Rhyme?)>(list.rhymes.Index());
        (pendingIsNursery, pendingIsLocal) = (isNursery, isLocalFetch);
        MakeMoreItems(FirstItems);
    }

    protected override void OnFrame()
    {
        if (pending is { Count: > 0 } && IsNearEnd()) MakeMoreItems(MoreItems);
    }

    bool IsNearEnd()
    {
        var view = parentPanel.Parent;
        return view is null || -parentPanel.AnchoredPosition.X + 2 * view.Size.X >= parentPanel.Size.X;
    }

    // The server's name becomes a folder and a file on the device, and only a web address may be downloaded from.
    static bool IsUsable([NotNullWhen(true)] Rhyme? entry) =>
        entry is not null && Files.IsPlainName(entry.fileNameToSave) && Web.IsHttp(entry.videoDownloadURL, out _);

    void MakeMoreItems(int count)
    {
        for (int made = 0; made < count && pending!.TryDequeue(out var next);)
        {
            var (position, entry) = next;
            if (!IsUsable(entry))
            {
                Log.Warn($"The song '{entry?.fileNameToSave}' is left out: that is no name for a file, or no web address.");
                continue;
            }

            var item = parentPanel.Add(thumbnailTemplate());
            item.SetData(entry.thumbnailSpriteURL, entry.videoDownloadURL, entry.fileNameToSave, pendingIsLocal);
            item.videoButton.EnableNewTag(pendingIsNursery && position >= FirstNewRhyme);
            made++;
        }

        Playlist.AddVideosOnceCreated();
    }
}
