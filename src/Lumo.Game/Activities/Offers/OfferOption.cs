namespace Lumo.Game.Offers;

/// <summary>One of the three offers: a plate, and on it a picture to drag or tap.</summary>
public abstract class OfferOption : Component
{
    const float Reach = 80;

    public Action? Answered, Tapped;

    /// <summary>With this picture, in this turn.</summary>
    public int wrongAnswerCount;

    bool hasAnsweredThisPress;

    public Image innerImage { get; } = new() { Enabled = false };
    public CanvasDrag draggableObject { get; } = new() { range = Reach };
    public Sprite? Picture => innerImage.Sprite;

    /// <summary>Puts a new option on an object of its own, with its plate.</summary>
    public static T OnPlate<T>(T option, int index, Sprite plate) where T : OfferOption
    {
        var press = new EventBindings { [UIEventType.PointerDown] = _ => option.OnPressed() };
        var picture = option.innerImage.On("Picture").Sized(plate.Size.X * 0.72f).Sorted(1).With(option.draggableObject, press);
        return option.On($"Option{index}").Sized(plate.Size.X)
            .With(plate.Shown("Plate", plate.Size.X).At(0, -Plate.Lift(plate.Size.Y)).With(new PopIn(0.06f * index)), picture);
    }

    public void SetInnerImage(Sprite sprite)
    {
        PutHome();
        (innerImage.Sprite, innerImage.Enabled, wrongAnswerCount) = (sprite, true, 0);
        innerImage.Object.Scale = Vector2.One;
        draggableObject.isDraggable = draggableObject.Enabled;
        Object.Bounce();
    }

    public void SetTarget(SceneObject? target) => draggableObject.targetTransform = target;

    // The drag is switched off too, or the release of a quick flick would answer once more.
    public void ToggleInteraction(bool on) => innerImage.CatchesPointer = draggableObject.Enabled = draggableObject.isDraggable = on;

    public virtual void ResetObject()
    {
        (innerImage.Sprite, innerImage.Enabled) = (null, false);
        draggableObject.ResetDragging();
        PutHome();
    }

    public abstract void OnWrongAnswer();

    public void OnObjectClicked()
    {
        if (hasAnsweredThisPress) return;
        Tapped.SafeInvoke();
        OnTargetReached();
    }

    public void CheckCorrectAnswer() => OnTargetReached();

    public void OnTargetReached()
    {
        if (Picture is null) return;
        hasAnsweredThisPress = true;

        // A release has already sent the picture home; from here on the answer decides where it goes.
        innerImage.Object.KillTweens();
        Answered.SafeInvoke();
    }

    public void PutHome()
    {
        innerImage.Object.KillTweens();
        innerImage.Object.AnchoredPosition = draggableObject.defaultPos = Vector2.Zero;
    }

    protected override void OnFirstFrame()
    {
        draggableObject.targetReached += OnTargetReached;
        draggableObject.onPointerUp += CheckCorrectAnswer;
        draggableObject.onClickRegistered += OnObjectClicked;
    }

    /// <summary>The picture cannot be picked up until it is there.</summary>
    protected Tween GlideHome(float seconds)
    {
        draggableObject.isDraggable = false;
        return innerImage.Object.TweenAnchored(Vector2.Zero, seconds).OnComplete(() => draggableObject.isDraggable = true);
    }

    void OnPressed()
    {
        hasAnsweredThisPress = false;
        Sounds.Play("pickup");
    }
}
