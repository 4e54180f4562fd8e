namespace Lumo.Game.SparkleDrawing;

/// <summary>Records each stroke of the finger as a fuse: one point in every frame, moving or not.</summary>
public sealed class TouchDrawer : Component
{
    /// <summary>Makes an object with one or more lines on it; the first takes the fuse's colour.</summary>
    public required Func<SceneObject> Fireline;

    SteppedTask? drawing;

    public static bool isLineActiviate { get; private set; }

    public void StartLine()
    {
        drawing?.Stop();
        drawing = StartTask(DrawLine());
    }

    public Steps DrawLine()
    {
        var line = SceneObject.Spawn(Fireline()).Add(new SparklingLine());
        while (true)
        {
            line.Add(Input.WorldPosition);
            yield return Wait.Frame;
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed && UIEvents.HitTest(Input.Position) is null)
        {
            isLineActiviate = true;
            StartLine();
        }
        else if (Input.WasReleased && isLineActiviate)
        {
            isLineActiviate = false;
            drawing?.Stop();
        }
    }

    protected override void OnRemove() => isLineActiviate = false;
}
