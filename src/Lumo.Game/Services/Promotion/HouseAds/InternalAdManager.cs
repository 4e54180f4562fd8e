/*
 * Show picks an app at random and remembers it, so that a tap on the picture opens the store page
 * of that same app.
 */
namespace Lumo.Game;

/// <summary>A plain panel with the picture of one of the maker's other apps.</summary>
public sealed class InternalAdManager : Component
{
    public required List<PromoData> promoData;
    public required Image panelImage;
    public required SceneObject panelObject;
    public Action? onPanelClosed;

    PromoData? shown;

    public void Show()
    {
        if (promoData.Count == 0)
            return;
        shown = Rng.Pick(promoData);
        panelImage.Sprite = shown.panelSprite;
        panelObject.SetActive(true);
    }

    public void OnClick()
    {
        // Null until the first Show; closing the panel does not clear it.
        if (shown != null)
            MarketURLHelper.OpenMarketUrl(shown.marketUrl, PromotionType.Promo);
    }

    public void OnClose()
    {
        panelObject.SetActive(false);
        onPanelClosed?.Invoke();
    }
}
