/*
 * Steps through the tutorial by sliding one strip of pages and a ring over a row of dots. TurnTo
 * sets both targets and starts a move, OnFrame eases towards them, and EndMove snaps to them when
 * the strip is near enough or the timer runs out. Taps are ignored while a move runs. HideTutorial
 * also runs when no tutorial is due, because it is what marks the tutorial done and starts the
 * bubbles.
 */
namespace Lumo.Game;

/// <summary>The pages shown over the hub at the very first start.</summary>
public sealed class TutorialScript : Component
{
    const float MoveSeconds = 0.5f;

    /// <summary>
    /// Static, so it outlives the scene: a return to the hub within the same run skips the pages
    /// even while IS_FIRST_TIME still holds.
    /// </summary>
    static bool firstAfterStartup = true;

    public required SceneObject tutorialPanel, previousButton;

    /// <summary>The strip that holds the pages side by side.</summary>
    public required SceneObject parentPanel;

    /// <summary>The row of dots, and the ring that marks the present one from its left end.</summary>
    public required SceneObject circlesPanel, ring;
    public required MainAppInput mainAppInput;
    public SceneObject? ads;
    public float speed = 1;
    public int totalScreens = 3;

    /// <summary>Told the number of each page, from 1, as it comes up.</summary>
    public Action<int>? pageShown;

    Vector2 target, ringTarget;
    bool move;

    public int currentScreen { get; private set; }

    public void ShowTutorial()
    {
        firstAfterStartup = false;
        tutorialPanel.SetActive(true);
        TurnTo(1);
        // Ends the move at once, so the first page is in place without a glide.
        EndMove();
    }

    public void HideTutorial()
    {
        LocalStorage.IS_TUT_DONE = true;
        mainAppInput.StartBubbleAnimation();
        tutorialPanel.SetActive(false);
        ads?.SetActive(true);
    }

    public void ClickNext()
    {
        if (move) return;
        if (currentScreen == totalScreens) HideTutorial();
        else TurnTo(currentScreen + 1);
    }

    public void ClickPrevious()
    {
        if (!move && currentScreen > 1) TurnTo(currentScreen - 1);
    }

    protected override void OnFirstFrame()
    {
        if (firstAfterStartup && AppConstants.IS_FIRST_TIME) ShowTutorial();
        else HideTutorial();
    }

    protected override void OnFrame()
    {
        if (!move) return;
        parentPanel.AnchoredPosition = Approach.Share(parentPanel.AnchoredPosition, target, speed * Time.Delta);
        ring.AnchoredPosition = Approach.Share(ring.AnchoredPosition, ringTarget, speed * Time.Delta);
        if (Vector2.Distance(parentPanel.AnchoredPosition, target) < 0.5f) EndMove();
    }

    void TurnTo(int page)
    {
        currentScreen = page;
        // The strip is divided by pages but the dots by the gaps between them. With 3 screens, a
        // strip 3000 wide stops at 0, -1000 and -2000, while a ring on a row 100 wide stops at 0,
        // 50 and 100. The second division needs totalScreens to be at least 2.
        target = new Vector2(-parentPanel.Size.X * (page - 1) / totalScreens, 0);
        ringTarget = new Vector2(circlesPanel.Size.X * (page - 1) / (totalScreens - 1), 0);
        move = true;
        CallAfter(MoveSeconds, EndMove);
        previousButton.SetActive(page > 1);
        pageShown?.Invoke(page);
    }

    void EndMove()
    {
        // Drops the pending timer, which would otherwise cut the next page's move short.
        CancelCalls();
        (parentPanel.AnchoredPosition, ring.AnchoredPosition, move) = (target, ringTarget, false);
    }
}
