/*
 * Collects a parent's message and opens it as a ready mail in the device's mail program. Sending
 * or postponing is passed on to RateUsProcess, which sets when to ask again.
 */
namespace Lumo.Game;

public sealed class MailUsPanel : SlidePopup
{
    public required TextInput field;

    public static MailUsPanel? Instance { get => Sole<MailUsPanel>.Live; private set => Sole<MailUsPanel>.Hold(value); }

    public string GetMailSubject() => $"Lumo World Ver: {Device.Version} ({AppConstants.TARGET_MARKET})";

    /// <summary>
    /// The subject is escaped, as its spaces and brackets would not all be valid in a link.
    /// </summary>
    public string GetMailPreUrl() =>
        $"{AppConstants.MAILPREFIX}{AppSettings.SupportMail}?subject={Uri.EscapeDataString(GetMailSubject())}";

    public void OnSendMail()
    {
        if (field.Value == "") return;
        AnalyticsManager.LogEvent("external_events", "selected", "feedback_mail_us");
        // On failure the panel stays open with the text still in it, and the rating process is not
        // told of a mail.
        if (!Links.Open($"{GetMailPreUrl()}&body={Uri.EscapeDataString(field.Value)}"))
        {
            UIToastNotification.Instance.TriggerToast("Your message was not sent: no mail program could be opened.", 4);
            return;
        }
        RateUsProcess.Instance.OnMailSent();
        Close();
    }

    public void OnLater()
    {
        RateUsProcess.Instance.OnLater();
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnRemove() => Instance = null;
}
