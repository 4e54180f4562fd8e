namespace Lumo.Game;

// The strip of options, which slides out behind the parental gate and goes home by itself.
public sealed partial class SettingsUI
{
    const string FirstSlide = "OptionSlideOut", ReturnTimer = "AutoSlideOutSettingsSlider";
    const float SlideTime = 0.5f, TimeOut = 5;

    /// <summary>Between the strip, once out, and the edge of its slot.</summary>
    const float OutGap = 16;

    public required Button OptionsSliderButton;

    /// <summary>At home, off the screen, its anchored x is 0.</summary>
    public required SceneObject OptionsPanel;

    /// <summary>Lies behind the strip while that is out; a tap on it sends the strip home.</summary>
    public required SceneObject SettingsPanelDetector;
    public required UIPanel RateUsContainer, LoveusPanel;
    public required List<SceneObject> RateUsStars;
    public OtherAppUI? OtherAppContaner;
    public required string FacebookLink, YoutubeLink, WebsiteLink, FaqLink;

    bool isOptionsPanelVisible = true;

    public void SlideOptionsPanel(bool forceClose)
    {
        if (forceClose || isOptionsPanelVisible) SlideHome();
        else ParentalLockSystem.Instance.InitializeLock(SlideOut, SlideHome);
    }

    public void OnClickSettingsPanel()
    {
        KillAutoSlide();
        Tweens.Kill(FirstSlide);
        ActivatePanel();
    }

    public void OnClickRateUs()
    {
        StoredSettings.SetInt(RateUsSession.RatedKey, 1);
        OpenLink($"{new Uri(new Uri(AppSettings.StoreUrl), "/store/apps/details")}?id={Device.ApplicationId}");
    }

    public void OnClickLikeUs() => OpenLink(FacebookLink);

    public void OnClickWatchUs() => OpenLink(YoutubeLink);

    public void OnClickVisitUs() => OpenLink(WebsiteLink);

    public void OnPrivacyButtonClicked() => Links.Open(AppSettings.PrivacyUrl);

    public void OnClickFAQ()
    {
        Tweens.Kill(FirstSlide);
        KillAutoSlide();
        var question = LocalizedText.GetLocalizedText("OnNotWorking")
            ?? "Is Wendlo not working the way it should?\nor \nDo you have any Questions?";
        UIPopupBox.Instance.SetDataYesNo(question, () =>
        {
            AutoSlideOutSettingsSlider();
            OpenLink(FaqLink);
        }, AutoSlideOutSettingsSlider);
    }

    public void OnClickFeedback() => RateUsSession.Ask(OnClickRateUsDialog);

    public void OnClickRateUsDialog()
    {
        if (!RateUsContainer.IsPanelActive) RateUsSession.ShowStars(RateUsContainer, RateUsStars);
    }

    public void OnClickMoreGames()
    {
        AutoSlideOutSettingsSlider();
        Tweens.Kill(FirstSlide);
        OtherAppContaner?.OpenPanel(askParentalControls: false);
    }

    public void OnClickLoveUsPanel()
    {
        if (LoveusPanel.IsVisible)
        {
            LoveusPanel.DeactivatePanel();
            AutoSlideOutSettingsSlider();
        }
        else
        {
            KillAutoSlide();
            LoveusPanel.ActivatePanel();
        }
    }

    static void KillAutoSlide() => Tweens.Kill(ReturnTimer);

    static void OpenLink(string link)
    {
        Tweens.Kill(FirstSlide);
        Links.Open(link);
    }

    void SetUpOptions()
    {
        OptionsSliderButton.Clicked = () => SlideOptionsPanel(false);
        Tweens.Delay(0.5f, () => SlideOptionsPanel(false), this).WithId(FirstSlide);
    }

    void AutoSlideOutSettingsSlider()
    {
        KillAutoSlide();
        Tweens.Delay(TimeOut, () => SlideOptionsPanel(true), this).WithId(ReturnTimer);
    }

    void SlideOut()
    {
        Slide(isOut: true).Delayed(0.1f);
        AutoSlideOutSettingsSlider();
    }

    void SlideHome() => Slide(isOut: false);

    Tween Slide(bool isOut)
    {
        isOptionsPanelVisible = isOut;
        SettingsPanelDetector.SetActive(isOut);
        OptionsPanel.KillTweens();

        // Two thirds of the way in its first tenth of a second, so that it is soon still and ready to be tapped.
        return OptionsPanel.TweenAnchoredX(isOut ? -OptionsPanel.Size.X - OutGap : 0, SlideTime).Eased(Ease.OutQuint);
    }
}
