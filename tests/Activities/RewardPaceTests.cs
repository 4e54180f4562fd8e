namespace Lumo.Tests;

public class RewardPaceTests
{
    // What eleven wins in a row bring: "ready" when the reward is prepared, "shown" or "missed" when it is earned.
    [Theory]
    [InlineData(true, false, 0, "4 ready, 5 shown, 9 ready, 10 shown")]
    [InlineData(false, false, 0, "5 ready, 5 shown, 10 ready, 10 shown")]
    [InlineData(true, false, 1, "4 ready, 5 missed, 9 ready, 10 shown")]
    [InlineData(true, true, 1, "4 ready, 5 missed, 6 shown, 10 ready, 11 shown")]
    public void A_reward_comes_every_fifth_win_readied_in_time_and_owed_where_it_could_not_be_shown(
        bool readiedAhead, bool owedUntilShown, int failures, string expected)
    {
        var reward = new Prize(failures);
        var pace = new RewardPace(reward, readiedAhead, owedUntilShown);
        // The loop counts in the reward's own field, so its log entries carry the current win. In
        // the last row the miss at 5 is made good at 6, and the count starts from there: ready at
        // 10, shown at 11.
        for (reward.Win = 1; reward.Win <= 11; reward.Win++)
        {
            if (pace.CountWin()) pace.Present(() => { });
        }

        Assert.Equal(expected, string.Join(", ", reward.Events));
    }

    sealed class Prize(int failures) : IReward
    {
        public int Win;
        public List<string> Events = [];

        public bool Load()
        {
            Events.Add($"{Win} ready");
            return true;
        }

        public bool Reward(Action? callback)
        {
            // Compares first and counts down afterwards: with one failure the first call misses
            // and the second shows.
            var isShown = failures-- <= 0;
            Events.Add($"{Win} {(isShown ? "shown" : "missed")}");
            if (isShown) callback?.Invoke();
            return isShown;
        }

        public bool Save() => true;

        public void AcceptReward() { }

        public void HideReward() { }
    }
}
