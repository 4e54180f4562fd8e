namespace Lumo.Game;

/// <summary>The navigation button, and the cover with its loading pictures.</summary>
public static class SceneChangerLayout
{
    // Over the popups and toasts of the screen that is being left, and under the ferris wheel's own cover.
    const int CoverOrder = 1900;

    public static readonly Color CoverColor = Palette.Blue.Lighter(0.5f);

    static readonly (string Picture, Color Color)[] Pictures =
    [
        ("rocket", Palette.Purple), ("locomotive", Palette.Yellow), ("teddy-bear", Palette.Teal),
        ("sailboat", Palette.Orange), ("butterfly", Palette.Yellow), ("turtle", Palette.Pink),
    ];

    public static SceneObject Build()
    {
        var button = Buttons.Home().Named("Navigation").Sorted(Order.Hud).With(new PopIn()).Hidden();
        var pictures = Pictures.Select(entry => LoadingPicture(entry.Picture, entry.Color).Hidden()).ToList();
        var sheet = new Image(Sprite.White) { Color = CoverColor, Enabled = false };
        var group = new CanvasGroup { Alpha = 0 };
        return Canvas.Overlay(nameof(GameSceneChanger)).With(
            button,
            sheet.On("Cover").Stretched().Sorted(CoverOrder).With(group).With(pictures),
            new GameSceneChanger
            {
                navButton = button.Icon(),
                navHome = Art.Glyph("home"),
                navBack = Art.Glyph("return"),
                load = pictures,
                overlay = sheet,
                overlayGroup = group,
            });
    }

    // Each picture brings the place with it, so that nothing full-screen is drawn while the cover is down.
    static SceneObject LoadingPicture(string picture, Color color) => new SceneObject($"Loading {picture}").Stretched().With(
        Backdrop.Dawn(),
        Art.Rays.Shown("Rays", 700).Tinted(Color.White.WithAlpha(0.5f)).With(new Spin(-30)),
        Buttons.RoundFace(Art.Picture(picture), color.Lighter(0.35f), 300, 0.64f)
            .With(new Idle { bob = new Vector2(0, 10), sway = 4, period = 1 }));
}
