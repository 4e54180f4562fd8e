/*
 * Runs one game of balloon popping from InitGame until DestroyAllObjects. InitGame copies the
 * category's items, builds a hidden pool of balloons, picks a target, fills the strip and starts
 * the Spawn loop, which keeps sending up free balloons. A tapped balloon comes in through
 * OnBalloonTapped, which compares its answer with currentAnswer; every fifth right pop takes the
 * target off currentSelectedAnswers and picks another. When that list is empty the game is won,
 * and the win popup leads back to the menu. The spawning task also serves as the identity of the
 * running game.
 */
namespace Lumo.Game.BalloonPop;

/// <summary>Sends up balloons and judges the pops. Five right pops complete the target; completing every item wins.</summary>
public sealed class BalloonManager : Component
{
    public const int answerChangingCount = 5;
    const int maxObjectsToPool = 50, LongestStripRow = 13;
    const float BurstSize = 250, NameDelay = 0.3f, LargestStripCell = 100;

    static readonly string[] Bursts = ["pop", "blastorange", "blastgreen"];

    public required Func<Balloon> balloonPrefab;
    public required Func<OptionType> optionPrefab;
    public required Func<ItemType, AnswerType[]> answersOf;
    public required SceneObject balloonContainer, answerAreaObject;
    public required GridLayout optionArea;

    /// <summary>At least two.</summary>
    public required SceneObject[] balloonSpawnPoints;
    public required Text currentAnswerText;
    public required Image currentAnswerImage;
    public required AudioController audioController;
    public required MenuAreaManager menuAreaManager;

    /// <summary>
    /// Built once per game and reused: a balloon goes up again as soon as IsSpawnable allows it.
    /// </summary>
    Balloon[] balloonPool = [];
    OptionType[] optionAreaItems = [];

    /// <summary>The items not yet completed.</summary>
    List<AnswerType> currentSelectedAnswers = [];
    AnswerType currentAnswer = null!;
    ItemType currentItemType;
    int correctAnswersForSession;
    /// <summary>
    /// Null before the first balloon, when every spawn point is open to choice.
    /// </summary>
    SceneObject? lastSpawnPoint;
    SteppedTask? spawning;
    IReward reward = null!;

    bool IsWon => currentSelectedAnswers.Count == 0;

    public AnswerType GetCurrentCorrectAnswer() => currentAnswer;

    public bool IsCorrectAnswer(AnswerType answer) => answer == currentAnswer;

    /// <summary>Counts one right pop; true at the one that completes the target.</summary>
    public bool IsTimeForNewAnswer() => (correctAnswersForSession = (correctAnswersForSession + 1) % answerChangingCount) == 0;

    /// <summary>A balloon in full view that carries the target.</summary>
    public (SceneObject From, SceneObject To)? NextMove() => !IsWon && Array.Find(balloonPool, balloon => !balloon.IsSpawnable()
        && IsCorrectAnswer(balloon.GetCurrentAnswer()) && balloon.Object.ScreenPosition.Y is > 60 and < 320) is { } found
        ? (found.Object, found.Object)
        : null;

    /// <summary>
    /// The target must be chosen before Spawn starts, since new balloons are given currentAnswer.
    /// The item list is a copy of its own, because completed items are removed from it.
    /// </summary>
    public void InitGame(ItemType menuItemType)
    {
        (currentItemType, currentSelectedAnswers, correctAnswersForSession) = (menuItemType, [.. answersOf(menuItemType)], 0);
        // At the fastest rate, two balloons a second, 50 last for 25 seconds before the first has
        // to be free again.
        balloonPool = [.. Enumerable.Range(0, maxObjectsToPool).Select(_ => balloonContainer.Add(balloonPrefab().Hidden()))];
        SetCurrentAnswer();
        FillStrip();
        spawning = StartTask(Spawn());
    }

    public void OnBalloonTapped(Balloon balloon, Action<bool> onComplete)
    {
        // Kept in a local because the target may change below, before onComplete passes the
        // verdict back to the balloon.
        var isRight = IsCorrectAnswer(balloon.GetCurrentAnswer());
        if (isRight)
        {
            Celebrate(balloon);
            // IsTimeForNewAnswer counts as it tests, so it runs once per right pop: the count goes
            // 1, 2, 3, 4, then 5 % 5 = 0 gives true. After a win the count is left alone, so
            // balloons still rising behind the popup cannot win twice.
            if (!IsWon && IsTimeForNewAnswer())
            {
                SetCompletedOption();
                ShowWinIfCompleted();
            }
        }
        else
        {
            Log.Info("Incorrect answer");
            audioController.PlayAudio("incorrect");
        }

        onComplete(isRight);
    }

    /// <summary>
    /// Spawning stops before the pool is destroyed, so that no later step reaches for a destroyed
    /// balloon. Setting the task to null also tells a pending win callback that its game is over.
    /// </summary>
    public void DestroyAllObjects()
    {
        spawning?.Stop();
        audioController.StopAllTasks();
        optionArea.DestroyChildren();
        balloonContainer.DestroyChildren();
        (optionAreaItems, balloonPool, spawning) = ([], [], null);
    }

