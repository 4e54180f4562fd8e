namespace Lumo.Game.VideoLibrary;

/// <summary>The two halves of the video catalogue.</summary>
public enum VideoContentTypes { Shows, Rhymes }

/// <summary>
/// The heart of the library: it decides what a tap on a video does, and keeps the favourites. A video is known by its
/// address.
/// </summary>
public sealed partial class VideoPlayerManager_POC : GenericSingleton<VideoPlayerManager_POC>
{
    const float ToastSeconds = 4;

    public required VideoSystemPanel VideoSystem;
    public required VideoControls Controls;
    public required AudioController AudioController;
    public required Func<SceneObject> GalleryThumbnailTemplate, VideoThumbnailTemplate, FilmstripThumbnailTemplate;

    /// <summary>Those of the saved favourites that are in the half on show.</summary>
    public List<GameData.VideoData> FavoriteVideos = [];

    /// <summary>The half that the library shows. The menu sets it before it loads the scene.</summary>
    public static VideoContentTypes ContentType { get; set; } = VideoContentTypes.Rhymes;

    public UIViewController ViewController { get => field ??= UIViewController.Instance; set; }

    /// <summary>The parents' choice between downloading a video before it plays and streaming it.</summary>
    internal static bool IsDownloadMode => SaveData.AllowDownload;

    static LocalSaveData SaveData => LocalDataManager.Instance.SaveData;

    public void VideoItemInitialize(GameData.VideoData videoData, ThumbnailHelper thumbnail)
    {
        (thumbnail.VideoData, thumbnail.IsDownloading) = (videoData, false);
        if (FileManager.IsDownloadInitiated(videoData.VideoUrl)) Download(videoData, thumbnail, null, wasAnnounced: false);
        ShowDetails(videoData, thumbnail);
        thumbnail.ShowStatusIcon();
    }

    /// <param name="containingVideoDatas">The list that the tile belongs to, which becomes the filmstrip.</param>
    /// <param name="extrActionOnPlay">Runs after a play, and after one that was refused.</param>
    /// <param name="autoplayOnDownload">Has no effect: a finished download waits for another tap.</param>
    /// <param name="sameWindow">The tap came from the filmstrip of the open player.</param>
    public void VideoItemOnClick(GameData.VideoData videoData, ThumbnailHelper thumbnail, List<GameData.VideoData> containingVideoDatas,
        Action? extraActionOnDownload, Action? extrActionOnPlay, bool autoplayOnDownload, bool sameWindow)
    {
        thumbnail.IsDownloading = false;
        if (!Media.VideoDecoder.Confirm()) return;

        if (FileManager.IsFileDownloaded(videoData.VideoUrl))
        {
            offlineVideo = true;
            PlayOfflineVideo(videoData, thumbnail, containingVideoDatas, sameWindow);
        }
        else if (IsDownloadMode)
        {
            if (!sameWindow && QuibInternet.Status) AudioController.TriggerAudio("OnVideoDownload");
            Download(videoData, thumbnail, extraActionOnDownload, wasAnnounced: true);
            return;
        }
        else if (QuibInternet.Status)
        {
            offlineVideo = false;
            if (sameWindow) PlayVideo(videoData.VideoUrl);
            else VideoSystem.ReadyVideoPlayer(videoData.VideoUrl, containingVideoDatas, videoData);
        }
        else
        {
            TellOffline();
        }

        extrActionOnPlay?.Invoke();
    }

    /// <summary>What a child hears and a parent reads when there is nothing to play without the internet.</summary>
    public void TellOffline()
    {
        AudioController.TriggerAudio("OnNoInternetConnection");
        UIToastNotification.Instance.TriggerToast("Seems you are Offline!!\nPlease check your Internet Connection to continue.", ToastSeconds);
    }

    public void PlayOfflineVideo(GameData.VideoData videoData, ThumbnailHelper? thumbnail,
        List<GameData.VideoData> containingVideoDatas, bool sameWindow) => FileManager.Instance.GetVideo(paths =>
        {
            thumbnail?.SetVideoDetails(isDownloaded: true);
            videoPlayer.Stop();
            if (sameWindow)
            {
                PlayVideo(paths![0]);
                return;
            }

            seekBarSlider.Value = 0;
            StartTimeTask();
            VideoSystem.ReadyVideoPlayer(paths![0], containingVideoDatas, videoData);
        }, this, null, null, true, videoData.VideoUrl);

    public void AddFavoriteTag(GameData.VideoData vData)
    {
        if (FavoriteVideos.PositionOf(vData) >= 0) return;
        FavoriteVideos.Add(vData);
        SaveData.FavoriteVideos.AddFav(vData.VideoUrl);
        LocalDataManager.Instance.Save();
    }

    public void RemoveFavoriteTag(GameData.VideoData vData)
    {
        if (FavoriteVideos.PositionOf(vData) is not (>= 0 and var position)) return;
        FavoriteVideos.RemoveAt(position);
        SaveData.FavoriteVideos.RemoveFav(vData.VideoUrl);
        LocalDataManager.Instance.Save();
    }

    /// <summary>Brings a tile's status icon and heart up to date.</summary>
    internal void ShowDetails(GameData.VideoData video, ThumbnailHelper tile) => tile.SetVideoDetails(
        FileManager.IsFileDownloaded(video.VideoUrl), resetFavoriteButton: true, FavoriteVideos.PositionOf(video) >= 0, isOn =>
        {
            if (isOn) AddFavoriteTag(video);
            else RemoveFavoriteTag(video);
        });

    static void Toast(string tag, string english) =>
        UIToastNotification.Instance.TriggerToast(LocalizedText.GetLocalizedText(tag) ?? english, ToastSeconds);

    // Joins the download if it is running already. It outlives its tile, which goes whenever a list is rebuilt.
    void Download(GameData.VideoData video, ThumbnailHelper tile, Action? then, bool wasAnnounced)
    {
        tile.IsDownloading = true;
        FileManager.Instance.GetVideo(Completed, this, Failed, Progressed, true, video.VideoUrl);

        void Progressed(float percent)
        {
            if (tile.IsAlive) tile.ShowProgress(percent);
        }

        void Completed(List<string>? paths)
        {
            if (tile.IsAlive) tile.SetVideoDetails(isDownloaded: true);

            // Only in the grid: in the player the child is already watching.
            if (tile.IsAlive && !VideoSystem.VideoPanel.IsPanelActive) tile.InviteToPlay();
            then?.Invoke();
            VideoSystem.VideoPanel.RefreshDownloadCache();
        }

        void Failed(EFailureReason reason)
        {
            ExplainFailure(reason, wasAnnounced);
            FileManager.RemoveFile(video.VideoUrl);
            if (tile.IsAlive) tile.SetVideoDetails(isDownloaded: false);
        }
    }

    void ExplainFailure(EFailureReason reason, bool wasAnnounced = false)
    {
        switch (reason)
        {
            case EFailureReason.TECHNICAL:
                Toast("OnTechnicalIssue", "Technical Issue!");
                break;
            case EFailureReason.STORAGEFULL:
                Toast("OnStorageFull", "Storage Full!");
                break;
            case EFailureReason.INTERNETCONNECTION:
                Toast("OnDownloadInterrupt", "Oops! Download failed, please check your internet connection");
                if (wasAnnounced) AudioController.StopAudio("OnVideoDownload");
                AudioController.TriggerAudio("OnNoInternetConnection");
                break;
        }
    }
}
