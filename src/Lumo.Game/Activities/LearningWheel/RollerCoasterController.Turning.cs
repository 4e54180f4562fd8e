namespace Lumo.Game.LearningWheel;

public sealed partial class RollerCoasterController
{
    /// <summary>The id of the tweens by which a finger turns the wheel.</summary>
    public const string Rotating = nameof(Rotating);

    /// <summary>A quick swipe takes at most this many seconds and travels at least this far sideways.</summary>
    const float quickSwipeTime = 0.2f, maxSwipe = 100;

    float baseAngle, quickSwipeTimer;
    Vector2 swipeStart;

    public void OnBeginDrag(PointerEvent e)
    {
        // A turn that was still settling would open its topic under the finger.
        Object.KillTweens();
        OpenTopic.DeactivatePanel();
        RollerCoasterCabin.SelectedCabin = null;
        (baseAngle, quickSwipeTimer, swipeStart) = (AngleOf(e) - Object.Rotation, Time.Now, e.Position);
    }

    public void OnDrag(PointerEvent e) => TurnTo(AngleOf(e) - baseAngle).OnComplete(() => AudioController.StopAudio("Swipe"));

    public void OnEndDrag(PointerEvent e)
    {
        AudioController.TriggerAudio("Swipe");
        var travel = swipeStart.X - e.Position.X;
        var isQuick = Time.Now - quickSwipeTimer <= quickSwipeTime && MathF.Abs(travel) >= maxSwipe;
        var target = isQuick ? Wrap(LastSelectedCabinIndex + MathF.Sign(travel), Cabins.Count) : NearestToTop();
        TurnTo(Object.Rotation - Cabins[target].Object.Rotation)
            .Delayed(isQuick ? 0 : 0.25f).OnComplete(() => AfterRotationComplete(target));
    }

    float AngleOf(PointerEvent e) => Angles.Of(e.Position - Object.ScreenPosition);

    int NearestToTop() => Cabins.Index().MinBy(cabin => Vector2.Distance(cabin.Item.Object.Position, SelectionPoint.Position)).Index;

    Tween TurnTo(float angle)
    {
        Object.KillTweens();
        return Object.TweenRotate(angle, 0.5f).WithId(Rotating);
    }
}
