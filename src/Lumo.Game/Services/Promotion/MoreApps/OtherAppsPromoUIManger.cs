/*
 * Fills one entry with an app's picture and ties its button to that app's store link.
 */
namespace Lumo.Game;

/// <summary>One entry of the more-apps list.</summary>
public sealed class OtherAppsPromoUIManger : Component
{
    public required Image PromoImage;
    public required Button Button;

    public void LoadPromoImage(Sprite? picture, string storeLink)
    {
        // Assigned rather than added, so loading the entry again replaces the earlier link. A null
        // picture leaves the present image in place.
        Button.Clicked = () => Links.Open(storeLink);
        if (picture != null)
            PromoImage.Sprite = picture;
    }
}
