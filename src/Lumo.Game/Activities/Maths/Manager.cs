namespace Lumo.Game.MathGame;

/// <summary>
/// The cycle of a game that is opened from a category menu: cheer, coins, the popup, a reward at every fifth win, then an
/// interstitial. The subclass asks the questions and starts the next one on its own timer.
/// </summary>
public abstract class Manager : Component
{
    public SceneObject? coinUI;

    /// <summary>A game is on screen, rather than the menu.</summary>
    public bool isGameActive;

    readonly Counter _interstitialCounter = new(2);
    IWin _winPanel = null!;
    ICoin? _coin;
    IReward _reward = null!;

    // A reward that cannot be shown is tried again after every later win.
    RewardPace _rewards = null!;

    public virtual void OnOptionDropped(Option option) { }

    public virtual void OnComplete()
    {
        OtherAudioSources.Instance.PlayCheer();
        _coin?.IncrementCoins();
        if (_rewards.CountWin()) _winPanel.ShowPopup(() => _rewards.Present(ShowAd));
        else ShowWinPanel();
    }

    public virtual void OnEscape()
    {
        if (isGameActive) OnBackClicked();
        else GameSceneChanger.Instance.Home();
    }

    /// <summary>Loading the scene afresh is what brings the menu back.</summary>
    public void OnBackClicked()
    {
        OtherAudioSources.Instance.PlayCloseButtonClick();
        Talker.Instance.Stop();
        GameSceneChanger.Instance.ReloadScene();
        isGameActive = false;
        coinUI?.SetActive(false);
    }

    public virtual void ShowAd()
    {
        try
        {
            // The gate spaces the ads; this count holds none of them back.
            _interstitialCounter.IncrementCounter();
            Log.Info($"in ShowAd and the current counter is {_interstitialCounter.GetCurrentIndex()}");
            _interstitialCounter.ResetCounter();
            ZorvAdsHandler.ShowInterstitial(ZorvAdsHandler.ShowBanner);
        }
        catch (Exception error)
        {
            LogToGUI.Log($"Game::ShowAd{error.Message}");
        }
    }

    public void ShowWinPanel() => _winPanel.ShowPopup(ShowAd);

    protected override void OnCreate()
    {
        (_winPanel, _coin, _reward) = (Get<Win>()!, Get<ICoin>(), Get<IReward>()!);
        _rewards = new RewardPace(_reward, owedUntilShown: true);
        Log.Info($"{_reward}++{Object.Name}");
        _reward.Load();
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;

        // The games of one menu share an object, and only one may answer the key: the one being played, else the first.
        var playing = Object.Components.OfType<Manager>().FirstOrDefault(game => game.isGameActive);
        if (this == (playing ?? Get<Manager>())) OnEscape();
    }

    protected void OpenGame(SceneObject backButton)
    {
        isGameActive = true;
        backButton.SetActive(true);
        coinUI?.SetActive(true);
        GameSceneChanger.Instance.SetNone();
    }

    /// <summary>Speaks a question, unless it has started under a reward, which has lines of its own.</summary>
    protected void Ask(params string[] lines)
    {
        if (_reward is not GameReward { isShowing: true }) Talker.Instance.PlayAudio(Array.ConvertAll(lines, Sounds.Voice));
    }
}
