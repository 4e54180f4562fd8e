/*
 * Carries one showing of the other-app prompt from the choice of an app to the player's answer.
 * PromptScheduler sets isPromtDialog, lets the invisible cover catch taps and starts
 * startDelayCrossPromt, which picks an app at random and has setImage fetch its picture and show
 * the cover. The three answers end in DiaLogClose, and so in Release, which undoes what the
 * scheduler set up. When there is nothing to offer, Release runs at once and no prompt is seen.
 */
namespace Lumo.Game;

/// <summary>The timed prompt for one of the maker's other apps. It stays invisible until the app's picture has come.</summary>
public sealed class CrossPromotion : SlidePopup
{
    public required PromptCover cover;
    public required Image PromoThumbImage;
    public string promoURL = "", thumbURL = "";
    public Texture? texture;

    // A slide popup hides these when it is created, but this one is hidden by its opacity.
    protected override void OnFirstFrame()
    {
        animator.Object.SetActive(true);
        m_background.Enabled = true;
    }

    public Steps startDelayCrossPromt()
    {
        yield return Wait.Frame;
        Log.Info("========>> " + JsonManager.isURLsAdded);
        if (QuibInternet.Status && JsonManager.isURLsAdded && Master.Instance is { promoURL.Count: > 0 } master)
        {
            // One index serves both lists, so the hub must keep each link and its picture at the
            // same position, with no fewer pictures than links.
            int index = Rng.Range(0, master.promoURL.Count);
            (promoURL, thumbURL) = (master.promoURL[index], master.thumbURL[index]);
            Log.Info($"========>> {index} ========> {promoURL}<---->{thumbURL}");
            StartTask(setImage(thumbURL));
        }
        else
        {
            // The cover already catches taps and the flag is already set, so giving up must
            // release both, or the invisible cover would go on blocking the scene.
            promoURL = AppConstants.PROMO_URL;
            Release();
        }
    }

    public Steps setImage(string url)
    {
        var request = WebRequest.Get(url);
        yield return Wait.For(request);
        // A failed download doesn't cancel the prompt: the texture stays null, the wrapped gift
        // stands in for the picture, and the chosen link still works.
        texture = request.Succeeded ? Texture.DecodeToShow(request.Bytes) : null;
        PromoThumbImage.Sprite = texture is null ? Art.Picture("wrapped-gift") : Sprite.From(texture);
        cover.Show();
    }

    public void OpenPromoURL()
    {
        AnalyticsManager.LogEvent("external_events", "selected", "cross_promo_promt_yes");
        Links.Open(promoURL);
        DiaLogClose();
    }

    public void NotNowPromoURL()
    {
        AnalyticsManager.LogEvent("external_events", "selected", "cross_promo_promt_no");
        DiaLogClose();
    }

    public void LaterPromoURL()
    {
        OtherAudioSources.Instance.PlayCloseButtonClick();
        AnalyticsManager.LogEvent("external_events", "selected", "cross_promo_promt_later");
        DiaLogClose();
    }

    public void DiaLogClose()
    {
        OtherAudioSources.Instance.PlayCloseButtonClick();
        Release();
        Log.Info("***************** Cross promt DiaLogClose ---------->>>> ");
    }

    /// <summary>
    /// Ends a showing whether or not it became visible. Clearing the flag lets a waiting update
    /// offer go ahead, and starting the timer puts off the next prompt.
    /// </summary>
    void Release()
    {
        cover.Hide();
        PromptScheduler.isPromtDialog = false;
        Master.Instance.CrossPromoTimer.StartTimer();
    }
}
