using System.Globalization;

namespace Lumo.Game;

/// <summary>Shows the child's name, age, avatar and total score, and lets a parent change the first three.</summary>
public sealed class PlayerProfileUI : Component
{
    /// <summary>The popup, and its animator.</summary>
    public required SceneObject profile;
    public required Animator profileAnim;
    public required Text score;
    public required SceneObject readmode, editmode;
    public required TextInput name, age;

    /// <summary>Its options are the names of <see cref="Gender"/>, in order.</summary>
    public required Dropdown gender;
    public required Button saveButton;
    public required Image profilePicture, profileButton;
    public required Sprite male, female, other;

    bool editMode;

    static ProfileManager Records => Master.Instance.profileManager;

    // An age too large for an integer is refused like an empty one.
    int? EnteredAge =>
        name.Value != "" && int.TryParse(age.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var years) ? years : null;

    public void ShowProfile()
    {
        profile.SetActive(true);
        profileAnim.SetTrigger("Open");
    }

    public void HidePopup()
    {
        profile.SetActive(false);
        if (editMode) SwitchToReadMode();
    }

    public void SwitchToEditMode()
    {
        SetMode(editing: true);
        saveButton.Interactable = false;
    }

    public void SwitchToReadMode()
    {
        SetMode(editing: false);
        SetUI();
    }

    public void ValueChanged()
    {
        if (editMode) saveButton.Interactable = EnteredAge is not null;
    }

    public void GenderChanged()
    {
        if (editMode) ShowAvatar();
        ValueChanged();
    }

    public void UpdateDetails()
    {
        if (EnteredAge is not { } years) return;
        saveButton.Interactable = false;
        var userprofile = Records.profile;
        (userprofile.name, userprofile.age, userprofile.gender) = (name.Value, years, (Gender)gender.Value);
        if (!userprofile.Save()) UIToastNotification.Instance.TriggerToast("The profile could not be saved.", 3);
        SwitchToReadMode();
    }

    // The popup is built anew at each load of the hub, so this is its refresh for that load.
    protected override void OnFirstFrame() => SwitchToReadMode();

    void SetMode(bool editing)
    {
        editMode = name.Interactable = age.Interactable = gender.Interactable = editing;
        readmode.SetActive(!editing);
        editmode.SetActive(editing);
    }

    void SetUI()
    {
        (name.Value, age.Value, gender.Value) = (Records.profile.name ?? "", $"{Records.profile.age}", (int)Records.profile.gender);
        // Join the dots counts in the progress report but not in this total.
        score.Value = $"{Records.games.Where(game => game is not Zorv.Lumo.Profile.Dot).Sum(game => (long)game.score)}";
        ShowAvatar();
    }

    void ShowAvatar() => profilePicture.Sprite = profileButton.Sprite = (Gender)gender.Value switch
    {
        Gender.Female => female,
        Gender.Other => other,
        _ => male,
    };
}
