namespace Lumo.Game;

/// <summary>The look of a switch: one picture fades into the other.</summary>
public sealed class SettingsItem : Component
{
    public bool isOn = true;
    public required Image OnImage, OffImage;

    public void OnValueChange()
    {
        OnImage.TweenFade(isOn ? 1 : 0, 0.1f);
        OffImage.TweenFade(isOn ? 0 : 1, 0.1f);
    }

    protected override void OnFirstFrame() => OnValueChange();
}
