namespace Lumo.Game.NSReward;

/// <summary>Offers one locked gift in a box; opening the box unlocks it.</summary>
public sealed class RewardGift() : RewardPresentation<SGift>("reward_gift", Constants_Rewards.gifts, Constants_Rewards.ReadGifts)
{
    public required GiftObject gift;

    public static bool isRewardGiftOpen { get; private set; }

    protected override string FailurePrefix => "Error::RewardGift::Load::";

    protected override bool Prepare()
    {
        if (PickLocked() is not { } chosen) return false;
        activeReward = chosen;

        // An activity's provider may bring its own picture; most know only their own folders.
        chosen.image = reward.Get<IAsset>()?.GetAsset<Sprite>(chosen.fileName ?? "");
        if (chosen.image is null) chosen.LoadSprite();
        return true;
    }

    protected override void Show()
    {
        Log.Info("RewardGift.Reward");
        gift.Initialize(activeReward!);
        isRewardGiftOpen = true;
    }

    protected override void OnDeactivate() => isRewardGiftOpen = false;
}
