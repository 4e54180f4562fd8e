namespace Lumo.Tracing;

/// <summary>The pencil's line on a stroke. It is drawn with a round tip as far as the fill fraction reaches.</summary>
public sealed class StrokeFill(Stroke stroke, Line line) : Component
{
    public FillOrigin FillOrigin => stroke.FillOrigin;
    public bool FillClockwise => stroke.Clockwise;

    public Color Color
    {
        get => line.Color;
        set => line.Color = value;
    }

    /// <summary>Of the stroke's length when it is straight; of a full turn when it is an arc.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            line.Points.Clear();
            if (field > 0) stroke.AddPointsUpTo(field, line.Points);
        }
    }
}
