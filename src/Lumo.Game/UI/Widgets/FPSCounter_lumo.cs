/*
 * Averages the frame rate over stretches of updateInterval seconds, then shows the mean and starts
 * over.
 */
namespace Lumo.Game;

/// <summary>A frame-rate readout for developers that stays through all scenes.</summary>
public sealed class FPSCounter_lumo : GenericSingleton<FPSCounter_lumo>
{
    public float updateInterval = 0.5f;

    readonly Text readout = new() { FontSize = 24, Color = Color.Black, OutlineWidth = 3 };
    float accum, timeleft;
    int frames;

    [Kept]
    public string format => readout.Value;

    protected override void OnCreate()
    {
        Object.MakePersistent();
        Object.Add(Canvas.Overlay("Readout", 3000)).Add(readout.On("Rate").At(Anchor.TopLeft, 150, -50).Sized(100));
    }

    protected override void OnFirstFrame() => timeleft = updateInterval;

    protected override void OnFrame()
    {
        // A zero delta would make the quotient below infinite or NaN and spoil the whole mean.
        if (Time.Delta == 0) return;
        timeleft -= Time.Delta;
        // Each frame counts equally: at scale 1, frames of 0.01 and 0.04 seconds give (100 + 25) /
        // 2 = 62.50.
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0) return;
        readout.Value = $"{accum / frames:F2} FPS";
        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }
}
