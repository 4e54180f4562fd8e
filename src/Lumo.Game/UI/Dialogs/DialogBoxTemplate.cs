namespace Lumo.Game;

public enum ButtonClickType { OPTION1, OPTION2, CLOSE }

public enum DialogBoxType { Gift, Settings, Info, ParentalControls, Feedback, Thanks }

/// <summary>The headline and the picture of one kind of dialog.</summary>
/// <param name="titleTag">The headline's tag in content/localisation, if it has one.</param>
public sealed record DialogBoxTemplate(DialogBoxType type, string title, Sprite? image, string? titleTag = null);
