using Lumo.Game.SongsActivity;

namespace Lumo.Game.LumoSongsActivity;

/// <summary>The back key leads from the player to the list, and from the list to the hub.</summary>
public sealed class RhymeInput : UserInput
{
    public required ActivitySong activity;

    public override void OnEscapePress() => activity.Back?.Invoke();
}
