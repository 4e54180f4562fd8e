/*
 * Builds the panel of other apps: a sideways list and a close button on a titled sheet. Entry is
 * passed on as a factory and runs once for each app while the panel fills, so no tile exists yet
 * when Build returns.
 */
namespace Lumo.Game;

static class OtherAppsLayout
{
    public static OtherAppUI Build()
    {
        var list = Controls.List("Apps", new RowLayout { Spacing = 26, Padding = new Padding(18) }, horizontal: true)
            .Stretched(36, 56, 36, 30);
        // Used twice: placed on the sheet, and listed in BackButtons, which the panel binds on its
        // first frame.
        var close = Buttons.Close();
        var sheet = Panels.Titled("Sheet", "More games", Palette.Pink, 940, 470, out var title).At(0, -16).With(list, close);
        title.Translated("OptionsMoreGames");
        return new OtherAppUI { AppIconPrefab = Entry, AppContainer = list.Content, BackButtons = [close], DisableOnBackButton = true }
            .AsPage("OtherApps").WithSheet(sheet);
    }

    /// <summary>
    /// Returns a tile with no name or click action; AppIcon keeps references to the parts so that
    /// SetData can fill them in.
    /// </summary>
    static AppIcon Entry()
    {
        // The gift stands in until the app's own picture has come.
        var picture = Art.Picture("wrapped-gift").Shown("Picture", 204).Object.Add(new UIRemoteImage { isLoadOnRecieveUrl = true });
        var name = Label.Body("Name", size: 30).Sized(220, 76).At(0, -104);
        var face = Plate.Tile(Palette.Sand, 260, 336).Shown("Face", 260, 336)
            .With(new Mask { CornerRadius = 36 }.On("Frame").Sized(204).At(0, 42).With(picture), name);
        var button = Buttons.Of("App", face).With(new PopIn());
        return button.Object.Add(new AppIcon { AppNameText = name, ClickButton = button, ThumbnailImage = picture });
    }
}
