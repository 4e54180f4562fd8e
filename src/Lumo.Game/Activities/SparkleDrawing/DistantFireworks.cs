namespace Lumo.Game.SparkleDrawing;

/// <summary>Small, pale, silent bursts far off in the sky, one after another at set places, to show what the sky is for.</summary>
public sealed class DistantFireworks : Component
{
    public required ParticleSystem burst;

    /// <summary>Places on the parent, visited in turn.</summary>
    public required IReadOnlyList<Vector2> places;

    public float period = 2.6f;

    int next;

    protected override void OnCreate() => CallRepeating(period, period, GoOff);

    void GoOff()
    {
        burst.Object.AnchoredPosition = places[next];
        next = (next + 1) % places.Count;
        burst.Play();
    }
}
