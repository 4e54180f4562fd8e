/*
 * Runs the picture quiz. NewGame deals an offer to each card, picks one of them as the answer and
 * starts Ask, which repeats the spoken question. TapReceiver passes taps to ClickOnSr, which
 * either shakes the card or marks it and calls Correct; after a short delay Complete silences the
 * question. The flag _ready is true only between NewGame and the right answer, and gates both taps
 * and hints.
 */
namespace Lumo.Game.Trivia;

/// <summary>The narrator asks for one of three pictures, again and again, until the child taps it.</summary>
public sealed class GameTrivia : Game
{
    const float DELAY_BETWEEN_QUESTION = 10, WinDelay = 0.8f;

    public required Text heading;
    public required SceneObject headingPlate, greenTick;

    /// <summary>The middle card, then the two that are placed either side of it.</summary>
    public required TapReceiver[] sps;
    public required AudioClip findAudioClip;

    TriviaData? _correctSR;
    SteppedTask? question;
    bool _ready;

    public static GameTrivia? instance { get => Sole<GameTrivia>.Live; private set => Sole<GameTrivia>.Hold(value); }

    [Kept]
    public SceneObject NextButton => next;

    /// <summary>
    /// The hint is a tap, not a drag, so both ends are the same card; there is none while no
    /// question is open.
    /// </summary>
    public (SceneObject From, SceneObject To)? NextMove() => _ready && Array.Find(sps, IsAskedFor) is { } card ? (card.Object, card.Object) : null;

    /// <summary>
    /// Expects the middle card first. The left one goes to a fifth of the screen's width, and the
    /// right one mirrors it: with the middle at 0 and the left at -300, it lands at 300, at the
    /// left card's height.
    /// </summary>
    public void InitializePositions()
    {
        var (middle, left, right) = (sps[0].Object, sps[1].Object, sps[2].Object);
        left.ScreenPosition = left.ScreenPosition with { X = 0.2f * Screen.Width };
        right.Position = left.Position with { X = 2 * middle.Position.X - left.Position.X };
    }

    public override void NewGame()
    {
        if (!isGameActive) return;
        ZorvAdsHandler.ShowBanner();
        headingPlate.SetActive(true);
        greenTick.SetActive(false);

        var offers = Array.ConvertAll(sps, _ => ((TriviaAssets)asset).GetRandomObject());
        foreach (var (card, offer) in sps.Zip(offers)) card.Init(this, offer.sprite, offer.objectName);
        // Picked from the offers already dealt, so the answer is sure to be on the table.
        _correctSR = Zorv.Utilities.List<TriviaData>.GetRandomElement(offers);
        heading.Value = "Find " + _correctSR.objectName;

        // Only the question: the task that unlocks Next must run on.
        question?.Stop();
        question = StartTask(Ask(_correctSR));
        _ready = true;
        base.NewGame();
    }

    public void ClickOnSr(TapReceiver sr)
    {
        if (!_ready) return;
        if (IsAskedFor(sr))
        {
            ShowSparkle(sr.Object.Position);
            // There is one tick for all cards; it is moved under the tapped one and hidden again
            // by NewGame.
            sr.Object.Add(greenTick).At(0, 0).SetActive(true);
            sr.Object.Bounce();
            Correct();
        }
        else
        {
            sr.Object.ShakeRotation(0.5f, 10);
            Incorrect();
        }
    }

    public override void Correct()
    {
        OtherAudioSources.Instance.PlayCorrectAnswerSound();
        headingPlate.SetActive(false);
        next.SetActive(false);
        // Closed at once, so that further taps during the delay cannot win the same question
        // twice.
        _ready = false;
        CallAfter(WinDelay, Complete);
    }

    public override void Complete()
    {
        question?.Stop();
        Talker.Instance.Stop();
        base.Complete();
    }

    /// <summary>The question stays open behind the ad.</summary>
    [Kept]
    public override void ShowAd()
    {
        try
        {
            AfterInterstitial(() =>
            {
                ResumeGame();
                ZorvAdsHandler.ShowBanner();
            });
        }
        catch (Exception error)
        {
            LogToGUI.Log($"Error::Game::ShowAd{error.Message}");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        score = Master.Instance.profileManager.trivia;
        Talker.Instance.HeldButton = next.Get<Button>();
        InitializePositions();
        ZorvAdsHandler.ShowBanner();
    }

    /// <summary>
    /// Compares pictures, not names; should two cards show the same sprite, either is right.
    /// </summary>
    bool IsAskedFor(TapReceiver card) => card._sr.Sprite == _correctSR?.sprite;

    /// <summary>
    /// Has no end of its own: it runs until NewGame or Complete stops it through the question
    /// field.
    /// </summary>
    Steps Ask(TriviaData wanted)
    {
        while (true)
        {
            Log.Info("start");
            Talker.Instance.PlayAudio([findAudioClip, wanted.audioClip]);
            yield return Wait.Seconds(DELAY_BETWEEN_QUESTION);
            Log.Info("end");
        }
    }
}
