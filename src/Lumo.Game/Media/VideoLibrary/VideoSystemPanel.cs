namespace Lumo.Game.VideoLibrary;

/// <summary>The library's screen: it loads one half of the catalogue for the gallery, and opens the player.</summary>
public sealed class VideoSystemPanel : UIPanel
{
    public required VideoPanel VideoPanel;
    public required GalleryPanel GalleryPanel;
    public List<GameData.VideoGroup> VideoGroups = [];

    UILoader Loader => field ??= UILoader.Instance;

    static VideoPlayerManager_POC Manager => VideoPlayerManager_POC.Instance;

    /// <summary>The groups' pictures are fetched first; the list shows whether or not that works.</summary>
    public void GetGalleryDetails()
    {
        Loader.StopLoader(true);
        Loader.StartLoader();
        var catalogue = LocalDataManager.Instance.GetConfig<GameData.VideoCollection>(EConfigFileName.Video);
        VideoGroups = (VideoPlayerManager_POC.ContentType == VideoContentTypes.Shows ? catalogue?.Shows : catalogue?.Rhymes).Usable();
        string[] pictures = [.. VideoGroups.Select(group => group.GroupThumbnail)];
        FileManager.Instance.GetImage(_ => Show(), this, _ => Show(), null, true, pictures);

        // A catalogue that could not be read at all leaves nothing to show, which is said as it is without the internet.
        void Show()
        {
            Loader.StopLoader(true);
            AddVideosToGallery(VideoGroups);
            if (VideoGroups.Count == 0) Manager.TellOffline();
        }
    }

    public void AddVideosToGallery(List<GameData.VideoGroup> inVideoGroups)
    {
        Manager.ViewController.Activate(GalleryPanel, UIType.BaseView);
        GalleryPanel.StartTask(GalleryPanel.PopulateGallery(inVideoGroups));
    }

    /// <summary>A video always opens in full screen.</summary>
    public void ReadyVideoPlayer(string videoUrl, List<GameData.VideoData> relatedVideos, GameData.VideoData currenVideoData)
    {
        VideoPanel.FinishLeaving();
        VideoPanel.RefreshDownloadCache();
        if (Manager.videoPlayer.IsPlaying) return;

        VideoPanel.StartTask(VideoPanel.FillFilmstrip(videoUrl, relatedVideos, currenVideoData));
        Tweens.Delay(0.5f, () => Manager.ViewController.Activate(VideoPanel, UIType.NormalView), this);
        if (!Manager.Controls.IsFullScreen()) Manager.Controls.FullScreen();
        Manager.AudioController.StopAudio("BackgroundMusic");
    }

    protected override void OnActivate() => CallBackOnPanelActivate += GetGalleryDetails;

    protected override void OnFirstFrame() => CallAfter(0.1f, Loader.StartLoader);

    protected override void OnDeactivate()
    {
        CallBackOnPanelActivate -= GetGalleryDetails;

        // The spinner outlives the scene, but the tasks that would have stopped it do not.
        while (Loader is { IsAlive: true, isLoaderOn: true }) Loader.StopLoader();
    }
}
