/*
 * Tests how `GameReward` hands out its rewards in turn and calls back to resume the game. `Prize`
 * is a minimal reward that counts its showings. Each round must go through `Load`, `Reward` and
 * `HideReward`, and the test also tries the steps out of order.
 */
namespace Lumo.Tests;

public class GameRewardTests
{
    sealed class Prize : Component, IReward
    {
        bool isLoaded;

        public int TimesShown { get; private set; }

        public bool Save() => true;
        public bool Load() => isLoaded = true;
        /// <summary>
        /// The count goes up only after `Load`, and then the result is true.
        /// </summary>
        public bool Reward(Action? callback) => isLoaded && ++TimesShown > 0;
        public void AcceptReward() { }
        public void HideReward() { }
    }

    [Fact]
    public void Rewards_take_turns_and_each_resumes_the_game_once() => Fresh.Run(static () =>
    {
        Prize[] prizes = [new Prize().On("Sticker").Hidden(), new Prize().On("Gift").Hidden()];
        var presenter = new GameReward { rewardGO = [.. prizes.Select(prize => prize.Object)], celebrateGO = new SceneObject() };
        using var app = Pilot.Bare(scene => scene.Add(presenter.On("Activity").With(prizes)));
        int resumed = 0;
        bool Offer() => presenter.Reward(() => resumed++);

        Assert.False(Offer());
        presenter.LoadRewards();
        // `LoadRewards` alone does not make an offer possible; it takes the presenter's own
        // `Load`, as in the loop below.
        Assert.False(Offer() || presenter.isShowing);

        for (int round = 1; round <= 4; round++)
        {
            Assert.True(presenter.Load() && Offer() && presenter.isShowing);
            presenter.HideReward();
            // The second call must do nothing, or `resumed` would run ahead of `round`.
            presenter.HideReward();
            Assert.Equal((round, false, false), (resumed, presenter.isShowing, Offer()));
        }

        // Four rounds over two prizes make two showings each. Both objects end up active although
        // they began hidden.
        Assert.All(prizes, prize => Assert.Equal((2, true), (prize.TimesShown, prize.Object.IsActive)));
    });
}
