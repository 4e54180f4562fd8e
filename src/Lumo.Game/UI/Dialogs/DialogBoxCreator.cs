namespace Lumo.Game;

/// <summary>Makes the scene's dialog and info boxes, and keeps the stack of opened popups for the hub's back key.</summary>
public sealed class DialogBoxCreator : Component
{
    const string HubScene = Scenes.MainScene;

    public required Func<DialogBox> dialogBoxBlueprint;
    public required Func<InfoBox> infoBoxBlueprint;
    public required SceneObject panel;

    /// <summary>The first also serves for every kind that has none.</summary>
    public required List<DialogBoxTemplate> dialogBoxTemplates;

    // The newest is last. A popup takes its entry away when it closes; one destroyed without closing keeps it.
    readonly List<SlidePopup> currentPopUp = [];

    public static DialogBoxCreator? Instance { get => Sole<DialogBoxCreator>.Live; private set => Sole<DialogBoxCreator>.Hold(value); }

    public IReadOnlyList<SlidePopup> Stack => currentPopUp;

    public void SetCurrentPopUp(SlidePopup box) => currentPopUp.Add(box);

    /// <summary>Drops the newest entry without closing it; only in the hub.</summary>
    [Kept]
    public void PopLast() => Pop();

    /// <summary>Drops one popup's entries, wherever they lie in the stack.</summary>
    public void Forget(SlidePopup box) => currentPopUp.RemoveAll(entry => entry == box);

    /// <returns>Whether a popup was closed, so that the back press is dealt with.</returns>
    public bool CloseCurrentPopUp()
    {
        if (Pop() is not { IsAlive: true } top) return false;
        top.Close();
        return true;
    }

    public void CreateNewDialogBox(
        string body, string btn1, string btn2, bool showClose, Action<ButtonClickType>? callback, DialogBoxType dialogBoxType) =>
        Show(dialogBoxBlueprint, box => box.SetUpDialogBox(body, btn1, btn2, showClose, callback, GetDialogBoxType(dialogBoxType)));

    public void CreateNewDialogBox(
        string body, string btn1, string btn2, Action<ButtonClickType>? callback, DialogBoxType dialogBoxType) =>
        Show(dialogBoxBlueprint, box => box.SetUpDialogBox(body, btn1, btn2, callback, GetDialogBoxType(dialogBoxType)));

    public DialogBox CreateNewDialogBox(string body, string btn1, Action<ButtonClickType>? callback, DialogBoxType dialogBoxType) =>
        Show(dialogBoxBlueprint, box => box.SetUpDialogBox(body, btn1, callback, GetDialogBoxType(dialogBoxType)));

    [Kept]
    public void CreateNewDialogBox(
        string body, string btn1, bool showClose, Action<ButtonClickType>? callback, DialogBoxType dialogBoxType) =>
        Show(dialogBoxBlueprint, box => box.SetUpDialogBox(body, btn1, showClose, callback, GetDialogBoxType(dialogBoxType)));

    public void CreateNewDialogBox(string body, Action<ButtonClickType>? callback, DialogBoxType dialogBoxType) =>
        Show(dialogBoxBlueprint, box => box.SetUpDialogBox(body, callback, GetDialogBoxType(dialogBoxType)));

    public void CreateNewDialogBox(string body, DialogBoxType dialogBoxType) =>
        Show(dialogBoxBlueprint, box => box.SetUpDialogBox(body, GetDialogBoxType(dialogBoxType)));

    public void CreateNewInfoBox(string body, string headline) => Show(infoBoxBlueprint, box => box.SetUpDialogBox(body, headline));

    public DialogBoxTemplate GetDialogBoxType(DialogBoxType type) =>
        dialogBoxTemplates.Find(template => template.type == type) ?? dialogBoxTemplates[0];

    protected override void OnCreate() => Instance = this;

    protected override void OnRemove() => Instance = null;

    SlidePopup? Pop()
    {
        if (Scene.Active.Name != HubScene || currentPopUp is not [.., var top]) return null;
        currentPopUp.RemoveAt(currentPopUp.Count - 1);
        return top;
    }

    T Show<T>(Func<T> blueprint, Action<T> setUp) where T : MessageBox
    {
        var box = panel.Add(blueprint());
        setUp(box);
        box.Scaled(0).Open();
        return box;
    }
}
