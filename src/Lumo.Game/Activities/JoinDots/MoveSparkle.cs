using Lumo.Game.Dots.New;

namespace Lumo.Game.Dots;

/// <summary>A trail of sparkles that runs once round the solved figure, setting off from rest at each dot.</summary>
public sealed class MoveSparkle : Component
{
    const float Reach = 0.05f;

    public required ParticleSystem trailPS;
    /// <summary>How much the step of one frame grows in a second.</summary>
    public required float speed;

    public bool toShowLineParticle, isCompleted;
    /// <summary>The dot that the trail is heading for.</summary>
    public int loopIndex = 1;

    float step;
    Vector2[] DotsPosList = [];

    public static MoveSparkle? Instance { get => Sole<MoveSparkle>.Live; private set => Sole<MoveSparkle>.Hold(value); }

    public void CopyArray()
    {
        if (PuzzleObject.Instance is not { } puzzle) return;
        Log.Info(!puzzle.IsAlive);
        DotsPosList = Array.ConvertAll(puzzle.DotsToConnect, MakingLines.Raised);
        trailPS.Stop();
    }

    public void StartSparkleEmit()
    {
        (toShowLineParticle, isCompleted, loopIndex) = (true, false, 1);
        trailPS.Object.Position = DotsPosList[0];
        trailPS.Play();
    }

    public void SparkleOnTheLine()
    {
        if (isCompleted) return;
        step += speed * Time.Delta;
        var (trail, goal) = (trailPS.Object, DotsPosList[loopIndex]);
        trail.Position = Approach.By(trail.Position, goal, step);
        if (Vector2.Distance(trail.Position, goal) >= Reach) return;

        (step, loopIndex) = (0, (loopIndex + 1) % DotsPosList.Length);
        isCompleted = loopIndex == 1;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (toShowLineParticle) SparkleOnTheLine();
    }
}
