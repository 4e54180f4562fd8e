namespace Lumo.Game.Classroom;

/// <summary>A board, or a letter or number on one: one of its kind is chosen at a time.</summary>
public interface IActivateItem
{
    void Activate(IAsset assets);
    void Deactivate();
}

public interface IInteract
{
    void Interact();
}

/// <summary>A picture that a choice fills anew.</summary>
public interface IReset
{
    /// <param name="asset">An <see cref="Asset"/> or a <see cref="Sprite"/>, by the kind of picture; null hides it.</param>
    void Reset(object? asset);
}
