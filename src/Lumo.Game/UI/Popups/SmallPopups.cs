/*
 * Builds two ready-made popups on PopupFrame, which supplies the backdrop, the body and its
 * animator. Each public method puts its popup component on the frame's root first and fills the
 * body afterwards, because the buttons inside need that popup's Close as their handler. Faq lays
 * out the Questions table through Row, while Gift shows a single present. The caller receives the
 * component, not its object.
 */
namespace Lumo.Game;

/// <summary>The look of the questions panel and of the gift popup. Add either to a canvas.</summary>
public static class SmallPopups
{
    static readonly (string Picture, string Question, string Answer)[] Questions =
    [
        ("coin", "What are the coins for?", "Games pay them. They buy things for the town, never with real money."),
        ("bar-chart", "Where is my child's progress kept?", "On this computer. The chart button shows it."),
        ("speaker-high-volume", "How do I turn the sound off?", "In Settings. The Theme Park also has switches of its own."),
        ("ferris-wheel", "How do we leave a game?", "Tap the orange button at the top left, or press Escape."),
    ];

    public static FAQPanel Faq()
    {
        var frame = new PopupFrame("FAQ");
        var panel = frame.Root.Sorted(Order.Popup).Add(new FAQPanel { m_background = frame.Backdrop, animator = frame.Animator });
        var link = new GoToURL { url = AppSettings.FaqUrl };
        var more = Buttons.Pill("More Help", "More Help", Palette.Blue, link.OnClickHandle, 320, glyph: "question").With(link);
        // Row centres step down by 96 from 190, which gives 190, 94, -2 and -98 for the four
        // questions; a fifth would land at -194, closer to the button at the bottom.
        frame.Body.Add(Panels.Titled("Sheet", "Help", Palette.Blue, 1000, 590, out _).At(0, -8)
            .With(Questions.Select((entry, i) => Row(entry.Picture, entry.Question, entry.Answer).At(0, 190 - 96 * i)))
            .With(more.At(Anchor.Bottom, y: 82), Buttons.Close(panel.Close)));
        return panel;
    }

    /// <summary>The whole present is the button, since a child cannot read an OK.</summary>
    public static GiftPopUp Gift()
    {
        var frame = new PopupFrame("GiftPopUp");
        var popup = frame.Root.Sorted(Order.Popup).Add(new GiftPopUp { m_background = frame.Backdrop, animator = frame.Animator });
        // The present and the close button both call GiftPopUp.Close, so the opener's action runs
        // whichever is pressed.
        var present = Buttons.Of("Present", Art.Picture("wrapped-gift").Shown("Face", 260), popup.Close);
        frame.Body.Add(Panels.Titled("Sheet", "A Surprise!", Palette.Pink, 620, 480, out var title).With(
            Art.Rays.Shown("Rays", 390).Tinted(Palette.Yellow).At(0, -14).With(new Spin(14)),
            present.At(0, -14).With(new Idle { sway = 6, period = 1.2f }),
            Buttons.Close(popup.Close)));
        title.Translated("DialogGift");
        return popup;
    }

    /// <summary>
    /// Heading and answer are left-aligned in boxes of equal width at the same x, so that their
    /// left edges line up beside the picture.
    /// </summary>
    static SceneObject Row(string picture, string question, string answer)
    {
        var heading = Label.Body("Question", question, 32).Tinted(Palette.Blue.Darker(0.3f)).Sized(810, 44).At(50, 20);
        var text = Label.Body("Answer", answer, 26).Sized(810, 38).At(50, -18);
        heading.Alignment = text.Alignment = Anchor.Left;
        return new SceneObject("Row").With(Art.Picture(picture).Shown("Picture", 72).At(-415, 0), heading, text);
    }
}
