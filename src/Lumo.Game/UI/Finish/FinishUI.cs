/*
 * ShowFinishStars resets the overlay, then runs one sequence: decor and banner, the earned stars
 * one by one, and finally either the OK button or an automatic close. Both endings lead to Close,
 * which runs the caller's callback and hides the panel. Initialize is the shared reset, used on
 * creation, before each show and after a scene load, so a new show can safely interrupt an old
 * one.
 */
namespace Lumo.Game;

/// <summary>Celebrates the end of an activity with a banner, stars and spoken praise.</summary>
public sealed class FinishUI() : PersistentOverlay<FinishUI>(1000), IOverlayTemplate<FinishUI>
{
    public const string AchievementTag = "achievement";
    public static readonly string[] PraiseTags = ["awesome", "goodjob", "congratulations", "fantastic", "excellent", "brilliant"];

    const int MostStars = 3;
    const float BannerDrop = 150, PopTime = 0.35f;

    public Button? OkButton;
    public required AudioController aud;

    /// <summary>The area whose tap closes the overlay once the OK button is there.</summary>
    public CanvasGroup? PanelCanvasGroup;
    public required List<Image> StarImages;
    public ParticleSystem? Effect;
    public required CanvasGroup FinishBanner;
    public required List<Image> DecorImages;

    Action? _onOK;
    Sequence? _showAnim;
    /// <summary>
    /// The banner's resting place, read once in OnCreate before a show can shift it; each drop
    /// starts 150 above it.
    /// </summary>
    Vector2 bannerPlace;

    public static string ContainerName => "FinishUIContainer";

    public static FinishUI Template() => FinishLayout.Build();

    /// <param name="waitForInput">Wait for a tap, rather than close a second after the last star.</param>
    public Sequence ShowFinishStars(Action? onOk, bool waitForInput, int numOfStars)
    {
        // RefreshFinishUI switches the object off after a scene load, so a show has to switch it
        // on again.
        Object.SetActive(true);
        Initialize();
        ActivatePanel();
        // Set after the reset, replacing the callback of an interrupted show, which is then never
        // called.
        _onOK = onOk;

        FinishBanner.Object.AnchoredPosition = bannerPlace + new Vector2(0, BannerDrop);
        _showAnim = Tweens.Sequence(this)
            .AppendCallback(ShowDecor)
            .Join(FinishBanner.Object.TweenAnchored(bannerPlace, PopTime).Eased(Ease.OutBounce))
            .Join(FinishBanner.TweenFade(1, 0.2f));
        // Five earned stars show as three, and zero or fewer show none. With three, the banner
        // takes 0.35 s, the stars 1.05 s and the pause 1 s, so an automatic close comes after
        // about 2.4 s.
        foreach (var star in StarImages.Take(Math.Min(numOfStars, MostStars)))
            _showAnim.Append(star.Object.TweenScale(1, PopTime).Eased(Ease.OutBounce)).Join(star.TweenFade(1, 0.3f));

        // Without an OK button, waitForInput has no effect and the overlay closes by itself.
        if (waitForInput && OkButton is not null) _showAnim.Append(OkFader!.TweenFade(1, 0.5f)).AppendCallback(() => AcceptInput(true));
        else _showAnim.AppendInterval(1).AppendCallback(Close);

        aud.TriggerAudio(AchievementTag);
        aud.TriggerAudio(Rng.Pick(PraiseTags));
        return _showAnim;
    }

    /// <summary>The hidden start state. A show that was running ends without its callback.</summary>
    public void Initialize()
    {
        _showAnim?.Kill();
        OkFader?.Alpha = 0;
        AcceptInput(false);
        FinishBanner.Alpha = 0;
        foreach (var image in DecorImages.Concat(StarImages))
        {
            // The decor fades run outside the sequence, so killing that alone would let them raise
            // the alpha again.
            Tweens.Kill(image);
            image.Alpha = 0;
        }

        foreach (var star in StarImages) star.Object.Scale = Vector2.Zero;
    }

    public void RefreshFinishUI()
    {
        Initialize();
        DeactivatePanel();
        Object.SetActive(false);
    }

    /// <summary>
    /// Adds the group to the button on first use; null only when there is no button.
    /// </summary>
    CanvasGroup? OkFader => OkButton?.Object.GetOrAdd<CanvasGroup>();

    // Set up here: the first show comes before the first frame.
    protected override void OnCreate()
    {
        bannerPlace = FinishBanner.Object.AnchoredPosition;
        OkButton?.Clicked = Close;
        PanelCanvasGroup?.Object.GetOrAdd<EventBindings>()[UIEventType.PointerClick] = _ =>
        {
            // Ignores taps made before the sequence has reached AcceptInput(true).
            if (PanelCanvasGroup.Interactable) Close();
        };
        Initialize();
        SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        // Pairs with the subscription in OnCreate; otherwise the event would keep calling a
        // removed overlay.
        SceneLoader.Loaded -= OnSceneLoaded;
    }

    /// <summary>
    /// The overlay outlives scenes, so a show still running is cut off here without calling its
    /// callback.
    /// </summary>
    void OnSceneLoaded(Scene scene) => RefreshFinishUI();

    void AcceptInput(bool accept)
    {
        OkButton?.Interactable = accept;
        PanelCanvasGroup?.Interactable = accept;
    }

    void ShowDecor()
    {
        foreach (var decor in DecorImages) decor.TweenFade(1, 0.8f);
        Effect?.Clear();
        Effect?.Play();
    }

    void Close()
    {
        Log.Guard(_onOK);
        // Cleared so that another Close does not run the same callback twice.
        _onOK = null;
        Effect?.Stop();
        Effect?.Clear();
        DeactivatePanel();
    }
}
