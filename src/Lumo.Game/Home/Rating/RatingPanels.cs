/*
 * Builds the three rating popups under one full-size object sorted with the popups. Each method
 * follows the same order: a PopupFrame, then the panel component on its root, then the sheet in
 * its body. The component must come before the buttons, because they are given its methods. The
 * panels are later reached through their own Instance properties, not through this class.
 */
namespace Lumo.Game;

/// <summary>The three popups of the rating flow.</summary>
static class RatingPanels
{
    /// <summary>
    /// The three roots are siblings, so each popup can open and close without the others.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Rating").Stretched().Sorted(Order.Popup).With(Rate(), Mail(), Love());

    static RateUsPanel Rate()
    {
        var frame = new PopupFrame("RateUsPanel");
        var panel = frame.Root.Add(new RateUsPanel { m_background = frame.Backdrop, animator = frame.Animator });
        // The index runs from 0 to 4, so the stars stand at -220, -110, 0, 110 and 220, evenly
        // about the middle.
        var stars = Enumerable.Range(0, 5)
            .Select(i => Art.Picture("star").Shown("Star", 96).At(110 * (i - 2), 100).With(new Idle { sway = 8 }));
        frame.Body.Add(Panels.Titled("Sheet", "Rate Us", Palette.Orange, 860, 440, out _).With(stars).With(
            Label.Body("Message", "A rating helps other families find Lumo World.", 34).Sized(760, 100).At(0, -14),
            Buttons.Pill("Decline", "No, thanks", Palette.Red, panel.OnDecline, 250).At(Anchor.Bottom, -270, 80),
            Buttons.Pill("Later", "Later", Palette.Blue, panel.OnLater, 250).At(Anchor.Bottom, 0, 80),
            Buttons.Pill("Rate", "Rate", Palette.Green, panel.OnRateUs, 250, glyph: "star").At(Anchor.Bottom, 270, 80)));
        return panel;
    }

    static MailUsPanel Mail()
    {
        var frame = new PopupFrame("MailUsPanel");
        // Made ahead of the panel, which requires it as its field and reads the message from it on
        // sending.
        var message = Controls.TextBox("Message", "What could we do better?", 560, 240, multiLine: true).At(100, 45);
        message.CharacterLimit = 600;
        var panel = frame.Root.Add(new MailUsPanel { m_background = frame.Backdrop, animator = frame.Animator, field = message });
        frame.Body.Add(Panels.Titled("Sheet", "Write to Us", Palette.Blue, 860, 480, out _).With(
            Art.Picture("love-letter").Shown("Picture", 170).At(-300, 45).With(new Idle { sway = 5 }),
            message,
            Buttons.Pill("Later", "Later", Palette.Orange, panel.OnLater).At(Anchor.Bottom, -140, 80),
            Buttons.Pill("Send", "Send", Palette.Green, panel.OnSendMail, glyph: "mail").At(Anchor.Bottom, 140, 80)));
        return panel;
    }

    static LovePanel Love()
    {
        var frame = new PopupFrame("LovePanel");
        var panel = frame.Root.Add(new LovePanel { m_background = frame.Backdrop, animator = frame.Animator });
        // The column spaces the four links by itself, so another can be added without working out
        // a position, as long as the sheet has the height for it.
        frame.Body.Add(Panels.Titled("Sheet", "Love Lumo World?", Palette.Pink, 780, 520, out _).With(
            Mascot.Create(270).At(-200, -14),
            new ColumnLayout { Spacing = 14 }.On("Links").At(160, -16).With(
                Link("Rate us", "star", Palette.Orange, panel.OnRateUsBtnClick),
                Link("Like us", "heart", Palette.Blue, panel.OnLikeUsBtnClick),
                Link("Watch us", "play", Palette.Red, panel.OnWatchUsBtnClick),
                Link("Visit us", "globe", Palette.Green, panel.OnVisitUsBtnClick)),
            Buttons.Close(panel.Close)));
        return panel;
    }

    /// <summary>
    /// The text serves as both the button's name and its caption, and the fixed width of 330 keeps
    /// the column's edges even.
    /// </summary>
    static Button Link(string text, string glyph, Color color, Action clicked) =>
        Buttons.Pill(text, text, color, clicked, 330, glyph: glyph);
}
