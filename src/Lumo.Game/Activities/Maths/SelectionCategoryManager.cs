/*
 * Runs the counting game from menu card to endless rounds. NewGame draws the numbers, shows the
 * matching group and hands out the options; taps on pictures count upwards, and taps on options
 * are judged here. A right answer leads through OnComplete to RestartGame, which begins the next
 * round. The fields for the answer, the count and the answered state belong to one round and are
 * reset together.
 */
namespace Lumo.Game.MathGame;

/// <summary>Counting: one group of pictures, and three numbers of which one says how many there are.</summary>
public sealed class SelectionCategoryManager : Manager
{
    const float WinDelay = 1, RestartSeconds = 3;

    public required Option[] options;
    public required SceneObject selectionPanel, backButton, answerObjectTransform;
    public required ItemManager itemManager;
    public required MathAssets mathAssets;
    public required GuideHelper helper;

    Question[] questions = [];
    int answer, incrementedCount;
    bool canShowHand = true, isAnswered;

    [Kept]
    public int GetIncrementedCount() => incrementedCount;

    public void EnableSelectionPanel()
    {
        Log.Info("counting panel clicked");
        CallAfter(CategoryButtonManager.OpenDelay, () =>
        {
            AnalyticsManager.LogEvent("math", "selected", "math_count_sub_category");
            OtherAudioSources.Instance.PlayButtonClick();
            selectionPanel.SetActive(true);
            NewGame();
            // Comes after NewGame, which fills questions. The flag is cleared right after, so the
            // hand appears at the first opening only.
            if (canShowHand) helper.ShowHelperHand(Rng.Pick(questions).Object);
            canShowHand = false;
        });
    }

    public void NewGame()
    {
        OpenGame(backButton);
        // Shuffling before slicing makes the numbers distinct, and the answer is picked from them,
        // so exactly one option is right. With 4, 7 and 2 drawn, the answer may be 7. There can be
        // no more options than the nine numbers.
        var drawnNumbers = Rng.Shuffled(Problem.Numbers)[..options.Length];
        (answer, incrementedCount, isAnswered) = (Rng.Pick(drawnNumbers), 0, false);

        var sprite = mathAssets.GetRandomAsset();
        questions = itemManager.GetQuestionItems(answer);
        foreach (var picture in questions)
        {
            picture.SetManager(this);
            picture.Appear(sprite);
        }

        foreach (var (option, number) in options.Zip(drawnNumbers)) option.Offer($"{number}", answerObjectTransform, this);
        Ask("maths/count");
    }

    public void RestartGame()
    {
        // NewGame shows a group but hides none, so without this the last round's pictures would
        // stay beside the new ones.
        itemManager.ResetPanels();
        NewGame();
    }

    public void OnQuestionClicked(Question question)
    {
        helper.HideHelperHand();
        // Raised before use, so the first picture tapped gets 1.
        question.Count(++incrementedCount, mathAssets);
    }

    public override void OnOptionDropped(Option option)
    {
        // After a right answer further taps do nothing until NewGame clears the flag; otherwise
        // each could queue another completion and restart.
        if (isAnswered) return;
        if (option.GetCurrentAnswer() != $"{answer}")
        {
            option.OnWrongAnswer();
            return;
        }

        isAnswered = true;
        option.OnRightAnswer();
        CommonAudios.PlayCorrectAudio();
        helper.HideHelperHand();
        answerObjectTransform.Get<ZoomAnimator>()!.StopAnimating();
        // Completion follows after 1 second and the restart 3 seconds later, so a new round begins
        // about 4 seconds after the right answer.
        CallAfter(WinDelay, OnComplete);
    }

    public override void OnComplete()
    {
        Log.Info("ONCOMPELTE_________________");
        base.OnComplete();
        CallAfter(RestartSeconds, RestartGame);
    }
}
