namespace Lumo.Game.Scratching;

// From enough of the cover gone to the next picture.
public sealed partial class ScratchingActivityManager
{
    public const int REWARD_ON_EVERY = 5;

    const float completedThreshold = 0.6f, delayTime = 1, AdmireSeconds = 1;

    IWin _winPanel = null!;
    ICoin _coin = null!;
    IReward _reward = null!;
    int _rewardCounter;
    bool hasReachedThreshold;

    // A child who is still rubbing is left to it.
    protected override void OnFixedStep()
    {
        if (hasReachedThreshold && scratchCard.EnoughTimePassedSinceLastInput(delayTime)) OnComplete(1);
    }

    void OnThresholdReached(float val)
    {
        if (val <= completedThreshold || hasReachedThreshold) return;
        hasReachedThreshold = true;
        ResetButton.Interactable = ArrowPrev.Interactable = ArrowNext.Interactable = false;
    }

    void OnComplete(float progress)
    {
        ToggleParticleSystem(false);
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
        if (++_rewardCounter == REWARD_ON_EVERY - 1) _reward.Load();
        try
        {
            var earnsReward = _rewardCounter >= REWARD_ON_EVERY;
            if (earnsReward) _rewardCounter = 0;
            else Log.Info("OnComplete2");
            _winPanel.ShowPopup(earnsReward ? PresentReward : ShowAdBreak);
        }
        catch (Exception error)
        {
            Log.Fault($"Error::Game::{error.Message}");
            _winPanel.ShowPopup(ShowAdBreak);
        }
    }

    void PresentReward()
    {
        var isShown = _reward.Reward(LoadNextImage);
        Log.Info(isShown ? "Reward" : "No reward :(");
        if (!isShown) LoadNextImage();
    }

    void ShowAdBreak() => this.AfterAdBreak(() =>
    {
        LoadNextImage();
        Log.Info("ad shown done");
    });
}
