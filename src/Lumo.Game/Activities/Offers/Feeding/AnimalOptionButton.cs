namespace Lumo.Game.Offers;

public sealed class AnimalOptionButton : OfferOption
{
    /// <summary>The food flies into the mouth and is swallowed; it waits at home, unseen, for the next turn.</summary>
    public void OnRightAnswer()
    {
        OtherAudioSources.Instance.PlayCorrectAnswerSound();
        var food = innerImage.Object;
        Tweens.Sequence(food)
            .Append(food.TweenMove(draggableObject.targetTransform!.Position, 0.5f))
            .Append(food.TweenScale(0, 0.5f).Eased(Ease.OutCubic))
            .OnComplete(() => food.AnchoredPosition = Vector2.Zero);
    }

    public override void OnWrongAnswer() => GlideHome(1);

    public override void ResetObject()
    {
        base.ResetObject();
        Log.Info("Reset option is done in animalfeedmanager");
    }
}
