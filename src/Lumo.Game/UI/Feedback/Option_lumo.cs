namespace Lumo.Game;

/// <summary>One answer of a feedback question; a custom one is typed by the parent.</summary>
[Kept]
public sealed class Option_lumo : Component
{
    public required Toggle SelectToggle;
    public required TextInput OptionField;
    public int OptionIndex;

    public void SetData(string? inString, bool isCustom, int optionIndex, bool isSelected)
    {
        OptionIndex = optionIndex;
        OptionField.Value = inString ?? "";
        SelectToggle.IsOn = isSelected;
        OptionField.Interactable = isCustom;
        if (!isCustom) return;
        OptionField.Placeholder?.Color = new Color(0.5f, 0.5f, 0.5f);
        OptionField.Label.Color = Color.Black;
    }

    public string GetCustomResponse() => OptionField.Value;
}
