namespace Lumo.Game;

public enum ButtonClickType { OPTION1, OPTION2, CLOSE }

public enum DialogBoxType { Gift, Settings, Info, ParentalControls, Feedback, Thanks }

/// <summary>The headline and the picture of one kind of dialog.</summary>
public sealed record DialogBoxTemplate(DialogBoxType type, string title, Sprite? image);
