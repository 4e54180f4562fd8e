/*
 * Builds the rating prompt and the other-app prompt as sheets on one popup layer, beside the
 * scheduler that opens them. Each builder makes the sheet, wraps it in a PromptCover, adds the
 * prompt component to the cover's root and last binds the answer buttons to that component's
 * methods. The scheduler looks both prompts up by type in its scene, so they must be added to the
 * same scene as it is.
 */
namespace Lumo.Game;

/// <summary>The layout of the two timed prompts.</summary>
public static class TimedPrompts
{
    /// <summary>Gives the hub both prompts and their scheduler. The callbacks are the rating flow's three answers.</summary>
    public static void AddTimedPrompts(this Scene scene, Action onRatedUs, Action onDecline, Action onLater) =>
        PromoViews.Layer(scene, "TimedPrompts").With(RateUs(onRatedUs, onDecline, onLater), OtherApp(), new PromptScheduler());

    static RateusDialogPromt RateUs(Action onRatedUs, Action onDecline, Action onLater)
    {
        var sheet = Panels.Titled("Sheet", "Enjoying Lumo World?", Palette.Purple, 820, 440, out _).With(
            Mascot.Create(230).At(-255, 40),
            Label.Body("Question", "Grown-ups, a rating helps other families find us.").Sized(470, 100).At(120, -14));
        // Sets five stars in an arc around x 120. Star -2 lands at x -64, y 76, turned by 16; star
        // 0 at x 120, y 104, upright; star 2 at x 304, y 76, turned by -16.
        for (int star = -2; star <= 2; star++)
            sheet.Add(Art.Picture("star").Shown("Star", 84).At(120 + star * 92, 104 - 7 * star * star).Rotated(-8 * star));

        var cover = new PromptCover("RateUsPrompt", sheet);
        var prompt = cover.Dim.Object.Add(
            new RateusDialogPromt { cover = cover, onRatedUs = onRatedUs, onDecline = onDecline, onLater = onLater });
        // The buttons come last because they call methods of the prompt, which itself needs the
        // finished cover.
        AddAnswers(sheet, "Rate us", prompt.openRateUsDialogPromt, prompt.NotNowRateUsDialogPromt, prompt.LaterRateUsDialogPromt);
        return prompt;
    }

    static CrossPromotion OtherApp()
    {
        // The sheet must hold the poster above the answers: a width of 560 gives a picture 315
        // high, and 588 by 351 with its rim.
        var sheet = Panels.Titled("Sheet", "More from Lumo", Palette.Teal, 820, 560, out _).At(0, -10);

        // A child taps any big picture, so only the worded answer leads to the store.
        sheet.Add(PromoViews.Picture("Poster", 560, out var picture).At(0, 50)).Enabled = false;
        var cover = new PromptCover("OtherAppPrompt", sheet);
        // The component sits on the dim's own object and gets the dim and the cover's animator as
        // its popup parts, which it switches on in its first frame.
        var prompt = cover.Dim.Object.Add(
            new CrossPromotion { cover = cover, m_background = cover.Dim, animator = cover.Animator, PromoThumbImage = picture });
        AddAnswers(sheet, "Show me", prompt.OpenPromoURL, prompt.NotNowPromoURL, prompt.LaterPromoURL);
        return prompt;
    }

    /// <summary>
    /// Lays out the same row of three answers for both prompts. The buttons only call what they are
    /// given, so each callback must close its prompt itself.
    /// </summary>
    static void AddAnswers(SceneObject sheet, string yesText, Action yes, Action notNow, Action later) => sheet.With(
        Buttons.Pill("NotNow", "Not now", Palette.Orange, notNow, 230).At(Anchor.Bottom, -252, 82),
        Buttons.Pill("Later", "Later", Palette.Blue, later, 230).At(Anchor.Bottom, 0, 82),
        Buttons.Pill("Yes", yesText, Palette.Green, yes, 230).At(Anchor.Bottom, 252, 82));
}
