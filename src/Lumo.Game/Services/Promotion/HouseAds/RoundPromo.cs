/*
 * Opens one app's picture behind the hold gate. The owner sets chosenPromo before each Open, which
 * prepares the picture and the store id and then asks the gate; the popup itself slides in only
 * from the gate's callback.
 */
namespace Lumo.Game;

/// <summary>The pictures of one other app, in a popup that opens only for a grown-up who has passed the hold gate.</summary>
public sealed class RoundPromo : SlidePopup
{
    public required Image image;
    public required PromoInfo chosenPromo;

    string? url;

    public static RoundPromo? Instance { get => Sole<RoundPromo>.Live; private set => Sole<RoundPromo>.Hold(value); }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnRemove() => Instance = null;

    public override void Open(Action? onClosed = null, IPanelManager? panelManager = null)
    {
        if (chosenPromo.images.Count == 0)
            return;
        // Done before the gate answers, so the picture and the id are already in place when it is
        // passed.
        image.Sprite = Rng.Pick(chosenPromo.images);
        url = chosenPromo.promoId.GetUrl();
        ButtonAnimatorHandler.Instance?.OpenButtonHandler(passed =>
        {
            if (passed)
                base.Open(null, panelManager);
        });
    }

    public void OnClickHandle()
    {
        if (url != null)
            MarketURLHelper.OpenMarketUrl(url, PromotionType.Promo);
    }

    [Kept]
    public void ScrollPromo()
    {
        var pictures = chosenPromo.images;
        // Steps to the next picture and wraps round: of three, index 2 leads to 0. A picture that
        // is not in the list has index -1 and so leads to the first.
        if (pictures.Count > 0)
            image.Sprite = pictures[(pictures.IndexOf(image.Sprite!) + 1) % pictures.Count];
    }
}
