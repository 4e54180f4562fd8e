/*
 * Builds the digit gate that ParentalLockSystem runs. The parts are made first and then handed to
 * the gate as fields, so that it works on the same objects that are on screen. Key clicks are
 * wired only after that, because they call the gate.
 */
namespace Lumo.Game;

static class ParentalLockLayout
{
    /// <summary>
    /// Leaves 14 between keys; three in a row take 2 * 132 + 118 = 382.
    /// </summary>
    const float Key = 118, Pitch = 132;

    public static ParentalLockSystem Build()
    {
        var code = new Text { FontSize = 62 }.On("Code").Stretched(14);
        var close = Buttons.Close();
        List<Button> keys = [.. Enumerable.Range(1, 9).Select(KeyOf)];
        // Groups the keys alone; the close button lies outside, so switching this group off leaves
        // it working.
        var keypad = new CanvasGroup();

        // The word that lets the parent in comes on a green pill, as the other popups' answers do.
        var passed = Label.Banner("Passed", "", Palette.Green, 300, 104, out var passedLabel);
        passed.SetActive(false);
        var hint = Label.Body("Hint", "Tap these numbers in order", 27).Translated("GateHint").Sized(400, 84).At(-214, 150);
        // Lies exactly where the hint does, so only one of the two should show at a time.
        var lockedHint = Label.Body("Locked", "Too many wrong tries.\nTry again in", 30).Translated("GateLocked")
            .Sized(340, 84).At(-214, 150).Hidden();
        var sheet = Panels.Titled("Gate", "Grown-ups only", Palette.Purple, 880, 530, out var title).At(0, -16).With(
            hint,
            lockedHint,
            Plate.Flat(28).Shown("Card", 340, 300).Tinted(Palette.Sand).At(-214, -60).With(code, passed),
            new SceneObject("Keypad").At(196, -18).With(keypad).With(keys),
            close);
        title.Translated("GateTitle");

        var sounds = new AudioController
        {
            AudioFiles =
            [
                AudioComponent.Sound(ParentalLockSystem.PromptTag, $"voice/overlays/{ParentalLockSystem.PromptTag}"),
                AudioComponent.Sound("OnKeyPress", "sfx/key"),
                AudioComponent.Sound("OnFailure", "sfx/wrong1"),
                AudioComponent.Sound("OnSuccess", "sfx/correct"),
            ],
        };
        var gate = new ParentalLockSystem
        {
            aud = sounds,
            InputField = code,
            PassedBanner = passed,
            PassedLabel = passedLabel,
            Hint = hint.Object,
            LockedHint = lockedHint.Object,
            Keypad = keypad,
            KeyPadButtons = keys,
            NormalButton = Face(Palette.Blue),
            CorrectBtnSprite = Face(Palette.Green),
            WrongBtnSprite = Face(Palette.Red),
            BackButtons = [close],
            DisableOnBackButton = true,
        };
        // Index counts from 0, so the first key sends 1; this relies on the keys being listed in
        // digit order.
        foreach (var (i, key) in keys.Index()) key.Clicked = () => gate.OnKeyPadClick(i + 1);
        return gate.AsOverlay().WithSheet(sheet).With(sounds.On("Sounds"));
    }

    static Sprite Face(Color color) => Plate.Tile(color, Key, Key);

    static Button KeyOf(int digit)
    {
        var face = Face(Palette.Blue).Shown("Face", Key).With(Label.OnPlate("Label", $"{digit}", Palette.Blue, 66).At(0, Plate.Lift(Key)));
        // Integer division gives the row: 1 lands top left at (-132, 132), 6 at (132, 0), 9 at
        // (132, -132).
        var key = Buttons.Of($"Key{digit}", face).At(((digit - 1) % 3 - 1) * Pitch, (1 - (digit - 1) / 3) * Pitch);
        // Silent because the gate has an OnKeyPress sound of its own.
        var feedback = key.Get<PressFeedback>()!;
        (feedback.isSilent, feedback.showsLock) = (true, false);
        return key;
    }
}
