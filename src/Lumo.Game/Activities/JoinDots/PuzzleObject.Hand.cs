namespace Lumo.Game.Dots.New;

// The guide hand, which shows the first move until the child has made it.
public sealed partial class PuzzleObject
{
    Image? _handImage;
    Sprite? _defSprite, _altHandImage;
    Sequence? _handAnim;
    SteppedTask? showingHand;

    public Steps ShowHandAnimation()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.5f);
        if (_handImage is not { } hand) yield break;

        hand.Sprite = _defSprite;
        _handAnim = Tweens.Sequence(this)
            .AppendCallback(() => hand.Scaled(1).Object.Position = _dots[0].Object.Position)
            .Append(hand.TweenFade(1, 0.3f))
            .AppendCallback(() => hand.Sprite = _altHandImage)
            .AppendInterval(0.3f)
            .Append(hand.Object.TweenMove(_dots[1].Object.Position, 1).Eased(Ease.OutSine))
            .AppendCallback(() => hand.Sprite = _defSprite)
            .AppendInterval(0.3f)
            .Append(hand.TweenFade(0, 0.4f));
        _handAnim.Looped();
    }

    public void HideHandAnimation()
    {
        // A quick child links before the hand has come.
        showingHand?.Stop();
        _handImage?.Alpha = 0;
        if (_handAnim is not { IsDone: false }) return;

        _handAnim.Kill();
        _handImage!.Scaled(0);
        Log.Info("kill hand anim");
    }
}
