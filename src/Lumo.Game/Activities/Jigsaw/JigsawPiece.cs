namespace Lumo.Game.Jigsaw;

/// <summary>One shape of a piece set. While it lies loose it is shown small, which leaves room for a big board.</summary>
public sealed class JigsawPiece : Component
{
    const float ScalePerSecond = 4;

    /// <summary>The shape without its rim: where the picture shows.</summary>
    public required Sprite face;
    public required float looseScale;

    PuzzleDragScript? drag;

    protected override void OnFirstFrame()
    {
        drag = Get<PuzzleDragScript>();
        if (drag is null) Enabled = false;
        else Object.Scaled(looseScale).Sorted(1);
    }

    protected override void OnFrame() =>
        Object.Scale = new Vector2(Approach.By(Object.Scale.X, drag!.IsFree ? looseScale : 1, ScalePerSecond * Time.Delta));
}
