/*
 * Runs one question after another of adding, taking away or comparing. EnableMathPanel draws a
 * problem, fills both rows, offers numbers on the options and asks aloud; taps on pictures come
 * back to OnQuestionClicked and dropped options to OnOptionDropped. The counts do not decide a
 * win, since the dropped option is judged against problem.answer. A right one sets isAnswered,
 * which shuts out taps and drops until RestartGame resets the trays and calls EnableMathPanel
 * again with the same category.
 */
namespace Lumo.Game.MathGame;

/// <summary>Adding, taking away and comparing: two groups of pictures to count, and three options.</summary>
public sealed class MathManager : Manager
{
    /// <summary>
    /// RestartSeconds runs from the right answer, not from the closing of the popup.
    /// </summary>
    const float VanishSeconds = 0.2f, RestartSeconds = 4;

    public required SceneObject backButton, mathPanel, comparePanel, optionObject, optionObject_compare, plusSign, minusSign;
    public required SceneObject answerTransform, compare_answer_transform;
    public required ItemManager lhsMathsItemManager, rhsMathsItemManager, lhsCompItemManager, rhsCompItemManager;
    public required MathAssets mathAssets;
    public required GuideHelper helper;

    MathQuestion[] lhsQuestions = [], rhsQuestions = [];
    Option[] options = [];
    Problem problem = null!;
    CategoryType teype;
    MathOperator currentOperator;
    /// <summary>
    /// Adding and taking away share incrementingCount; comparing keeps a count for each row.
    /// OnComplete zeroes all three.
    /// </summary>
    int incrementingCount, countLHS, countRHS;
    bool canShowHand = true, isAnswered;

    /// <summary>A pair of pictures is vanishing.</summary>
    bool clickedBefore;

    bool IsComparing => currentOperator == MathOperator.COM;
    SceneObject currentTransform => IsComparing ? compare_answer_transform : answerTransform;

    public int GetIncrementedCount() => incrementingCount;

    [Kept]
    public int GetIncrementedCount(QuestionType row) => row == QuestionType.LHS ? countLHS : countRHS;

    [Kept]
    public void SetIncrementCount(int count) => incrementingCount = count;

    [Kept]
    public bool CheckIfLHSGreaterThanRHS() => problem.lhsCount > problem.rhsCount;

    public void EnableMathPanel(CategoryType categoryType)
    {
        (teype, currentOperator, isAnswered) = (categoryType, (MathOperator)categoryType, false);
        OpenGame(backButton);
        problem = Problem.Draw(currentOperator);
        plusSign.SetActive(currentOperator == MathOperator.ADD);
        minusSign.SetActive(currentOperator == MathOperator.SUB);
        (IsComparing ? comparePanel : mathPanel).SetActive(true);


        // Honey pots cannot be taken away from melons.
        var left = mathAssets.GetRandomAsset();
        var right = currentOperator == MathOperator.SUB ? left : mathAssets.GetRandomAsset();
        lhsQuestions = FillRow(IsComparing ? lhsCompItemManager : lhsMathsItemManager, problem.lhsCount, left, QuestionType.LHS);
        rhsQuestions = FillRow(IsComparing ? rhsCompItemManager : rhsMathsItemManager, problem.rhsCount, right, QuestionType.RHS);
        options = [.. (IsComparing ? optionObject_compare : optionObject).GetAllInChildren<Option>(includeInactive: true)];
        // Zip pairs options and numbers by position and stops at the shorter side.
        foreach (var (option, value) in options.Zip(problem.DrawnNumbers)) option.Offer(value, currentTransform, this);
        AskQuestion();

        // The hand points at one picture, from either row with equal chance, and only in the first
        // question this component opens.
        if (canShowHand) helper.ShowHelperHand(Rng.Pick(Rng.Value < 0.5f ? lhsQuestions : rhsQuestions).Object);
        canShowHand = false;
    }

