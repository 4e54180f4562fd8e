/*
 * Changes the icon on a timer and keeps the app it shows in chosenPromo. On a tap the owner calls
 * ShowPromo, which copies that app's id to marketUrl for the owner to read and puts one of its
 * pictures in the popup.
 */
namespace Lumo.Game;

/// <summary>A round icon that goes through the other apps in order.</summary>
public sealed class RoundPromoPanel : Component
{
    public required Image roundPromoImage, mainImage;
    public required List<RoundPromoInfo> allPromoData;
    public RoundPromoInfo? chosenPromo;
    public string marketUrl = "";

    int currentElement;

    public static RoundPromoPanel? Instance { get => Sole<RoundPromoPanel>.Live; private set => Sole<RoundPromoPanel>.Hold(value); }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        // Fills the icon at once, since the timer first fires only after a full delay.
        ChangeThePromoData();
        CallRepeating(AppConstants.PROMO_DELAY, AppConstants.PROMO_DELAY, ChangeThePromoData);
    }

    public void ChangeThePromoData()
    {
        if (allPromoData.Count == 0)
            return;
        chosenPromo = allPromoData[currentElement];
        roundPromoImage.Sprite = chosenPromo.iconSprite;
        // Already points at the app after the shown one; three apps give 0, 1, 2, 0.
        currentElement = (currentElement + 1) % allPromoData.Count;
    }

    public void ShowPromo()
    {
        if (chosenPromo is not { splashImage.Count: > 0 })
            return;
        marketUrl = chosenPromo.marketId;
        mainImage.Sprite = Rng.Pick(chosenPromo.splashImage);
    }

    [Kept]
    public void OnClickHandle() => ButtonAnimatorHandler.Instance?.OpenButtonHandler(null);

    [Kept]
    public void CloseThePanel() { }

    [Kept]
    public void SparkleEffect() { }
}
