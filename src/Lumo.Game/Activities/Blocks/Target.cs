/*
 * Checks in each frame whether one particular piece is close enough, and tells the listener
 * object's ITargetListener when it is.
 */
namespace Lumo.Game.Blocks;

public interface ITarget
{
    void EnableTarget();
    void DisableTarget();
}

public interface ITargetListener
{
    void TargetReached(SceneObject target, SceneObject traveller);
}

/// <summary>Reports, once until it is enabled again, that the piece that belongs here has come near.</summary>
public sealed class Target : Component, ITarget
{
    public required SceneObject correct, listenerGO;
    public float targetDistance = 1;

    public bool IsWaiting { get; private set; } = true;

    public void EnableTarget()
    {
        LogToGUI.Log($"{Object.Name} target enabled");
        IsWaiting = true;
    }

    public void DisableTarget() => IsWaiting = false;

    protected override void OnFrame()
    {
        // An inactive piece is ignored, so one that is hidden or not yet offered cannot score. A
        // distance of exactly targetDistance counts as arrived.
        if (!IsWaiting || !correct.IsActive || Vector2.Distance(correct.Position, Object.Position) > targetDistance) return;
        // Disabled before the call, so a listener that enables the target again is not overruled.
        DisableTarget();
        listenerGO.Get<ITargetListener>()?.TargetReached(Object, correct);
    }
}
