/*
 * Leads a parent to the rating flow or to one of three web pages. The button handlers differ only
 * in the event name and the action they give to Choose, which does the rest.
 */
namespace Lumo.Game;

/// <summary>The ways for a parent to say that they like the app.</summary>
public sealed class LovePanel : SlidePopup
{
    public static LovePanel? Instance { get => Sole<LovePanel>.Live; private set => Sole<LovePanel>.Hold(value); }

    public void OnRateUsBtnClick() => Choose("rateus_button_clicked", RateUsProcess.Instance.RateUs);

    public void OnLikeUsBtnClick() => Choose("facebook_button_clicked", () => Links.Open(AppSettings.SocialPageUrl));

    public void OnWatchUsBtnClick() => Choose("youtube_button_clicked", () => Links.Open(AppSettings.VideoChannelUrl));

    public void OnVisitUsBtnClick() => Choose("visitus_button_clicked", () => Links.Open(AppSettings.WebsiteUrl));

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    /// <summary>
    /// The action runs before the panel closes, and the panel closes whether or not a link could be
    /// opened.
    /// </summary>
    void Choose(string report, Action action)
    {
        OtherAudioSources.Instance.PlayButtonClick();
        AnalyticsManager.LogEvent("external_events", "selected", report);
        action();
        Close();
    }
}
