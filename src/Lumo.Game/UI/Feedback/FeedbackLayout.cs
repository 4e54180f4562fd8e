/*
 * Builds the feedback overlay: a rating page with two answers and a suggestion page with a text
 * box and a send button, both on one titled sheet. The FeedbackSystem receives the text box and
 * the pages, and its methods become the buttons' handlers. Which page is seen is not settled here
 * but by its Initialize.
 */
namespace Lumo.Game;

static class FeedbackLayout
{
    public static FeedbackSystem Build()
    {
        var later = Buttons.Pill("Later", "Later", Palette.Orange, width: 260).At(Anchor.Bottom, -150, 86);
        var help = Buttons.Pill("Sure", "Sure", Palette.Green, width: 260).At(Anchor.Bottom, 150, 86);
        var rating = new UIPanel().On("RatingPage").Stretched().With(
            Mascot.Create(230).At(-250, 50),
            Label.Body("Question", "We would love to do better. Will you tell us how?", 40)
                .Translated("FeedbackAsk").Sized(470, 220).At(120, 45),
            later, help);

        var message = Controls.TextBox("Message", "Type your message here", 720, 270, multiLine: true).At(0, 38);
        message.CharacterLimit = 1000;
        var send = Buttons.Pill("Send", "Send", Palette.Green, width: 280, glyph: "mail").At(Anchor.Bottom, y: 82);
        var suggestion = new UIPanel().AsPage("SuggestionPage").With(message, send);

        // Made after both pages, which it requires, and before the sheet, whose close button needs
        // OnPressLater. Closing the sheet therefore counts as answering "Later".
        var feedback = new FeedbackSystem { Message = message, RatingPanel = rating, SuggestionPanel = suggestion };
        (later.Clicked, help.Clicked, send.Clicked) = (feedback.OnPressLater, feedback.OnPressAcceptHelp, feedback.OnPressSend);
        var sheet = Panels.Titled("Feedback", "Feedback", Palette.Teal, 820, 490, out var title).At(0, -16)
            .With(rating, suggestion, Buttons.Close(feedback.OnPressLater));
        title.Translated("FeedbackTitle");
        later.Caption().Translated("FeedbackLater");
        help.Caption().Translated("FeedbackHelp");
        send.Caption().Translated("FeedbackSend");
        (message.Placeholder as Text)?.Translated("FeedbackHint");
        return feedback.AsOverlay().WithSheet(sheet);
    }
}