    protected override void OnFirstFrame()
    {
        reward = Get<IReward>()!;
        reward.Load();
    }

    /// <summary>
    /// Once the list is empty there is nothing to pick from, so the last target is returned again.
    /// </summary>
    AnswerType GetRandomAnswer() => IsWon ? currentAnswer : Rng.Pick(currentSelectedAnswers);

    void SetCurrentAnswer()
    {
        currentAnswer = GetRandomAnswer();
        currentAnswer.ShowOn(currentAnswerText, currentAnswerImage, currentItemType);
        AnimateAnswerAreaObject();
    }

    void AnimateAnswerAreaObject()
    {
        // A pulse that is still running is dropped first, or two tweens would pull at the same
        // scale.
        answerAreaObject.KillTweens();
        answerAreaObject.TweenScale(1.5f, 0.5f).OnComplete(() => answerAreaObject.TweenScale(1, 0.5f));

        // The name is the whole instruction: neither praise nor the last target's name may follow over it.
        Talker.Instance.Stop();
        audioController.StopAllTasks();
        audioController.PlayAudioClip(currentAnswer.audioClip);
    }

    /// <summary>
    /// Sizes the cells so that the whole category fits. In a strip of 860 by 112, 26 letters take
    /// 13 columns and 2 rows, with cells of about 66 by 56; 10 numbers take one row, with cells of
    /// 86 by 100 after the cap. The list must not be empty here, as its count becomes the divisor.
    /// </summary>
    void FillStrip()
    {
        optionArea.Columns = Math.Min(currentSelectedAnswers.Count, LongestStripRow);
        var (room, rows) = (optionArea.Object.Size, MathF.Ceiling((float)currentSelectedAnswers.Count / optionArea.Columns));
        optionArea.CellSize = Vector2.Min(room / new Vector2(optionArea.Columns, rows), new Vector2(LargestStripCell));
        optionAreaItems = [.. currentSelectedAnswers.Select(answer =>
        {
            var option = optionArea.Object.Add(optionPrefab());
            option.SetOption(currentItemType, answer);
            return option;
        })];
    }

    Steps Spawn()
    {
        while (true)
        {
            CreateBalloons();
            yield return Wait.Seconds(Rng.Range(0.5f, 1f));
        }
    }

    void CreateBalloons()
    {
        // With no free balloon this turn is skipped, and the loop tries again after its next wait.
        if (Array.Find(balloonPool, balloon => balloon.IsSpawnable()) is not { } free) return;
        // Leaving out the last point keeps two balloons in a row out of the same lane; with a
        // single point nothing would be left to pick.
        lastSpawnPoint = Rng.Pick(Array.FindAll(balloonSpawnPoints, point => point != lastSpawnPoint));
        free.Object.Position = lastSpawnPoint.Position;
        // One balloon in three is surely the target and the others are drawn from what remains,
        // which may also give the target: with 10 items left its share is 1/3 + 2/3 × 1/10 = 0.4.
        free.SetData(this, Rng.Range(0, 3) == 0 ? currentAnswer : GetRandomAnswer(), currentItemType);
        free.StartAnim();
    }

    void Celebrate(Balloon balloon)
    {
        ParticleManager.Instance?.EmitParticle(Rng.Pick(Bursts), balloon.Object.Position, BurstSize);
        if (Rng.Value > 0.5f)
        {
            audioController.PlayMultipleDelayed("button", currentAnswer.audioClip, NameDelay);
            return;
        }

        audioController.PlayAudio("button");
        Talker.Instance.PlayOnCorrectAnswer();
    }

    /// <summary>
    /// Must run while currentAnswer is still the finished target. Taking it off the list first
    /// keeps the next pick from choosing it again.
    /// </summary>
    void SetCompletedOption()
    {
        Sounds.Play("sparkle");
        foreach (var option in optionAreaItems.Where(option => option.IsThisCorrectOption(currentAnswer))) option.SetCompleted();
        currentSelectedAnswers.Remove(currentAnswer);
    }

    void ShowWinIfCompleted()
    {
        // With no item left the target stays, and takes its bow.
        SetCurrentAnswer();
        if (IsWon) ShowWin();
    }

    // The child may go back, and even start another game, while the popup or the reward is up: then this game has no more to do.
    void ShowWin()
    {
        // Leaving sets spawning to null and a new game gives it another task, so a mismatch means
        // this game has ended. It is tested when the popup reports back and again in End, as the
        // reward takes time too. When Reward returns false, End runs at once.
        var thisGame = spawning;
        reward.Load();
        Get<IWin>()!.ShowPopup(() =>
        {
            if (spawning == thisGame && !reward.Reward(End)) End();
        });

        void End()
        {
            if (spawning == thisGame) menuAreaManager.OnBackButtonClicked();
        }
    }
}
