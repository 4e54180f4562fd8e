/*
 * Builds the ad views for the hub, wires their buttons and decides which ad, if any, a hub visit
 * opens. AddHouseAds makes one list of promos, and each builder converts it to the records that
 * its view reads. The popups and the panel go on a layer of the scene, while the two icons go back
 * to the caller. A first-frame hook then counts the visit, and ShowForVisit chooses by that
 * number. The count and the full-screen ad outlive the scene; the other views are built anew with
 * each call.
 */
namespace Lumo.Game;

/// <summary>The hub's built-in ads for the maker's other apps. There are none unless the settings switch them on.</summary>
public static class HouseAdsLayout
{
    const float PosterWidth = 880;

    static readonly string[] Apps = ["ocean", "rocket", "bakery"];
    /// <summary>
    /// Static, so it goes on counting when the hub is built again in the same run. It is raised
    /// before it is used, so the first visit is 1.
    /// </summary>
    static int hubVisits;

    /// <summary>Gives the hub the posters, and returns a row of two round icons (200 by 92, or empty) for it to place.</summary>
    /// <param name="hub">Its back key closes the posters.</param>
    public static SceneObject AddHouseAds(this Scene scene, MainAppInput? hub = null)
    {
        var icons = new SceneObject("HouseAdIcons").Sized(200, Buttons.Size);
        if (!AppSettings.HouseAds)
            return icons;

        var layer = PromoViews.Layer(scene, "HouseAds");
        var promos = Apps
            .Select(app => new Promo("org.example.lumo." + app, Sprite.Named($"apps/{app}-icon"), Sprite.Named($"apps/{app}-poster")))
            .ToList();
        var popup = layer.Add(StartPopup(promos));
        var panel = layer.Add(Panel(promos));
        if (hub != null)
            panel.panelObject.Add(new ClosesOnBack(hub, panel.OnClose));
        // The full-screen ad persists through scene loads, so a later hub finds the living one and
        // must not add a second.
        if (InternalAdUI.Instance is not { IsAlive: true })
            scene.Add(FullScreen(promos).Object.Root);

        // The call waits for the timed prompts' scheduler, which has the first say.
        layer.Add(new Hooks { FirstFrame = () => popup.CallAfter(0, () => ShowForVisit(++hubVisits, popup, panel)) });
        return icons.With(RoundIcon(layer, promos).At(-54, 0), LocalIcon(layer, promos, hub).At(54, 0));
    }

    // Every second visit is left in peace.
    static void ShowForVisit(int visit, PromoHandler popup, InternalAdManager panel)
    {
        // The visit has been counted by now, so one that gives way to a prompt still uses up its
        // turn.
        if (PromptScheduler.isPromtDialog || visit % 2 == 0)
            return;
        // Only odd visits get here: 3, 7 and 11 show the full-screen ad, 5, 9 and 13 the panel,
        // and visit 1 the start popup if its own session rule allows it.
        if (visit % 4 == 3)
            InternalAdUI.Instance?.ShowAd();
        else if (visit > 1)
            panel.Show();
        else if (popup.CanShowPromo())
            popup.ShowPromo(popup.GetPromo());
    }

    /// <summary>
    /// The list holds a single picture, so a random pick from it gives that poster.
    /// </summary>
    static PromoInfo Info(Promo promo) => new(new PromoID(promo.marketID), [promo.image]);

    /// <summary>
    /// Returns the picture for the view to fill, and hands out the buttons unwired, because their
    /// handlers belong to a view that the caller is still constructing.
    /// </summary>
    static Image AddPoster(SceneObject parent, out Button poster, out Button close)
    {
        parent.Add(PromoViews.Poster(PosterWidth, out var picture, out poster, out close).With(new PopIn()));
        return picture;
    }

