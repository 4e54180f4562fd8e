/*
 * Runs the feeding turns on top of OfferGame: NewGame locks the next button, schedules the hint
 * and deals an animal with its offers. A right answer goes through PlayCorrectAnswer, whose
 * WinTurn later leads to NextGamePlay and so to the next deal.
 */
namespace Lumo.Game.Offers;

/// <summary>A hungry animal comes up, and the child gives it the one food of three that it eats.</summary>
public sealed class AnimalFeedManager : OfferGame<AnimalObject, AnimalOptionButton>
{
    const float HelperDelay = 1.3f, NextLockSeconds = 4.5f, ChewDelay = 0.5f;

    public required AudioClip chewAudio;

    protected override SceneObject? DropTarget => Current?.mouthPlaceHolder;

    public override void NewGame()
    {
        nextButton.Interactable = false;
        CallAfter(NextLockSeconds, ActivatingNextButton);
        CallAfter(HelperDelay, ShowHelper);
        Deal();
        // Needed right after dealing: a second after its first frame the animal speaks through
        // this manager's audioSource.
        Current?.animalFeedManager = this;
    }

    public void NextGamePlay()
    {
        NewGame();
        this.AfterAdBreak(() =>
        {
            helper.Object.SetActive(false);
            OtherAudioSources.Instance.PlayButtonClick();
        });
    }

    public override void PlayCorrectAnswer(AnimalOptionButton option)
    {
        WinTurn(delay: 1, NextGamePlay);
        Current!.Eat();
        // The chewing is heard only if the food's name was played, half a second after the name
        // starts.
        if (SayName(option)) StartTask(DelayedExecution(() => audioSource.PlayOneShot(chewAudio), ChewDelay));
        option.OnRightAnswer();
    }

    public void ActivatingNextButton() => nextButton.Interactable = true;

    [Kept]
    public void OnBackButtonClicked() => GameSceneChanger.Instance.ChangeScene(AppConstants.MAIN_SCENE, true);

    protected override void OnTapped(AnimalOptionButton option)
    {
        if (IsRight(option)) Blast(option.Object);
    }

    protected override void Say(AudioClip name) => audioSource.Play(name);
}
