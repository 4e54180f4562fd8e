/*
 * Builds the popup that Win drives: a hidden, dimmed layer holding the centre group and a fountain
 * of two jets. The animator's Open and Close states both go through Pose, which sets the centre's
 * scale and the layer's dimming together. Win triggers Close and later hides the layer.
 */
namespace Lumo.Game;

/// <summary>The look of a win: Lumo cheers between stars in turning rays.</summary>
public static class WinPopup
{
    const float DimAlpha = 0.62f;

    /// <summary>Adds the hidden popup to the scene and returns its component, for the activity's object.</summary>
    public static Win Create(Scene scene, ConfettiParticleController confetti)
    {
        var lumo = Mascot.Create(300).At(0, 100);
        lumo.IsCheering = true;
        // Win switches the first two children here as its glows, so the rays and the glow must
        // stay first, and this group must stay the layer's first child.
        var centre = new SceneObject("Centre").With(
            Shine.Rays("Rays", 860).Tinted(Palette.Sand.WithAlpha(0.5f)).At(0, 30).With(new Spin(-16)),
            Shine.Glow("Glow", 460).Tinted(Palette.Yellow.WithAlpha(0.55f)).At(0, 70),
            Star(-255, 70, 140, 0.2f), Star(255, 70, 140, 0.35f), Star(-365, -50, 84, 0.5f), Star(365, -50, 84, 0.6f),
            lumo,
            Label.Banner("Banner", "Well done!", Palette.Pink, 520, 128, out _).At(0, -150).With(new Idle { sway = 2.5f, period = 1.6f }));

        var fountain = new SceneObject("Fountain").Stretched().Hidden().With(Jet(Anchor.BottomLeft, 170), Jet(Anchor.BottomRight, -170));
        var dim = Panels.Dim("WinPopup", DimAlpha).Sorted(Order.Win).Hidden().With(centre, fountain);
        // Opening dims fully within the first third: at t = 0.2 the alpha is 0.62 × 0.6 = 0.372.
        var animator = new Animator(
            new AnimatorState("Open", 0.55f, t => Pose(Ease.OutBack.Apply(t), MathF.Min(1, 3 * t))),
            new AnimatorState("Close", 0.32f, t => Pose(1 - Ease.InBack.Apply(t), 1 - t))).OnTrigger("Close");
        scene.Canvas.Add(dim).With(animator);
        return new Win { popup = dim.Object, winpopup = animator, particleManagr = confetti, fountain = fountain };

        void Pose(float size, float dimness) => (centre.Scale, dim.Alpha) = (new Vector2(size), DimAlpha * dimness);
    }

    static Image Star(float x, float y, float size, float delay) =>
        Art.Picture("star").Shown("Star", size).At(x, y).With(new PopIn(delay), new Idle { sway = 14, period = 1.2f });

    /// <summary>
    /// Starts playing when Win activates the hidden fountain.
    /// </summary>
    static ParticleSystem Jet(Vector2 corner, float x) => new ParticleSystem(Effects.Fountain) { PlaysOnActivate = true }.On("Jet").At(corner, x);
}
