/*
 * Builds the popup and the hold button's animation, and leaves the outcome to
 * ButtonAnimatorHandler. Pressing the button makes ButtonAnimator set the OnHold parameter, which
 * moves the animator from Idle to Hold; letting go sets it back. When Hold runs to its end,
 * ButtonAnimatorCallback tells the handler, which reports success.
 */
namespace Lumo.Game;

/// <summary>The look of the press-and-hold gate.</summary>
public static class HoldGate
{
    /// <summary>
    /// Sets both the length of the Hold state and the number in the instruction.
    /// </summary>
    public const float HoldSeconds = 3;

    /// <summary>A scene's gate, on a canvas of its own above all other popups: <c>scene.Add(HoldGate.Create())</c>.</summary>
    public static SceneObject Create()
    {
        var frame = new PopupFrame("HoldGate");
        var fill = new Image(Art.Ring) { FillMethod = FillMethod.Radial, FillOrigin = FillOrigin.Top, FillAmount = 0 };
        var hold = HoldButton(fill.On("Fill").Sized(230).Tinted(Palette.Green)).At(190, -20);
        // Made before the sheet, whose close button needs gate.Close. It shares the ring that the
        // animator fills, so ResetAnim can empty it.
        var gate = frame.Root.Add(new ButtonAnimatorHandler
        {
            m_background = frame.Backdrop,
            animator = frame.Animator,
            buttonAnim = hold,
            fillingImg = fill,
        });
        frame.Body.Add(Panels.Titled("Sheet", "For Grown-ups", Palette.Purple, 780, 420, out var title).With(
            Mascot.Create(160).At(-160, 44),
            Label.Body("Instruction", $"Press and hold the button for {HoldSeconds} seconds.", 36)
                .Translated("HoldGateHint").Sized(370, 140).At(-160, -106),
            hold,
            Buttons.Close(gate.Close)));
        title.Translated("ForGrownUps");
        return Canvas.Overlay("Gate", Order.Popup + 20).With(frame.Root);
    }

    static Animator HoldButton(Image fill)
    {
        var face = Buttons.RoundFace(Art.Glyph("lock"), Palette.Orange, 164);
        var callback = new ButtonAnimatorCallback();
        // Only Hold has an Ended callback, so resting in Idle does not complete the gate.
        var animator = new Animator(
            new AnimatorState("Idle", 0, _ => Pose(1, 0)),
            new AnimatorState("Hold", HoldSeconds, t => Pose(0.9f, t)) { Ended = callback.OnComplete });
        return animator.OnBool(ButtonAnimatorHandler.HoldParameter, "Hold", "Idle").On("Hold").Sized(230)
            .With(new Image(Art.Ring) { Color = Palette.Mist }, fill, face, new ButtonAnimator(), callback);

        void Pose(float scale, float filled) => (face.Scale, fill.FillAmount) = (new Vector2(scale), filled);
    }
}
