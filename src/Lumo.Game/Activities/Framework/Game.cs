namespace Lumo.Game;

/// <summary>
/// The cycle of a quiz: round, win, coins and score, the popup, a reward at every fifth win, next round.
/// A subclass lays out its rounds and says when one is won. The collaborators are components on the same object.
/// </summary>
public abstract class Game : Component, IGame, IActivity
{
    const float NextLockSeconds = 1.3f;

    public required SceneObject next;
    public bool isGameActive = true;

    protected ISparkle? sparkle;
    protected IAsset asset = null!;
    protected IScore? score;

    RewardPace _rewards = null!;
    IWin _winPanel = null!;
    ICoin? _coin;

    public virtual void Enter()
    {
        GameSceneChanger.Instance.Loaded();
        GameSceneChanger.Instance.SetHome();
        TimeUtils.instance.StartTimer();
        NewGame();
    }

    public virtual void Exit()
    {
        Save();
        asset.loaded -= Enter;
        CancelCalls();
    }

    public virtual void NewGame() => next.SetActive(true);

    public virtual void Correct()
    {
        OtherAudioSources.Instance.PlayCorrectAnswerSound();
        Talker.Instance.PlayOnCorrectAnswer();
    }

    public virtual void Incorrect() => CommonAudios.PlayIncorrectAudio();

    public virtual void Complete()
    {
        Log.Info("COMPLETE__________");
        OtherAudioSources.Instance.PlayCheer();
        next.SetActive(false);
        _coin?.IncrementCoins();

        // Wrong answers cost a child nothing.
        score?.ScoreUpdate(correct: 1, incorrect: 0);

        _rewards.ShowWin(_winPanel, Callback, Callback);
    }

    /// <summary>Where the game goes on after the win popup or the reward.</summary>
    public virtual void Callback() => Next();

    public virtual void Next()
    {
        if (Scene.Active.Name != Scenes.Game) StartTask(LockNext());
        NewGame();
        OtherAudioSources.Instance.PlayButtonClick();
    }

    public virtual void Previous() => OtherAudioSources.Instance.PlayButtonClick();

    public virtual void Save() => score?.Save();

    [Kept]
    public virtual void ShowAd()
    {
        try
        {
            PauseGame();
            AfterInterstitial(() =>
            {
                ResumeGame();
                ZorvAdsHandler.ShowBanner();
            });
        }
        catch (Exception error)
        {
            LogToGUI.Log($"Game::ShowAd{error.Message}");
        }
    }

    public void ShowSparkle(Vector2 worldPoint) => sparkle?.Show(worldPoint);

    public virtual void PauseGame() => isGameActive = false;

    public virtual void ResumeGame() => isGameActive = true;

    protected override void OnCreate()
    {
        sparkle = Get<ISparkle>();
        _rewards = new RewardPace(Get<IReward>()!);
        _winPanel = Get<IWin>()!;
        _coin = Get<ICoin>();
        asset = Get<IAsset>()!;
        asset.loaded += Enter;
    }

    protected sealed override void OnRemove() => Exit();

    /// <summary>The scene may be left while an ad is up; then nothing follows it.</summary>
    protected void AfterInterstitial(Action next) => ZorvAdsHandler.ShowInterstitial(() =>
    {
        if (IsAlive) next();
    });

    Steps LockNext()
    {
        var button = next.Get<Button>()!;
        Log.Info("nxt button cal");
        button.Interactable = false;
        yield return Wait.Seconds(NextLockSeconds);

        // The narrator gives it back himself once the question has been asked.
        if (!Talker.Instance.Holds(button)) button.Interactable = true;
        Log.Info("nxt button cal2");
    }
}
