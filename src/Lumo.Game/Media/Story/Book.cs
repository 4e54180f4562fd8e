namespace Lumo.Game.Story;

public enum FlipMode { RightToLeft, LeftToRight }

/// <summary>An open book whose pages turn with a curl. A turn that has started always ends in a flip.</summary>
public sealed partial class Book : Component
{
    const float FinishSeconds = 0.15f, StepSeconds = 0.025f, TextHideDelay = 0.12f;

    public Canvas? canvas;

    /// <summary>Holds both pages; all the book's points are in its space.</summary>
    public required SceneObject BookPanel;

    /// <summary>Shown for any page before the first or after the last.</summary>
    public Sprite? background;

    /// <summary>The first is a right-hand page.</summary>
    public Sprite[]? bookPages;
    public bool interactable = true, enableShadowEffect = true;

    /// <summary>The page on the right.</summary>
    public int currentPage;

    /// <summary>The masks on either side of the fold: one clips the lifted page, the other shows the page below.</summary>
    public required Image ClippingPlane, NextPageClip;
    public required Image Shadow, ShadowLTR;

    /// <summary>The two faces of the page being turned.</summary>
    public required Image Left, Right;

    /// <summary>The two pages at rest.</summary>
    public required Image LeftNext, RightNext;
    public Action? OnFlip;

    /// <summary>Given the page two spreads beyond the old one, whether to rustle and whether to read aloud.</summary>
    public Action<int, bool, bool>? OnFlipWithNextPage;

    /// <summary>Makes the next release flip at once.</summary>
    public bool forceStopTween;
    public float manualFlipCooldown = 1.9f;

    bool pageDragging, isDraggingRight, isDraggingLeft, manualFlipLock;
    FlipMode mode;
    SteppedTask? finishing;

    public int TotalPageCount => bookPages?.Length ?? 0;

    /// <summary>From the lifting of a page until it lies flat again.</summary>
    public bool IsTurning => Left.Object.IsActiveSelf;

    static Text PageText => StoryManager.Instance.storyUI.pageTextContainer;
    static SceneObject TextPanel => PageText.Object.Parent!;

    Vector2 Pointer => transformPoint(BookPanel.ScreenToWorld(Input.Position));

    public void UpdateBook() => Follow(Approach.Share(f, Pointer, Time.Delta * 10));

    public void DragRightPageToPoint(Vector2 point)
    {
        if (currentPage >= TotalPageCount)
        {
            isDraggingRight = false;
            return;
        }

        pageDragging = true;
        (NextPageClip.Object.Pivot, ClippingPlane.Object.Pivot) = (new Vector2(0, 0.12f), new Vector2(1, 0.35f));
        Left.Object.Pivot = Anchor.BottomLeft;
        Lay(Left, over: RightNext, currentPage);
        Left.Object.SendToBack();
        Lay(Right, over: RightNext, currentPage + 1);
        RightNext.Sprite = Page(currentPage + 2);
        LeftNext.Object.SendToBack();
        if (enableShadowEffect) Shadow.Object.SetActive(true);
        UpdateBookRTLToPoint(point);
    }

    public void DragLeftPageToPoint(Vector2 point)
    {
        if (currentPage <= 0)
        {
            isDraggingLeft = false;
            return;
        }

        pageDragging = true;
        (NextPageClip.Object.Pivot, ClippingPlane.Object.Pivot) = (new Vector2(1, 0.12f), new Vector2(0, 0.35f));
        Lay(Right, over: LeftNext, currentPage - 1);
        Right.Object.SendToBack();
        Left.Object.Pivot = Anchor.BottomRight;
        Lay(Left, over: LeftNext, currentPage - 2);
        LeftNext.Sprite = Page(currentPage - 3);
        RightNext.Object.SendToBack();
        if (enableShadowEffect) ShadowLTR.Object.SetActive(true);
        UpdateBookLTRToPoint(point);
    }

