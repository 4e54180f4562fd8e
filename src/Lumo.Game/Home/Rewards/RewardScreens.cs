using Lumo.Game.NSReward;

namespace Lumo.Game;

/// <summary>Builds the sticker and the gift screen for an activity.</summary>
public static class RewardScreens
{
    /// <summary>Adds the two screens on a canvas of their own; the presenter is left bare, for the activity's object.</summary>
    public static GameReward Create(Scene scene, ConfettiParticleController confetti)
    {
        var presenter = new GameReward { rewardGO = [], celebrateGO = confetti.Object };
        presenter.rewardGO.AddRange(StickerScreen.Build(presenter), GiftScreen.Build(presenter));
        scene.Add(Canvas.Overlay("Rewards", Order.Reward).With(presenter.rewardGO));
        return presenter;
    }

    /// <summary>A dimmed screen with slow rays, and Lumo cheering at the side.</summary>
    internal static CanvasGroup Setting(string name, float raysY) => new CanvasGroup().On(name).Stretched().With(
        Panels.Dim(alpha: 0.84f),
        Art.Rays.Shown("Rays", 900).Tinted(Palette.Yellow.WithAlpha(0.35f)).At(0, raysY).With(new Spin(10)),
        Mascot.Create(240).At(-480, -90).With(new PopIn(0.2f)));
}
