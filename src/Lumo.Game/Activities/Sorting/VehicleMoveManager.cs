/*
 * Moves the vehicle by tweening its x, and turns all wheels while it drives. The two markers give
 * the waiting and exit points, and the middle is x 0. Callers chain what follows through
 * OnComplete, which runs on arrival.
 */
namespace Lumo.Game.Sorting;

public enum TRAINPOS { OUTOFSCREEN, INSCREEN, DEFAULT }

/// <summary>Puts a vehicle at its waiting point, drives it to the middle, and drives it away. Only its x changes.</summary>
public sealed class VehicleMoveManager : Component
{
    const float DriveSeconds = 2;

    public required IReadOnlyList<SceneObject> wheelTransforms;
    public required SceneObject vehicleTransform;

    /// <summary>The exit point, then the waiting point.</summary>
    public required IReadOnlyList<SceneObject> vehiclePositions;

    public required AudioSource audioSource;
    public required AudioClip audioClip;

    public void ToggleTrainMovement(TRAINPOS goOutOfScreen, Action? OnComplete = null)
    {
        switch (goOutOfScreen)
        {
            case TRAINPOS.DEFAULT:
                // A tween of no length, so the vehicle jumps to its waiting point without turning
                // its wheels.
                vehicleTransform.TweenMoveX(vehiclePositions[1].Position.X, 0).OnComplete(OnComplete.SafeInvoke);
                break;
            case TRAINPOS.INSCREEN:
                if (UserSettings.SoundsOn) audioSource.PlayOneShot(audioClip);
                Drive(0, OnComplete);
                break;
            case TRAINPOS.OUTOFSCREEN:
                Drive(vehiclePositions[0].Position.X, OnComplete);
                break;
        }
    }

    public void ToggleWheelAnimation(bool startAnim)
    {
        foreach (var wheel in wheelTransforms)
        {
            // One full turn a second, looped, so it goes on until the wheel's tweens are killed.
            if (startAnim) wheel.TweenRotateBy(-360, 1).Eased(Ease.Linear).Looped();
            else wheel.KillTweens();
        }
    }

    void Drive(float x, Action? arrived)
    {
        ToggleWheelAnimation(true);
        vehicleTransform.TweenMoveX(x, DriveSeconds).OnComplete(() =>
        {
            // Stopped before the callback, or a drive started from within it would have its wheels
            // stopped at once.
            ToggleWheelAnimation(false);
            arrived.SafeInvoke();
        });
    }
}
