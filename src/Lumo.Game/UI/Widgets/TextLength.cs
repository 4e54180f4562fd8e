/*
 * Counts the UTF-16 units in a text and an input, zero without one.
 */
namespace Lumo.Game;

[Kept]
public sealed class TextLength : Component
{
    public Text? TextComponent;
    public TextInput? InputComponent;

    public int LengthText => TextComponent?.Value.Length ?? 0;
    public int LengthInputField => InputComponent?.Value.Length ?? 0;
}
