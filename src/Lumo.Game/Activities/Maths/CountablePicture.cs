/*
 * Holds the pictures that are tapped to count in the maths games. The base class shows a picture,
 * numbers it and clears it on deactivation, while MathQuestion and Question decide which taps
 * reach their manager. For a MathQuestion, MathManager then chooses the number and calls Count.
 * Until SetManager is called, a tap reaches no one.
 */
namespace Lumo.Game.MathGame;

/// <summary>A picture that takes a number when it is counted, and forgets it when it is hidden.</summary>
public abstract class CountablePicture : Component, IPointerDown
{
    public const float GrowSeconds = 0.5f;

    public bool hasBeenClickedBefore;

    Image image => Get<Image>()!;
    /// <summary>
    /// The number's object must stay the first child; its text is looked up even while hidden.
    /// </summary>
    SceneObject numberImage => Object.Children[0];
    Text text => numberImage.GetInChildren<Text>(includeInactive: true)!;

    public bool ShowsNumber => numberImage.IsActiveSelf;

    public abstract void OnPointerDown(PointerEvent e);

    public void SetQuestionSprite(Sprite? sprite) => image.Sprite = sprite;

    public void Appear(Sprite? sprite)
    {
        SetQuestionSprite(sprite);
        // Old tweens go first, or one left over could fight the growth from zero.
        Object.KillTweens();
        Object.Scaled(0).SetActive(true);
        Object.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Puts the number on the picture and has the narrator say it.</summary>
    public void Count(int number, MathAssets voices)
    {
        text.Value = $"{number}";
        numberImage.SetActive(true);
        Object.Bounce();
        Sounds.Play("plop");
        Talker.Instance.PlayAudio(voices.GetAudioClip($"{number}"));
    }

    /// <summary>
    /// Hiding wipes the count, so a picture that is shown again can be counted anew.
    /// </summary>
    protected override void OnDeactivate()
    {
        (hasBeenClickedBefore, text.Value) = (false, "");
        numberImage.SetActive(false);
    }
}

public enum QuestionType { LHS, RHS }

/// <summary>A picture of adding, taking away or comparing.</summary>
public sealed class MathQuestion : CountablePicture
{
    MathManager? manager;
    QuestionType currentQuestionType;

    public void SetManager(MathManager judge) => manager = judge;

    public void SetQuestionType(QuestionType row) => currentQuestionType = row;

    public QuestionType GetQuestionType() => currentQuestionType;

    [Kept]
    public void ToggleClickable(bool clickable) => hasBeenClickedBefore = !clickable;

    public override void OnPointerDown(PointerEvent e)
    {
        Log.Info($"MathQuestion{hasBeenClickedBefore}={ShowsNumber}");
        // Count leaves hasBeenClickedBefore alone, so the visible number is what stops a second
        // count.
        if (!hasBeenClickedBefore && !ShowsNumber) manager?.OnQuestionClicked(this);
    }
}

/// <summary>A picture of the counting game.</summary>
public sealed class Question : CountablePicture
{
    SelectionCategoryManager? manager;

    public void SetManager(SelectionCategoryManager judge) => manager = judge;

    public override void OnPointerDown(PointerEvent e)
    {
        if (hasBeenClickedBefore) return;
        // Set before the call, so the picture reports one tap per showing.
        hasBeenClickedBefore = true;
        manager?.OnQuestionClicked(this);
    }
}
