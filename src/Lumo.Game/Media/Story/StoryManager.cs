/*
 * Keeps the list of stories and the open one, and links the tiles, the book and the reading view.
 * On the first frame the stories are read from the local configuration, sorted by upload date and
 * handed to the grid, whose tiles index into the same list. DisplayStoryPage puts a story's
 * sprites and clip into the book; from then on the book's OnFlipWithNextPage event drives
 * OnFlipPage, which works out the page number, resets the view and starts the timed words. The
 * field currStory decides what CheckControls shows, and ReleaseStory clears it.
 */
namespace Lumo.Game.Story;

/// <summary>Lists the built-in stories, fills the book with the chosen one and starts each page's narration.</summary>
public sealed class StoryManager : GenericSingleton<StoryManager>
{
    public const string MusicTag = "BackgroundMusic";
    /// <summary>
    /// Seconds before the voice starts on a new page. The word times are offset by the length of
    /// pageTurnSound instead, so the two have to be kept in step.
    /// </summary>
    const float VoiceDelay = 0.2f;

    public required StoryUI storyUI;
    public required Func<SceneObject> StoryTemplate;
    public required UIScrollableGrid gridParent;

    /// <summary>The picture left of the cover.</summary>
    public required Sprite storyLeftPage;
    public List<GameData.StoryData> StoryCollection = [];
    /// <summary>
    /// Read by CreateAdjustedTimeStamps, which delays the words by the length of the page-turn
    /// sound only when this is true.
    /// </summary>
    public bool currentPageSoundAllowed;

    GameData.StoryData? currStory;

    /// <summary>A story is open, or about to be.</summary>
    public static bool storyActive { get; set; }

    Book Book => storyUI.storyBook;
    int PageCount => currStory?.PageList?.Count ?? 0;

    /// <summary>
    /// Two spaces in a row give an empty word, which takes up a time stamp of its own; joining the
    /// list with spaces gives back the exact sentence.
    /// </summary>
    public static List<string> GetIndividualWords(string sentence) => [.. sentence.Split(' ')];

    /// <summary>The page background, the cover, then each page's picture.</summary>
    public static string[] PicturePaths(GameData.StoryData story) =>
        [story.PageBackgroundUrl ?? "", story.BookCoverUrl ?? "", .. (story.PageList ?? []).Select(page => page.ImageUrl ?? "")];

    public GameData.StoryData? GetCurrentStoryData() => currStory;

    [Kept]
    public void PlaySwooshSound() => OtherAudioSources.Instance.PlaySwooshClick();

    public void PopulateMenu() => gridParent
        .SetItemTemplate(StoryTemplate)
        .SetData(StoryCollection)
        .SetFunction((_, index, tile) => tile.Get<StoryUIElement>()!.Init(StoryCollection[index]))
        .Initialize();

    public void DisplayStoryPage(
        GameData.StoryData data, Sprite bg, Sprite cover, Sprite coverLeft, List<Sprite> pages, AudioClip storyClip)
    {
        currStory = data;
        // Two sprites for each picture: three pictures give cover, first, background, second,
        // background, third. With no pictures the list is empty and lacks even the cover.
        Book.bookPages = [.. pages.SelectMany((picture, index) => new[] { index == 0 ? cover : bg, picture })];
        Book.currentPage = 0;
        Book.RightNext.Sprite = cover;
        (storyUI.BookCoverLeftSprite, storyUI.testImage.Sprite, storyUI.storyAudio.Clip) = (coverLeft, bg, storyClip);
        ExplicitSetBackground();
        CheckControls();
    }

    /// <summary>Puts back the picture left of the cover, whose place the page background takes near the end of the book.</summary>
    public void ExplicitSetBackground() => Book.background = Book.LeftNext.Sprite = storyUI.BookCoverLeftSprite;

