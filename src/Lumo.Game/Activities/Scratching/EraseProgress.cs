/*
 * Polls the card after its stamps for the frame are made, reports the erased share, turns the
 * scratching sound on while that share grows, and announces completion once until Reset.
 */
namespace Lumo.Game.Scratching;

/// <summary>Measures, in each frame of a stroke, how much of a card's cover is gone.</summary>
public sealed class EraseProgress : Component
{
    public delegate void ProgressHandler(float progress);

    /// <summary>
    /// ErasedShare moves in steps of 1/255, about 0.004, so a single step is enough to count as a
    /// gain.
    /// </summary>
    const float AudibleGain = 0.001f;

    public required ScratchCard Card;
    public float currentProgress;
    public bool isCompleted;

    float lastProgress;

    public event ProgressHandler? OnProgress, OnCompleted;

    public void Reset(bool completed)
    {
        isCompleted = completed;
        lastProgress = currentProgress = completed ? 1 : 0;
    }

    protected override void OnLateFrame()
    {
        if (!Card.IsScratching || isCompleted) return;
        currentProgress = Card.ErasedShare;
        OnProgress?.Invoke(currentProgress);
        if (currentProgress - lastProgress >= AudibleGain) Card.SetEffectsStatus(true, true);
        lastProgress = currentProgress;
        if (currentProgress < 1) return;
        OnCompleted?.Invoke(1);
        isCompleted = true;
    }
}
