/*
 * Offers one app in a sliding popup. The caller asks CanShowPromo, takes an app from GetPromo and
 * hands it to ShowPromo, which keeps the store id for a later tap on the picture.
 */
namespace Lumo.Game;

/// <summary>The popup that promotes another app on every second start.</summary>
public sealed class PromoHandler : SlidePopup
{
    public required Image image;
    public required List<PromoInfo> promos;

    string? url;

    public static PromoHandler? Instance { get => Sole<PromoHandler>.Live; private set => Sole<PromoHandler>.Hold(value); }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnRemove() => Instance = null;

    /// <summary>
    /// Even session counts pass: 2 and 4 do, 3 does not.
    /// </summary>
    public bool CanShowPromo() => LocalStorage.GetSessionCount() % 2 == 0 && promos.Count > 0;

    public PromoInfo? GetPromo() => promos.Count > 0 ? Rng.Pick(promos) : null;

    public void ShowPromo(PromoInfo? promoInfo)
    {
        // Also turns away null, which GetPromo gives for an empty list.
        if (promoInfo is not { images.Count: > 0 })
            return;
        image.Sprite = Rng.Pick(promoInfo.images);
        url = promoInfo.promoId.GetUrl();
        Open();
    }

    public void OnClickHandle()
    {
        if (url != null)
            MarketURLHelper.OpenMarketUrl(url, PromotionType.Promo);
    }

    public override void Close()
    {
        base.Close();
        Talker.Instance.PlayOnMainSceneOpened();
    }
}
