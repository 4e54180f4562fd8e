namespace Lumo.Game;

/// <summary>A sticker or a gift for every fifth win, for the games that run their own cycle.</summary>
public sealed class RewardPace(IReward reward)
{
    readonly Counter rewardCounter = new(Game.REWARD_ON_EVERY);

    /// <summary>The win that earns a reward also has it prepared.</summary>
    public void CountWin()
    {
        rewardCounter.IncrementCounter();
        if (rewardCounter.IsCounterReached()) reward.Load();
    }

    /// <param name="next">Runs when the reward has closed; at once when none is due or none can be shown.</param>
    public void RewardIfDue(Action next)
    {
        var isDue = rewardCounter.IsCounterReached();
        if (isDue) rewardCounter.ResetCounter();
        if (!isDue || !reward.Reward(next)) next();
    }
}
