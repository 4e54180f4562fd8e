namespace Lumo.Game;

/// <summary>A screen, page or overlay that fades in and out. Its controls work only once it is fully shown.</summary>
public partial class UIPanel : Component
{
    public bool IsPanelActive;

    /// <summary>Hiding also switches the panel's object off, at once.</summary>
    public bool DisableObjectOnActivation;
    public bool isActiveOnStart = true;
    public float FadeInTime = 0.2f;
    public float FadeOutTime = 0.2f;
    public List<Button> BackButtons = [];

    /// <summary>Back hides this panel instead of stepping the view stack back.</summary>
    public bool DisableOnBackButton;

    /// <summary>Raised when a show starts.</summary>
    public Action? CallBackOnPanelActivate;

    /// <summary>Raised when a hide ends.</summary>
    public Action? CallBackOnPanelDeactivate;

    string FadeInId => $"{InstanceId}Activate";
    string FadeOutId => $"{InstanceId}Deactivate";

    public virtual void ActivatePanel(bool quick = false)
    {
        Tweens.Kill(GetCanvasGroup);
        Tweens.Kill(FadeOutId);
        Object.SetActive(true);
        CacheUIPanels();
        if (quick)
        {
            GetCanvasGroup.Alpha = 1;
            RaiseActivate();
            FinishShowing();
        }
        else
        {
            ShowAnimation().OnStart(RaiseActivate).OnComplete(FinishShowing).WithId(FadeInId);
        }
    }

    public virtual void DeactivatePanel(bool quick = false)
    {
        CacheUIPanels();
        DeactivateControl();
        Tweens.Kill(FadeInId);
        if (quick)
        {
            GetCanvasGroup.Alpha = 0;
            FinishHiding();
        }
        else
        {
            HideAnimation().OnComplete(FinishHiding).WithId(FadeOutId);
        }
    }

    public virtual Tween ShowAnimation() => GetCanvasGroup.TweenFade(1, FadeInTime).Unscaled();

    public virtual Tween HideAnimation() => GetCanvasGroup.TweenFade(0, FadeOutTime).Unscaled();

    public virtual void ActivateControl() => SwitchControls(true);

    public virtual void DeactivateControl()
    {
        SwitchControls(false);
        if (DisableObjectOnActivation) Object.SetActive(false);
    }

    [Kept]
    public virtual void SetBasicData(Dictionary<string, object> data) { }

    public virtual void PressBack()
    {
        if (DisableOnBackButton) DeactivatePanel();
        else UIViewController.Instance.Back();
    }

    protected override void OnFirstFrame()
    {
        if (isActiveOnStart)
        {
            ActivatePanel();
        }
        else
        {
            GetCanvasGroup.Alpha = 0;
            DeactivatePanel();
        }

        BindBackButtons();
        (lastPos, prevAlpha) = (Object.Position, GetCanvasGroup.Alpha);
    }

    protected void BindBackButtons()
    {
        foreach (var button in BackButtons) button.Clicked = PressBack;
    }

    void SwitchControls(bool on) => IsPanelActive = GetCanvasGroup.Interactable = GetCanvasGroup.BlocksPointer = on;

    void RaiseActivate() => CallBackOnPanelActivate?.Invoke();

    void FinishShowing()
    {
        IsVisible = true;
        ActivateControl();
    }

    // The flag comes first, since the callback may show the panel again.
    void FinishHiding()
    {
        IsVisible = false;
        CallBackOnPanelDeactivate?.Invoke();
    }
}
