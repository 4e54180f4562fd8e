namespace Lumo.Game.NSReward;

/// <summary>Offers a few locked stickers; the one that the child drops on the album is kept.</summary>
public sealed class RewardSticker()
    : RewardPresentation<SSticker>("reward_sticker", Constants_Rewards.stickers, Constants_Rewards.ReadStickers)
{
    public required Func<StickerObject> stickerTemplate;
    public required SceneObject offerRow;
    public required int stickerOptionCount;
    public required CanvasHelper helper;

    /// <summary>The middle of the album.</summary>
    public required SceneObject centerBoxCollider;

    /// <summary>How near the album's middle a drop must be, in world units.</summary>
    public float dropBuffer = 2;

    public bool rewardAccepted;
    public readonly List<StickerObject> stickerObjectList = [];

    public static bool isRewardStickerOpen { get; private set; }

    public static void ClearList(List<StickerObject> offers)
    {
        foreach (var offer in offers) offer.Object.Hidden().Destroy();
        offers.Clear();
    }

    public override void AcceptReward()
    {
        if (activeReward is null) return;
        rewardAccepted = true;
        base.AcceptReward();
        helper.Object.SetActive(false);
        foreach (var offer in stickerObjectList.Where(offer => offer.sticker != activeReward)) offer.Object.TweenScale(0, 0.25f);
    }

    public bool ShallDrop(float x, float y) => Vector2.Distance(new Vector2(x, y), centerBoxCollider.Position) < dropBuffer;

    public void SelectSticker(SSticker sticker) => activeReward = sticker;

    /// <summary>Removes the offers in the row that are not on the list.</summary>
    [Kept]
    public void CheckIfObjectsInList() =>
        ClearList([.. offerRow.GetAllInChildren<StickerObject>(includeInactive: true).Except(stickerObjectList)]);

    protected override bool Prepare()
    {
        List<SSticker> chosen = [];
        while (chosen.Count < stickerOptionCount && PickLocked(chosen) is { } sticker) chosen.Add(sticker);
        Log.Info($"optionscCount beofre is {chosen.Count}");
        if (chosen.Count == 0) return false;

        Log.Info($"optionscCount after is {chosen.Count}=={stickerObjectList.Count}");
        ClearList(stickerObjectList);
        foreach (var (index, sticker) in chosen.Index())
        {
            sticker.LoadSprite();

            // Placed by hand: a layout would close the gap under the child's eyes when one of them leaves.
            var x = (index - (chosen.Count - 1) / 2f) * offerRow.Size.X / stickerOptionCount;
            var offer = offerRow.Add(stickerTemplate()).At(x, 0);
            offer.Initialize(sticker);
            stickerObjectList.Add(offer);
        }
        return true;
    }

    protected override void Show()
    {
        (rewardAccepted, isRewardStickerOpen) = (false, true);
        helper.Object.SetActive(true);
        (helper.currentTransform, helper.targetTransform) = (stickerObjectList[0].Object, centerBoxCollider);
        helper.ShowHelper(shouldMove: true);
        Sounds.Say("rewards/pick-sticker");
    }

    protected override void OnDeactivate() => isRewardStickerOpen = false;
}
