/*
 * Runs the rating conversation and remembers its result. OnStartRatingProcess asks whether the app
 * is liked: yes opens RateUsPanel, and no leads through a second question to MailUsPanel. Those
 * panels report back through OnRatedUs, OnLater, OnDecline or OnMailSent, which all end in
 * OnComplete. Apart from this, the first frame may ask for the platform's own review prompt.
 */
namespace Lumo.Game;

/// <summary>Asks a parent whether they like the app, leads on to the store or to a mail, and puts the next asking off.</summary>
public sealed class RateUsProcess : Component
{
    const int SessionsAfterRefusal = 20, SessionsAfterMail = 30;

    /// <summary>
    /// Null when no rating runs, and also during one started without a callback, as RateUs does.
    /// </summary>
    Action<bool>? IsCompleted;
    bool allowQuitting;

    public static RateUsProcess Instance { get => SharedObjects.Get<RateUsProcess>(); private set => Sole<RateUsProcess>.Hold(value); }

    /// <summary>Whether the hub shows its rate-us button.</summary>
    public bool showRateUs { get; private set; }

    [Kept]
    public bool IsRatingInProgress() => IsCompleted is not null;

    [Kept]
    public bool AllowQuitting() => allowQuitting;

    public void RateUs() => OnStartRatingProcess(null);

    [Kept]
    public void RateUsParental()
    {
        AnalyticsManager.LogEvent("external_events", "selected", "rateus_button_clicked");
        // Skips the question about liking the app: once the gate is passed, the rating panel opens
        // half a second later.
        ButtonAnimatorHandler.Instance?.OpenButtonHandler(passed =>
        {
            if (passed) CallAfter(0.5f, OnRatingApp);
        });
    }

    public void OnStartRatingProcess(Action<bool>? IsCompleted)
    {
        this.IsCompleted = IsCompleted;
        Ask("Do you like our app?", "Yes", OnRatingApp, "No", OnMailingApp);
    }

    public void OnRatingApp()
    {
        AnalyticsManager.LogEvent("external_events", "selected", "on_rateus_dialog");
        RateUsPanel.Instance?.Open();
    }

    public void OnMailingApp() => Ask("Please help us improve?", "Sure", () => MailUsPanel.Instance?.Open(), "Later", OnLater);

    public void OnRatedUs()
    {
        // The rating is recorded when the parent agrees to rate, before the store page opens.
        LocalStorage.SetIsAppRated(true);
        showRateUs = false;
        MainButton.Instance?.ShowRateUs(false);
        OpenStorePage();
        OnComplete(true);
    }

    public void OnLater() => PutOff(SessionsAfterRefusal, hidesButton: true);

    public void OnDecline() => PutOff(SessionsAfterRefusal, hidesButton: false);

    public void OnMailSent() => PutOff(SessionsAfterMail, hidesButton: true);

    public void OnComplete(bool result)
    {
        allowQuitting = true;
        // Cleared before the call, so that the callback already sees the rating as over and may
        // start another without losing its callback.
        var completion = IsCompleted;
        IsCompleted = null;
        completion?.Invoke(result);
    }

    protected override void OnCreate()
    {
        // A second instance removes itself and leaves the first one in charge.
        if (Sole<RateUsProcess>.Live is not null) Remove();
        else Instance = this;
    }

    protected override void OnFirstFrame()
    {
        showRateUs = LocalStorage.IsRateUsApplicable();
        allowQuitting = !showRateUs;
        var days = LocalStorage.GetDaysSinceInstalled();
        Log.Info($"Days since installation: {days}; review period: {AppConstants.NATIVE_REVIEW_PERIOD}");
        if (days < AppConstants.NATIVE_REVIEW_PERIOD || LocalStorage.HasNativeEverRated()) return;
        Log.Info("We might show inapp review");
        // Set before the request is made, so the prompt is tried once even if the request then
        // fails.
        LocalStorage.SetIsAppNativeRated(true);
        StartTask(RequestReview());
    }

    static void OpenStorePage() => MarketURLHelper.OpenMarketUrl(AppConstants.APPID, PromotionType.None);

    static Steps RequestReview()
    {
        yield return Wait.Seconds(1);
        var review = ReviewPrompt.Request();
        yield return Wait.For(review);
        // When no review could be obtained, the store page takes its place.
        if (review.Error is null) review.Launch();
        else OpenStorePage();
    }

    /// <summary>
    /// Closing the dialog without choosing an option counts as a decline: the next asking is put
    /// off by 20 sessions and the button stays.
    /// </summary>
    void Ask(string question, string yes, Action onYes, string no, Action onNo) =>
        DialogBoxCreator.Instance?.CreateNewDialogBox(question, yes, no, showClose: true, answer =>
        {
            if (answer == ButtonClickType.OPTION1) onYes();
            else if (answer == ButtonClickType.OPTION2) onNo();
            else OnDecline();
        }, DialogBoxType.Feedback);

    void PutOff(int sessions, bool hidesButton)
    {
        LocalStorage.SetNextRateUsCount(sessions);
        if (hidesButton) MainButton.Instance?.ShowRateUs(false);
        OnComplete(true);
    }
}
