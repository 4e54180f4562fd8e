/*
 * Holds one answer as text and plays the button's side of an answer: growing in, flying to the
 * slot or shaking. A manager calls Offer for each question; a click then goes to that manager,
 * which calls OnRightAnswer or OnWrongAnswer in return. Offer must come first, since it supplies
 * both the judge and the slot.
 */
namespace Lumo.Game.MathGame;

/// <summary>An answer button. Its manager judges it.</summary>
public sealed class Option : Component
{
    public required Text text;

    /// <summary>What shakes: the row holds the button itself in its place.</summary>
    public required SceneObject face;

    /// <summary>
    /// The slot that a right answer flies to, set by each Offer.
    /// </summary>
    SceneObject sourceTransform = null!;
    Manager? manager;
    Vector2 defaultPos;

    /// <summary>
    /// Looked up on the parent at each use, so the button must be a direct child of an object with
    /// a LayoutGroup.
    /// </summary>
    LayoutGroup Row => Object.Parent!.Get<LayoutGroup>()!;

    public void SetText(string value) => text.Value = value;

    public string GetCurrentAnswer() => text.Value;

    [Kept]
    public void ResetText() => SetText("");

    [Kept]
    public void ResetPos() => Object.Position = defaultPos;

    public void SetCanvasForGrab(SceneObject slot) => sourceTransform = slot;

    public void SetManager(Manager judge) => manager = judge;

    /// <summary>Takes its place in the row again and grows in with a new value.</summary>
    public void Offer(string value, SceneObject slot, Manager judge)
    {
        SetText(value);
        SetCanvasForGrab(slot);
        SetManager(judge);
        Row.Enabled = true;
        // Stops tweens left from the last question, which could otherwise go on moving or scaling
        // the button while it grows in.
        Object.KillTweens();
        Object.Scaled(0).SetActive(true);
        Object.TweenScale(1, CountablePicture.GrowSeconds).Eased(Ease.OutBack);
    }

    public void OnClick()
    {
        defaultPos = Object.Position;
        Log.Info("OnMouseDown");
        manager?.OnOptionDropped(this);
    }

    public void OnRightAnswer()
    {
        // The layout has to let go first, or it could pull the button back while it flies to the
        // slot. Offer switches it on again.
        Row.Enabled = false;
        Object.TweenMove(sourceTransform.Position, 0.2f).OnComplete(() => Effects.Burst(Effects.Sparkles, Object));
    }

    public void OnWrongAnswer()
    {
        Log.Info("OnWrongAnswer");
        OtherAudioSources.Instance.PlayWrongAnswerSound();
        face.ShakePosition(1, new Vector2(10));
    }
}
