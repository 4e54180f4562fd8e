namespace Lumo.Game;

/// <summary>
/// Lets through whoever can read: three digits are shown as words and must be keyed in that order. Three wrong codes in a
/// row lock it for half a minute, even if it is closed and opened again, so that keys pressed at random do not get through.
/// </summary>
public sealed class ParentalLockSystem() : PersistentOverlay<ParentalLockSystem>(1000), IOverlayTemplate<ParentalLockSystem>
{
    public const string PromptTag = "callthegrownupstohelp";
    public const int TriesBeforeLocking = 3;
    public const float LockSeconds = 30;

    static readonly string[] Words = ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];
    static readonly Color CodeColor = new Color32(98, 123, 232);
    static readonly Color LockedColor = new Color32(128, 128, 148);

    public required AudioController aud;

    /// <summary>From 1 to 8.</summary>
    public int CodeNumbers = 3;
    public required Sprite NormalButton, CorrectBtnSprite, WrongBtnSprite;
    public required Text InputField;

    /// <summary>Stands over the code once it has been keyed, and carries the word that is typed into it.</summary>
    public required SceneObject PassedBanner;
    public required Text PassedLabel;

    /// <summary>What the gate asks for, and what it says while it is locked: one of the two is shown.</summary>
    public required SceneObject Hint, LockedHint;

    /// <summary>Faded while the gate is locked, so that a grown-up does not try the keys.</summary>
    public required CanvasGroup Keypad;

    /// <summary>The keys of the digits 1 to 9, in order.</summary>
    public required List<Button> KeyPadButtons;

    Action? _onSucess, _onCancel;
    int[] currentPassword = [];
    int currentPasswordIndex, wrongCodes;
    double lockedUntil;
    Tween? successSequence;

    public static string ContainerName => "ParentalContainer";

    public bool IsLocked => Time.Real < lockedUntil;

    public static ParentalLockSystem Template() => ParentalLockLayout.Build();

    public static string ConvertIntToWords(string Number) => Words.ElementAtOrDefault(Number.ToInt() - 1) ?? "";

    public static void ReShuffle<T>(T[] Code)
    {
        for (var i = 0; i < Code.Length; i++)
        {
            var other = Rng.Range(i, Code.Length);
            (Code[i], Code[other]) = (Code[other], Code[i]);
        }
    }

    public void InitializeLock(Action? onSucces, Action? onCancel = null)
    {
        (_onSucess, _onCancel) = (onSucces, onCancel);
        ResetPassWord();
        aud.TriggerAudio(PromptTag);
        ActivatePanel(quick: true);
    }

    public void OnKeyPadClick(int key)
    {
        if (key == currentPassword[currentPasswordIndex]) CorrectKey(key);
        else WrongKey(key);
        aud.TriggerAudio("OnKeyPress");
        CheckIfCorrectPassword();
    }

    public override void PressBack()
    {
        base.PressBack();
        LinkGate.Dismiss();
        _onCancel?.Invoke();
    }

    // Whoever is sent away while "Success" is being typed is not let in afterwards.
    public override void DeactivateControl()
    {
        base.DeactivateControl();
        successSequence?.Kill();
    }

    protected override void OnCreate()
    {
        TakeOffice();
        BindBackButtons();
        CallBackOnPanelDeactivate += () => aud.StopAudio(PromptTag);
    }

    protected override void OnFirstFrame() => ResetPassWord();

    // While locked, the seconds count down, and the first frame after them brings a new code.
    protected override void OnFrame()
    {
        if (!LockedHint.IsActive) return;
        if (IsLocked) InputField.Value = SecondsLeft;
        else ResetPassWord();
    }

    void ResetPassWord()
    {
        CancelCalls(ResetPassWord);
        successSequence?.Kill();
        PassedBanner.SetActive(false);
        InputField.Object.SetActive(true);
        currentPasswordIndex = 0;
        ResetImages();
        if (IsLocked) ShowLocked();
        else CreatePassWord();
    }

    string SecondsLeft => $"{Math.Ceiling(lockedUntil - Time.Real)} s";

    // The seconds left stand where the code would, and no key answers until they have run out.
    void ShowLocked()
    {
        DisableButtons();
        ShowHint(locked: true);
        InputField.Color = LockedColor;
        InputField.Value = SecondsLeft;
    }

    void ShowHint(bool locked)
    {
        Hint.SetActive(!locked);
        LockedHint.SetActive(locked);
        Keypad.Alpha = locked ? 0.45f : 1;
    }

    void ResetImages()
    {
        for (var key = 1; key <= KeyPadButtons.Count; key++) SetFace(key, NormalButton);
    }

    void CreatePassWord()
    {
        int[] digits = [1, 2, 3, 4, 5, 6, 7, 8, 9];
        ReShuffle(digits);
        currentPassword = digits[1..(CodeNumbers + 1)];
        ShowHint(locked: false);
        InputField.Color = CodeColor;
        InputField.Value = string.Join("\r\n", currentPassword.Select(digit => ConvertIntToWords($"{digit}")));
        EnableButtons();
    }

    void CorrectKey(int key)
    {
        SetFace(key, CorrectBtnSprite);
        currentPasswordIndex++;
    }

    void WrongKey(int key)
    {
        currentPasswordIndex = 0;
        SetFace(key, WrongBtnSprite);
        DisableButtons();
        aud.TriggerAudio("OnFailure");
        if (++wrongCodes >= TriesBeforeLocking)
            (wrongCodes, lockedUntil) = (0, Time.Real + LockSeconds);
        CallAfter(0.5f, ResetPassWord);
    }

    // Only right keys advance the index, so a code that is complete is also correct.
    void CheckIfCorrectPassword()
    {
        if (currentPasswordIndex < currentPassword.Length) return;
        (currentPasswordIndex, wrongCodes) = (0, 0);
        DisableButtons();
        aud.TriggerAudio("OnSuccess");
        OnSuccess();
    }

    void OnSuccess()
    {
        const string Success = "Success";
        InputField.Object.SetActive(false);
        PassedLabel.Value = "";
        PassedBanner.SetActive(true);
        PassedBanner.Scale = Vector2.One * 0.6f;
        PassedBanner.TweenScale(Vector2.One, 0.3f).Eased(Ease.OutBack);
        successSequence = Tweens.Sequence(this)
            .Append(Tweens.Progress(this, 0.5f, typed => PassedLabel.Value = Success[..(int)(typed * Success.Length)]))
            .AppendInterval(0.8f)
            .OnComplete(() =>
            {
                LinkGate.Pass();
                Log.Guard(_onSucess);
                DeactivatePanel(quick: true);
            });
    }

    void SetFace(int key, Sprite face) =>
        KeyPadButtons[key - 1].Object.GetAllInChildren<Image>().First(image => image.Sprite is not null).Sprite = face;

    void EnableButtons() => KeyPadButtons.ForEach(button => button.Interactable = true);

    void DisableButtons() => KeyPadButtons.ForEach(button => button.Interactable = false);
}
