namespace Lumo.Game.SoundBoards;

/// <summary>A category's page, and the items on it. The hand points at the first.</summary>
public sealed class SoundParentPanel : Component
{
    public required SceneObject panel;
    public required List<SceneObject> items;
}

/// <summary>Runs a listen-and-tap board: a menu of categories, each of which opens a page of things that make a sound.</summary>
public sealed class AnimalSoundManager : Component
{
    public const float StarburstSize = 10;

    public required SceneObject menuPanel;
    public required CanvasHelper helper;

    /// <summary>Says the categories' names.</summary>
    public required AudioSource audioSource;
    public SceneObject? gamePanel;
    public SoundParentPanel? currentGameParentPanel;
    public bool isHelperShowedBefore, isGamePanelOpening;

    public static void Starburst(SceneObject at) => ParticleManager.Instance?.EmitParticle("starburst", at.ScreenPosition, StarburstSize);

    public void OnCatButtonClicked(SoundMenuItem category)
    {
        if (isGamePanelOpening) return;
        isGamePanelOpening = true;
        category.ResizeAndRunMethod(() =>
        {
            gamePanel?.SetActive(false);
            (currentGameParentPanel, gamePanel) = (category.parentPanel, category.parentPanel.panel);
            menuPanel.SetActive(false);
            gamePanel.SetActive(true);
            ToggleUINavButtons(true);
            ShowHelper();
            isGamePanelOpening = false;
        });
    }

    public void OnBackButtonClicked()
    {
        gamePanel?.SetActive(false);
        menuPanel.SetActive(true);
        HideHelper();
        audioSource.Stop();
        GameSceneChanger.Instance.SetHome();
    }

    public void ShowHelper()
    {
        if (isHelperShowedBefore || currentGameParentPanel is not { items: [var first, ..] }) return;
        helper.Object.SetActive(true);
        helper.currentTransform = first;
        helper.ShowHelper(shouldMove: false);
    }

    public void HideHelper() => helper.Object.SetActive(false);

    public void ShowInterstitialAd() => this.AfterAdBreak();

    [Kept]
    public void OnSoundItemClick() => ShowInterstitialAd();

    /// <summary>Makes the navigation button lead back to the menu, whatever the argument.</summary>
    public void ToggleUINavButtons(bool _) => GameSceneChanger.Instance.SetBack(OnBackButtonClicked);

    /// <summary>Silences the open page, so that two voices never speak at once.</summary>
    public void Hush() => currentGameParentPanel?.items.ForEach(item => item.Get<AudioSource>()?.Stop());

    // A board that was left in mid-bounce never cleared the flag.
    protected override void OnCreate() => SoundItemButton.isInAnimationState = false;

    protected override void OnFirstFrame()
    {
        ZorvAdsHandler.ShowBanner();
        GameSceneChanger.Instance.SetHome();
    }
}
