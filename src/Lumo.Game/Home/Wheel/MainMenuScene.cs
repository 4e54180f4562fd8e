/*
 * Puts together the theme park scene in one pass of Build. The settings are built before the
 * rating session and the loading effect, because both are handed objects that only the finished
 * settings hold: the stars and their panel, and the cog.
 */
namespace Lumo.Game;

/// <summary>The theme park: a fairground, the ferris wheel, and the parents' options in the corner.</summary>
static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Fairground()).With(Balloons());
        // Inactive wheels count too, so one that is merely switched off is kept and no second one
        // is added.
        if (Scene.Find<FerrisWheelController>(includeInactive: true) is null) scene.Add(FerrisWheelLayout.Build());

        var home = scene.Canvas.Add(Buttons.Home(() => GameSceneChanger.Instance.Home())).With(new CanvasGroup());
        var settings = SettingsLayout.AddTo(scene.Canvas);
        scene.Add(new RateUsSession { RateUsContainer = settings.RateUsContainer, RateUsStars = settings.RateUsStars });
        scene.Add(new DisableAds());
        scene.Add(new BaseEventTrigger { eStart = () => GameSceneChanger.Instance.SetNone() });
        scene.Add(new SceneLoadingEffect
        {
            DoAnimation = true,
            Layers = [home.Object, settings.OptionsSliderButton.With(new CanvasGroup()).Object],
            AnimationTime = 0.6f,
            StartScale = 1.6f,
        });
    }

    /// <summary>
    /// The balloons start 60 below the bottom edge, more than the largest size of 54, so that none
    /// pops up in view.
    /// </summary>
    static ParticleSystem Balloons() => new ParticleSystem(new ParticleStyle
    {
        Sprite = Sprite.Named("art/wheel/balloon"),
        Colors = [.. Palette.Bright.Select(color => color.Lighter(0.2f))],
        Loops = true,
        Rate = 0.45f,
        Prewarm = 16,
        Area = new Vector2(Screen.Width, 0),
        Lifetime = 24,
        Speed = (42, 60),
        Direction = (86, 94),
        Size = (34, 54),
        Sway = 10,
        FadeOut = 0.05f,
    })
    { PlaysOnActivate = true }.On("Balloons").At(Anchor.Bottom, y: -60);
}
