namespace Lumo.Game;

/// <summary>Squashes a face and ticks when the control beside it is pressed, and shrinks it a little while that is switched off.</summary>
public sealed class PressFeedback : Component
{
    const float RestingScale = 0.86f;
    static readonly Vector2 Squashed = new(0.94f, 0.86f);

    public required SceneObject face;

    /// <summary>For controls whose press has a sound of its own, such as a piano key.</summary>
    public bool isSilent;

    /// <summary>Off for controls that are locked in passing and should not seem to change.</summary>
    public bool showsLock = true;

    Control control = null!;
    bool looksLocked;

    protected override void OnCreate()
    {
        control = Get<Control>()!;
        control.PressChanged += pressed =>
        {
            if (pressed && !isSilent) Sounds.Play("tick");
            Settle();
        };
    }

    protected override void OnLateFrame()
    {
        if (looksLocked == (showsLock && !control.Interactable)) return;
        looksLocked = !looksLocked;
        Settle();
    }

    void Settle()
    {
        Tweens.Kill(this);
        var tween = control.IsPressed ? face.TweenScale(Squashed, 0.07f) : face.TweenScale(looksLocked ? RestingScale : 1, 0.3f).Eased(Ease.OutBack);
        tween.OwnedBy(this).Unscaled();
    }
}