    /// <summary>Brings up the page at which the book lies open.</summary>
    public void OnFlipPage(int nextpage, bool pageSound, bool allowHighlight)
    {
        currentPageSoundAllowed = pageSound;
        storyUI.storyAudio.Stop();
        storyUI.InvokePauseAudio(0);
        storyUI.ResetPageSyncData();
        storyUI.CleanAllVarCache();
        storyUI.UnPauseAndResetSprites();
        if (pageSound) storyUI.PlayPageTurnSound();

        // The book counts sides and a story page takes two: currentPage 2 gives 0, shown as 1/3 in
        // a story of three, and 4 gives 1. The cover, at 0, gives -1, for which ElementAtOrDefault
        // returns null and the number stays blank.
        var number = storyUI.currPageNumber = (Book.currentPage - 2) / 2;
        var page = currStory?.PageList?.ElementAtOrDefault(number);
        storyUI.pageNumberText.Value = page is null ? "" : $"{number + 1}/{PageCount}";
        if (nextpage >= Book.TotalPageCount) Book.background = storyUI.testImage.Sprite;
        CheckControls();
        if (number >= PageCount) return;

        var text = storyUI.pageTextContainer;
        Tweens.Kill(text);
        text.Color = Palette.Ink;
        text.Value = storyUI.blackText = page?.PageStory ?? "";
        Book.RestTextPanel();
        if (page is null) return;

        if (text.Value != "") storyUI.wordList = GetIndividualWords(text.Value);
        // Without text, or when highlighting is not allowed, this only pauses the voice.
        storyUI.SyncedHighlighting(storyUI.storyAudio.Clip, VoiceDelay, page.TimeStamp, allowHighlight && text.Value != "");
    }

    /// <summary>Shows the controls that apply to the present page.</summary>
    public void CheckControls()
    {
        var isCover = currStory is not null && storyUI.currPageNumber < 0;
        storyUI.PreviousButton.Interactable = true;
        storyUI.prevPageButton.Object.SetActive(!isCover);
        storyUI.audioOption.Object.SetActive(!isCover);
        // In a story of three pages the button shows for -1, 0 and 1 and goes at 2, the last. With
        // no story open it shows too.
        storyUI.nextPageButton.Object.SetActive(currStory is null || storyUI.currPageNumber < PageCount - 1);
        if (isCover) storyUI.pageTextContainer.Value = storyUI.blackText = "";
    }

    /// <summary>Lets go of the last story's pictures and voice.</summary>
    public void ReleaseStory()
    {
        if (currStory is null) return;
        (storyUI.storyAudio.Clip, Book.background) = (null, null);
        currStory = null;
    }

    /// <summary>Points the navigation button at the menu that opened this screen.</summary>
    public void ShowWayOut()
    {
        if (SceneDelegates.Instance.CameFromWheel) GameSceneChanger.Instance.SetBack(MainMenu);
        else GameSceneChanger.Instance.SetHome();
    }

    public void MainMenu()
    {
        if (UILoader.Instance.IsPanelActive) return;
        GameSceneChanger.Instance.SetNone();
        UISceneLoader.Instance.LoadScene(EScenes.MainMenu.GetDescription());
    }

    protected override void OnActivate()
    {
        Book.OnFlipWithNextPage += OnFlipPage;
        HardwareInputManager.OnBack += Leave;
        ZorvAdsHandler.ShowBanner();
    }

    protected override void OnFirstFrame()
    {
        ShowWayOut();
        var stories = LocalDataManager.Instance.GetLocalConfig<GameData.StoryCollection>(EConfigFileName.Stories)?.Stories ?? [];
        StoryCollection = [.. stories.OrderBy(story => story.UploadDate.FromUnixTime())];
        PopulateMenu();
        CheckControls();
    }

    protected override void OnDeactivate()
    {
        // HardwareInputManager.OnBack belongs to the type, not to an object, so a handler left on
        // it would outlive this scene.
        Book.OnFlipWithNextPage -= OnFlipPage;
        HardwareInputManager.OnBack -= Leave;
        FileManager.RemoveReference(this);
        storyActive = false;
    }

    void Leave()
    {
        if (storyActive) storyUI.BackToStories();
        if (SceneDelegates.Instance.CameFromWheel) MainMenu();
        else GameSceneChanger.Instance.Home();
    }
}
