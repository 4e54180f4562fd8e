namespace Lumo.Game;

/// <summary>
/// A popup laid over a screen: a dimming backdrop and an animated body. Between uses it stays active, parked off screen.
/// <see cref="PopupFrame"/> builds the objects that it needs.
/// </summary>
public class SlidePopup : Component, IPanel
{
    const float OpenDelay = 0.5f, ParkDelay = 0.3f, ParkedOffset = 3200;

    public Color backgroundColor = Palette.Ink.WithAlpha(0.6f);
    public required Image m_background;

    /// <summary>On the body; it has the states "Open" and "Close".</summary>
    public required Animator animator;

    Animator[] animators = [];
    Action? onClosed;
    SteppedTask? opening, closing;

    /// <summary>A close came before the popup had opened: it was never seen, so it goes without a sound until it opens.</summary>
    protected bool ClosedUnopened { get; private set; }

    public virtual void Open(Action? onClosed = null, IPanelManager? panelManager = null)
    {
        (this.onClosed, ClosedUnopened) = (onClosed, false);

        // A close that is still under way would park the popup just opened.
        closing?.Stop();
        opening = StartTask(PopupOpen());
    }

    /// <summary>
    /// The close callback runs at once, while the popup is still on the screen. A closed popup leaves the back key's
    /// stack, so the next Back goes to what lies beneath it.
    /// </summary>
    public virtual void Close()
    {
        DialogBoxCreator.Instance?.Forget(this);
        Shut();
    }

    protected override void OnCreate()
    {
        animators = [.. Object.GetAllInChildren<Animator>(includeInactive: true)];
        Hide();
    }

    protected virtual Steps PopupOpen()
    {
        Object.BringToFront();
        animator.Object.SetActive(true);
        Tweens.Kill(m_background);
        m_background.Enabled = true;
        m_background.Color = Color.Clear;
        SetOffset(0);
        foreach (var part in animators) part.Play();
        yield return Wait.Seconds(OpenDelay);

        animator.Play("Open");
        AnimateBackground();
        OtherAudioSources.Instance?.PlayPlopIn();
        OnPopUpOpen();
        DialogBoxCreator.Instance?.SetCurrentPopUp(this);
    }

    protected virtual void OnPopUpOpen() { }

    /// <summary>Closes as <see cref="Close"/> does, but leaves the popup's entries on the back key's stack.</summary>
    protected void Shut()
    {
        if (opening is { IsDone: false })
        {
            opening.Stop();
            ClosedUnopened = true;
        }
        if (animator.State.Name == "Open") animator.Play("Close");
        RemoveBackground();
        closing = StartTask(RunPopupDestroy());
        onClosed.SafeInvoke();
    }

    protected virtual Steps RunPopupDestroy()
    {
        if (!ClosedUnopened) OtherAudioSources.Instance?.PlayCloseButtonClick();
        yield return Wait.Seconds(ParkDelay);

        SetOffset(ParkedOffset);
        Hide();
    }

    protected void AnimateBackground()
    {
        Tweens.Kill(m_background);
        m_background.Color = backgroundColor.WithAlpha(0);
        m_background.TweenFade(backgroundColor.A, 0.4f);
    }

    protected void RemoveBackground()
    {
        Tweens.Kill(m_background);
        m_background.TweenFade(0, 0.2f);
    }

    /// <summary>Lays the popup's rectangle on its anchors, moved to the right.</summary>
    protected void SetOffset(float x) => (Object.SizeDelta, Object.AnchoredPosition) = (Vector2.Zero, new Vector2(x, 0));

    void Hide()
    {
        animator.Object.SetActive(false);
        m_background.Enabled = false;
    }
}
