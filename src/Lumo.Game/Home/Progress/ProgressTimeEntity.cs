namespace Lumo.Game;

/// <summary>One bar of the progress report. It grows towards its fraction, quickly at first.</summary>
public sealed class ProgressTimeEntity : Component
{
    public required Text labelText, valueText;

    /// <summary>Authored at its full width, with its pivot on the left.</summary>
    public required SceneObject barForeground;
    public required Image icon, colorBar;

    /// <summary>When set, it moves in place of the bar.</summary>
    public Slider? slider;
    public string colorPath = "";

    /// <summary>How full the bar gets, from 0 to 1.</summary>
    public float valueFloat;

    float authoredWidth;
    bool animate;

    public void SetUI()
    {
        if (slider is null && colorPath != "") colorBar.SetImage(colorPath);
        ResetUI();
    }

    public void ResetUI()
    {
        if (slider is null) SetWidth(0);
        else slider.Value = 0;
        animate = true;
    }

    protected override void OnCreate() => authoredWidth = barForeground.Size.X;

    protected override void OnFrame()
    {
        if (!animate) return;
        if (slider is not null)
        {
            slider.Value = Approach.Share(slider.Value, valueFloat, Time.Delta);
            return;
        }
        var full = authoredWidth * Math.Clamp(valueFloat, 0, 1);
        var width = Approach.Share(barForeground.Size.X, full, Time.Delta);
        animate = full - width >= 0.01f;
        SetWidth(animate ? width : full);
    }

    void SetWidth(float width) => barForeground.Size = barForeground.Size with { X = width };
}
