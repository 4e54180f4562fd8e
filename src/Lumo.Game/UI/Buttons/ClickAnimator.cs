/*
 * Shrinks and restores an object's scale when OnClicked is called.
 */
namespace Lumo.Game;

/// <summary>A press bounce for any object.</summary>
[Kept]
public sealed class ClickAnimator : Component
{
    public bool shouldPlay = true;

    public void OnClicked()
    {
        if (shouldPlay) OtherAudioSources.Instance?.PlayButtonClick();
        // Ends an unfinished bounce, so quick presses do not leave two tweens competing.
        Object.KillTweens();
        Object.TweenScale(0.9f, 0.2f).OnComplete(() => Object.TweenScale(1, 0.2f));
    }

    public void ToggleObject(bool shouldShow) => Object.TweenScale(shouldShow ? 1 : 0, 0.5f);
}
