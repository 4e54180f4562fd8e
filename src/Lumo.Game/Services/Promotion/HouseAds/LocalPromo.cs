/*
 * Runs an icon that advertises one app at a time, and the poster behind it. Initialize chooses the
 * first app and starts the timer, then Set puts its icon up. A tap goes through ClickIcon to Show,
 * whose ShowPromo object fills the poster and leads its button through the grown-up gate. The icon
 * and the poster both follow currentPromo, where -1 means that no app has been chosen.
 */
namespace Lumo.Game;

public interface ICrossPromotion
{
    void Initialize();
    bool Show();
    void Hide();
}

/// <summary>An icon that changes among the other apps at random; a tap opens the poster of the one it shows.</summary>
public sealed class LocalPromo : Component, ICrossPromotion
{
    public required SceneObject poster;
    public required Image promoPanel, promoIcon;
    public required Button promoButton;
    public required PromoParental parental;
    public required List<Promo> promo;

    /// <summary>Its back key closes the poster. None in other scenes.</summary>
    public MainAppInput? hub;

    int currentPromo = -1;
    ShowPromo? sp;

    public void Initialize()
    {
        poster.SetActive(false);
        if (promo.Count == 0)
            return;
        currentPromo = Rng.Range(0, promo.Count);
        CallRepeating(AppConstants.PROMO_DELAY, AppConstants.PROMO_DELAY, UpdateRoundPromo);
    }

    public void UpdateRoundPromo()
    {
        if (promo.Count == 0)
            return;
        // The pick may fall on the current app again, and then the icon stays as it is for another
        // round.
        currentPromo = Rng.Range(0, promo.Count);
        promoIcon.Sprite = promo[currentPromo].icon;
    }

    public void ClickIcon()
    {
        if (Show())
            poster.SetActive(true);
    }

    public bool Show()
    {
        if (currentPromo < 0)
        {
            AnalyticsManager.LogEvent("local_promo", "selected", "No promotion has been chosen".RemoveSpaceAndSymbol());
            return false;
        }
        // Takes the promo as it is now, so an open poster keeps its app while the timer changes
        // the icon. Hide runs after the store link has been opened.
        sp = new ShowPromo(promoButton, promoPanel, promo[currentPromo], parental, Hide);
        ZorvAdsHandler.HideBanner();
        hub?.AddBack(Hide);
        return true;
    }

    [Kept]
    public void ParentalClick() => sp?.ClickButton();

    [Kept]
    public void PromoComplete() => Hide();

    public void Hide()
    {
        poster.SetActive(false);
        sp = null;
        hub?.RemoveBack(Hide);
        ZorvAdsHandler.ShowBanner();
    }

    public void Set() => EnablePromo();

    public void EnablePromo()
    {
        if (currentPromo < 0)
            return;
        promoIcon.Sprite = promo[currentPromo].icon;
        promoIcon.Object.SetActive(true);
    }

    [Kept]
    public void DisablePromo()
    {
        // Stops the icon's timer as well; EnablePromo shows the icon again but does not restart
        // it.
        CancelCalls();
        promoIcon.Object.SetActive(false);
    }
}