    /// <summary>
    /// The ad pauses the music when it opens, and the onClose given here resumes it. Its component
    /// sits on the frame inside the canvas, so the caller adds Object.Root to bring the canvas
    /// along.
    /// </summary>
    static InternalAdUI FullScreen(List<Promo> promos)
    {
        var frame = new PopupFrame("HouseAd");
        var canvas = Canvas.Overlay("HouseAdCanvas", Order.Popup - 5).With(frame.Root);
        var ad = frame.Root.Add(new InternalAdUI
        {
            m_background = frame.Backdrop,
            backgroundColor = Palette.Ink.WithAlpha(0.94f),
            animator = frame.Animator,
            whiteImage = AddPoster(frame.Body, out var poster, out var close),
            promos = promos.ConvertAll(Info),
            gRaycaster = canvas.Add(new CanvasGroup()),
            onClose = () => BackGroundMusic.Instance?.ResumeBackGroundMusic(),
        });
        (poster.Clicked, close.Clicked) = (ad.OnClicked, ad.OnClose);
        return ad;
    }

    /// <summary>
    /// Only the cover is hidden and shown. The object that carries the component stays apart from
    /// it as its parent.
    /// </summary>
    static InternalAdManager Panel(List<Promo> promos)
    {
        var cover = Panels.Dim("Cover").Hidden().Object;
        var panel = new InternalAdManager
        {
            promoData = promos.ConvertAll(promo => new PromoData(promo.marketID, promo.image)),
            panelImage = AddPoster(cover, out var poster, out var close),
            panelObject = cover,
        }.On("HouseAdPanel").Stretched().With(cover);
        (poster.Clicked, close.Clicked) = (panel.OnClick, panel.OnClose);
        return panel;
    }

    static PromoHandler StartPopup(List<Promo> promos)
    {
        var frame = new PopupFrame("PromoPopup");
        var popup = frame.Root.Add(new PromoHandler
        {
            m_background = frame.Backdrop,
            animator = frame.Animator,
            image = AddPoster(frame.Body, out var poster, out var close),
            promos = promos.ConvertAll(Info),
        });
        (poster.Clicked, close.Clicked) = (popup.OnClickHandle, popup.Close);
        return popup;
    }

    /// <summary>
    /// The popup and the rotation share one picture: the rotation knows which app the icon shows,
    /// and the popup opens that app's poster.
    /// </summary>
    static Button RoundIcon(SceneObject layer, List<Promo> promos)
    {
        var frame = new PopupFrame("RoundPromo");
        var popup = frame.Root.Add(new RoundPromo
        {
            m_background = frame.Backdrop,
            animator = frame.Animator,
            image = AddPoster(frame.Body, out var poster, out var close),
            chosenPromo = Info(promos[0]),
        });
        (poster.Clicked, close.Clicked) = (popup.OnClickHandle, popup.Close);
        layer.Add(popup);

        var button = PromoViews.AppIcon("RoundPromoIcon", out var icon);
        var rotation = button.Object.Add(new RoundPromoPanel
        {
            roundPromoImage = icon,
            mainImage = popup.image,
            allPromoData = promos.ConvertAll(promo => new RoundPromoInfo(promo.marketID, promo.icon, [promo.image])),
        });
        button.Clicked = () =>
        {
            // Must come first, since it sets the marketUrl by which the next line finds the promo.
            // Both lists are made from the same promos, so the ids agree.
            rotation.ShowPromo();
            popup.chosenPromo = Info(promos.First(promo => promo.marketID == rotation.marketUrl));
            popup.Open();
        };
        return button;
    }

    /// <summary>
    /// The poster button gets no handler here, because LocalPromo gives it a new one at each
    /// showing.
    /// </summary>
    static Button LocalIcon(SceneObject layer, List<Promo> promos, MainAppInput? hub)
    {
        var cover = layer.Add(Panels.Dim("LocalPoster").Hidden()).Object;
        var button = PromoViews.AppIcon("LocalPromoIcon", out var icon);
        var local = button.Object.Add(new LocalPromo
        {
            poster = cover,
            promoPanel = AddPoster(cover, out var poster, out var close),
            promoIcon = icon,
            promoButton = poster,
            parental = layer.Add(PromoParental.Create()),
            promo = promos,
            hub = hub,
        });
        (button.Clicked, close.Clicked) = (local.ClickIcon, local.Hide);
        // Initialize is listed before Set, which does nothing until an app has been chosen.
        return button.With(new Hooks { FirstFrame = local.Initialize }, new Hooks { FirstFrame = local.Set });
    }
}
