/*
 * Builds the profile popup and joins it to the PlayerProfileUI that runs it. Build makes the
 * controls first, lays them out on a sheet, hands them to the new component and only then connects
 * the events, since their handlers call its methods. The popup starts hidden, and ShowProfile
 * turns it on and fires the "Open" trigger that is set up here.
 */
namespace Lumo.Game;

static class ProfilePopup
{
    const float FieldWidth = 340;

    /// <param name="buttonAvatar">The picture on the button that opens it.</param>
    public static PlayerProfileUI Build(MainAppInput hub, Image buttonAvatar)
    {
        // Ten digits can still exceed an integer: 9999999999 fits the box, but EnteredAge is then
        // null and Save stays disabled.
        var (name, age) = (Controls.TextBox("Name", "Name", FieldWidth), Controls.TextBox("Age", "Age", FieldWidth));
        (name.CharacterLimit, age.CharacterLimit, age.DigitsOnly) = (20, 10, true);
        // PlayerProfileUI casts the chosen index straight to Gender and back, so the enum's values
        // must run 0, 1, 2 and on without gaps.
        var gender = Controls.Dropdown("Gender", FieldWidth, Enum.GetNames<Gender>());
        var avatar = new Image().On("Avatar").Sized(160).At(0, 6);
        var score = Label.Banner("Score", "0", Palette.Orange, 200, 72, out var scoreText).At(-270, -90);
        var edit = Buttons.Pill("Edit", "Edit", Palette.Blue, glyph: "pencil");
        var (save, cancel) =
            (Buttons.Pill("Save", "Save", Palette.Green, glyph: "check"), Buttons.Pill("Cancel", "Cancel", Palette.Orange));
        var close = Buttons.Close();
        var (reading, editing) = (ButtonRow("Reading", edit), ButtonRow("Editing", cancel, save));

        var sheet = Panels.Titled("Sheet", "Profile", Palette.Teal, 880, 520, out _).With(
            Plate.Disc(Palette.Yellow.Lighter(0.5f), 220).Shown("Portrait", 220).At(-270, 80).With(avatar),
            score.With(Art.Picture("star").Shown("Star", 76).At(-100, 4)),
            Field("Name", name, 140), Field("Age", age, 46), Field("Gender", gender, -50), reading, editing, close);
        // Scales the sheet alone, from half size to full, so the dimming behind it keeps its size.
        var animator = new Animator(new AnimatorState("Open", 0.35f, t => sheet.Scaled(float.Lerp(0.5f, 1, Ease.OutBack.Apply(t)))));
        var popup = new SceneObject("ProfilePopup").Stretched().Sorted(Order.Popup).Hidden()
            .With(animator.OnTrigger("Open"), Panels.Dim(), sheet);
        var profile = new PlayerProfileUI
        {
            profile = popup,
            profileAnim = animator,
            score = scoreText,
            readmode = reading,
            editmode = editing,
            name = name,
            age = age,
            gender = gender,
            saveButton = save,
            profilePicture = avatar,
            profileButton = buttonAvatar,
            male = Art.Picture("boy-medium-skin-tone"),
            female = Art.Picture("girl-medium-dark-skin-tone"),
            other = Art.Picture("child-medium-light-skin-tone"),
        };
        name.Changed = age.Changed = _ => profile.ValueChanged();
        gender.Changed = _ => profile.GenderChanged();
        (edit.Clicked, save.Clicked, cancel.Clicked, close.Clicked) =
            (profile.SwitchToEditMode, profile.UpdateDetails, profile.SwitchToReadMode, profile.HidePopup);
        // The component sits on an object round the popup, so hiding the popup does not switch the
        // component off with it.
        return profile.On(nameof(PlayerProfileUI)).Stretched().With(popup.With(new ClosesOnBack(hub, profile.HidePopup)));
    }

    /// <summary>
    /// Both rows take the same place on the sheet, and SetMode shows one of them at a time.
    /// </summary>
    static SceneObject ButtonRow(string name, params Button[] buttons) =>
        new RowLayout { Spacing = 30 }.On(name).At(Anchor.Bottom, y: 72).With(buttons).Object;

    /// <summary>
    /// The caption's box ends at -50 + 70 = 20 and a 340 wide control starts at 210 - 170 = 40,
    /// which leaves a gap of 20.
    /// </summary>
    static SceneObject Field(string caption, Control control, float y)
    {
        var label = Label.Body("Caption", caption, 34).Sized(140, 56).At(-50, 0);
        label.Alignment = Anchor.Right;
        return new SceneObject($"{caption} Row").At(0, y).With(label, control.At(210, 0));
    }
}
