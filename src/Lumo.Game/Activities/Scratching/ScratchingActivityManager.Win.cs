/*
 * Turns erase progress into a win. Progress above the threshold locks the buttons and sets a flag;
 * the fixed step completes the picture once input has paused, unless the progress tracker reports
 * completion first. OnComplete then stops input and marks the picture, and Celebrate follows a
 * second later with the coin and the win panel, whose two ways out both load the next picture.
 */
namespace Lumo.Game.Scratching;

// From enough of the cover gone to the next picture.
public sealed partial class ScratchingActivityManager
{
    const float completedThreshold = 0.6f, delayTime = 1, AdmireSeconds = 1;

    IWin _winPanel = null!;
    ICoin _coin = null!;
    IReward _reward = null!;
    RewardPace _rewards = null!;
    bool hasReachedThreshold;

    // A child who is still rubbing is left to it.
    protected override void OnFixedStep()
    {
        if (hasReachedThreshold && scratchCard.EnoughTimePassedSinceLastInput(delayTime)) OnComplete(1);
    }

    void OnThresholdReached(float val)
    {
        // Exactly 0.6 does nothing and 0.61 locks the buttons, once per picture because of the
        // flag.
        if (val <= completedThreshold || hasReachedThreshold) return;
        hasReachedThreshold = true;
        ResetButton.Interactable = ArrowPrev.Interactable = ArrowNext.Interactable = false;
    }

    void OnComplete(float progress)
    {
        ToggleParticleSystem(false);
        // Clearing the flag keeps the next fixed step from completing the picture again.
        hasReachedThreshold = scratchCard.allowInput = false;
        Mark(uncovered: true);
        scratchCard.FadeImage();
        scratchCard.EndStroke();

        Effects.Burst(Effects.Stars with { Burst = 36, Area = scratchCard.Surface.Size }, scratchCard.Surface);
        // A picture is named after what it shows.
        if (Vocabulary.Find(Buffer1.Sprite!.Name) is { } subject) Talker.Instance.PlayAudio(subject.Voice);
        CallAfter(AdmireSeconds, Celebrate);
    }

    void Celebrate()
    {
        OtherAudioSources.Instance.PlayCheer();
        Log.Info("OnComplete1");
        _coin.IncrementCoins();
        _rewards.ShowWin(_winPanel, LoadNextImage, ShowAdBreak);
    }

    void ShowAdBreak() => this.AfterAdBreak(() =>
    {
        LoadNextImage();
        Log.Info("ad shown done");
    });
}
