/*
 * Handles the answers to the rating prompt, whose cover PromptScheduler shows directly. Each
 * answer goes through Answer, which logs it, calls the matching callback and then closes the
 * prompt. Closing also clears the scheduler's flag and starts the rating timer again.
 */
namespace Lumo.Game;

/// <summary>The timed request for a rating. Its answers go to the hub's rating flow.</summary>
public sealed class RateusDialogPromt : Component
{
    public required PromptCover cover;
    public required Action onRatedUs, onDecline, onLater;

    public void openRateUsDialogPromt() => Answer("rate_us_promt_yes", onRatedUs);

    public void NotNowRateUsDialogPromt() => Answer("rate_us_promt_no", onDecline);

    public void LaterRateUsDialogPromt() => Answer("rate_us_promt_later", onLater);

    public void DiaLogClose()
    {
        OtherAudioSources.Instance.PlayButtonClick();
        cover.Hide();
        PromptScheduler.isPromtDialog = false;
        Master.Instance.RateUsTimer.StartTimer();
        Log.Info("***************** rateus promt DiaLogClose ---------->>>> ");
    }

    void Answer(string eventValue, Action tellRatingFlow)
    {
        OtherAudioSources.Instance.PlayButtonClick();
        AnalyticsManager.LogEvent("external_events", "selected", eventValue);
        // The rating flow hears the answer while isPromtDialog is still true, so an update offer
        // that waits for the flag can't come up before the callback returns.
        tellRatingFlow();
        DiaLogClose();
    }
}
