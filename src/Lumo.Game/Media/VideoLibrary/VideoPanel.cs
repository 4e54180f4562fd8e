/*
 * Plays a video above a strip of related ones and moves between them. FillFilmstrip sets the
 * current video, fills the strip and starts playback; later moves go through MoveTo, which updates
 * the highlight and both positions. _currentVideoIndex counts in _relatedVideos and
 * _downloadVideoIndex in _downloadedVideos, and either is -1 when the video is not in its list.
 * The manager does the playing, and its end-of-video event comes back to OnPlayerReachEnd, which
 * steps on or leaves the full screen.
 */
namespace Lumo.Game.VideoLibrary;

/// <param name="GlobalIndex">The video's place in the filmstrip.</param>
public sealed record DownloadedVideos(GameData.VideoData DownloadedVideo, int GlobalIndex)
{
    /// <summary>
    /// GlobalIndex is -1 if the video is not in the list; if its address occurs twice, the first
    /// place counts.
    /// </summary>
    public DownloadedVideos(GameData.VideoData videoData, List<GameData.VideoData> relatedVideoDatas)
        : this(videoData, relatedVideoDatas.PositionOf(videoData)) { }
}

/// <summary>The player with its filmstrip. Where videos are downloaded, it steps only through those that are.</summary>
public sealed class VideoPanel : UIPanel
{
    public required UIScrollable FilmStripScrollable;

    List<GameData.VideoData> _relatedVideos = [];
    GameData.VideoData _currentVideoData = new();
    List<DownloadedVideos> _downloadedVideos = [];
    int _currentVideoIndex, _downloadVideoIndex;
    bool _autoplay;
    Tween? leaving;

    // Kept, since it is needed while the scene is being taken down.
    VideoPlayerManager_POC Manager => field ??= VideoPlayerManager_POC.Instance;

    public Steps FillFilmstrip(string videoUrl, List<GameData.VideoData> relatedVideos, GameData.VideoData currentVideoData)
    {
        UILoader.Instance.StartLoader();
        FilmStripScrollable.ClearContent();
        yield return Wait.EndOfFrame;

        (_currentVideoData, _relatedVideos) = (currentVideoData, relatedVideos);
        // Set before the strip is filled, because FillTile compares each video with the current
        // one to mark it.
        _currentVideoIndex = relatedVideos.PositionOf(currentVideoData);
        yield return Wait.For(PopulateFilmstrip(relatedVideos));
        yield return Wait.EndOfFrame;

        UILoader.Instance.StopLoader();
        Manager.PlayVideo(videoUrl);
        yield return Wait.Seconds(0.5f);
        FilmStripScrollable.ScrollToIndex(_currentVideoIndex, 3);
    }

    /// <summary>
    /// Retries Initialize once a frame until it reports success, and only then builds the download
    /// list. _relatedVideos must already be set, since that list is drawn from it.
    /// </summary>
    public Steps PopulateFilmstrip(List<GameData.VideoData> relatedVideos)
    {
        FilmStripScrollable.SetItemTemplate(Manager.FilmstripThumbnailTemplate).SetData(relatedVideos)
            .SetFunction((_, index, item) => FillTile(item.Get<ThumbnailHelper>()!, relatedVideos[index]));
        while (!FilmStripScrollable.Initialize()) yield return Wait.Frame;
        RefreshDownloadCache();
    }

    public void NextVideo() => Step(1);

    public void PreviousVideo() => Step(-1);

    /// <summary>Wraps round either end of the list.</summary>
    public void JumpToVideoBy(int value)
    {
        if (VideoPlayerManager_POC.IsDownloadMode) JumpAmongDownloads(value);
        else JumpAmongAll(value);
    }

    public void RefreshDownloadCache()
    {
        _downloadedVideos =
            [.. _relatedVideos.Where(video => FileManager.IsFileDownloaded(video.VideoUrl))
                .Select(video => new DownloadedVideos(video, _relatedVideos))];
        OrganiseDownloadVideoCache(_currentVideoData);
    }

    /// <summary>
    /// Sorts by place in the filmstrip, so that stepping follows what is seen. With a, b, c, d in
    /// the strip and b and d downloaded, the entries hold 1 and 3; if d is current,
    /// _downloadVideoIndex becomes 1.
    /// </summary>
    public void OrganiseDownloadVideoCache(GameData.VideoData? currentVideoData)
    {
        _downloadedVideos.Sort((a, b) => a.GlobalIndex.CompareTo(b.GlobalIndex));
        _downloadVideoIndex = _downloadedVideos.FindIndex(entry => entry.DownloadedVideo.VideoUrl == currentVideoData?.VideoUrl);
    }

    public void Highlight(List<GameData.VideoData> relatedVideoData, GameData.VideoData? currentVideoData)
    {
        if (currentVideoData is null) return;
        // A video that is neither downloaded nor reachable online is not marked here, though it
        // still becomes the current one below.
        foreach (var tile in FilmStripScrollable.GetContents().Select(item => item.Get<ThumbnailHelper>()!))
            Mark(tile, tile.VideoData?.VideoUrl == currentVideoData.VideoUrl && tile.IsReady());

        (_currentVideoData, _currentVideoIndex) = (currentVideoData, relatedVideoData.PositionOf(currentVideoData));
        // The division is between integers, so the second argument grows in steps: 3 for 99
        // videos, 5 for 100 to 199, 10 for 250.
        FilmStripScrollable.ScrollToIndex(_currentVideoIndex, relatedVideoData.Count < 100 ? 3 : relatedVideoData.Count / 100 * 5);
    }

