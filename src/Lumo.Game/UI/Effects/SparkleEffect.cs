namespace Lumo.Game;

/// <summary>A sparkle for a right answer or a touch.</summary>
public interface ISparkle
{
    /// <param name="point">In the camera's world.</param>
    void Show(Vector2 point);

    [Kept]
    void Destroy();
}

/// <summary>Takes turns between two systems, so that a touch does not move the burst of the touch before.</summary>
public sealed class SparkleEffect : Component, ISparkle
{
    public required ParticleSystem brightEffect, brightEffect_2;

    bool playedFirst;

    public static SparkleEffect? Instance { get => Sole<SparkleEffect>.Live; private set => Sole<SparkleEffect>.Hold(value); }

    public void Show(Vector2 point) => ShowStar(point);

    [Kept]
    public void Destroy() => throw new NotSupportedException("The sparkle lives as long as its scene.");

    public void ShowStar(Vector2 point)
    {
        playedFirst = !playedFirst;
        var system = playedFirst ? brightEffect : brightEffect_2;
        system.Object.ScreenPosition = Camera.Main.WorldToScreen(point);
        system.Play();
    }

    [Kept]
    public void Emit() => brightEffect.Play();

    protected override void OnCreate() => Instance = this;
}
