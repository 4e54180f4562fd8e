/*
 * Assembles complete on/off switches, alike but for the ButtonSlider that stores the setting. Each
 * public method passes Build a factory, since the slider needs the two swappers that Build makes.
 */
namespace Lumo.Game;

/// <summary>The ready switches for the hub's stored settings.</summary>
public static class SettingSwitches
{
    /// <summary>
    /// The rail is 140 - 78 = 62 wide. With the knob's centre at its end, 31 from the middle, the
    /// knob's edge lies at 31 + 33 = 64, 6 short of the track's edge at 70.
    /// </summary>
    const float Width = 140, Height = 78, Knob = 66;

    public static Button Sounds(string name = "Sounds") =>
        Build(name, (bg, knob) => new SoundsSlider { bg = bg, button = knob });

    public static Button Music(string name = "Music") =>
        Build(name, (bg, knob) => new BackgroundMusicSlider { bg = bg, button = knob });

    public static Button Autoplay(string name = "Autoplay") =>
        Build(name, (bg, knob) => new AutoplaySlider { bg = bg, button = knob });

    static Button Build(string name, Func<ImageSwapper, ImageSwapper, ButtonSlider> make)
    {
        var knob = new Image().On("Knob").Sized(Knob).At(0, 2);
        var track = new Image().On("Face").Sized(Width, Height).With(new SceneObject("Rail").Sized(Width - Height, 0).With(knob));
        // In both swappers the "on" sprite comes first; IsEnabled compares against it.
        var setting = make(
            new ImageSwapper(track, Plate.Pill(Palette.Green, Width, Height), Plate.Pill(Palette.Mist, Width, Height)),
            new ImageSwapper(knob, Plate.Disc(Palette.Yellow, Knob), Plate.Disc(Palette.Cream, Knob)));

        // The slider only places the knob: a press anywhere on the switch flips it.
        return Buttons.Of(name, track, setting.OnClickHandle).With(new Slider { Handle = knob.Object, Interactable = false }, setting);
    }
}
