namespace Lumo.Game;

/// <summary>Something that can present a reward to the child.</summary>
public interface IReward
{
    bool Save();

    /// <summary>Prepares the next reward; true when there is one to show.</summary>
    bool Load();

    /// <summary>True when the reward is now on screen. Only then does the callback run, once, when it closes.</summary>
    bool Reward(Action? callback);

    void AcceptReward();
    void HideReward();
}