    public void OnMouseDragRightPage()
    {
        if (!TakesTouch || isDraggingLeft) return;
        isDraggingRight = true;
        TurnByHand(DragRightPageToPoint);
    }

    public void OnMouseDragLeftPage()
    {
        if (!TakesTouch || isDraggingRight) return;
        isDraggingLeft = true;
        TurnByHand(DragLeftPageToPoint);
        if (currentPage <= 2) StoryManager.Instance.ExplicitSetBackground();
    }

    public void OnMouseRelease()
    {
        if (interactable) ReleasePage();
    }

    public void ReleasePage()
    {
        if (forceStopTween)
        {
            forceStopTween = pageDragging = false;
            Flip();
        }
        else if (pageDragging)
        {
            pageDragging = false;
            TweenForward();
        }
    }

    public void TweenForward()
    {
        finishing = StartTask(TweenTo(mode == FlipMode.RightToLeft ? ebl : ebr, FinishSeconds, Flip));
        PageText.TweenFade(0, 0).Delayed(TextHideDelay);
    }

    /// <summary>Lets a lifted page fall back where it was.</summary>
    [Kept]
    public void TweenBack() => finishing = StartTask(TweenTo(mode == FlipMode.RightToLeft ? ebr : ebl, FinishSeconds, CancelTurn));

    /// <summary>Carries the corner all but the last step of the way.</summary>
    public Steps TweenTo(Vector2 to, float duration, Action? onFinish)
    {
        var steps = (int)(duration / StepSeconds);
        var step = (to - f) / steps;
        for (var i = 0; i < steps - 1; i++)
        {
            Follow(f + step);
            yield return Wait.Seconds(StepSeconds);
        }

        onFinish?.Invoke();
    }

    /// <summary>Lays the page text on top of the resting pages.</summary>
    public void RestTextPanel()
    {
        TextPanel.SetParent(Object);
        TextPanel.BringToFront();
    }

    /// <summary>Empties the book; a turn under way ends without a flip.</summary>
    public void Clear()
    {
        CancelTurn();
        RightNext.Sprite = LeftNext.Sprite = Right.Sprite = Left.Sprite = null;
        bookPages = null;
    }

    protected override void OnFrame()
    {
        if (pageDragging && interactable) UpdateBook();
    }

    bool TakesTouch => interactable && !manualFlipLock && !IsTurning;

    Sprite? Page(int index) => index >= 0 && index < TotalPageCount ? bookPages![index] : background;

    void Lay(Image face, Image over, int page)
    {
        face.Object.SetActive(true);
        (face.Object.Position, face.Object.Rotation, face.Sprite) = (over.Object.Position, 0, Page(page));
    }

    void TurnByHand(Action<Vector2> lift)
    {
        manualFlipLock = true;
        lift(Pointer);
        ReleasePage();
        StartTask(UnlockManualFlipAfterDelay());
    }

    Steps UnlockManualFlipAfterDelay()
    {
        yield return Wait.Seconds(manualFlipCooldown);
        manualFlipLock = false;
    }

    void Flip()
    {
        var step = mode == FlipMode.RightToLeft ? 2 : -2;
        currentPage += step;
        LayFlat();
        OnFlip?.Invoke();
        OnFlipWithNextPage?.Invoke(currentPage + step, true, true);
    }

    void CancelTurn()
    {
        finishing?.Stop();
        pageDragging = forceStopTween = false;
        LayFlat();
    }

    void LayFlat()
    {
        foreach (var page in (Image[])[LeftNext, Left, Right, RightNext]) page.Object.SetParent(BookPanel);
        foreach (var part in (Image[])[Left, Right, Shadow, ShadowLTR]) part.Object.SetActive(false);
        RestTextPanel();
        UpdateSprites();
        isDraggingRight = isDraggingLeft = false;
    }

    void UpdateSprites() => (LeftNext.Sprite, RightNext.Sprite) = (Page(currentPage - 1), Page(currentPage));
}
