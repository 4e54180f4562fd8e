/*
 * Turns the finger's position into a fraction of the active stroke, by angle for arcs, by distance
 * for straight strokes and at once for points. All three end in FillTo, which stores the fraction,
 * shows it on the fill image and then checks whether the path is complete.
 */
using Path = Lumo.Tracing.Pondlark.Path;

namespace Lumo.Tracing;

// How far the finger has come along the active stroke.
public sealed partial class GameManager
{
    const float Quarter = 90;

    float fillAmount;

    /// <summary>How many degrees of the active arc are open to the finger.</summary>
    float targetQuarter = Quarter;

    public void ResetTargetQuarter() => targetQuarter = Quarter;

    void RadialFill(Path stroke)
    {
        var fill = pathFillImage!;
        var direction = GetCurrentPlatformClickPosition(Camera.Main) - stroke.Object.Position;
        float clockWiseSign = fill.FillClockwise ? 1 : -1;
        float angleOffset = fill.FillOrigin switch
        {
            FillOrigin.Right => clockWiseSign * 90,
            FillOrigin.Top => -180,
            FillOrigin.Left => clockWiseSign * -90,
            _ => 0,
        };

        // Degrees from the arc's origin in its fill direction: for a clockwise arc from the top, a
        // finger due right gives -90 - 180 = -270, and adding 360 makes it 90.
        float angle = float.RadiansToDegrees(MathF.Atan2(-clockWiseSign * direction.X, -direction.Y)) + angleOffset;
        angle = Math.Clamp(angle < 0 ? angle + 360 : angle, 0, 360) - stroke.radialAngleOffset;

        if (stroke.quarterRestriction)
        {
            // Keeps the finger from skipping ahead: on a fresh arc 100 degrees empties the fill,
            // while reaching 45 opens the arc to 180, and reaching 90 then opens it to 270.
            // Falling back below 45 closes it to 90 again.
            if (angle < 0 || angle > targetQuarter)
            {
                fill.FillAmount = 0;
                return;
            }

            if (angle >= targetQuarter / 2) targetQuarter = MathF.Min(targetQuarter + Quarter, 360);
            else if (angle < Quarter / 2) targetQuarter = Quarter;
        }

        FillTo(MathF.Abs(angle / 360));
    }

    void LinearFill(Path stroke)
    {
        var heading = Angles.Direction(stroke.Object.Rotation - stroke.offset);
        var size = stroke.Object.Size * stroke.Object.WorldScale;
        var half = stroke.type == Path.ShapeType.Vertical ? heading * size.Y / 2 : new Vector2(heading.Y, heading.X) * size.X / 2;
        if (stroke.flip) half = -half;

        Vector2 start = stroke.Object.Position - half, end = stroke.Object.Position + half;
        // Clamping to the box between the ends makes a finger beyond the end of an upright or
        // level stroke count as 1, and one before its start as 0.
        var inBox = Vector2.Clamp(GetCurrentPlatformClickPosition(Camera.Main), Vector2.Min(start, end), Vector2.Max(start, end));
        FillTo(Vector2.Distance(inBox, start) / Vector2.Distance(end, start));
    }

    void PointFill() => FillTo(1);

    void FillTo(float fraction)
    {
        pathFillImage!.FillAmount = fillAmount = fraction;
        CheckPathComplete();
    }
}
