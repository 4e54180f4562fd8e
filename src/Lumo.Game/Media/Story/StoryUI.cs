/*
 * Runs the reading view, in which the buttons turn pages by moving an unseen point across the book
 * as a finger would. SimulatedNextPage and SimulatedPrevPage go through PrepareTurn, which stops
 * the narration and hides the turn buttons, then Slide, which lifts the page, leads it across and
 * releases it. The pause and play buttons fade in for two seconds, counted down in OnFrame.
 * BackToStories ends the word tasks and the slide before it clears the book and releases the
 * story.
 */
namespace Lumo.Game.Story;

/// <summary>The reading view: the book, its text and its controls. It also answers the controls of the story list.</summary>
public sealed partial class StoryUI : UIPanel
{
    /// <summary>
    /// The movers start 400 from the middle, so a slide to 1200 on the far side covers 1600 in its
    /// one second and passes the page edge, at 510, on the way.
    /// </summary>
    const float maxTimerForPause = 2, ControlsFade = 0.5f, SlideEnd = 1200;

    /// <summary>The page text. Its parent is the panel that the book clips with a turning page.</summary>
    public required Text pageTextContainer;
    public required Text pageNumberText;
    public required Book storyBook;
    public required SceneObject rightHotspot, leftHotspot;

    /// <summary>Keeps the page background of the open story.</summary>
    public required Image testImage;
    public Sprite? BookCoverLeftSprite;

    /// <summary>Unseen points near the page corners, which the buttons slide across the book in place of a finger.</summary>
    public required SceneObject fakeMoverNext, fakeMoverPrev;

    /// <summary>The first word waits for its end, so it should last as long as the voice waits.</summary>
    public required AudioClip pageTurnSound;
    public required Button PreviousButton, nextPageButton, prevPageButton, pauseStoryButton, playStoryButton;
    public required CanvasGroup pausePlayCanvasGroup;

    /// <summary>From 0; the cover is -1.</summary>
    public int currPageNumber = -1;

    float currentTimerForPause = -1;
    Tween? slide;

    public override Tween ShowAnimation()
    {
        (pageTextContainer.Alpha, pageTextContainer.Value) = (0, "");
        return base.ShowAnimation();
    }

    public override void ActivateControl()
    {
        base.ActivateControl();
        GetCanvasGroup.Alpha = 1;
        // The reader has its own close button, so the navigation button is taken away here and put
        // back by ShowWayOut in DeactivateControl.
        GameSceneChanger.Instance.SetNone();
    }

    public override void DeactivateControl()
    {
        base.DeactivateControl();
        GetCanvasGroup.Alpha = 0;
        StoryManager.Instance.ShowWayOut();
    }

    /// <summary>Always at once.</summary>
    public override void DeactivatePanel(bool quick = false)
    {
        // A fade still running would go on changing the alpha after DeactivateControl has set it
        // to 0.
        Tweens.Kill(GetCanvasGroup);
        CacheUIPanels();
        DeactivateControl();
    }

    public void SimulatedNextPage()
    {
        if (!PrepareTurn() || storyBook.currentPage >= storyBook.TotalPageCount) return;
        Slide(fakeMoverNext, -SlideEnd, storyBook.DragRightPageToPoint, storyBook.UpdateBookRTLToPoint);
    }

    public void SimulatedPrevPage()
    {
        if (!PrepareTurn()) return;
        // From currentPage 2 the turn leads to the cover, so the picture left of it must be in
        // place before the page lifts; OnFlipPage may have put the page background there.
        if (storyBook.currentPage <= 2) StoryManager.Instance.ExplicitSetBackground();
        if (storyBook.currentPage > 0) Slide(fakeMoverPrev, SlideEnd, storyBook.DragLeftPageToPoint, storyBook.UpdateBookLTRToPoint);
    }

    public void BackToStories()
    {
        StoryManager.storyActive = false;
        Tweens.Kill(pageTextContainer);
        pageTextContainer.Value = blackText = "";
        OtherAudioSources.Instance.PlayButtonClick();
        ZorvAdsHandler.ShowBanner();
        ConcealPauseControls();
        DeactivatePanel();
        menuContainer.ActivatePanel();
        // Stops the word tasks as well as emptying wordList: a task still waiting would write to
        // an index that is gone.
        ResetPageSyncData();
        InvokePauseAudio(0);

        // Stopped before the book is cleared, or its updates would go on moving a page; OnKill
        // also returns the mover to its start.
        slide?.Kill();
        storyBook.Clear();
        testImage.Sprite = null;
        StoryManager.Instance.ReleaseStory();
    }

