/*
 * Runs the screen that lists the video groups and opens a grid of videos for a group or a tab.
 * PopulateGallery takes in the catalogue and builds the flattened lists that the tabs and the
 * favourites lookup read. A tap on a group tile and a tab switched on both lead to
 * InstantiateVideoObjects, which fills the grid and activates its panel. Video tiles pass their
 * taps to VideoPlayerManager_POC, which also holds the favourites found here.
 */
namespace Lumo.Game.VideoLibrary;

/// <summary>The list of groups with its three tabs, and the grid of videos that each of them opens.</summary>
public sealed class GalleryPanel : UIPanel
{
    public required UIScrollable GalleryScrollable, VideoListScrollable;
    public required UIPanel VideoGridPanel;
    public required Text VideoGridTitle;
    public required ToggleGroup TabGroup;
    public required Toggle NewButton, FavButton, FreeButton;

    List<GameData.VideoData> _allFreeVideoDatas = [];

    /// <summary>The free videos group by group, then the others.</summary>
    List<GameData.VideoData> _allVideoData = [];

    static VideoPlayerManager_POC Manager => VideoPlayerManager_POC.Instance;
    static UILoader Loader => UILoader.Instance;

    public Steps PopulateGallery(List<GameData.VideoGroup> inVideoGroups)
    {
        Loader.StartLoader();
        yield return Wait.Seconds(0.3f);
        if (inVideoGroups.Count > 0)
        {
            var videos = Utilities.Clone(inVideoGroups).SelectMany(group => group.VideosList.NewestFirst()).ToList();
            _allFreeVideoDatas = videos.FindAll(video => video.isFree);
            // A first group with free a1 and paid a2 and a second with free b1 give a1, b1, a2. An
            // empty catalogue leaves both lists as they were.
            _allVideoData = [.. _allFreeVideoDatas, .. videos.Where(video => !video.isFree)];
            // Has to follow the assignment above, since the lookup searches _allVideoData.
            StartTask(OnPressFav(initcall: true));
            GalleryScrollable.SetItemTemplate(Manager.GalleryThumbnailTemplate).SetData(inVideoGroups)
                .SetFunction((_, index, item) => FillGroupTile(item.Get<ThumbnailHelper>()!, inVideoGroups[index])).Initialize();
        }

        NewButton.Object.SetActive(GetNewVideosList().Count > 0);
        yield return Wait.EndOfFrame;
        Loader.StopLoader(true);
    }

    /// <summary>
    /// A video without a readable date counts as infinitely old, so it is not listed here.
    /// </summary>
    public List<GameData.VideoData> GetNewVideosList() => _allVideoData.FindAll(VideoLists.IsNew);

    public Steps OnPressNew() => OpenTab("New Videos", GetNewVideosList());

    public Steps OnPressFree() => OpenTab("Free Videos", _allFreeVideoDatas);

    /// <param name="initcall">Opens nothing, and looks the saved favourites up in the catalogue.</param>
    public Steps OnPressFav(bool initcall) => initcall ? ResolveFavorites() : OpenTab("Favorite Videos", Manager.FavoriteVideos);

    /// <summary>Opens the grid: free videos before the others, and within each part the newest first.</summary>
    public Steps InstantiateVideoObjects(GameData.VideoGroup videoGroup, UIScrollable videoScrollable)
    {
        Loader.StartLoader();
        yield return Wait.EndOfFrame;

        // Both sorts are stable, so sorting by isFree last keeps the date order within each part:
        // paid from day 9, free from day 3 and free from day 7 become free 7, free 3, paid 9.
        // Tiles look up their video by index in this list, so it must stay in step with the
        // scrollable's data.
        List<GameData.VideoData> videos = [.. videoGroup.VideosList.NewestFirst().OrderByDescending(video => video.isFree)];
        videoScrollable.SetItemTemplate(Manager.VideoThumbnailTemplate).SetData(videos)
            .SetFunction((_, index, item) => FillVideoTile(item.Get<ThumbnailHelper>()!, videos[index], videos)).Initialize();
        VideoGridTitle.Value = videoGroup.GroupName;
        Manager.ViewController.Activate(VideoGridPanel, UIType.NormalView);

        yield return Wait.EndOfFrame;
        Loader.StopLoader();
    }

