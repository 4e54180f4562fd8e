/*
 * Builds the object trees behind the three loaders' Template methods, placing each wheel and
 * caption on the canvas and also in a field, through which SpinnerOverlay later turns the one and
 * writes the other.
 */
namespace Lumo.Game;

static class LoaderLayouts
{
    public static UILoader Loader()
    {
        var (wheel, caption) = (Wheel(140).At(0, 4), Label.Heading("Caption", size: 40).At(0, -150));
        return new UILoader { Loader = wheel, LoaderText = caption }.AsOverlay()
            .With(Panels.Dim(alpha: 0.45f), Plate.Disc(Palette.Cream, 200).Shown("Plate", 200), wheel, caption);
    }

    public static SplashLoader Splash()
    {
        // The wheel spans -130 to -62 and the 300-wide caption -48 to 252, so left-aligned text
        // starts 14 from the wheel.
        var wheel = Wheel(68).At(Anchor.Bottom, -96, 52);
        var caption = Label.Heading("Caption", size: 38).Sized(300, 56).At(Anchor.Bottom, 102, 52);
        // Clear of the ice-cream cart that the fairground keeps in the bottom right corner.
        var version = Label.Heading("Version", size: 22).Sized(300, 34).At(Anchor.BottomRight, -430, 30).Hidden();
        (caption.Alignment, version.Alignment) = (Anchor.Left, Anchor.Right);
        return new SplashLoader { Loader = wheel, LoaderText = caption, VersionText = version }.AsOverlay().With(wheel, caption, version);
    }

    public static UISceneLoader SceneCover()
    {
        var sky = Sprite.Named("art/backdrops/sky").Shown("Sky", Screen.Width, Screen.MaxHeight);
        // Keeps taps from reaching the scene that is being swapped underneath.
        sky.CatchesPointer = true;
        var wheel = Wheel(120).At(0, -170);
        // No LoaderText is set, so SetText on this overlay changes nothing.
        return new UISceneLoader { Loader = wheel }.AsOverlay().With(sky, Mascot.Create(290).At(0, 80), wheel);
    }

    static Image Wheel(float size) => Sprite.Named("art/overlays/spinner").Shown("Spinner", size);
}
