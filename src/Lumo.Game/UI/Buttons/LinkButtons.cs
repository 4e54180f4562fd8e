namespace Lumo.Game;

public sealed class GoToURL : CustomButton
{
    public required string url;

    public override void OnClickHandle()
    {
        base.OnClickHandle();
        Links.Open(url);
    }
}

/// <summary>Opens the store page of a promoted app; it hides itself when that app has none.</summary>
public sealed class GoToMarketUrl : CustomButton
{
    public PromotionType type;
    public required PromoID promoId;

    public override void OnClickHandle() => MarketURLHelper.OpenMarketUrl(promoId.googleMarketId, type);

    protected override void OnFirstFrame()
    {
        if (string.IsNullOrEmpty(promoId.googleMarketId)) Object.SetActive(false);
    }
}
