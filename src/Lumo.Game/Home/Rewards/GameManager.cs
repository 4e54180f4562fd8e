/*
 * Runs the album: OnCreate reads both reward lists and subscribes to the asset provider's loaded
 * event, which calls Enter to put the won rewards on their pages and show the gifts. The lists
 * must be read before Enter, since the filling and ShowsWon both work from them. From then on,
 * toggling only swaps the active page and speaks its line.
 */
namespace Lumo.Game.NSReward;

/// <summary>The rewards album: a page of gifts and a page of stickers. It starts like an activity and changes nothing.</summary>
public sealed class GameManager : Component, IGame, IActivity
{
    public int rewardOnEvery = 5, rewardCounter;

    /// <summary>Each puts one more empty entry on its page, for the reward won there.</summary>
    public required Func<SReward, Image> stickerImage, giftImage;

    /// <summary>The one of the page shown is enabled.</summary>
    public required Image toggleGift, toggleSticker;

    public required SceneObject giftPanel, stickerPanel;

    IReward _reward = null!;
    IAsset _assets = null!;
    List<SSticker> _stickers = [];
    List<SGift> _gifts = [];
    bool _isGiftActive;

    public void Load() => (_stickers, _gifts) = (Constants_Rewards.ReadStickers(), Constants_Rewards.ReadGifts());

    public void Enter()
    {
        SetUI();
        SwitchToGift();
        GameSceneChanger.Instance.Loaded();
        GameSceneChanger.Instance.SetHome();
    }

    public void Exit() => _assets.loaded -= Enter;

    public void SetUI()
    {
        // Each call adds entries without clearing earlier ones, so a second call would show every
        // prize twice.
        Fill(_stickers, stickerImage);
        Fill(_gifts, giftImage);
    }

    /// <summary>The page shown has something won on it.</summary>
    public bool ShowsWon => _isGiftActive ? _gifts.Exists(gift => gift.isUnlocked) : _stickers.Exists(sticker => sticker.isUnlocked);

    public void ToggleReward() => ShowPage(gifts: !_isGiftActive);

    [Kept]
    public void SwitchToSticker() => ShowPage(gifts: false);

    public void SwitchToGift() => ShowPage(gifts: true);

    /// <summary>
    /// With rewardOnEvery at 5 and the counter at 0, five calls go straight to Complete, and the
    /// fifth, at counter 4, also prepares a reward. The sixth resets the counter and offers it, or
    /// completes at once if there is nothing to show.
    /// </summary>
    [Kept]
    public void Reward()
    {
        if (rewardOnEvery == rewardCounter + 1) _reward.Load();
        if (rewardCounter >= rewardOnEvery)
        {
            rewardCounter = 0;
            if (!_reward.Reward(Complete)) Complete();
            return;
        }
        Complete();
        rewardCounter++;
    }

    public void Complete()
    {
        LogToGUI.Log("Logging to UI");
        _reward.Reward(null);
    }

    // The album has no rounds.
    public void Next() => throw new NotImplementedException();
    public void Save() => throw new NotImplementedException();
    public void NewGame() => throw new NotImplementedException();
    public void Correct() => throw new NotImplementedException();
    public void Incorrect() => throw new NotImplementedException();

    protected override void OnCreate()
    {
        (_reward, _assets) = (Get<IReward>()!, Get<IAsset>()!);
        _assets.loaded += Enter;
        Load();
        AnalyticsManager.LogEvent("screen_view", "selected", "rewards");
    }

    void Fill(IEnumerable<SReward> rewards, Func<SReward, Image> addEntry)
    {
        // Won rewards are added in list order, so they cover the leading places that the page drew
        // as won.
        foreach (var won in rewards.Where(item => item.isUnlocked)) addEntry(won).Sprite = _assets.GetAsset<Sprite>(won.fileName ?? "");
    }

    void ShowPage(bool gifts)
    {
        // Set first, because ShowsWon below answers for the page named here.
        _isGiftActive = gifts;
        (toggleGift.Enabled, toggleSticker.Enabled) = (gifts, !gifts);
        giftPanel.SetActive(gifts);
        stickerPanel.SetActive(!gifts);

        Sounds.Say(!ShowsWon ? "rewards/win-some" : gifts ? "rewards/your-gifts" : "rewards/your-stickers");
    }
}
