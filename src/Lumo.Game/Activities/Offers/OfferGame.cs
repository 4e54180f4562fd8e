namespace Lumo.Game.Offers;

/// <summary>Who or what comes up in a turn, and asks for one picture.</summary>
public abstract class Asker : Component
{
    /// <summary>Told from the other offers by identity.</summary>
    public abstract Sprite Answer { get; }
}

/// <summary>
/// The turn that feeding and professions share: something comes up, three pictures are offered, and a tap or a drop anywhere
/// answers with that picture. The right one pays coins, and every fifth a reward.
/// </summary>
public abstract class OfferGame<TAsker, TOption> : Component where TAsker : Asker where TOption : OfferOption
{
    const int NamedMistakes = 3;
    const float OptionDelay = 0.2f, BlastSize = 50;

    public required Furniture furniture;
    public required TOption[] optionButtons;

    /// <summary>Shuffled in place for each pass.</summary>
    public required Func<TAsker>[] templates;
    public required SceneObject askerParent;
    public required Sprite[] totalOptions;

    /// <summary>Each is named like its picture.</summary>
    public required AudioClip[] totalAudios;
    public required AudioSource audioSource;
    public required CanvasHelper helper;
    public required Button nextButton;
    public Sprite[] currentOptions = [];

    readonly List<Func<TAsker>> pass = [];
    bool hasHelperShown;

    public TAsker? Current { get; private set; }

    protected abstract SceneObject? DropTarget { get; }

    RewardPace Rewards => field ??= new RewardPace(furniture.Reward, readiedAhead: false);

    public static void Randomize<T>(T[] items) => Rng.Shuffled(items).CopyTo(items);

    public static Steps DelayedExecution(Action? onComplete, float period)
    {
        yield return Wait.Seconds(period);
        onComplete?.Invoke();
    }

    public abstract void NewGame();

    public abstract void PlayCorrectAnswer(TOption option);

    public void OnTargetReached(TOption option)
    {
        if (IsRight(option)) PlayCorrectAnswer(option);
        else PlayWrongAnswer(option);
    }

    public void PlayWrongAnswer(TOption option)
    {
        option.OnWrongAnswer();
        if (++option.wrongAnswerCount > NamedMistakes && Rng.Value > 0.5f) Talker.Instance.PlayOnWrongAnswer();
        else PlayNameAndWrongSound(option);
    }

    public void PlayNameAndWrongSound(TOption option)
    {
        SayName(option);
        OtherAudioSources.Instance.PlayWrongAnswerSound();
    }

    public void ShowHelper()
    {
        var right = hasHelperShown ? null : Array.Find(optionButtons, IsRight);
        helper.Object.SetActive(right is not null);
        if (right is null) return;

        (helper.currentTransform, helper.targetTransform) = (right.Object, DropTarget);
        helper.ShowHelper(shouldMove: true);
    }

    public void HideHelper()
    {
        helper.Object.SetActive(false);
        hasHelperShown = true;
    }

    public void ResetAllOptions()
    {
        foreach (var option in optionButtons) option.ResetObject();
    }

    /// <summary>Two different pictures that are not the answer; fewer if there are no more.</summary>
    public List<Sprite> GetTwoRandomInt(Sprite answer) => [.. Rng.Shuffled(totalOptions.Distinct().Except([answer])).Take(2)];

    protected static void Blast(SceneObject at) => ParticleManager.Instance?.EmitParticle("blast", at.ScreenPosition, BlastSize);

    protected override void OnCreate()
    {
        foreach (var option in optionButtons) (option.Answered, option.Tapped) = (() => OnTargetReached(option), () => OnTapped(option));
    }

    protected override void OnFirstFrame()
    {
        NewGame();
        furniture.Reward.Load();
        ZorvAdsHandler.ShowBanner();
    }

    /// <summary>Comes just before the answer that the tap gives.</summary>
    protected abstract void OnTapped(TOption option);

    protected abstract void Say(AudioClip name);

    protected bool IsRight(TOption option) => Current is not null && option.Picture == Current.Answer;

    /// <returns>Whether there was anything to hear.</returns>
    protected bool SayName(TOption option)
    {
        if (!UserSettings.SoundsOn || Array.Find(totalAudios, clip => clip.Name == option.Picture?.Name) is not { } name) return false;
        Say(name);
        return true;
    }

    /// <summary>Replaces the asker by the next of the pass, and lays out its offers.</summary>
    protected void Deal()
    {
        Current?.Object.Destroy();
        Current = NextOfPass();
        if (Current is null || GetTwoRandomInt(Current.Answer) is not [var one, var other])
        {
            Log.Warn($"{GetType().Name} has too little content for a turn.");
            ToggleOptions(false);
            return;
        }

        Sprite[] offers = currentOptions = [Current.Answer, one, other];
        Randomize(offers);
        foreach (var (option, picture) in optionButtons.Zip(offers))
        {
            StartTask(DelayedExecution(() => option.SetInnerImage(picture), OptionDelay));
            option.SetTarget(DropTarget);
        }

        ToggleOptions(true);
    }

    /// <summary>Locks the turn and counts it; the cheer, the coins and the popup follow after a while.</summary>
    protected void WinTurn(float delay, Action nextTurn)
    {
        ToggleOptions(false);
        nextButton.Interactable = false;
        HideHelper();
        Rewards.CountWin();
        StartTask(DelayedExecution(Celebrate, delay));

        void Celebrate()
        {
            OtherAudioSources.Instance.PlayCheer();
            furniture.Coins?.IncrementCoins();
            furniture.Win.ShowPopup(() => Rewards.RewardIfDue(nextTurn));
        }
    }

    void ToggleOptions(bool on)
    {
        foreach (var option in optionButtons) option.ToggleInteraction(on);
    }

    TAsker? NextOfPass()
    {
        if (pass.Count == 0)
        {
            Randomize(templates);
            pass.AddRange(templates);
        }

        if (pass is not [var template, ..]) return null;
        pass.RemoveAt(0);
        return askerParent.Add(template());
    }
}
