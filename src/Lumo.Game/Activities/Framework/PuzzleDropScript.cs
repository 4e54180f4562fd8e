namespace Lumo.Game;

/// <summary>A slot that takes, for good, every piece whose object has the same name as its own.</summary>
public sealed class PuzzleDropScript : Component, IDrop
{
    /// <summary>Given the slot. The scene's manager subscribes on activation and empties it on deactivation.</summary>
    public static Action<SceneObject>? OnDropSuccess;

    public void OnDrop(PointerEvent e)
    {
        if (e.Dragged is not { } piece || piece.Name != Object.Name) return;
        piece.SetParent(Object);
        piece.TweenMove(Object.Position, PuzzleDragScript.GlideSeconds);
        OnDropSuccess?.Invoke(Object);
    }
}
