/*
 * Builds the message box's objects and hands back the UIPopupBox that drives them. All four
 * buttons and both kinds of content, text and picture, go on the one sheet, where some of them
 * share the same space; the box's Open later shows just those that a message needs.
 */
namespace Lumo.Game;

static class PopupBoxLayout
{
    public static UIPopupBox Build()
    {
        var ok = Answer("OK", "check", Palette.Green, 0);
        var (yes, no) = (Answer("Yes", "check", Palette.Green, 140), Answer("No", "close", Palette.Red, -140));
        yes.Caption().Translated("Yes");
        no.Caption().Translated("No");
        var close = Buttons.Close();
        // Four lines of text stand clear of Lumo above them and of the answers below, with a full line's gap to spare.
        var message = Label.Body("Description", size: 40).Stretched(56, 76, 56, 176);
        var picture = new Image().On("Announcement").Stretched(40, 60, 40, 44);
        var sheet = Panels.Sheet("Box", 740, 470).At(0, -60)
            .With(picture, message, Mascot.Create(190).At(Anchor.Top, y: 44), ok, no, yes, close);

        // The box has to exist before the buttons are wired, because their click handlers are its
        // own methods.
        var box = new UIPopupBox
        {
            OKButton = ok.Object,
            YesButton = yes.Object,
            NoButton = no.Object,
            CloseButton = close.Object,
            Description = message,
            ImageAnnouncement = picture,
            ContainerPanel = sheet,
        };
        (ok.Clicked, yes.Clicked, no.Clicked, close.Clicked) = (box.OnOk, box.OnYes, box.OnNo, box.OnClose);
        return box.AsOverlay().WithSheet(sheet);
    }

    static Button Answer(string text, string glyph, Color color, float x) =>
        Buttons.Pill(text, text, color, glyph: glyph).At(Anchor.Bottom, x, 84);
}
