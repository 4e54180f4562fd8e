namespace Lumo.Game;

/// <summary>A button whose action runs only once a grown-up has passed the hold gate.</summary>
public class AnimatorButton : CustomButton
{
    /// <summary>Runs whenever the gate reports, passed or not, and before the action.</summary>
    public Action? onClosed;

    [Kept]
    public Action? onOpened;

    public override void OnClickHandle()
    {
        base.OnClickHandle();
        ButtonAnimatorHandler.Instance?.OpenButtonHandler(passed =>
        {
            Log.Info("Parental popup closed right now");
            onClosed.SafeInvoke();
            if (passed) OnExecutionSuccess();
        });
    }

    public virtual void OnExecutionSuccess() { }
}
