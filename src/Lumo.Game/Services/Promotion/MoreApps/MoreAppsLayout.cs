/*
 * Builds the more-apps button, the sliding list it opens and the store page reached from that
 * list. The button opens the list through PromoIconManger, and the list's lower button swaps it
 * for the store page. JsonManager, on the returned object, later fills the list and the button's
 * thumbnails from the catalogue.
 */
namespace Lumo.Game;

public static class MoreAppsLayout
{
    /// <summary>Gives the scene the list of other apps, and returns the round button that opens it for the hub to place.</summary>
    public static SceneObject AddMoreApps(this Scene scene)
    {
        var layer = PromoViews.Layer(scene, "MoreAppsLayer");
        // Starts with no width and is fitted to its entries. The pivot on the left makes it grow
        // to the right, where the scroll view can reach it.
        var entries = new RowLayout { Spacing = 18, Padding = new Padding(18) }.On("Entries")
            .Pivoted(Anchor.Left).At(Anchor.Left).Sized(0, 280).With(new SizeFitter { FitsWidth = true }).Object;
        var sheet = Panels.Titled("Sheet", "More from Lumo", Palette.Teal, 1160, 470, out _).With(
            new ScrollView { Content = entries, Horizontal = true }.On("List").Sized(1118, 280).At(0, 36)
                .With(new Image(), new Mask(), entries));

        var button = PromoViews.AppIcon("MoreAppsButton", out var thumbnail);
        // The button must stay the icon's first child, because JsonManager switches on Children[0]
        // once the pictures are loaded.
        var icon = new PromoIconManger
        {
            Thumbnail = thumbnail,
            MoreAppsPanel = layer.Add(Sliding(sheet)),
            DefaultIcon = Sprite.Named("apps/rocket-icon"),
        }.On("Icon").With(button);
        button.Clicked = icon.ShowPanel;

        var storePage = layer.Add(StorePage());
        sheet.With(
            Buttons.Close(icon.HidePanel),
            Buttons.Pill("AllApps", "All our apps", Palette.Green, OpenStorePage, 320).At(Anchor.Bottom, y: 78));
        // JsonManager sits above the icon, so its canvas group can hide the whole button until
        // loading is done. Entry is passed as a method and makes a new item for each app.
        return new JsonManager { _PromoIconManger = icon, ItemPrefab = Entry, ItemParent = entries }
            .On("MoreApps").Sized(Buttons.Size).With(icon).Object;

        void OpenStorePage()
        {
            // The list goes away first, so that it does not stay open along with the store page.
            icon.HidePanel();
            storePage.Open();
        }
    }

    static Animator Sliding(SceneObject sheet)
    {
        var group = new CanvasGroup();
        var animator = new Animator(
            new AnimatorState("Hidden", 0, _ => Pose(0, false)),
            new AnimatorState("In", 0.4f, t => Pose(Ease.OutBack.Apply(t), true)),
            new AnimatorState("Out", 0.2f, t => Pose(1 - t * t, false)));
        animator.OnBool(PromoIconManger.ShowParameter, "In", "Out");
        return Panels.Dim("MoreAppsList").With(group, sheet).Object.Add(animator);

        // A share of 0 puts the sheet 600 below its place and fully clear, and 1 puts it in place
        // and opaque. Halfway through "Out" the share is 1 - 0.25 = 0.75, so the sheet is 150
        // down. It takes presses only in "In".
        void Pose(float share, bool takesPresses) =>
            (sheet.AnchoredPosition, group.Alpha, group.BlocksPointer) = (new Vector2(0, (share - 1) * 600), share, takesPresses);
    }

    /// <summary>
    /// The picture and the link are still missing here; JsonManager supplies both through
    /// LoadPromoImage.
    /// </summary>
    static OtherAppsPromoUIManger Entry()
    {
        var button = PromoViews.Picture("App", 320, out var picture);
        return button.Object.Add(new OtherAppsPromoUIManger { PromoImage = picture, Button = button });
    }

    static MoreAppsPanel StorePage()
    {
        var frame = new PopupFrame("MoreAppsPanel");
        // Made before the sheet, whose buttons call its methods.
        var panel = frame.Root.Add(new MoreAppsPanel { m_background = frame.Backdrop, animator = frame.Animator });
        frame.Body.Add(Panels.Titled("Sheet", "All our apps", Palette.Teal, 760, 400, out _).With(
            Mascot.Create(250).At(-225, -10),
            Label.Body("Text", "Grown-ups can find every Lumo app in the store.").Sized(400, 140).At(115, 45),
            Buttons.Pill("Store", "Open the store", Palette.Green, panel.openMoreAppMaket, 360).At(115, -100),
            Buttons.Close(panel.Close)));
        return panel;
    }
}
