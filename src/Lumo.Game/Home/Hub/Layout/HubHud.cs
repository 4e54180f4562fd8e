/*
 * Builds the hub's top bar and its update panel, then wires them to one MainButton. The buttons
 * come first, because MainButton takes their animators and objects when it is created; the click
 * handlers come after it, because they call its methods. Rewards, town and progress leave through
 * the local Leave, while the rating and settings buttons hand their taps to their own
 * AnimatorButton.
 */
namespace Lumo.Game;

/// <summary>The title and the buttons along the top of the hub, and the update panel.</summary>
static class HubHud
{
    /// <summary>
    /// The distance from the start of one button to the start of the next. The row subtracts
    /// Buttons.Size from it to get the gap, so a larger button narrows the gap and not the step.
    /// </summary>
    const float Step = 106;

    public static void AddTo(Scene scene, MainAppInput hub)
    {
        var hud = scene.Canvas.Add(new SceneObject("Hud").Stretched().Sorted(Order.Hud));
        var quit = Buttons.Of("Quit", Buttons.RoundFace(Sprite.Named("art/hub/quit"), Palette.Orange))
            .At(Anchor.TopLeft, Buttons.Margin, -Buttons.Margin);
        var bell = Buttons.Picture("Update", Art.Picture("bell"), Palette.Red).With(new PopIn()).Hidden();
        var rewards = Buttons.Picture("Rewards", Art.Picture("wrapped-gift"), Palette.Pink);
        var town = Buttons.Picture("Town", Art.Picture("houses"), Palette.Teal);
        var progress = Buttons.Picture("Progress", Art.Picture("bar-chart"), Palette.Blue);
        var rateUs = Guarded(Buttons.Round("RateUs", "heart", Palette.Red), new RateUsAnimatorButton());
        var options = Guarded(Buttons.Round("Options", "settings", Palette.Purple), new SettingsAnimatorButton());
        var promos = scene.AddHouseAds(hub).At(Anchor.BottomLeft, 130, 150);
        var row = new RowLayout { Spacing = Step - Buttons.Size, Alignment = Anchor.Right }.On("Buttons")
            .Pivoted(Anchor.Right).At(Anchor.TopRight, -20, -Buttons.Margin).With(bell, rateUs, rewards, town, progress, options);
        var logSwitch = Art.Picture("lady-beetle").Shown("Log Switch", 36).At(Anchor.TopLeft, 486, -24).With(new GestureLogEnabled());
        hud.With(Label.Title("Title", "Lumo World", 58).Sized(350, 90).At(Anchor.TopLeft, 300, -Buttons.Margin), quit, row,
            promos, logSwitch);

        var sheet = Panels.Titled("Sheet", "Update Available", Palette.Teal, 780, 440, out _).With(new PopIn());
        // Hidden at first. MainButton receives the panel, and the close button and the back key
        // both end in its CloseNotificationPanelButton.
        var updatePanel = new SceneObject("UpdatePanel").Stretched().Sorted(Order.Popup).Hidden().With(Panels.Dim(), sheet);
        var buttons = hud.Add(new MainButton
        {
            backButton = Entering(quit),
            backButtonImage = quit.Icon(),
            quit = quit.Icon().Sprite!,
            rateUs = Entering(rateUs),
            options = Entering(options),
            town = Entering(town),
            reward = Entering(rewards),
            roundPromo = Entering(promos),
            panel = row.Object.Add(DropsIn(row.Object)),
            NotificationBtn = bell.Object,
            NotificationPopUpPanel = scene.Canvas.Add(updatePanel),
            UpdateContentText = sheet.Add(Label.Body("Message").Sized(460, 220).At(110, 35)),
        });
        // Called only to attach the Enter animator; the result is dropped, as MainButton is given
        // no animator for this button.
        Entering(progress);
        quit.Clicked = buttons.OnExitButton;
        bell.Clicked = buttons.NotificationParental;
        rewards.Clicked = () => Leave(() => buttons.ChangeScene(Scenes.Rewards));
        town.Clicked = () => Leave(() => buttons.ChangeScene(AppConstants.TOWNSCENE));
        var report = progress.Object.Add(new NSMainScene.ChangeScene { sceneName = AppConstants.PROFILESCENE });
        progress.Clicked = () => Leave(report.LoadScene);
        // Sits on the panel itself, so the back key is claimed only while the panel is active.
        updatePanel.Add(new ClosesOnBack(hub, buttons.CloseNotificationPanelButton));
        sheet.With(
            Art.Picture("rocket").Shown("Picture", 180).At(-250, 35).With(new Idle { sway = 4 }),
            Buttons.Pill("UpdateNow", "Update Now", Palette.Green, buttons.OnUpdateClick, 340, glyph: "download")
                .At(Anchor.Bottom, y: 80),
            Buttons.Close(buttons.CloseNotificationPanelButton));

        // The scroll position is saved before the scene changes, while the hub is still there to
        // be read.
        void Leave(Action changeScene)
        {
            OtherAudioSources.Instance.PlayButtonClick();
            hub.SaveScrollPos();
            changeScene();
        }
    }

    /// <summary>
    /// The action is both the click handler and a component on the button, so the same instance
    /// must be used for the two.
    /// </summary>
    static Button Guarded(Button button, AnimatorButton action)
    {
        button.Clicked = action.OnClickHandle;
        return button.With(action);
    }

    /// <summary>
    /// OutBack runs from 0 to 1 and goes a little past 1 on the way, so the item swells beyond its
    /// full size before it settles.
    /// </summary>
    static Animator Entering(ISceneItem item) =>
        item.Object.Add(new Animator(new AnimatorState("Enter", 0.7f, t => item.Scaled(Ease.OutBack.Apply(t)))));

    /// <summary>
    /// The row waits in Rest, which poses nothing, until the PopIn trigger. It then drops from y 60
    /// to the margin below the top edge; float.Lerp does not clamp, so the overshoot of OutBack
    /// carries it slightly lower first. X is read back on each step and so stays as laid out.
    /// </summary>
    static Animator DropsIn(SceneObject row) => new Animator(
        new AnimatorState("Rest", 0),
        new AnimatorState("PopIn", 0.8f, t => row.At(row.AnchoredPosition.X, float.Lerp(60, -Buttons.Margin, Ease.OutBack.Apply(t)))))
        .OnTrigger("PopIn");
}
