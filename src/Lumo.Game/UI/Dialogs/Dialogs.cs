/*
 * Builds the object trees behind the dialog and info boxes and supplies them to a
 * DialogBoxCreator. Creator passes Dialog and Info as factories, so no box exists until one is
 * requested, and each request gets a new one. Both lay out their contents through Sheet and then
 * connect the resulting parts to the box component. Texts, callbacks and the choice of visible
 * buttons come later, from the box's own set-up methods.
 */
namespace Lumo.Game;

/// <summary>The look of the dialog and info boxes.</summary>
public static class Dialogs
{
    const float Width = 800, Height = 420, PictureHeight = 170, ButtonY = 82;

    /// <summary>A scene's creator, on a canvas of its own above the slide popups: <c>scene.Add(Dialogs.Creator())</c>.</summary>
    public static DialogBoxCreator Creator()
    {
        var canvas = Canvas.Overlay("Dialogs", Order.Popup + 10);
        // Each DialogBoxType has a template here. Info stands first, so it would also serve a type
        // added to the enum without one.
        return canvas.Add(new DialogBoxCreator
        {
            panel = canvas,
            dialogBoxBlueprint = Dialog,
            infoBoxBlueprint = Info,
            dialogBoxTemplates =
            [
                new(DialogBoxType.Info, "Good to Know", Art.Picture("light-bulb"), "DialogInfo"),
                new(DialogBoxType.Gift, "A Surprise!", Art.Picture("wrapped-gift"), "DialogGift"),
                new(DialogBoxType.Settings, "Settings", Art.Picture("gear"), "DialogSettings"),
                new(DialogBoxType.ParentalControls, "For Grown-ups", Art.Picture("locked-with-key"), "ForGrownUps"),
                new(DialogBoxType.Feedback, "Tell Us", Art.Picture("love-letter"), "DialogFeedback"),
                new(DialogBoxType.Thanks, "Thank You!", Art.Picture("sparkling-heart"), "DialogThanks"),
            ],
        });
    }

    /// <summary>
    /// Places all four buttons at once. Button1 and Button2 are 280 wide with centres 320 apart,
    /// which leaves a gap of 40; Button1_Solo sits between them and would overlap both, so a form
    /// shows either the pair or the solo button.
    /// </summary>
    static DialogBox Dialog()
    {
        var frame = new PopupFrame("DialogBox", opensAfter: MessageBox.Delay);
        var sheet = Sheet(frame, Palette.Purple, out var headline, out var body, out var picture);
        return frame.Root.Add(new DialogBox
        {
            m_background = frame.Backdrop,
            animator = frame.Animator,
            headlineText = headline,
            messageBody = body,
            image = picture,
            imageObj = picture.Object,
            maxHeight = PictureHeight,
            Button1 = Add(Answer("Button1", "Yes", Palette.Green, -160)),
            Button2 = Add(Answer("Button2", "No", Palette.Orange, 160)),
            Button1_Solo = Add(Answer("Button1_Solo", "OK", Palette.Green, 0)),
            CloseBtn = Add(Buttons.Close()),
        });

        // Hidden from the start, because the set-up methods only ever show buttons: one left
        // visible here would appear in every form.
        Button Add(Button button) => sheet.Add(button).Hidden();
    }

    /// <summary>
    /// Differs from Dialog in having one fixed button and one fixed picture, as its set-up receives
    /// only a body and a headline.
    /// </summary>
    static InfoBox Info()
    {
        var frame = new PopupFrame("InfoBox", opensAfter: MessageBox.Delay);
        var sheet = Sheet(frame, Palette.Blue, out var headline, out var body, out var picture);
        var box = frame.Root.Add(new InfoBox
        {
            m_background = frame.Backdrop,
            animator = frame.Animator,
            headlineText = headline,
            messageBody = body,
            image = picture,
            imageObj = picture.Object,
            maxHeight = PictureHeight,
        });
        box.FitImage(Art.Picture("light-bulb"));
        // Wired after the box is made, since the handler is the box's own Close. The button is not
        // hidden, as no later step would show it.
        sheet.Add(Answer("OK", "OK", Palette.Green, 0)).Clicked = box.Close;
        return box;
    }

    /// <summary>
    /// Adds the shared panel to the frame and hands back the three parts that the box component
    /// must hold. The title starts empty; the returned headline text is what the set-up fills in.
    /// </summary>
    static SceneObject Sheet(PopupFrame frame, Color color, out Text headline, out Text body, out Image picture)
    {
        picture = new Image().On("Picture").With(new Idle { sway = 4 });
        body = Label.Body("Message", size: 38).Sized(500, 210);
        var content = new RowLayout { Spacing = 28 }.On("Content").Stretched(40, 60, 40, 140).With(picture, body);
        return frame.Body.Add(Panels.Titled("Sheet", "", color, Width, Height, out headline).With(content));
    }

    /// <summary>
    /// Both kinds of box get their answer buttons here, so size and height above the bottom edge
    /// stay equal; only x, the sideways offset, differs.
    /// </summary>
    static Button Answer(string name, string text, Color color, float x) =>
        Buttons.Pill(name, text, color, width: 280, height: 90).At(Anchor.Bottom, x, ButtonY);
}
