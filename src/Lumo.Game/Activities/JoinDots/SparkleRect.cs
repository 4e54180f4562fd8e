/*
 * Turns a press into a star at the same world position and a magical sound; while
 * isBalloonPoppingTime is set, it does neither.
 */
namespace Lumo.Game.Dots;

/// <summary>Answers a press that misses the dots with a twinkle.</summary>
public sealed class SparkleRect : Component, IPointerDown
{
    public bool isBalloonPoppingTime;

    public static SparkleRect? Instance { get => Sole<SparkleRect>.Live; private set => Sole<SparkleRect>.Hold(value); }

    public void OnPointerDown(PointerEvent e)
    {
        if (isBalloonPoppingTime) return;
        SparkleEffect.Instance?.ShowStar(Camera.Main.ScreenToWorld(e.Position));
        OtherAudioSources.Instance.PlayMagicalSound();
    }

    protected override void OnCreate() => Instance = this;
}