    public void PlayPageTurnSound() => PlayEffect(pageTurnSound);

    [Kept]
    public void StoryControlsToggle(bool active, float delay) => CallAfter(delay, active ? StoryControlsOn : StoryControlsOff);

    public void StoryControlsOn() => ShowTurnButtons(true);

    public void StoryControlsOff() => ShowTurnButtons(false);

    public void ActivatePauseButton() => ShowPauseOrPlay(pause: true);

    public void ActivatePlayButton() => ShowPauseOrPlay(pause: false);

    /// <summary>Brings up the pause or play button for a moment, except on the cover.</summary>
    public void ShowControls()
    {
        if (currPageNumber >= 0) FadePauseControls(shown: true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        wordList.Clear();
        ConcealPauseControls();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Counts only while above 0, and HidePauseButton sets it back to -1, so the fade out
        // starts once.
        if (currentTimerForPause > 0 && (currentTimerForPause -= Time.Delta) <= 0) HidePauseButton();
        if (isScrollDownLeft) MoveScrollViewRight();
        else if (isScrollDownRight) MoveScrollViewLeft();
    }

    /// <returns>False while a page is still in the air.</returns>
    bool PrepareTurn()
    {
        if (storyBook.IsTurning) return false;
        StoryControlsOff();
        OtherAudioSources.Instance.PlayButtonClick();
        HidePauseButton();
        ResetPageSyncData();
        UnPauseAndResetSprites();
        InvokePauseAudio(0);
        return true;
    }

    void Slide(SceneObject mover, float toX, Action<Vector2> lift, Action<Vector2> follow)
    {
        var home = mover.LocalPosition;
        (storyBook.interactable, storyBook.forceStopTween) = (false, true);
        lift(home);
        slide = mover.TweenLocalMoveX(toX, 1).Eased(Ease.Linear)
            .OnUpdate(() => follow(mover.LocalPosition))
            .OnKill(() => mover.LocalPosition = home)
            .OnComplete(() =>
            {
                (storyBook.interactable, storyBook.forceStopTween) = (true, false);
                StartTask(ShowTurnButtonsSoon());
                storyBook.ReleasePage();
            });
    }

    Steps ShowTurnButtonsSoon()
    {
        yield return Wait.Seconds(0.1f);
        // Shows both buttons whatever the page, so CheckControls has to run later and hide those
        // that do not apply.
        StoryControlsOn();
    }

    void ShowTurnButtons(bool shown)
    {
        nextPageButton.Object.SetActive(shown);
        prevPageButton.Object.SetActive(shown);
        PreviousButton.Interactable = shown;
    }

    void ShowPauseOrPlay(bool pause)
    {
        pauseStoryButton.Object.SetActive(pause);
        playStoryButton.Object.SetActive(!pause);
    }

    void HidePauseButton() => FadePauseControls(shown: false);

    /// <summary>
    /// A new touch starts the two seconds again. On hiding, the buttons stop taking touches at
    /// once, not when the half-second fade ends.
    /// </summary>
    void FadePauseControls(bool shown)
    {
        (currentTimerForPause, pausePlayCanvasGroup.BlocksPointer) = (shown ? maxTimerForPause : -1, shown);
        Tweens.Kill(pausePlayCanvasGroup);
        pausePlayCanvasGroup.TweenFade(shown ? 1 : 0, ControlsFade);
    }

    void ConcealPauseControls()
    {
        // The running fade must go first, or it would raise the alpha again after it is set to 0.
        Tweens.Kill(pausePlayCanvasGroup);
        (pausePlayCanvasGroup.Alpha, pausePlayCanvasGroup.BlocksPointer) = (0, false);
    }

    void PlayEffect(AudioClip clip)
    {
        if (UserSettings.SoundsOn) Get<AudioSource>()!.Play(clip);
    }
}
