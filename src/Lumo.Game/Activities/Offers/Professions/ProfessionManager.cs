namespace Lumo.Game.Offers;

/// <summary>A place of work comes up, and the child finds the one person of three who works there.</summary>
public sealed class ProfessionManager : OfferGame<ProfessionObject, ProfessionOption>
{
    public required SceneObject draggedTarget;

    /// <summary>Shows the person in the drop zone once they are found.</summary>
    public required Image characterImage;

    protected override SceneObject DropTarget => draggedTarget;

    public override void NewGame()
    {
        nextButton.Interactable = true;
        ResetAllOptions();
        characterImage.Object.SetActive(false);
        Deal();
        Current?.professionManager = this;
    }

    public void OnNextButtonClicked() => this.AfterAdBreak(() =>
    {
        helper.Object.SetActive(false);
        NewGame();
    });

    public override void PlayCorrectAnswer(ProfessionOption option)
    {
        WinTurn(delay: 2, OnNextButtonClicked);

        // The question must not be asked after its answer.
        Current!.CancelCalls();
        SayName(option);
        OtherAudioSources.Instance.PlayCorrectAnswerSound();
        Log.Info("Correct answer");
        (option.innerImage.Enabled, characterImage.Sprite) = (false, option.Picture);
        characterImage.Object.SetActive(true);
        ProfessionObject.Pulse(characterImage.Object);
        Blast(draggedTarget);
    }

    /// <summary>Nothing to do: the navigation button is this scene's way out.</summary>
    [Kept]
    public void OnBackButtonClicked() { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CallAfter(1, ShowHelper);
    }

    protected override void OnTapped(ProfessionOption option) => option.PutHome();

    protected override void Say(AudioClip name)
    {
        audioSource.Stop();
        Talker.Instance.PlayAudio(name);
    }
}
