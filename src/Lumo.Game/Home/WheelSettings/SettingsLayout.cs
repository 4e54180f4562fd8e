namespace Lumo.Game;

/// <summary>The parents' corner of the theme park: the cog, the strip that it lets out, and the panels that the strip opens.</summary>
static class SettingsLayout
{
    const float Column = 216, RowWidth = 410;

    // Rows and buttons sit high enough that a toast, which springs up near the foot of the screen, leaves the buttons whole.
    const float TopRow = 136, SecondRow = 8, ButtonRow = -116;

    /// <summary>From the right edge of the screen to just left of the cog.</summary>
    const float CogClearance = Buttons.Margin + Buttons.Size / 2 + 6;

    public static SettingsUI AddTo(SceneObject canvas)
    {
        var cog = Buttons.Round("Options", "settings", Palette.Purple).At(Anchor.TopRight, -Buttons.Margin, -Buttons.Margin);
        var detector = new Button().On("Detector").Stretched().With(new Image()).Hidden();

        // The pivot lies just outside, so that not even the shadow shows while the strip is at home. It slides out of a
        // slot that ends beside the cog, so that no option passes under it on the way. It is kept low, hugging the top
        // edge, so that the captions of the top cabins still read below it.
        var strip = Panels.Sheet("Strip", 924, 124).Pivoted(new Vector2(-0.012f, 1)).At(Anchor.TopRight, y: -8);
        var slot = new Mask().On("Slot").Pivoted(Anchor.TopRight).Sized(1100, 230).At(Anchor.TopRight, -CogClearance).With(strip);
        strip.With(new SlotReveal { Slot = slot.Object });

        var (music, sound, stream, autoplay) = (Switch("Music"), Switch("Sounds"), Switch("Stream"), Switch("Autoplay"));
        // A badge like those of the other rows, though it can be tapped too: it shows whether videos are kept or streamed.
        var downloads = Buttons.Of("Downloads", Badge("download", Palette.Teal));
        var language = Pill("Language", "SettingsLanguage", "globe", Palette.Blue).At(-Column, ButtonRow);
        var erase = Pill("Erase downloads", "SettingsErase", "trash", Palette.Red).At(Column, ButtonRow);
        var version = Label.Body("Version", size: 30).At(Anchor.Bottom, y: 40);
        var switches = new UIPanel().On("Switches").Stretched().With(
            Row(Badge("music", Palette.Pink), "Music", "SettingsMusic", music).At(-Column, TopRow),
            Row(Badge("sound", Palette.Orange), "Sounds", "SettingsSounds", sound).At(Column, TopRow),
            Row(downloads.Object, "Download videos", "SettingsDownload", stream).At(-Column, SecondRow),
            Row(Badge("repeat", Palette.Purple), "Autoplay", "SettingsAutoplay", autoplay).At(Column, SecondRow),
            language, erase, version);

        var (languages, close) = (LanguagePage(), Buttons.Close());
        var sheet = Panels.Titled("Sheet", "Settings", Palette.Purple, 920, 510, out var header).At(0, -6)
            .With(switches, languages, close);
        List<SceneObject> stars =
            [.. Enumerable.Range(-2, 5).Select(i => Art.Picture("star").Shown("Star", 104).At(i * 116, 84 - 5 * i * i).Object)];
        var settings = new SettingsUI
        {
            MusicButton = music,
            SoundButton = sound,
            StreamButton = stream,
            AutoplayButton = autoplay,
            DownloadToggler = downloads,
            ClearCacheButton = erase,
            LangaugeButton = language,
            CloseButton = close,
            OptionsSliderButton = cog,
            streamingIcon = Art.Glyph("play"),
            downloadIcon = Art.Glyph("download"),
            OptionsPanel = strip,
            SettingsPanelDetector = detector.Object,
            Localization = languages,
            SettingsContainer = switches,
            OtherAppContaner = OtherAppsLayout.Build(),
            RateUsContainer = new UIPanel { DisableOnBackButton = true }.AsPage("RateUs"),
            LoveusPanel = new UIPanel().AsPage("LoveUs"),
            RateUsStars = stars,
            Header = header.Translated("Settings"),
            AppVersion = version,
            FacebookLink = AppSettings.SocialPageUrl,
            YoutubeLink = AppSettings.VideoChannelUrl,
            WebsiteLink = AppSettings.WebsiteUrl,
            FaqLink = AppSettings.FaqUrl,
        }.AsPage("SettingsPanel").WithSheet(sheet);

        detector.Clicked = () => settings.SlideOptionsPanel(forceClose: true);
        OptionsLayout.Furnish(settings);
        canvas.With(detector, slot, cog, settings, settings.LoveusPanel, settings.RateUsContainer, settings.OtherAppContaner!);
        return settings;
    }

    static Button Switch(string name)
    {
        var (on, off) = (Picture("on"), Picture("off"));
        return Buttons.Of(name, new SceneObject().Sized(132, 76).With(off, on)).With(new SettingsItem { OnImage = on, OffImage = off });

        static Image Picture(string state) => Sprite.Named($"art/wheel/switch-{state}").Shown(state, 132, 76);
    }

    static SceneObject Badge(string glyph, Color color) =>
        Art.Circle.Shown("Badge", 70).Tinted(color).With(Art.Glyph(glyph).Shown("Icon", 42)).Object;

    static Image Row(SceneObject icon, string text, string tag, Button control)
    {
        var label = Label.Body("Label", text, 30).Translated(tag).Stretched(102, 14, 152, 14);
        label.Alignment = Anchor.Left;
        return Plate.Flat(28).Shown("Row", RowWidth, 110).Tinted(Palette.Sand)
            .With(icon.At(Anchor.Left, 54), label, control.At(Anchor.Right, -80));
    }

    static Button Pill(string text, string tag, string glyph, Color color)
    {
        var button = Buttons.Pill(text, text, color, width: RowWidth, glyph: glyph);
        button.Caption().Translated(tag).FontSize = 36;
        return button;
    }

    static LocalizationUI LanguagePage()
    {
        var list = Controls.List("List", new ColumnLayout { Spacing = 16, Padding = new Padding(14) }, horizontal: false)
            .Stretched(60, 64, 60, 34);
        return new LocalizationUI { LanguagePrefab = LanguageEntry, Container = list.Content }.AsPage("Languages").With(list);
    }

    static Button LanguageEntry(string language)
    {
        var flag = Resources.Load<Sprite>($"art/wheel/flags/{language}") ?? Art.Picture("globe-with-meridians");
        var face = Plate.Pill(Palette.Sand, 540, 96).Shown("Face", 540, 96).With(
            new Mask { CornerRadius = 10 }.On("Flag").Sized(78, 52).At(Anchor.Left, 88, 3).With(new Image(flag).On("Picture").Stretched()),
            Label.Body("Label", language, 42).Sized(330, 64).At(30, 3));
        var entry = Buttons.Of(language, face).Sized(560, 116);

        // Grey under the tint, so that the green is not a glaring one.
        entry.Get<Image>()!.Sprite = Sprite.Named("art/wheel/halo");
        return entry;
    }
}
