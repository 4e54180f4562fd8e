/*
 * Builds the finish overlay's parts, places them and hands them to a FinishUI, which animates
 * them. Positions and tilts set here are the resting ones; FinishUI hides the images and the
 * banner on creation and brings them in at each show. The sound tags come from FinishUI's own
 * constants, so each tag it triggers has an entry here.
 */
namespace Lumo.Game;

static class FinishLayout
{
    public static FinishUI Build()
    {
        var tapArea = Panels.Dim("TapArea", 0.68f).Object.Add(new CanvasGroup());
        // FinishUI fades the image itself up to 1; the group's 0.3 stays and keeps the rays faint.
        var rays = Art.Rays.Shown("Rays", 860).Tinted(Palette.Yellow).At(0, 40).With(new Spin(14), new CanvasGroup { Alpha = 0.3f });
        Image[] poppers = [Popper(-1), Popper(1)];
        List<Image> stars = [Star(-190, 170, 160, 14), Star(0, 215, 200, 0), Star(190, 170, 160, -14)];
        var lumo = Mascot.Create(220).At(0, 130);
        lumo.IsCheering = true;
        var ribbon = Label.Banner("Ribbon", "Well done!", Palette.Pink, 560, 124, out var praise);
        praise.Translated("WellDone");
        // Mascot and ribbon share one group, so a single move and a single fade carry both.
        var banner = new CanvasGroup().On("Banner").At(0, -130).With(lumo, ribbon);
        var confetti = new ParticleSystem(Effects.ConfettiRain with { Prewarm = 0.5f }).On("Confetti").At(Anchor.Top, y: 20);
        var ok = Buttons.Round("OK", "check", Palette.Green, size: 116).At(370, -130);

        // The two start together, so the first is a fanfare and only the second is spoken.
        var sounds = new AudioController
        {
            AudioFiles =
            [
                AudioComponent.Sound(FinishUI.AchievementTag, "sfx/win"),
                .. FinishUI.PraiseTags.Select(tag => AudioComponent.Sound(tag, $"voice/overlays/{tag}")),
            ],
        };
        return new FinishUI
        {
            OkButton = ok,
            aud = sounds,
            PanelCanvasGroup = tapArea,
            StarImages = stars,
            Effect = confetti,
            FinishBanner = banner,
            DecorImages = [rays, .. poppers],
        }.AsOverlay().With(tapArea, rays).With(poppers).With(stars).With(banner, confetti, ok, sounds.On("Sounds"));
    }

    static Image Star(float x, float y, float size, float tilt) => Art.Picture("star").Shown("Star", size).At(x, y).Rotated(tilt);

    /// <summary>
    /// Side -1 gives x -420 and scale 1, side 1 gives x 420 and scale -1, a mirrored pair. FinishUI
    /// resets the scale of the stars only, so the mirroring lasts.
    /// </summary>
    static Image Popper(int side) =>
        Art.Picture("party-popper").Shown("Popper", 170).At(side * 420, 50).Scaled(-side, 1).With(new Idle { sway = 8, period = 1.2f });
}
