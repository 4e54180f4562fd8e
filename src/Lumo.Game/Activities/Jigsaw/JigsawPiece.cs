namespace Lumo.Game.Jigsaw;

/// <summary>One shape of a piece set. While it lies loose it is shown small, which leaves room for a big board.</summary>
public sealed class JigsawPiece : Component
{
    const float ScalePerSecond = 4;

    /// <summary>The shape without its rim: where the picture shows.</summary>
    public required Sprite face;
    public required float looseScale;

    PuzzleDragScript? drag;

    /// <summary>Makes a loose piece of what was a slot. It grows into view.</summary>
    public void Loosen() => drag = Object.Scaled(0).Sorted(1).Add(new PuzzleDragScript());

    protected override void OnFrame()
    {
        if (drag is not null) Object.Scaled(Approach.By(Object.Scale.X, drag.IsFree ? looseScale : 1, ScalePerSecond * Time.Delta));
    }
}
