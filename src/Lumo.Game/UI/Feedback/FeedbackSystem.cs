/*
 * Runs a two-page dialog: Initialize opens it at the rating page, accepting swaps in the
 * suggestion page, and sending builds a mailto link from the text and the device details. Opening
 * or postponing also writes the interval that RateUsSession reads to decide when to ask again.
 */
namespace Lumo.Game;

/// <summary>Asks a parent for a suggestion and hands it to the mail program.</summary>
public sealed class FeedbackSystem() : PersistentOverlay<FeedbackSystem>(1000), IOverlayTemplate<FeedbackSystem>
{
    /// <summary>The sessions between rating prompts for a parent who has once said no.</summary>
    const int onRateUsDenied = 14;

    public required TextInput Message;
    public required UIPanel RatingPanel, SuggestionPanel;

    public static string ContainerName => "FeedbackContainer";

    public static FeedbackSystem Template() => FeedbackLayout.Build();

    /// <summary>
    /// Sets both pages each time, because the overlay may have been left on the suggestion page.
    /// </summary>
    public void Initialize()
    {
        RatingPanel.ActivatePanel();
        SuggestionPanel.DeactivatePanel();
        ActivatePanel();
        AskLessOften();
    }

    public void OnPressLater()
    {
        DeactivatePanel();
        AskLessOften();
    }

    public void OnPressAcceptHelp()
    {
        RatingPanel.DeactivatePanel();
        SuggestionPanel.ActivatePanel();
    }

    /// <summary>
    /// The panel closes only on success. After a failure it stays open with the text, and the popup
    /// shows the address to write to by hand.
    /// </summary>
    public void OnPressSend()
    {
        if (OnFeedbackFinish())
        {
            DeactivatePanel();
            UIPopupBox.Instance.SetDataOk(LocalizedText.GetLocalizedText("OnFinishFeedback") ?? "Thanks for your feedback!");
            return;
        }

        var notice = LocalizedText.GetLocalizedText("OnFeedbackNotSent")
            ?? "Your message was not sent, because no mail program opened. You can write to us at";
        UIPopupBox.Instance.SetDataOk($"{notice}\n{AppSettings.SupportMail}");
    }

    /// <summary>False when no mail program took the message, which is then kept.</summary>
    public bool OnFeedbackFinish()
    {
        var rule = new string('*', 33);
        var body = $"Suggestion/Message : \n\nMessage:\n{Message.Value}\n\n{rule}\nDevice Details-\n\n"
            + $"Device Model: {DeviceDetails.Model}\nDevice Type: {DeviceDetails.Type}\n"
            + $"Device UID: {DeviceDetails.UniqueId}\nDevice OS: {DeviceDetails.OperatingSystem}\n\n{rule}\n";
        Log.Info(body);

        // Subject and body are escaped because a line break, "&" or "#" typed by the parent would
        // otherwise break or cut short the link.
        var subject = Uri.EscapeDataString($"{DeviceDetails.ProductName} Ver: {Device.Version}");
        if (!Links.Open($"mailto:{AppSettings.SupportMail}?subject={subject}&body={Uri.EscapeDataString(body)}")) return false;
        Message.Value = "";
        LocalDataManager.Instance.SaveData.FeedbackData.RatingDone = true;
        return true;
    }

    /// <summary>
    /// RateUsSession asks when the session number divides evenly by this value: with 14 stored,
    /// session 28 qualifies and session 20 does not, though it would with the default of 5.
    /// </summary>
    static void AskLessOften() => StoredSettings.SetInt(RateUsSession.IntervalKey, onRateUsDenied);
}
