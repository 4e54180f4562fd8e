namespace Lumo.Game;

/// <summary>The gate's hold button. The pointer enters only while it is pressed, so hovering does nothing.</summary>
public sealed class ButtonAnimator : Component, IPointerEnter, IPointerExit
{
    public void OnPointerEnter(PointerEvent e)
    {
        OtherAudioSources.Instance?.PlayButtonClick();
        ButtonAnimatorHandler.Instance?.buttonAnim.SetBool(ButtonAnimatorHandler.HoldParameter, true);
    }

    public void OnPointerExit(PointerEvent e) => ButtonAnimatorHandler.Instance?.ResetAnim();
}

/// <summary>Receives the end of the hold animation.</summary>
public sealed class ButtonAnimatorCallback : Component
{
    public void OnComplete() => ButtonAnimatorHandler.Instance?.OnComplete();
}
