/*
 * Sends up balloons in waves and bursts them under the finger. The spawner gathers the balloons of
 * a show under one holder, so that a single destroy clears those still in the air. The popper
 * shares no field with it and tells a balloon only by its Body.
 */
namespace Lumo.Game.Dots;

/// <summary>Lets two waves of balloons rise.</summary>
public sealed class BalloonSpawner : Component
{
    const int Waves = 2;
    const float Push = 250;

    /// <summary>A balloon starts at each, and flies the way that is up for it.</summary>
    public required SceneObject[] SpawnPoints;
    public required Func<Body>[] Balloons;
    public SceneObject? BalloonsHolder;

    int balloonIndex;

    public static BalloonSpawner? Instance { get => Sole<BalloonSpawner>.Live; private set => Sole<BalloonSpawner>.Hold(value); }

    public void ShowBalloons()
    {
        BalloonsHolder = SceneObject.Spawn("BalloonsHolder");
        StartTask(Release(BalloonsHolder));
    }

    /// <summary>
    /// Tasks stop first, since a release still waiting between waves would go on adding balloons to
    /// the destroyed holder.
    /// </summary>
    public void DestroyAll()
    {
        StopAllTasks();
        BalloonsHolder?.Destroy();
    }

    protected override void OnCreate() => Instance = this;

    Steps Release(SceneObject holder)
    {
        for (var wave = 0; wave < Waves; wave++)
        {
            foreach (var point in SpawnPoints)
            {
                // Steps before use and carries on from wave to wave and show to show: from 0 with
                // five kinds the order is 1, 2, 3, 4, 0.
                balloonIndex = (balloonIndex + 1) % Balloons.Length;
                var balloon = holder.Add(Balloons[balloonIndex]());
                balloon.Object.Position = point.Position;
                balloon.AddForce(Push * Angles.Direction(point.Rotation + 90));
            }
            yield return Wait.Seconds(0.2f);
        }
    }
}

/// <summary>Pops the balloon under a press.</summary>
public sealed class BulloonPopoer : Component
{
    public required Camera camera;

    public static BulloonPopoer? Instance { get => Sole<BulloonPopoer>.Live; private set => Sole<BulloonPopoer>.Hold(value); }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!Input.WasPressed) return;

        // The dots have colliders too, but no bodies.
        var touched = Physics.OverlapPointAll(camera.ScreenToWorld(Input.Position));
        // Takes the first shape that has a body, so one press pops one balloon even where several
        // overlap.
        if (touched.Find(shape => shape.Get<Body>() is not null) is not { } hit) return;
        Effects.Burst(Effects.Stars, hit.Object);
        Sounds.Play("pop");
        hit.Object.Destroy();
    }
}
