/*
 * Hands its preset text to DialogBoxCreator on a click; without an instance, nothing opens.
 */
namespace Lumo.Game;

public sealed class HelpButton : Component
{
    public required string message;

    public void OnClickHandle() => DialogBoxCreator.Instance?.CreateNewInfoBox(message, "Info");
}