    public void OnQuestionClicked(MathQuestion question)
    {
        // A late tap would otherwise carry its count into the next question.
        if (isAnswered) return;
        helper.HideHelperHand();
        var isLeft = question.GetQuestionType() == QuestionType.LHS;
        switch (currentOperator)
        {
            case MathOperator.ADD:
                // One count runs across both rows: for 2 plus 3 the pictures take 1 to 5 in the
                // order in which they are tapped.
                question.Count(++incrementingCount, mathAssets);
                Log.Info("-----------  OnQuestionClicked");
                break;
            case MathOperator.SUB:
                TakeAway(question, isLeft ? rhsQuestions : lhsQuestions);
                break;
            default:
                question.Count(isLeft ? ++countLHS : ++countRHS, mathAssets);
                break;
        }
    }

    public override void OnOptionDropped(Option option)
    {
        // The flag stays set for the whole wait, so a second drop cannot win the same question
        // twice.
        if (isAnswered) return;
        if (option.GetCurrentAnswer() != problem.answer)
        {
            option.OnWrongAnswer();
            return;
        }

        isAnswered = true;
        option.OnRightAnswer();
        currentTransform.Get<ZoomAnimator>()!.StopAnimating();
        OnComplete();
    }

    public override void OnComplete()
    {
        // The base's cheer, coin and popup wait a frame, by which time the counts are zero and the
        // restart is scheduled.
        StartTask(WinNextFrame());
        helper.HideHelperHand();
        incrementingCount = countLHS = countRHS = 0;
        CallAfter(RestartSeconds, RestartGame);
    }

    public void RestartGame()
    {
        // All four trays are reset, whichever two were in use, and before EnableMathPanel fills
        // them again.
        foreach (var tray in (ItemManager[])[lhsMathsItemManager, rhsMathsItemManager, lhsCompItemManager, rhsCompItemManager])
        {
            tray.ResetPanels();
        }

        EnableMathPanel(teype);
    }

    Steps WinNextFrame()
    {
        yield return Wait.Frame;
        base.OnComplete();
    }

    MathQuestion[] FillRow(ItemManager tray, int count, Sprite? sprite, QuestionType row)
    {
        var pictures = tray.GetItems(count);
        foreach (var picture in pictures)
        {
            picture.SetManager(this);
            // OnQuestionClicked tells the two rows apart by this type alone.
            picture.SetQuestionType(row);
            picture.Appear(sprite);
        }

        return pictures;
    }

    void AskQuestion()
    {
        var (left, right) = ($"numbers/{problem.lhsCount}", $"numbers/{problem.rhsCount}");
        Ask(currentOperator switch
        {
            MathOperator.ADD => [left, "maths/plus", right, "maths/altogether"],
            MathOperator.SUB => [left, "maths/take-away", right, "maths/left"],
            _ => ["maths/compare"],
        });
    }

    /// <summary>Pictures leave in pairs, one from each row; what has no partner is counted.</summary>
    void TakeAway(MathQuestion question, MathQuestion[] partnerRow)
    {
        Log.Info($"OnSubQuestionClicked{clickedBefore}");
        if (clickedBefore) return;
        // For 5 minus 2, two taps each clear a pair, and the three pictures left then take 1, 2
        // and 3. The first tap may fall in either row, as the partner is sought in the other.
        if (Array.Find(partnerRow, picture => picture.Object.IsActiveSelf) is not { } partner)
        {
            question.Count(++incrementingCount, mathAssets);
            Log.Info("-----------  OnSubQuestionClicked");
            return;
        }

        // A vanishing picture stays active until its tween ends, so without this flag a tap in
        // those 0.2 seconds could pick the same partner again.
        clickedBefore = true;
        Sounds.Play("pop");
        Vanish(partner.Object);
        Vanish(question.Object).OnComplete(() => clickedBefore = false);
    }

    static Tween Vanish(SceneObject picture)
    {
        Effects.Burst(Effects.Sparkles with { Burst = 8 }, picture);
        // Stops the growth that Appear may still be running, which would pull against the
        // shrinking.
        picture.KillTweens();
        return picture.TweenScale(0, VanishSeconds).OnComplete(() => picture.SetActive(false));
    }
}
