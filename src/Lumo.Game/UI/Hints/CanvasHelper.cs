namespace Lumo.Game;

/// <summary>The tutorial hand of the drag games: it points at a source, or glides from there to a target again and again.</summary>
public sealed class CanvasHelper : Component
{
    public SceneObject? targetTransform, currentTransform;
    public Vector2 offset;
    public bool shouldApplyOffset;

    Vector2 AppliedOffset => shouldApplyOffset ? offset : Vector2.Zero;

    public void ShowHelper(bool shouldMove)
    {
        if (currentTransform is not { } source) return;
        Object.KillTweens();
        if (shouldMove && targetTransform is { } target)
        {
            Log.Info("Hand Moving --- >>");
            Object.Position = source.Position;
            Log.Info(target.Position + offset);
            Object.TweenMove(target.Position + AppliedOffset, 2).Looped();
        }
        else
        {
            Log.Info("Hand NOT Moving --- >>");
            Log.Info(source.Position + offset);
            Object.TweenMove(source.Position + AppliedOffset, 0);
        }
        Log.Info("Hand --- >>");
    }
}
