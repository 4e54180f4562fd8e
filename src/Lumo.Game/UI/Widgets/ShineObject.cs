namespace Lumo.Game;

/// <summary>A gleam that sweeps across its parent again and again, clipped to it.</summary>
[Kept]
public sealed class ShineObject : Component
{
    public int endPosX, endPosY;

    /// <summary>The seconds between two sweeps.</summary>
    public int loopTime;
    public float animationTime;
    public bool isYMoveAllowed, isXMoveAllowed;

    protected override void OnFirstFrame()
    {
        Object.Parent?.GetOrAdd<Mask>();
        var sweep = (isXMoveAllowed, isYMoveAllowed) switch
        {
            (true, true) => Object.TweenLocalMove(2 * new Vector2(endPosX, endPosY), animationTime),
            (true, false) => Object.TweenLocalMoveX(endPosX, animationTime),
            (false, true) => Object.TweenLocalMoveY(endPosY, animationTime),
            _ => null,
        };
        if (sweep is not null) Tweens.Sequence(this).Append(sweep).AppendInterval(loopTime).Looped();
    }
}
