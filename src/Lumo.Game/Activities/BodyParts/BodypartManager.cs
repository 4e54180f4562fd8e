namespace Lumo.Game.BodyParts;

/// <summary>The child drags the parts of a body onto its outline until it is whole; then it is emptied for another go.</summary>
public sealed class BodypartManager : Component
{
    public const float ScrollStep = 0.1f;

    /// <summary>Holds the outline and the character; its audio source has the introduction.</summary>
    public required SceneObject bodystructure;

    /// <summary>Set by the last part, and acted on in the next frame.</summary>
    public bool isbodycomplete;
    public required SceneObject whitebody;
    public required Image charecter;
    public required List<Objectrevils> parts;
    public required List<SceneObject> partlist;
    public required PanelScroll sc;
    public required ParticleSystem confettiOne, confettiTwo;
    public required SceneObject optionPanel;
    public required AudioSource asource;
    public required AudioClip ButtonClick;
    public required CanvasHelper TutHand;
    public required ParticleSystem dragEffect;

    /// <summary>Raised when the outline has been emptied, so that another child can take its place.</summary>
    public Action? Emptied;

    IWin _winPanel = null!;
    ICoin coin = null!;

    [Kept]
    public static Vector2 GetCurrentPlatformClickPosition(Camera camera) => camera.ScreenToWorld(Input.Position);

    [Kept]
    public void DrawBrightEffect(Vector2 point) => dragEffect.Object.Position = point;

    public void S_move(float x)
    {
        if (UserSettings.SoundsOn) asource.Play(ButtonClick);
        sc.Value += x;
    }

    public bool BodypartComplete()
    {
        TutHand.Object.SetActive(false);
        return isbodycomplete = parts.TrueForAll(part => part.iscompleted);
    }

    // A scene that was left in mid-drag never cleared the flag.
    protected override void OnCreate() => Dragbodyparts.isbodytext = false;

    protected override void OnFirstFrame()
    {
        (_winPanel, coin) = (Get<IWin>()!, Get<ICoin>()!);
        PlayIntro();
        Bounce(seconds: 1).OnComplete(() =>
        {
            optionPanel.SetActive(true);
            Layout.Rebuild(optionPanel);
            TutHand.Object.SetActive(true);
            TutHand.ShowHelper(shouldMove: true);
        });
        ZorvAdsHandler.ShowBanner();
    }

    protected override void OnFrame()
    {
        dragEffect.FollowFinger();
        if (!isbodycomplete) return;

        (isbodycomplete, charecter.Enabled) = (false, true);
        whitebody.SetActive(false);
        Bounce(seconds: 1.5f).OnComplete(() =>
        {
            optionPanel.SetActive(false);
            OtherAudioSources.Instance.PlayCheer();
            coin.IncrementCoins();
            _winPanel.ShowPopup(() => this.AfterAdBreak(StartAgain));
        });
    }

    Tween Bounce(float seconds) => bodystructure.PunchScale(0.5f, seconds, 2, 0.5f);

    void PlayIntro()
    {
        if (UserSettings.SoundsOn) bodystructure.Get<AudioSource>()!.Play();
    }

    void StartAgain()
    {
        foreach (var part in parts) part.Empty();
        whitebody.SetActive(true);
        charecter.Enabled = false;
        Emptied.SafeInvoke();
        confettiOne.Play();
        confettiTwo.Play();
        optionPanel.SetActive(true);
        foreach (var button in partlist) button.SetActive(true);
        Layout.Rebuild(optionPanel);
        sc.Value = 0;
        PlayIntro();
    }
}
