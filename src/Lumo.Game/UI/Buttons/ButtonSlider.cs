namespace Lumo.Game;

/// <summary>An on/off switch made of two pictures that swap together: the track and the knob.</summary>
public class ButtonSlider : CustomButton
{
    public required ImageSwapper bg, button;

    public override void OnClickHandle()
    {
        base.OnClickHandle();
        bg.Swap();
        button.Swap();
        PlaceKnob();
    }

    /// <summary>Shows a stored setting. The track follows too, or it would swap against the knob from then on.</summary>
    protected void Show(bool on)
    {
        bg.Reset(on);
        button.Reset(on);
        PlaceKnob();
    }

    void PlaceKnob() => Get<Slider>()?.Value = button.IsEnabled ? 1 : 0;
}

public sealed class AutoplaySlider : ButtonSlider
{
    public override void OnClickHandle()
    {
        base.OnClickHandle();
        UserSettings.Instance?.SetAutoPlayVal(button.IsEnabled);
    }

    protected override void OnFirstFrame() => Show(UserSettings.Instance?.isAutoPlayOn ?? true);
}

public sealed class BackgroundMusicSlider : ButtonSlider
{
    public override void OnClickHandle()
    {
        base.OnClickHandle();
        AnalyticsManager.LogEvent("external_events", "selected", "musicbutton_clicked");
        UserSettings.Instance?.SetBGMusicVal(button.IsEnabled);
    }

    protected override void OnFirstFrame() => Show(UserSettings.Instance?.isBGMuiscOn ?? true);
}
