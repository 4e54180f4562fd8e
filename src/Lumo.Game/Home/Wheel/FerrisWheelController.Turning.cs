/*
 * Lets a finger turn the wheel. A drag makes the body static and tweens the rotation after the
 * pointer's angle round the hub; its end makes the body dynamic, so physics turns it again.
 */
namespace Lumo.Game;

public sealed partial class FerrisWheelController
{
    const string DragTween = "OnDrag";

    float baseAngle, followedAngle;
    bool _canclick, isSoundPlaying;

    /// <summary>Only a press that does not become a drag may open a cabin.</summary>
    public void OnMouseDown() => _canclick = true;

    public void OnBeginDrag(PointerEvent e)
    {
        // Taking the delta off gives the pointer's place before this move, so the wheel does not
        // jump: pointer at 100, wheel at 30 gives 70, and a pointer at 110 then asks for 40.
        baseAngle = AngleOf(e.Position - e.Delta) - WheelCenter.LocalRotation;
        followedAngle = WheelCenter.LocalRotation;
        _canclick = false;
        AudController.StopAudio(RotateTag);
        RigidBody.Type = BodyType.Static;
    }

    public void OnDrag(PointerEvent e)
    {
        Tweens.Kill(DragTween);
        WheelCenter.TweenRotate(AngleOf(e.Position) - baseAngle, 0.5f).WithId(DragTween);
        _canclick = false;
        if (isSoundPlaying) return;
        isSoundPlaying = true;
        AudController.TriggerAudio(MoveTag);
    }

    public void OnDragEnd(PointerEvent e)
    {
        AudController.TriggerAudio(RotateTag);
        StopMoveSound();
        RigidBody.Type = BodyType.Dynamic;
    }

    // Late, so that the turn which a drag has just begun is seen.
    protected override void OnLateFrame()
    {
        // Trails the wheel, so the gap closes when the wheel rests and the ratchet falls silent
        // even in mid-drag.
        followedAngle = Approach.Share(followedAngle, WheelCenter.LocalRotation, 0.8f);
        if (isSoundPlaying && MathF.Abs(followedAngle - WheelCenter.LocalRotation) < 1e-4f) StopMoveSound();
    }

    void StopMoveSound()
    {
        isSoundPlaying = false;
        AudController.StopAudio(MoveTag);
    }

    float AngleOf(Vector2 screenPoint) => Angles.Of(screenPoint - WheelCenter.ScreenPosition);
}
