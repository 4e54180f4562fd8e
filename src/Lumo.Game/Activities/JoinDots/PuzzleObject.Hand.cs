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
        var side = Side(_dots[1]);
        _handAnim = Tweens.Sequence(this)
            .AppendCallback(() => hand.Scaled(side, 1).Rotated(22 * side).Object.Position = Beside(_dots[0], side))
            .Append(hand.TweenFade(1, 0.3f))
            .AppendCallback(() => hand.Sprite = _altHandImage)
            .AppendInterval(0.3f)
            .Append(hand.Object.TweenMove(Beside(_dots[1], side), 1).Eased(Ease.OutSine))
            .AppendCallback(() => hand.Sprite = _defSprite)
            .AppendInterval(0.3f)
            .Append(hand.TweenFade(0, 0.4f));
        _handAnim.Looped();
    }

    /// <summary>The fingertip on a lower corner of a dot's rim, so that the hand never hides its number.</summary>
    /// <param name="side">1 for the lower right, with the hand below and right of it; -1 for the mirrored hand, on the left.</param>
    static Vector2 Beside(Dot dot, float side) => dot.Object.ScreenToWorld(Corner(dot, side));

    static Vector2 Corner(Dot dot, float side)
    {
        var rect = dot.Object.ScreenRect;
        return rect.Center + new Vector2(0.3f * side, -0.42f) * rect.Width;
    }

    /// <summary>The side on which the hand, resting on this dot, lies furthest from the numbers of the others.</summary>
    float Side(Dot dot)
    {
        // Roughly the middle of the hand's palm, from its fingertip.
        float Room(float side) => _dots.Where(other => other != dot)
            .Min(other => Vector2.Distance(other.Object.ScreenRect.Center, Corner(dot, side) + new Vector2(36 * side, -48)));
        return Room(-1) > Room(1) ? -1 : 1;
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
