namespace Lumo.Engine;

/// <summary>One choice among texts. A tap opens the list below the object; a tap anywhere else closes it.</summary>
public sealed class Dropdown : Control, IPointerClick
{
    const int ListOrder = 30000;

    SceneObject? list;
    int index;

    public required Text Caption { get; init; }

    /// <summary>Builds the button of one option, given its text and whether it is the present choice.</summary>
    public required Func<string, bool, Button> OptionTemplate { get; init; }

    public List<string> Options { get; } = [];
    public Action<int>? Changed { get; set; }
    public bool IsOpen => list is not null;

    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetWithoutNotice(value);
            if (index != before) Log.Guard(Changed, index);
        }
    }

    public void SetWithoutNotice(int value) => index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsUsable || IsOpen) return;
        var outside = new Button { Clicked = Close }.On("Outside").With(new Image()).Sized(4 * Screen.Width);
        var column = new ColumnLayout { Spacing = 6, Alignment = Anchor.Top }.On("Options").At(0, -Object.Size.Y / 2 - 6);
        foreach (var (i, option) in Options.Index())
        {
            column.Object.Add(OptionTemplate(option, i == index)).Clicked += () =>
            {
                Close();
                Value = i;
            };
        }

        // A list that would run off the bottom of the screen opens upwards.
        if (column.PreferredSize.Y > Object.ScreenRect.Bottom) column.At(0, Object.Size.Y / 2 + 6).Alignment = Anchor.Bottom;
        list = Object.Add(new SceneObject("List").Sorted(ListOrder).With(outside, column));
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnLateFrame()
    {
        Caption.Value = index < Options.Count ? Options[index] : "";
        if (IsOpen && !IsUsable) Close();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Close();
    }
}
