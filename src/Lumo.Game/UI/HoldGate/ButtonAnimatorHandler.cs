namespace Lumo.Game;

/// <summary>The gate that a grown-up passes by holding a button down. It reports once to each opener.</summary>
public sealed class ButtonAnimatorHandler : SlidePopup
{
    public const string HoldParameter = "OnHold";

    public required Animator buttonAnim;
    public required Image fillingImg;

    Action<bool>? isCompleted;

    public static ButtonAnimatorHandler? Instance { get => Sole<ButtonAnimatorHandler>.Live; private set => Sole<ButtonAnimatorHandler>.Hold(value); }

    /// <summary>From its opening until it reports.</summary>
    public bool IsOpen { get; private set; }

    /// <param name="isCompleted">Gets true when the hold was completed and false when the gate was dismissed.</param>
    public void OpenButtonHandler(Action<bool>? isCompleted)
    {
        this.isCompleted = isCompleted;
        IsOpen = true;
        Talker.Instance?.PlayOnParentalControlsOpened();
        Open();
    }

    public override void Open(Action? onClosed = null, IPanelManager? panelManager = null)
    {
        base.Open(null, panelManager);
        ResetAnim();
    }

    public void ResetAnim()
    {
        buttonAnim.SetBool(HoldParameter, false);
        fillingImg.FillAmount = 0;
    }

    public void OnComplete() => Finish(passed: true);

    public override void Close()
    {
        Talker.Instance?.Stop();
        Finish(passed: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    // It reports nothing, and the back key's entry stays, so that the next Back tells the opener of the dismissal.
    protected override void OnAppPause(bool paused)
    {
        IsOpen = false;
        Shut();
    }

    void Finish(bool passed)
    {
        var opener = isCompleted;
        (isCompleted, IsOpen) = (null, false);
        if (passed) LinkGate.Pass();
        else LinkGate.Dismiss();
        opener.SafeInvoke(passed);
        ResetAnim();
        base.Close();
    }
}
