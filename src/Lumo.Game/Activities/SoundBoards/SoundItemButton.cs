/*
 * Answers a press with a click, a starburst, the item's sound and a bounce. The flag is static, so
 * the cards share it: OnClick sets it and the end of the bounce clears it, and presses in between
 * are dropped.
 */
namespace Lumo.Game.SoundBoards;

/// <summary>A picture that makes its sound when it is touched.</summary>
public sealed class SoundItemButton : Component, IPointerDown
{
    /// <summary>While one item bounces, none answers.</summary>
    public static bool isInAnimationState;

    public required AudioSource audioSource;
    public required AudioClip? audioClip;
    public required AnimalSoundManager manager;

    public void OnPointerDown(PointerEvent e) => OnClick();

    public void OnClick()
    {
        if (isInAnimationState) return;
        OtherAudioSources.Instance.PlayButtonClick();
        isInAnimationState = true;
        AnimalSoundManager.Starburst(Object);
        manager.Hush();
        // An item without a clip still bursts and bounces, but stays silent.
        if (UserSettings.SoundsOn && audioClip is not null) audioSource.Play(audioClip);
        Object.PunchScale(0.1f, 0.5f, 2, 0.5f).OnComplete(() =>
        {
            isInAnimationState = false;
            manager.ShowInterstitialAd();
        });
        manager.HideHelper();
    }
}
