namespace Lumo.Game.FrameDrawing;

/// <summary>Follows the finger over the frame and hands its points to the current stroke.</summary>
public sealed class GenericDrawLine : Component
{
    /// <summary>In world units, like the widths.</summary>
    const float threshold = 0.001f;

    static readonly Vector2 Nowhere = new(float.MaxValue);

    public required PaintLayer layer;
    public required AudioSource scribble;
    public float startWidth = 1, endWidth = 1;
    public Stroke? lineRenderer;

    /// <summary>The current stroke has points, so the next press or colour begins another.</summary>
    public bool isNewLineRequired = true;

    readonly List<Vector2> linePoints = [];
    int lineCount;
    Vector2 lastPos = Nowhere;
    float silentFrom;

    public void SetNewLine()
    {
        if (!isNewLineRequired) return;
        DrawingActivityManager.Instance.CreateNewLineRenderer();
        linePoints.Clear();
        // Or a tap exactly where the last stroke ended would leave no dot.
        (lineCount, lastPos) = (0, Nowhere);
        UpdateLine();
    }

    public void UpdateLine()
    {
        if (lineRenderer is not { } stroke) return;
        var frame = layer.Object;
        (stroke.StartWidth, stroke.EndWidth) = (startWidth / frame.WorldScale.X, endWidth / frame.WorldScale.X);
        for (; lineCount < linePoints.Count; lineCount++) stroke.Extend(frame.ToLocal(linePoints[lineCount]), layer);
    }

    protected override void OnFrame()
    {
        if (Input.IsHeld && Physics.OverlapPoint(Input.WorldPosition) is not null) Record(Input.WorldPosition);
        else if (Input.WasReleased) Log.Info(DrawingActivityManager.Instance.CheckIfCanProceed());
        scribble.Mute = Time.Now >= silentFrom || !UserSettings.SoundsOn;
    }

    void Record(Vector2 point)
    {
        if (Input.WasPressed || lineRenderer is null) SetNewLine();
        if (Vector2.Distance(lastPos, point) <= threshold) return;
        linePoints.Add(lastPos = point);
        UpdateLine();
        isNewLineRequired = true;
        silentFrom = Time.Now + 0.15f;
    }
}
