namespace Lumo.Engine;

public class Toggle : Control, IPointerClick
{
    bool isOn;

    /// <summary>Raised for every change, by a tap or by code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Shows the state: called at creation and for every change, silent ones too.</summary>
    public Action<bool>? Display { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (IsUsable && !(isOn && Group is { AllowsNone: false })) IsOn = !isOn;
    }

    protected override void OnCreate() => Display?.Invoke(isOn);

    protected override void OnRemove() => Group = null;

    void Set(bool on, bool notify)
    {
        if (on == isOn) return;
        isOn = on;
        if (on) Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        if (!IsCreated) return;
        Log.Guard(Display, on);
        if (notify) Log.Guard(Changed, on);
    }
}

/// <summary>Lets one of its toggles be on at a time.</summary>
public sealed class ToggleGroup : Component
{
    internal readonly List<Toggle> Members = [];

    /// <summary>Whether a tap may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public IEnumerable<Toggle> ActiveToggles => Members.Where(toggle => toggle.IsOn);

    public void SwitchAllOff() => ActiveToggles.ToList().ForEach(toggle => toggle.IsOn = false);
}
