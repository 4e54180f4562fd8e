/*
 * Assembles the parents' tray, its rows and the popups behind them. The tray's state is the
 * animator parameter PanelPos, which OptionPanel sets; the animator's conditions turn it into the
 * Open and Close states, and these call Slide to move the sheet and fade the dim behind it.
 * Settings, love and help open through one shared PanelManager, while the profile popup shows
 * itself.
 */
namespace Lumo.Game;

/// <summary>The tray behind the hub's cog, and the popups that it opens.</summary>
static class ParentsTray
{
    const float Width = 400, Height = 500, RowWidth = 340;

    public static void AddTo(Scene scene, MainAppInput hub)
    {
        var profileButton = Buttons.Pill("Profile", "Profile", Palette.Teal, width: RowWidth, glyph: "person");
        profileButton.Icon().Sized(56);
        // The popup needs the button's icon and the button needs the popup, so the button is made
        // first and gets its click action afterwards.
        var profile = ProfilePopup.Build(hub, profileButton.Icon());
        var (settings, faq, panels) = (Settings(), SmallPopups.Faq(), scene.Add(new PanelManager()));
        profileButton.Clicked = profile.ShowProfile;

        // LovePanel.Instance is looked up at the tap, not here, so that panel need not exist yet
        // when the tray is built.
        var sheet = Panels.Sheet("Sheet", Width, Height).Pivoted(Anchor.TopLeft).With(
            new ColumnLayout { Spacing = 10 },
            Buttons.Pill("Settings", "Settings", Palette.Purple, () => panels.ShowPanel(settings.Object), RowWidth, glyph: "settings"),
            profileButton,
            Buttons.Pill("Love", "Love Us", Palette.Pink, () => panels.ShowPanel(LovePanel.Instance?.Object), RowWidth, glyph: "heart"),
            Buttons.Pill("Help", "Help", Palette.Blue, () => panels.ShowPanel(faq.Object), RowWidth, glyph: "question"),
            MoreApps(scene));

        var dim = Panels.Dim();
        // Any value but Closed opens the tray, so both Opened and Shown do. Close is entered only
        // from Open, so a tray that starts out Closed rests in Away instead of playing the slide
        // out.
        var animator = new Animator(
                new AnimatorState("Away", 0, _ => Slide(0)),
                new AnimatorState("Open", 0.35f, t => Slide(Ease.OutBack.Apply(t))),
                new AnimatorState("Close", 0.2f, t => Slide(1 - t * t)))
            .When(a => a.GetInt(OptionPanel.PanelPos) != OptionPanel.Closed, "Open")
            .When(a => a.GetInt(OptionPanel.PanelPos) == OptionPanel.Closed, "Close", from: "Open");
        var tray = new OptionPanel { m_background = dim, animator = animator };
        dim.With(new Button { Clicked = tray.HidePanel });

        // Under the row of buttons, so that the cog can close it again.
        scene.Canvas.With(tray.On("Tray").Stretched().Sorted(Order.Hud - 1).With(animator, dim, sheet), settings, faq, profile);

        // The sheet hangs by its top left corner from the screen's top right. At 0 it sits 30 past
        // the edge, out of sight; at 1 it is at -420, which leaves a gap of 20 beside its width of
        // 400. OutBack overshoots 1 on the way, so the sheet briefly goes further in.
        void Slide(float shown)
        {
            sheet.At(Anchor.TopRight, float.Lerp(30, -Width - 20, shown), -126);
            (dim.Alpha, dim.Enabled) = (0.4f * shown, shown > 0);
        }
    }

    // Its list leads to the store, so it belongs behind the gate.
    static SceneObject MoreApps(Scene scene)
    {
        var button = scene.AddMoreApps().At(Anchor.Left, 50);
        button.Add(Label.Body("Caption", "More Apps", 38).Sized(220, 60).At(170, 0));
        // The wrapper has the width of the other rows, so the column lines it up with them while
        // the button keeps its own size at the left.
        return new SceneObject("More").Sized(RowWidth, Buttons.Size).With(button);
    }

    static SettingsPopup Settings()
    {
        // The popup comes before its sheet because the erase, privacy and close buttons call its
        // methods. The version label comes before both, as the popup holds it and the sheet shows
        // it.
        var frame = new PopupFrame("SettingsPopup");
        var version = Label.Body("Version", size: 24).At(Anchor.Bottom, y: 40);
        var popup = frame.Root.Sorted(Order.Popup)
            .Add(new SettingsPopup { m_background = frame.Backdrop, animator = frame.Animator, versionText = version });
        frame.Body.Add(Panels.Titled("Sheet", "Settings", Palette.Purple, 780, 560, out _).At(0, -16).With(
            Row("speaker-high-volume", "Sounds", SettingSwitches.Sounds(), 170),
            Row("musical-notes", "Music", SettingSwitches.Music(), 74),
            Row("clapper-board", "Autoplay videos", SettingSwitches.Autoplay(), -22),
            Buttons.Pill("Erase", "Erase videos", Palette.Red, popup.OnDeleteOnAllContent, 350, glyph: "trash").At(-165, -146),
            Buttons.Pill("Privacy", "Privacy", Palette.Blue, popup.Privacy, 300, glyph: "lock").At(190, -146),
            version,
            NetworkStatusUI.Create().At(Anchor.BottomLeft, 120, 42),
            Buttons.Close(popup.Close)));
        return popup;
    }

    /// <summary>
    /// Places picture, caption and control at fixed offsets from the row's middle. The caption, 380
    /// wide around -30, runs from -220 to 160, between the picture at -280 and the control at 250.
    /// </summary>
    static SceneObject Row(string picture, string caption, Button control, float y)
    {
        var label = Label.Body("Caption", caption, 38).Sized(380, 60).At(-30, 0);
        label.Alignment = Anchor.Left;
        return new SceneObject($"{caption} Row").At(0, y)
            .With(Art.Picture(picture).Shown("Picture", 64).At(-280, 0), label, control.At(250, 0));
    }
}
