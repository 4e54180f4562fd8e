/*
 * Takes one gift from wrapped box to closed screen: Initialize shows the box, a tap opens it, and
 * AcceptGift plays the leaving and closes the screen. Two flags, cleared by Initialize, let each
 * step happen once per showing.
 */
namespace Lumo.Game.NSReward;

/// <summary>The gift box: one tap opens it, and another collects what was inside.</summary>
public sealed class GiftObject : Component, IPointerClick
{
    public const string ShowTrigger = "Show Gift", OpenTrigger = "Open Gift", HideTrigger = "Hide Gift";

    public required Image giftImage;
    public required Animator giftAnim;
    public required SceneObject helper;

    bool giftAccepted, giftDone;

    RewardGift Reward => Object.GetInParents<RewardGift>()!;

    public void Initialize(SGift gift)
    {
        giftAccepted = giftDone = false;
        giftImage.Sprite = gift.image;
        giftImage.Object.SetActive(true);
        giftAnim.SetTrigger(ShowTrigger);
        helper.SetActive(true);
        Sounds.Say("rewards/open-gift");
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (giftAccepted) return;
        giftAccepted = true;
        giftAnim.SetTrigger(OpenTrigger);
        helper.SetActive(false);
        // The unlock is made and saved at the opening, not when the gift is collected.
        Reward.AcceptReward();
        CallAfter(2, ShowHelper);
    }

    public void ShowHelper()
    {
        // The delayed call may arrive after a quick child has already collected the gift.
        if (giftDone) return;
        helper.SetActive(true);
        Sounds.Say("rewards/keep-gift");
    }

    public void AcceptGift()
    {
        if (giftDone) return;
        giftDone = true;
        helper.SetActive(false);
        giftAnim.SetTrigger(HideTrigger);
        Reward.screen.TweenFade(0, RewardGift.FadeSeconds).Delayed(giftAnim.State.Length);
        // Closing waits for both the animation and the fade: lengths of 0.7 and 0.2 close the
        // screen after 0.9 seconds.
        CallAfter(giftAnim.State.Length + RewardGift.FadeSeconds, AcceptGiftAnimationComplete);
        OtherAudioSources.Instance.PlaySwooshClick();
    }

    public void AcceptGiftAnimationComplete() => Reward.HideReward();
}
