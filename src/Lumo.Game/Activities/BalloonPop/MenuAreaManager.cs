/*
 * Switches between the balloon menu and the game. A click on an item goes through OnItemClicked to
 * OpenGameScene, which shrinks the item and then, in a delayed callback, swaps the two areas and
 * calls BalloonManager.InitGame. Every way back, whether the button, the device's back key or a
 * win, goes through OnBackButtonClicked, which ends the game and shows the menu again.
 */
namespace Lumo.Game.BalloonPop;

/// <summary>A button of the menu. It shrinks away when chosen, and is whole again when the menu returns.</summary>
public sealed class BalloonMenuItem : Component
{
    public required ItemType itemType;

    protected override void OnDeactivate()
    {
        // The shrinking tween must go first, or it could pull the scale back towards zero after
        // the reset.
        Object.KillTweens();
        Object.Scaled(1);
    }
}

/// <summary>The way from the menu into a game, and back.</summary>
public sealed class MenuAreaManager : Component
{
    const float OpenSeconds = 0.3f, AdDelay = 0.2f, BurstSize = 150;

    public required SceneObject gameArea, menuArea;

    /// <summary>Set by the layout once both exist, since each refers to the other.</summary>
    public BalloonManager balloonManager = null!;

    /// <summary>
    /// Set by the first click and cleared on the way back to the menu, so a second item tapped
    /// during the shrinking cannot start another game.
    /// </summary>
    bool isInAnimation;

    public void OnItemClicked(BalloonMenuItem menuType)
    {
        Log.Info("OnItemClicked1");
        OpenGameScene(menuType);
        CallAfter(AdDelay, ShowAds);
        AnalyticsManager.LogEvent("balloon_popping", "selected", $"{menuType.itemType.ToString().ToLowerInvariant()}_sub_category");
    }

    public void OnBackButtonClicked()
    {
        OtherAudioSources.Instance.PlayButtonClick();
        ZorvAdsHandler.ShowBanner();
        // With the game area hidden the player is already in the menu, so back leaves for home.
        if (!gameArea.IsActiveSelf)
        {
            GameSceneChanger.Instance.Home();
            return;
        }

        GameSceneChanger.Instance.SetHome();
        // This also cancels a win callback that is still waiting, which would otherwise call back
        // into this method.
        balloonManager.DestroyAllObjects();
        gameArea.SetActive(false);
        menuArea.SetActive(true);
        isInAnimation = false;
        balloonManager.audioController.backgroundAudio?.Stop();
    }

    public void ShowAds() => ZorvAdsHandler.ShowInterstitial(() => { });

    [Kept]
    public void PlaySwooshSound() => OtherAudioSources.Instance.PlaySwooshClick();

    protected override void OnFirstFrame()
    {
        ZorvAdsHandler.ShowBanner();
        GameSceneChanger.Instance.SetHome();
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) OnBackButtonClicked();
    }

    void OpenGameScene(BalloonMenuItem menuType)
    {
        Log.Info("Panel Opened");
        if (isInAnimation) return;
        isInAnimation = true;
        Sounds.Play("pop");
        ParticleManager.Instance?.EmitParticle("pop", menuType.Object.Position, BurstSize);
        menuType.Object.TweenScale(0, OpenSeconds);
        CallAfter(OpenSeconds, () =>
        {
            // Hiding the menu triggers the chosen item's OnDeactivate, which restores its size for
            // next time.
            menuArea.SetActive(false);
            gameArea.SetActive(true);
            balloonManager.InitGame(menuType.itemType);
            GameSceneChanger.Instance.SetNone();
        });
    }
}
