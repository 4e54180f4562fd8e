/*
 * Fills panels that SettingsLayout has already made, wiring each button to a method of the same
 * SettingsUI. Furnish fills the strip and gives the two panels their sheets, and Option makes the
 * captioned buttons for both the strip and the "Love us" links.
 */
namespace Lumo.Game;

/// <summary>The buttons of the options strip, and its two small panels.</summary>
static class OptionsLayout
{
    public static void Furnish(SettingsUI settings)
    {
        // Six options of 138 and five gaps of 10 take 878, which fits the strip's width of 924.
        settings.OptionsPanel.With(
            new RowLayout { Spacing = 10 },
            Option("Settings", "Settings", "settings", Palette.Blue, settings.OnClickSettingsPanel),
            Option("Feedback", "FeedbackTitle", "mail", Palette.Teal, settings.OnClickFeedback),
            Option("Help", "OptionsHelp", "question", Palette.Green, settings.OnClickFAQ),
            Option("More games", "OptionsMoreGames", "grid", Palette.Orange, settings.OnClickMoreGames),
            Option("Love us", "OptionsLoveUs", "heart", Palette.Pink, settings.OnClickLoveUsPanel),
            Option("Privacy", "OptionsPrivacy", "lock", Palette.Purple, settings.OnPrivacyButtonClicked));
        settings.LoveusPanel.WithSheet(LoveUsSheet(settings));
        settings.RateUsContainer.WithSheet(RateUsSheet(settings));
    }

    /// <summary>
    /// The handler that opens this panel also closes it: the X is tapped while the panel is
    /// visible, so the call takes the closing branch and starts the strip's return timer again.
    /// </summary>
    static SceneObject LoveUsSheet(SettingsUI settings)
    {
        var links = new RowLayout { Spacing = 30 }.On("Links").At(0, -14).Scaled(1.2f).With(
            Option("Like us", "OptionsLike", "heart", Palette.Blue, settings.OnClickLikeUs),
            Option("Watch us", "OptionsWatch", "play", Palette.Red, settings.OnClickWatchUs),
            Option("Visit us", "OptionsVisit", "globe", Palette.Green, settings.OnClickVisitUs),
            Option("Rate us", "OptionsRate", "star", Palette.Orange, settings.OnClickRateUs));
        var sheet = Panels.Titled("Sheet", "Love us", Palette.Pink, 860, 300, out var title)
            .With(links, Buttons.Close(settings.OnClickLoveUsPanel));
        title.Translated("OptionsLoveUs");
        return sheet;
    }

    /// <summary>
    /// The X gets no action here; it is handed to the panel as its back button instead.
    /// </summary>
    static SceneObject RateUsSheet(SettingsUI settings)
    {
        var (panel, close) = (settings.RateUsContainer, Buttons.Close());
        var rate = Buttons.Pill("Rate", "Rate us", Palette.Green, settings.OnClickRateUs, 340, glyph: "star").At(Anchor.Bottom, y: 82);
        // Added after the handler given to the pill, so a tap first records the rating and opens
        // the store, then puts the panel away.
        rate.Clicked += panel.PressBack;
        rate.Caption().Translated("OptionsRate");
        panel.BackButtons = [close];
        var plea = Label.Body("Plea", "Your stars help other families find us. Thank you!", 34)
            .Translated("RateAsk").Sized(600, 90).At(0, -36);
        var sheet = Panels.Titled("Sheet", "Rate us", Palette.Orange, 740, 440, out var title)
            .With(settings.RateUsStars).With(plea, rate, close);
        title.Translated("OptionsRate");
        return sheet;
    }

    /// <summary>
    /// The button spans -22 to 54 and the caption -52 to -24, so they stay apart within the height
    /// of 112.
    /// </summary>
    static SceneObject Option(string text, string tag, string glyph, Color color, Action clicked) =>
        new SceneObject("Option").Sized(138, 112).With(new CanvasGroup()).With(
            Buttons.Round(text, glyph, color, clicked, 76).At(0, 16),
            Label.Body("Caption", text, 22).Translated(tag).Sized(132, 28).At(0, -38));
}
