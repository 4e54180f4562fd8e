namespace Lumo.Game.Sorting;

/// <summary>One of the three things in the row: it grows, is dragged to its wagon, and hops into its slot there.</summary>
public abstract class SortingItem : Component
{
    protected const float GrowSeconds = 0.5f;

    const float HopHeight = 20, HopSeconds = 0.4f, SettleSeconds = 0.5f;

    public required ItemLook look;

    /// <summary>Raised when it comes within reach of its wagon, and when it has landed there.</summary>
    public Action? Accepted, Landed;

    SceneObject placePos = null!;

    public Wagon? boogie { get; private set; }

    public bool IsAccepted { get; private set; }

    public bool hasReachedDestination { get; private set; }

    /// <summary>What is unseen until the item grows.</summary>
    protected virtual SceneObject GrowingPart => Object;

    public abstract bool BelongsIn(Wagon wagon);

    public void SetTarget(Wagon wagon, int slot)
    {
        (boogie, placePos) = (wagon, wagon.cart.Slots[slot]);
        look.Drag.targetTransform = look.Drag.targetArea = wagon.cart.DropArea;
    }

    public virtual void ResizeEggObject() => Grow();

    public void OnTargetReached()
    {
        // Off from now on, or the release of a quick flick, or a tap, would count it again.
        (IsAccepted, look.Drag.Enabled) = (true, false);
        Accepted.SafeInvoke();
        Object.KillTweens();
        var slot = placePos.Position;
        Tweens.Sequence(this)
            .Insert(0, Object.TweenRotate(placePos.Rotation, SettleSeconds))
            .Insert(0, Object.TweenScale(placePos.Scale, SettleSeconds))
            .Insert(0, Object.TweenMove(slot + new Vector2(0, HopHeight), HopSeconds))
            .InsertCallback(HopSeconds, () => Object.SetParent(boogie!.cart.Load))
            .Insert(HopSeconds, Object.TweenMove(slot, HopSeconds))
            .OnComplete(Land);
    }

    public void OnWrongAnswer()
    {
        if (Rng.Range(0, 2) == 1) OtherAudioSources.Instance.PlayWrongAnswerSound();
        else Talker.Instance.PlayOnWrongAnswer();
        SpringBack();
    }

    protected override void OnCreate()
    {
        GrowingPart.Scaled(0);
        look.Drag.targetReached += OnTargetReached;
        look.Drag.onPointerUp += OnWrongAnswer;
        look.Drag.onClickRegistered += SpringBack;
    }

    protected Tween Grow()
    {
        look.StarBurst.Play();
        return GrowingPart.TweenScale(1, GrowSeconds);
    }

    void SpringBack() => look.Image.Object.GlideAfter(() => Object.AnchoredPosition = look.Drag.defaultPos);

    void Land()
    {
        OtherAudioSources.Instance.PlayCorrectAnswerSound();
        look.Confetti.Play();
        hasReachedDestination = true;
        Landed.SafeInvoke();
    }
}
