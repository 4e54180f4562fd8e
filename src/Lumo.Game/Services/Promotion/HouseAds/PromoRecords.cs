/*
 * Carries the apps' ids and pictures from the layout to the ad views, which each read a record of
 * their own shape.
 */
namespace Lumo.Game;

public sealed record PromoID(string googleMarketId, string amazonMarketId = "", string iosMarketId = "")
{
    /// <summary>
    /// A bare application id; MarketURLHelper puts the store address in front.
    /// </summary>
    public string GetUrl() => googleMarketId;
}

public sealed record PromoInfo(PromoID promoId, List<Sprite> images);

public sealed record Promo(string marketID, Sprite icon, Sprite image, string iosMarketID = "");

public sealed record RoundPromoInfo(string marketId, Sprite iconSprite, List<Sprite> splashImage);

public sealed record PromoData(string marketUrl, Sprite panelSprite);
