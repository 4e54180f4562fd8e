/*
 * Offers the three answers to a rating request and passes the chosen one to RateUsProcess before
 * closing. RateUsAnimatorButton starts that process from its first question.
 */
namespace Lumo.Game;

public sealed class RateUsPanel : SlidePopup
{
    public static RateUsPanel? Instance { get => Sole<RateUsPanel>.Live; private set => Sole<RateUsPanel>.Hold(value); }

    /// <summary>
    /// Neither argument is passed on, so a caller's onClosed is not called from here.
    /// </summary>
    public override void Open(Action? onClosed = null, IPanelManager? panelManager = null) => base.Open();

    public void OnRateUs() => CloseWith(RateUsProcess.Instance.OnRatedUs);

    public void OnLater() => CloseWith(RateUsProcess.Instance.OnLater);

    public void OnDecline() => CloseWith(RateUsProcess.Instance.OnDecline);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    void CloseWith(Action outcome)
    {
        outcome();
        Close();
    }
}

/// <summary>The hub's rate-us button, behind the hold gate.</summary>
public sealed class RateUsAnimatorButton : AnimatorButton
{
    public override void OnExecutionSuccess() => RateUsProcess.Instance.RateUs();
}
