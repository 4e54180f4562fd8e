namespace Lumo.Game.SparkleDrawing;

/// <summary>A fuse. When the finger lifts it burns from where it was begun, and ends in a firework at the lift point.</summary>
public sealed class SparklingLine : Component
{
    List<Line> layers = [];
    SparkingAssetEffect SparklingAsset = null!;
    Vector2 lastPos;
    bool isLit;

    List<Vector2> Points => layers[0].Points;

    public void Add(Vector2 point)
    {
        foreach (var layer in layers) layer.Points.Add(point);
    }

    /// <summary>Turns the line round, so that burning only ever takes points off its end.</summary>
    public Steps getpointlines()
    {
        isLit = true;
        layers.ForEach(layer => layer.Points.Reverse());
        if (Points.Count == 0) yield break;
        lastPos = Points[0];
        StartTask(BurnLine());
    }

    public Steps BurnLine()
    {
        SparklingAsset.LightSpark();
        for (var i = Points.Count - 1; i >= 0; i--)
        {
            yield return Wait.Seconds(0.01f);
            SparklingAsset.DrawBrightEffect(Points[i]);
            foreach (var layer in layers) layer.Points.RemoveAt(i);
        }
        SparklingAsset.DrawBrightEffect(SparkingAssetEffect.OutOfSight);
        SparklingAsset.FinalSparkling(lastPos);
        Object.Destroy(1);
    }

    protected override void OnCreate() => layers = [.. Object.Components.OfType<Line>()];

    protected override void OnFirstFrame()
    {
        SparklingAsset = Scene.Find<SparkingAssetEffect>()!;
        layers[0].Color = SparklingAsset.AnyTrailColor();
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased && !isLit && !SparklingAsset.isBackHome) StartTask(getpointlines());
        if (Points.Count > 0 && Time.Frame % 2 == 0) SparklingAsset.Twinkle(Rng.Pick(Points));
    }
}
