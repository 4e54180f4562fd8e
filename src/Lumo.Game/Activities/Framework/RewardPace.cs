namespace Lumo.Game;

/// <summary>
/// A sticker or a gift at every fifth win. The games differ in when the reward is readied and in what becomes of one
/// that cannot be shown; those are the options.
/// </summary>
/// <param name="readiedAhead">Readies the reward on the win before the one that earns it, so that it is there in time;
/// otherwise on the earning win itself.</param>
/// <param name="owedUntilShown">A reward that cannot be shown is earned again by every later win until one is shown;
/// otherwise the count starts again at the earning win.</param>
public sealed class RewardPace(IReward reward, bool readiedAhead = true, bool owedUntilShown = false)
{
    public const int Every = 5;

    int wins;
    bool owed;

    /// <summary>Counts a win and says whether it earns the reward.</summary>
    public bool CountWin()
    {
        wins++;
        if (wins == (readiedAhead ? Every - 1 : Every)) reward.Load();
        owed = wins >= Every;
        if (owed && !owedUntilShown) wins = 0;
        return owed;
    }

    /// <summary>
    /// Counts the win and shows the win popup: when the win earns the reward, the reward follows the popup and
    /// <paramref name="afterReward"/> follows the reward; otherwise <paramref name="otherwise"/> follows the popup.
    /// A popup that fails is shown again with no reward after it.
    /// </summary>
    public void ShowWin(IWin popup, Action afterReward, Action otherwise)
    {
        var earnsReward = CountWin();
        try
        {
            popup.ShowPopup(earnsReward ? () => Present(afterReward) : otherwise);
        }
        catch (Exception error)
        {
            Log.Fault($"Error::Game::{error.Message}");
            popup.ShowPopup(otherwise);
        }
    }

    /// <summary>Shows the reward, and runs <paramref name="next"/> when it closes; at once if it cannot be shown.</summary>
    public void Present(Action next)
    {
        owed = false;
        var isShown = reward.Reward(next);
        Log.Info(isShown ? "Reward" : "No reward");
        if (isShown && owedUntilShown) wins = 0;
        if (!isShown) next();
    }

    /// <summary>For a game that celebrates before it rewards: the reward the last win earned, if any, then <paramref name="next"/>.</summary>
    public void RewardIfDue(Action next)
    {
        if (owed) Present(next);
        else next();
    }
}