    public void OnPlayerReachEnd()
    {
        if (!_autoplay)
        {
            LeaveFullScreen();
            return;
        }

        NextVideo();
        // A named method, so that closing the panel can cancel the pending call before it starts a
        // video nobody sees.
        CallAfter(0.1f, DelayedVideoPaying);
    }

    public void DelayedVideoPaying() => Manager.videoPlayer.Play();

    public override Tween ShowAnimation()
    {
        // Undoes the slide of HideAnimation, which leaves the panel two screen heights down.
        Object.AnchoredPosition = Vector2.Zero;
        HardwareInputManager.OnBack += PressBack;
        Manager.Controls.SetControlBar(true);
        return base.ShowAnimation();
    }

    public override Tween HideAnimation()
    {
        base.HideAnimation();
        HardwareInputManager.OnBack -= PressBack;
        // The tween is kept so that FinishLeaving can complete it early.
        return leaving = Object.TweenAnchoredY(-2 * Screen.Height, 0.3f).Eased(Ease.InCubic).Delayed(0.5f);
    }

    public override void PressBack()
    {
        base.PressBack();
        LeaveFullScreen();
    }

    /// <summary>The end of the hiding stops the player, so it must not come after the next video has been started.</summary>
    internal void FinishLeaving() => leaving?.Kill(complete: true);

    /// <summary>After a video has failed: shows the filmstrip, with what is now left in the cache.</summary>
    internal void OfferAnother()
    {
        // The manager deletes a cached file that failed to play, so the list must be rebuilt
        // before anyone steps through it.
        RefreshDownloadCache();
        FilmStripScrollable.Refresh();
        LeaveFullScreen();
    }

    protected override void OnActivate()
    {
        CallBackOnPanelDeactivate += () =>
        {
            CancelCalls(DelayedVideoPaying);
            Manager.videoPlayer.Stop();
            Manager.AudioController.TriggerAudio("BackgroundMusic");
        };
        Manager.videoPlayer.EndReached += OnPlayerReachEnd;
        // Read once per activation; a change made while the panel is open does not reach this
        // copy.
        _autoplay = LocalDataManager.Instance.SaveData.Autoplay;
    }

    protected override void OnDeactivate()
    {
        // HideAnimation may have removed this handler already; removing it twice does no harm.
        HardwareInputManager.OnBack -= PressBack;
        Manager.videoPlayer.EndReached -= OnPlayerReachEnd;
        // Cleared so that the callback added in OnActivate does not pile up with each opening.
        CallBackOnPanelActivate = CallBackOnPanelDeactivate = null;
    }

    static void Mark(ThumbnailHelper tile, bool isCurrent)
    {
        tile.Object.TweenScale(isCurrent ? 1 : 0.9f, 0.3f);
        tile.SetFilmstripState(isCurrent);
    }

    // A finished download reaches the list of downloads through RefreshDownloadCache, which the player calls.
    void FillTile(ThumbnailHelper tile, GameData.VideoData video)
    {
        Mark(tile, video.VideoUrl == _currentVideoData.VideoUrl);
        tile.SetThumbnailDetails(video.VideoName, video.ThumbnailUrl, () => Manager.VideoItemInitialize(video, tile),
            () => Manager.VideoItemOnClick(video, tile, _relatedVideos, null, () => MoveTo(video),
                autoplayOnDownload: false, sameWindow: true));
    }

    void Step(int by)
    {
        // Without this a streamed video would be checked against the old one's clock: with
        // bufferTime at 40, second 2 of the new video would bring up the buffering indicator.
        Manager.ResetTimeVariables();
        JumpToVideoBy(by);
    }

    void JumpAmongDownloads(int value)
    {
        if (_downloadedVideos.Count == 0) return;

        // From a video that is not among them, a step back goes to the last.
        int from = _downloadVideoIndex < 0 && value < 0 ? 0 : _downloadVideoIndex;
        // With three downloads and a current video outside them, a step of 1 goes from -1 to 0,
        // the first, while a step of -1 goes from 0 round to 2.
        var queued = _downloadedVideos.JumpBy(from, value).DownloadedVideo;
        MoveTo(queued);
        Manager.PlayOfflineVideo(queued, null, _relatedVideos, sameWindow: true);
    }

    void JumpAmongAll(int value)
    {
        if (_relatedVideos.Count == 0) return;
        var queued = _relatedVideos.JumpBy(_currentVideoIndex, value);
        MoveTo(queued);
        // The cached file is preferred, so a downloaded video also plays offline.
        Manager.PlayVideo(FileManager.IsFileDownloaded(queued.VideoUrl) ? FileManager.GetFilePath(queued.VideoUrl)! : queued.VideoUrl);
    }

    void MoveTo(GameData.VideoData video)
    {
        Highlight(_relatedVideos, video);
        OrganiseDownloadVideoCache(video);
    }

    void LeaveFullScreen()
    {
        // FullScreen is a switch, so calling it unasked would enter the full screen instead of
        // leaving it.
        if (Manager.Controls.IsFullScreen()) Manager.Controls.FullScreen();
    }
}
