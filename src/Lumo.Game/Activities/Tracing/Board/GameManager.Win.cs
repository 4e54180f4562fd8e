/*
 * Carries a finished shape from its last stroke to the next step. OnShapeComplete either hands
 * over to the next part of a compound shape or stops the board and starts ResizeAndRelocateShape,
 * which ends in PostShapeComplete. That adds coins and opens the popup, whose end leads to
 * Callback directly or through PresentReward, while ShowAd follows three seconds later and may
 * call it too. _isInProgress and _isGameActive, checked in Callback, decide which of these calls
 * moves on.
 */
namespace Lumo.Tracing;

// What follows a finished shape: its picture, coins, the win popup, a reward and an ad.
public sealed partial class GameManager
{
    const float onCompleteSize = 0.8f;

    public required SceneObject placeHolder, onCompletePanel, alphabetPanel, numberPanel;
    public required Image alphabetImage, compoundAlphabetImage;
    public required Text alphabetNameText;
    public required List<Image> numberPanelImages;
    public required ICelebrate celebrateParticleEffect;

    readonly Vector2 defaultPos = Vector2.One;

    /// <summary>From the fifth win until its reward is accepted.</summary>
    bool isRewardDue;

    RewardPace Rewards => field ??= new RewardPace(Get<IReward>()!);

    /// <summary>Whether the game waits for the ad, rather than the popup, before it moves on.</summary>
    public static bool CheckAd() => AppConstants.SHOW_ADS && !AppConstants.IS_FIRST_TIME;

    [Kept]
    public void SetWordAlphabetSprite() => compoundAlphabetImage.Sprite = currentSelectedAlphabetData.sprite;

    /// <summary>Counts aloud up to the traced number with a picture for each, and then pays out.</summary>
    [Kept]
    public Steps OnNumberShapeCompletion()
    {
        yield return Wait.For(numberPanel.TweenScale(1, 0.2f));
        // A title that is no number counts as 0, which skips the pictures and goes straight to the
        // payout.
        int count = int.TryParse(shape?.GetTitle(), out int number) ? number : 0;
        // For "3" the first three pictures appear half a second apart, each with the clip at the
        // same place in numberAudioClips; a missing clip gives null.
        foreach (var (i, image) in numberPanelImages.Take(count).Index())
        {
            image.Object.TweenScale(1, 0.2f);
            OtherAudioSources.Instance.PlayAudio(numberAudioClips.ElementAtOrDefault(i));
            yield return Wait.Seconds(0.5f);
        }

        PostShapeComplete();
    }

    void OnShapeComplete()
    {
        // Without a compound shape the comparison with null is false, so a single letter goes on
        // to the celebration. For "10", finishing the 1 makes the 0 the current shape and returns
        // early.
        if (compoundShape?.IsCompleted() == false)
        {
            shape = compoundShape.shapes[compoundShape.GetCurrentShapeIndex()];
            StartAutoTracing(shape);
            PlayCorrectSFX();
            return;
        }

        DisableHand();
        brightEffect.Play();
        shape?.Spell();
        foreach (var part in AllShapes)
        {
            // The hint needs the parameter named after the object, so clearing it keeps the
            // guiding hand from showing during the bounce.
            part.animator.SetBool(part.Object.Name, false);
            part.animator.SetTrigger("Completed");
        }

        DisableGameManager();
        StartTask(ResizeAndRelocateShape());
    }

    Steps ResizeAndRelocateShape()
    {
        yield return Wait.For(onCompletePanel.TweenScale(1, 0.1f));
        celebrateParticleEffect.StartShapeCelebration();
        yield return Wait.Seconds(1);

        shapeParent.TweenMove(placeHolder.Position + new Vector2(2, 0), 1);
        shapeParent.TweenScale(onCompleteSize, 1);
        SetAlphabetSprite();
        yield return Wait.Seconds(0.5f);

        ResizingTheCurrentCatPanel();
        // The panel takes 1 second to open and speaks once open, which leaves about 1.5 seconds
        // for the voice before the popup.
        yield return Wait.Seconds(2.5f);
        PostShapeComplete();
    }

    void SetAlphabetSprite()
    {
        alphabetImage.Sprite = currentSelectedAlphabetData.sprite;
        alphabetNameText.Value = currentSelectedAlphabetData.sprite?.Name ?? "";
    }

    void ResizingTheCurrentCatPanel() => alphabetPanel.TweenScale(1, 1).Eased(Ease.OutBack).OnComplete(() =>
    {
        PlaySound();
        celebrateParticleEffect.GetParticleSystem().Play();
        AnalyticsManager.CrashAndDebugEvent("ResizingTheCurrentCatPanel_GameScene");
    });

    void PlaySound() => OtherAudioSources.Instance.PlayAudio(currentSelectedAlphabetData.clip);

    void PostShapeComplete()
    {
        Get<ICoin>()!.IncrementCoins();
        // Cleared before the popup opens, because Callback does nothing while the shape is in
        // progress.
        _isInProgress = false;

        isRewardDue = Rewards.CountWin();
        Get<IWin>()!.ShowPopup(isRewardDue ? PresentReward : Callback);

        // Holds back the popup's Callback until ShowAd sets the flag again.
        if (CheckAd()) _isGameActive = false;
        CallAfter(3, ShowAd);
        PlayEffect(completedSFX);
        ResetNumberAndAlphaPanel();
    }

    void PresentReward() => Rewards.Present(() =>
    {
        isRewardDue = false;
        Callback();
    });

    void ShowAd() => ZorvAdsHandler.ShowInterstitial(() =>
    {
        if (!IsAlive) return;
        _isGameActive = true;

        // Moving on from the last shape leaves the scene, which would take the reward away with it.
        if (!isRewardDue || SelectedId < ShapesTable.shapes.Count) Callback();
        ZorvAdsHandler.ShowBanner();
    });

    void ResetNumberAndAlphaPanel()
    {
        numberPanel.Scale = Vector2.Zero;
        foreach (var image in numberPanelImages) image.Object.TweenScale(0, 0.1f);
        alphabetPanel.TweenScale(0, 0.1f);
        onCompletePanel.TweenScale(0, 0.1f);
        shapeParent.TweenScale(1, 0.1f);
        shapeParent.TweenLocalMove(defaultPos, 0.1f);
    }
}
