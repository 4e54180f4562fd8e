namespace Lumo.Bake;

/// <summary>How an actor stands at one moment: its feet are at X, Y in pixels from the top left.</summary>
public record struct Pose()
{
    public string Picture = "";
    public float X, Y, Height;
    public float Scale = 1;

    /// <summary>1 as drawn, -1 mirrored, and in between while turning round.</summary>
    public float Facing = 1;

    /// <summary>Pixels above its shadow.</summary>
    public float Lift;

    /// <summary>Above 0 it is wider and shorter, below 0 taller and thinner.</summary>
    public float Squash;

    /// <summary>Degrees clockwise about the feet, and about the middle.</summary>
    public float Lean, Turn;

    public bool Sad;
}

/// <summary>A change of pose, given how far along it is from 0 to 1 and the seconds since it began.</summary>
public delegate Pose Change(Pose pose, float progress, float seconds);

/// <summary>A picture or a word on the stage. Its pose is a function of time alone, so frames can be drawn in any order.</summary>
public sealed class Actor(Pose first, double entrance)
{
    readonly List<(double Start, double Length, Change Change)> changes = [];

    public double Entrance { get; } = entrance;
    public Options Looks { get; init; } = new([]);

    /// <summary>Drawn in place of a picture.</summary>
    public string? Text { get; init; }

    /// <summary>What it wears or carries, placed from its feet.</summary>
    public List<Actor> Carried { get; } = [];

    public void Add(double start, double length, Change change) =>
        changes.Insert(changes.FindLastIndex(other => other.Start <= start) + 1, (start, length, change));

    public Pose At(double time)
    {
        var pose = time < Entrance ? first with { Scale = 0 } : first;
        foreach (var (start, length, change) in changes.TakeWhile(change => change.Start <= time))
            pose = change(pose, length > 0 ? (float)Math.Min((time - start) / length, 1) : 1, (float)(time - start));
        return pose;
    }
}
