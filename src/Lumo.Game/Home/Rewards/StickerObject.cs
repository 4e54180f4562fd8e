/*
 * Lets the child carry a sticker's picture while the offer's own object stays behind as the point
 * it returns to. A drop near the album's middle moves that object into the album, tells
 * RewardSticker which sticker was taken, and starts a timed chain of glow, fade and closing.
 */
namespace Lumo.Game.NSReward;

/// <summary>One sticker on offer. Its object marks where the sticker belongs; what the child carries is its picture.</summary>
public sealed class StickerObject : Drag
{
    public required RewardSticker reward;
    public required SceneObject picture, glow;
    public required Image image;
    public required Animator anim;

    /// <summary>The place in the album.</summary>
    public required SceneObject unlockedStickerParent;

    public SSticker sticker { get; private set; } = null!;

    public void Initialize(SSticker sticker)
    {
        (sourceParent, dragable, image.Sprite, this.sticker) = (Object, picture, sticker.image, sticker);
        if (!sticker.isUnlocked) return;
        MoveIntoAlbum();
        Enabled = false;
    }

    /// <summary>
    /// Once one sticker is accepted, the other offers can no longer be picked up.
    /// </summary>
    public override bool CanDrag() => !reward.rewardAccepted;

    public override void Grab()
    {
        base.Grab();
        Sounds.Play("pickup");
    }

    public override void Drop()
    {
        Log.Info("Drop");
        base.Drop();
        if (!reward.ShallDrop(picture.Position.X, picture.Position.Y)) return;

        Log.Info("Accepted sticker now dropped");
        // Moving the object changes the point that MoveBackToSource aims for, so the picture
        // glides into the album instead of back to the row.
        MoveIntoAlbum();
        // The choice must come first: AcceptReward does nothing without an active reward, and
        // shrinks every offer but that one.
        reward.SelectSticker(sticker);
        reward.AcceptReward();
        AcceptSticker();
    }

    public override void MoveBackToSource()
    {
        picture.Position = Approach.Share(picture.Position, Object.Position, Time.Delta * speed);
        // Each step covers a share of what is left, so a small distance counts as arrived and the
        // picture is then set exactly in place.
        if (Vector2.Distance(picture.Position, Object.Position) >= 0.01f) return;
        Object.Add(picture).At(0, 0).Scale = sourceScale;
        backToSource = false;
    }

    public void AcceptSticker()
    {
        glow.SetActive(true);
        picture.SizeDelta *= 2;
        anim.SetTrigger("Play");
        CallAfter(anim.State.Length + 1.5f, HideGlow);
    }

    public void HideGlow()
    {
        glow.SetActive(false);
        reward.screen.TweenFade(0, RewardSticker.FadeSeconds);
        CallAfter(RewardSticker.FadeSeconds, AcceptStickerAnimationComplete);
    }

    public void AcceptStickerAnimationComplete() => reward.HideReward();

    // Initialize has said what is carried and where it returns to.
    protected override void OnFirstFrame() { }

    /// <summary>
    /// While carried, the picture may hang outside this object and would outlive it.
    /// </summary>
    protected override void OnRemove() => picture.Destroy();

    void MoveIntoAlbum() => unlockedStickerParent.Add(Object).At(0, 0).SendToBack();
}
