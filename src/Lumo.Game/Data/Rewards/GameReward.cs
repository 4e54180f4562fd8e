namespace Lumo.Game;

/// <summary>
/// The reward presenter on an activity's object. It offers its rewards in turn, from a random start, and they call
/// <see cref="AcceptReward"/> and <see cref="HideReward"/> back on it.
/// </summary>
public sealed class GameReward : Component, IReward
{
    /// <summary>Each carries one <see cref="IReward"/>.</summary>
    public required List<SceneObject> rewardGO;

    /// <summary>Carries the <see cref="ICelebrate"/>.</summary>
    public required SceneObject celebrateGO;

    /// <summary>Activities ignore taps on their play field while this is set.</summary>
    public bool isShowing;

    List<IReward> rewards = [];
    ICelebrate? celebrate;
    int activeIndex = -1;
    Action? callback;
    bool ready;

    public void LoadRewards() => Load();

    /// <summary>The first call only picks the start; each later one moves on and prepares the rewards.</summary>
    public bool Load()
    {
        Log.Info("Load() ... .. . .");
        try
        {
            if (rewards.Count == 0) CollectRewards();
            if (activeIndex < 0) PickStart();
            else PrepareNext();
        }
        catch (Exception error)
        {
            Log.Warn($"Error::GameReward::Failed to load reward::{error.Message}");
            return false;
        }

        Log.Info("idk some reward thing");
        return ready = true;
    }

    public bool Reward(Action? callback)
    {
        if (!ready) return false;

        try
        {
            Log.Info($"GameReward.Reward{activeIndex}");
            rewardGO[activeIndex].SetActive(true);
            bool shown = rewards[activeIndex].Reward(null);
            if (shown) (this.callback, isShowing) = (callback, true);
            ZorvAdsHandler.HideBanner();
            return shown;
        }
        catch (Exception error)
        {
            Log.Warn($"The reward was not shown: {error.Message}");
            return false;
        }
    }

    public void AcceptReward()
    {
        celebrate?.StartCelebration();
        OtherAudioSources.Instance.PlayCheer();
    }

    public void HideReward()
    {
        isShowing = false;
        if (callback is not { } resume) return;

        (callback, ready) = (null, false);
        resume();
        celebrate?.EndCelebration();
    }

    /// <summary>The rewards save themselves; the presenter has nothing to keep.</summary>
    public bool Save() => false;

    /// <summary>A hook for trying rewards out, left empty in the shipped game.</summary>
    [Kept]
    public void DebugReward() { }

    protected override void OnCreate()
    {
        celebrate = celebrateGO.Get<ICelebrate>();
        if (Get<IAsset>() is { } assets) assets.loaded += LoadRewards;
    }

    void CollectRewards()
    {
        Log.Info("Load()  _rewards  ... .. . .");
        rewards = rewardGO.ConvertAll(item => item.Get<IReward>() ?? throw new InvalidOperationException($"{item} has no reward."));
    }

    void PickStart()
    {
        activeIndex = Rng.Range(0, rewards.Count);
        Log.Info($"_activeRewardIndex ==== {activeIndex}======{rewards.Count}");
    }

    void PrepareNext()
    {
        Log.Info($"_activeRewardIndex = {activeIndex}=={rewards.Count}");
        activeIndex = activeIndex + 1 < rewards.Count ? activeIndex + 1 : 0;
        foreach (var (reward, item) in rewards.Zip(rewardGO))
        {
            Log.Info($"Loading the current rewards{item.Name}");
            if (!reward.Load()) Log.Info($"Reward is not loaded{item.Name}");
        }
    }
}
