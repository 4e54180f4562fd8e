namespace Lumo.Game;

/// <summary>
/// One showing of a <see cref="LocalPromo"/> poster: making it puts the picture up and takes over the button. The store
/// lies outside the app, so a tap on the poster opens its grown-up gate, and only a held gate goes on to the store.
/// </summary>
public sealed class ShowPromo
{
    readonly Image image;
    readonly Promo promo;
    readonly Action complete;

    public ShowPromo(Button button, Image image, Promo promo, PromoParental parental, Action complete)
    {
        (this.image, this.promo, this.complete, Parental) = (image, promo, complete, parental);
        button.Clicked = () => parental.Show(ClickButton);
        ActivatePromo();
    }

    [Kept]
    public PromoParental Parental { get; }

    public void ActivatePromo() => image.Sprite = promo.image;

    public void ClickButton() => GoToMarket();

    public void GoToMarket()
    {
        MarketURLHelper.OpenMarketUrl(promo.marketID, PromotionType.None);
        complete();
    }
}
