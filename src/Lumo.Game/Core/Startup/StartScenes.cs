namespace Lumo.Game;

/// <summary>The scenes that come before a menu.</summary>
public static class StartScenes
{
    /// <summary>The hub's start. The logo names no next scene: the remote configuration moves on as soon as it has answered.</summary>
    public static void PreStart(Scene scene)
    {
        SharedObjects.Spawn();
        scene.Add(new FirstScript());
        scene.Canvas.Add(LogoCover("Logo")).Add(new Logo());
        scene.Add(new StartupRemoteConfig());
    }

    public static void PreSplash(Scene scene)
    {
        scene.Canvas.Add(LogoCover("Logo"));
        scene.Add(new SplashSceneLoader());
    }

    /// <summary>The way into the theme park, at the start or from the hub: pictures of what is inside while its content loads.</summary>
    public static void Splash(Scene scene)
    {
        SharedObjects.Spawn();
        GameSceneChanger.Instance.SetNone();
        scene.Add(Backdrop.Fairground());

        // Before the tutorial, whose first page is announced as soon as it is activated.
        var start = scene.Add(new TheAllMotherOfInit());
        start.With(new Hooks { Activated = SplashLoader.Instance.StartLoader, FirstFrame = start.Initialize });

        var page = new Image().On("Page").Sized(720, 405).At(0, 4);

        // The slideshow's first turn shows nothing, so a picture waits under its pages.
        var pages = Panels.Sheet("Pages", 756, 449).At(110, -5).With(
            Art.Rays.Shown("Rays", 390).Tinted(Palette.Yellow).At(0, 4).With(new Spin(14)),
            Art.Picture("ferris-wheel").Shown("Welcome", 280).At(0, 4),
            page,
            new PopIn());
        scene.Canvas.With(Label.Title("Title", "Lumo World", 76).At(110, 285), pages, Mascot.Create(300).At(-430, -10));
        scene.Add(new Tutorial { tutorialGO = pages, fgImage = page, bgImages = Resources.LoadAll<Sprite>("art/splash") });
    }

    /// <summary>Lumo over the app's name, in the place of the loading cover so that one runs into the other.</summary>
    public static SceneObject LogoCover(string name) =>
        new Image(Sprite.White) { Color = SceneChangerLayout.CoverColor, CatchesPointer = true }.On(name).Stretched().With(
            Backdrop.Dawn(),
            Art.Rays.Shown("Rays", 700).Tinted(Color.White.WithAlpha(0.5f)).At(0, 70).With(new Spin(-12)),
            Mascot.Create(320).At(0, 85),
            Label.Title("Name", "Lumo World", 104).At(0, -180)).Object;
}