    /// <summary>Filling a tile again shows what was downloaded or hearted in the player meanwhile.</summary>
    public Steps RefreshVideoList()
    {
        yield return Wait.EndOfFrame;
        VideoListScrollable.Refresh();
    }

    public void RefreshVideoGridView()
    {
        Layout.Rebuild(Object.Root);
        StartTask(OnPressFav(initcall: true));
    }

    public void BackGallery()
    {
        if (IsPanelActive) PressBack();
    }

    public void BackVideoList()
    {
        if (VideoGridPanel.IsPanelActive) VideoGridPanel.PressBack();
    }

    public override void PressBack() => UISceneLoader.Instance.LoadScene(EScenes.MainMenu.GetDescription());

    protected override void OnCreate() => ActivatePanel(quick: true);

    protected override void OnActivate()
    {
        VideoGridPanel.CallBackOnPanelActivate = () =>
        {
            StartTask(RefreshVideoList());
            // With the tabs off, the one just used can be switched on again later. BindTab ignores
            // a tab that goes off, so this opens nothing.
            TabGroup.SwitchAllOff();
        };
        VideoGridPanel.CallBackOnPanelDeactivate = () =>
        {
            Manager.AudioController.StopAudio("OnVideoDownload");
            LocalDataManager.Instance.Save();
        };
        // Both handlers hear a back press, and each acts only while its own panel is active.
        HardwareInputManager.OnBack += BackGallery;
        HardwareInputManager.OnBack += BackVideoList;
    }

    protected override void OnFirstFrame()
    {
        BindBackButtons();
        // The catalogue may not be there yet; the favourites then come out empty until
        // PopulateGallery looks them up again.
        RefreshVideoGridView();
        BindTab(NewButton, OnPressNew);
        BindTab(FreeButton, OnPressFree);
        BindTab(FavButton, () => OnPressFav(initcall: false));
    }

    protected override void OnDeactivate()
    {
        VideoGridPanel.CallBackOnPanelActivate = VideoGridPanel.CallBackOnPanelDeactivate = null;
        HardwareInputManager.OnBack -= BackGallery;
        HardwareInputManager.OnBack -= BackVideoList;
    }

    static void FillVideoTile(ThumbnailHelper tile, GameData.VideoData video, List<GameData.VideoData> all)
    {
        tile.SetContentType(ThumbnailTypes.Video, VideoPlayerManager_POC.ContentType);
        tile.SetThumbnailDetails(video.VideoName, video.ThumbnailUrl, () => Manager.VideoItemInitialize(video, tile),
            () => Manager.VideoItemOnClick(video, tile, all, null, null, autoplayOnDownload: true, sameWindow: false));
    }

    void FillGroupTile(ThumbnailHelper tile, GameData.VideoGroup group)
    {
        tile.SetContentType(ThumbnailTypes.Gallery, VideoPlayerManager_POC.ContentType);
        tile.SetThumbnailDetails(group.GroupName, group.GroupThumbnail, null,
            () => StartTask(InstantiateVideoObjects(group, VideoListScrollable)));
    }

    /// <summary>
    /// The function is called at each switch-on, so the lists are read at that moment and not when
    /// the tab is bound.
    /// </summary>
    void BindTab(Toggle tab, Func<Steps> open) => tab.Changed = isOn =>
    {
        if (isOn) StartTask(open());
    };

    Steps OpenTab(string title, List<GameData.VideoData> videos)
    {
        Loader.StartLoader();
        yield return Wait.For(InstantiateVideoObjects(new GameData.VideoGroup(title, videos, ""), VideoListScrollable));
        yield return Wait.EndOfFrame;
        Loader.StopLoader(true);
    }

    // A saved address that this half does not list stays saved.
    Steps ResolveFavorites()
    {
        // A copy that the search uses up, which leaves the saved list untouched. Remove succeeds
        // once per address, so a video in two groups becomes one favourite: saved u1 with
        // catalogue u1, u2, u1 gives a single entry. The result follows the catalogue's order, not
        // the order of saving.
        HashSet<string> pending = [.. LocalDataManager.Instance.SaveData.FavoriteVideos.FavVideoList];
        Manager.FavoriteVideos = _allVideoData.FindAll(video => pending.Remove(video.VideoUrl));
        yield return Wait.EndOfFrame;
        Loader.StopLoader(true);
    }
}
