/*
 * Builds the overlay that UIToastNotification.Template returns: a pill with an icon and a message.
 * The label doubles as GetToastText, so TriggerToast writes straight into what is shown.
 */
namespace Lumo.Game;

static class ToastLayout
{
    public static UIToastNotification Build()
    {
        var message = Label.Body("Message", size: 32).Tinted(Color.White).Stretched(100, 10, 36, 14);
        var pill = Plate.Pill(Palette.Ink.Lighter(0.12f), 760, 92).Shown("Toast", 760, 92).At(Anchor.Bottom, y: 142)
            .With(Art.Glyph("info").Shown("Icon", 46).Tinted(Palette.Yellow).At(Anchor.Left, 58, 2), message);
        var toast = new UIToastNotification { GetToastText = message }.AsOverlay().With(pill);
        toast.CallBackOnPanelActivate += () => PanelLayouts.SpringUp(pill.Object);
        return toast;
    }
}
