/*
 * Records a feedback form, whose questions turn the chosen option indices into readable text.
 */
namespace Lumo.Game;

public partial class GameData
{
    public sealed class FeedbackData
    {
        public int Rating;
        public List<FeedbackQuestion>? Questions;
        public string? SenderEmailID;
        public string? SenderMessage;
    }

    public sealed class FeedbackQuestion(string question, List<string> options)
    {
        public string Question = question;

        /// <summary>The last option is the free-text answer.</summary>
        public List<string> Options = options;
        public List<int>? SelectedAnswers;

        /// <summary>
        /// Keeps the caller's list itself, not a copy, and writes the free text over the last
        /// option.
        /// </summary>
        public void SelectAnswer(List<int> selectedIndeces, string other)
        {
            SelectedAnswers = selectedIndeces;
            if (Options.Count > 0) Options[^1] = other;
        }

        /// <summary>
        /// Looks the options up at call time, so each index must lie within Options. Without
        /// answers only the question line comes out.
        /// </summary>
        public string GetFormattedResponse() =>
            $"{Question}\n{string.Concat((SelectedAnswers ?? []).Select(index => $"  - {Options[index]} \n"))}";
    }
}
