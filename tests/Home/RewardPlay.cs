using Lumo.Game.NSReward;

namespace Lumo.Tests;

public static class RewardPlay
{
    /// <summary>Waits for a sticker or a gift to be offered, takes it as a child would, and waits until its screen has gone.</summary>
    public static void TakeReward(this Pilot app)
    {
        app.WaitUntil("a reward is offered", () => RewardSticker.isRewardStickerOpen || RewardGift.isRewardGiftOpen);
        app.Wait(1);
        if (RewardSticker.isRewardStickerOpen)
        {
            app.Drag("Offer/Picture", "Album");
        }
        else
        {
            app.Tap("Parcel/Box");
            app.Tap("Keep");
        }
        app.WaitUntil("the reward has closed", () => !RewardSticker.isRewardStickerOpen && !RewardGift.isRewardGiftOpen);
    }

    /// <summary>How many stickers and gifts the saved lists hold as won.</summary>
    public static int SavedRewards(this Pilot _) =>
        Constants_Rewards.ReadStickers().Concat<SReward>(Constants_Rewards.ReadGifts()).Count(reward => reward.isUnlocked);
}
