/*
 * Edits a string while its object is the selected one in UIEvents, and mirrors it to a label.
 * Typed characters and line breaks go through Append, which applies the limit, and every edit ends
 * in the setter of Value, which raises Changed. The label is written only in the late frame.
 */
namespace Lumo.Engine;

/// <summary>A box to type in. A tap gives it the keyboard; Enter or a tap elsewhere ends the edit.</summary>
public sealed class TextInput : Control, IUpdateSelected, ISubmit, IDeselect
{
    const string Caret = "<color=#4d96ff>|</color>", HiddenCaret = "<color=#00000000>|</color>";

    (string Value, string Caret) shown = ("", "?");

    public required Text Label { get; init; }

    /// <summary>Shown while the box is empty and not being edited.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Zero is no limit.</summary>
    public int CharacterLimit { get; set; }
    public bool DigitsOnly { get; set; }
    public bool MultiLine { get; set; }
    public Action<string>? Changed { get; set; }
    public Action<string>? EditEnded { get; set; }

    public bool HasFocus => UIEvents.Selected == Object;

    public string Value
    {
        get;
        set
        {
            if (field == (value ?? "")) return;
            field = value ?? "";
            Log.Guard(Changed, field);
        }
    } = "";

    public void OnUpdateSelected(PointerEvent e)
    {
        if (!IsUsable) UIEvents.SetSelected(null);
        else if (Input.TypedText != "") Append(string.Concat(Input.TypedText.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c))));
        // A surrogate pair goes as a whole: a letter followed by an emoji has length 3 and drops
        // to 1.
        if (Input.WasKeyPressed(Key.Backspace) && Value != "") Value = Value[..^(char.IsLowSurrogate(Value[^1]) && Value.Length > 1 ? 2 : 1)];
    }

    public void OnSubmit(PointerEvent e)
    {
        if (MultiLine) Append("\n");
        else UIEvents.SetSelected(null);
    }

    public void OnDeselect(PointerEvent e) => Log.Guard(EditEnded, Value);

    protected override void OnLateFrame()
    {
        // The blink swaps in a transparent caret rather than none, so the text keeps its width.
        var caret = !HasFocus ? "" : Time.Real % 1 < 0.6 ? Caret : HiddenCaret;
        // The initial "?" equals no caret, so the first late frame always writes.
        if (shown == (Value, caret)) return;
        shown = (Value, caret);
        Label.Value = Value + caret;
        Placeholder?.Enabled = Value == "" && !HasFocus;
    }

    void Append(string typed)
    {
        // With a limit of 5 and 3 characters present, "abcd" adds "ab". The lower bound of 0
        // matters because code can set Value beyond the limit.
        var room = CharacterLimit > 0 ? Math.Clamp(CharacterLimit - Value.Length, 0, typed.Length) : typed.Length;
        Value += typed[..room];
    }
}
