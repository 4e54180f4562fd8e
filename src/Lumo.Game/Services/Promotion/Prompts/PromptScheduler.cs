namespace Lumo.Game;

/// <summary>Each time its scene starts, opens at most one timed prompt: the rating prompt if due, else the other-app prompt.</summary>
public sealed class PromptScheduler : Component
{
    public static bool isPromtDialog;

    protected override void OnFirstFrame()
    {
        isPromtDialog = false;
        CheckPrompts();
    }

    // A prompt goes with its scene, and what waits for it to be answered must not wait for ever.
    protected override void OnRemove() => isPromtDialog = false;

    public void CheckPrompts()
    {
        if (isPromtDialog || !QuibInternet.Status)
            return;
        if (Master.Instance.RateUsTimer.IsTimerDone(RemoteSettingsService.RATE_US_DIALOG_INTERVAL))
        {
            Log.Info("RateUsDialogPromt() called");
            isPromtDialog = true;
            RateUsDialogPromt();
        }
        else if (Master.Instance.CrossPromoTimer.IsTimerDone(RemoteSettingsService.CROSS_PROMO_INTERVAL))
        {
            Log.Info("CrossplatformDialogPromt() called");
            isPromtDialog = true;
            CrossplatformDialogPromt();
        }
    }

    public void RateUsDialogPromt()
    {
        Log.Info("RateUsPromoAction");
        Log.Info(" RateUsDialogPromt  ===============> Showed");
        Scene.Find<RateusDialogPromt>()?.cover.Show();
    }

    public void CrossplatformDialogPromt()
    {
        Log.Info("CrossplatformDialogAction");
        Log.Info(" CrossplatformDialogPromt  ===============> Showed");
        if (Scene.Find<CrossPromotion>() is not { } prompt)
            return;
        prompt.cover.CatchTaps();
        prompt.StartTask(prompt.startDelayCrossPromt());
    }
}
