/*
 * Shows a message with an OK, a question with Yes and No, or a picture with a close button. A
 * SetData method stores the actions for its own buttons, clears the rest, and calls Open, which
 * shows the matching parts and activates the panel. A press goes through CloseThen, which
 * subscribes RunPressed to the panel's deactivation and starts the closing; RunPressed then runs
 * the stored action.
 */
namespace Lumo.Game;

public enum EDialogBoxSizes { Small_Portait, Medium_Portrait, Large_Portrait, Small_Landscape, Medium_Landscape, Large_Landscape }

/// <summary>The modal message box. A button's action runs once the box has faded out, so it may open the box again.</summary>
public sealed class UIPopupBox() : PersistentOverlay<UIPopupBox>(1001), IOverlayTemplate<UIPopupBox>
{
    const EDialogBoxSizes UsualSize = EDialogBoxSizes.Medium_Landscape;

    public Action? OnClickYes, OnClickNo, OnClickOk, OnClickClose;
    public SceneObject? OKButton, YesButton, NoButton, CloseButton;
    public required Image ImageAnnouncement;
    public required Text Description;
    public required SceneObject ContainerPanel;

    /// <summary>
    /// Looks the action up when the box has closed, not at the press, so it reads the field as it
    /// then stands.
    /// </summary>
    Func<Action?>? pressed;

    public static string ContainerName => "PopUpContainer";

    protected override bool KeepsItself => false;

    public static UIPopupBox Template() => PopupBoxLayout.Build();

    public void SetDataOk(string displayText, Action? OkImplementation = null, EDialogBoxSizes DSize = UsualSize)
    {
        (OnClickOk, OnClickYes, OnClickNo, OnClickClose) = (OkImplementation, null, null, null);
        Open(displayText, DSize, OKButton);
    }

    public void SetDataYesNo(string displayText, Action? yesImplementation, Action? noImplementation, EDialogBoxSizes DSize = UsualSize)
    {
        (OnClickOk, OnClickYes, OnClickNo, OnClickClose) = (null, yesImplementation, noImplementation, null);
        Open(displayText, DSize, YesButton, NoButton);
    }

    public void SetDataImageAnnouncement(Sprite? toDisplay, Action? closeImplementation, EDialogBoxSizes DSize = UsualSize)
    {
        // Without a picture nothing changes: a box that is already open keeps its message and its
        // actions.
        if (toDisplay is null) return;
        ImageAnnouncement.Sprite = toDisplay;
        (OnClickOk, OnClickYes, OnClickNo, OnClickClose) = (null, null, null, closeImplementation);
        Open(null, DSize, CloseButton);
    }

    /// <param name="alignment">One of <see cref="Anchor"/>.</param>
    public void SetTextProperties(Vector2 alignment, FontWeight style, Color? newColor = null) =>
        (Description.Alignment, Description.Weight, Description.Color) = (alignment, style, newColor ?? Color.Black);

    public void ResetFormat() => SetTextProperties(Anchor.Center, FontWeight.Medium);

    /// <summary>
    /// Shows the picture even beside a text, until the next text message hides it. The tint takes
    /// half a second to reach its colour, white if none is given.
    /// </summary>
    public void SetImageProperties(Sprite? imageSprite, Color? newColor = null)
    {
        ImageAnnouncement.Object.SetActive(true);
        ImageAnnouncement.Sprite = imageSprite;
        ImageAnnouncement.TweenColor(newColor ?? Color.White, 0.5f);
    }

    /// <summary>The box has one size, whatever is asked for.</summary>
    public void AdjustDialogSize(EDialogBoxSizes size) { }

    public void OnOk() => CloseThen(() => OnClickOk);

    public void OnYes() => CloseThen(() => OnClickYes);

    public void OnNo() => CloseThen(() => OnClickNo);

    public void OnClose() => CloseThen(() => OnClickClose);

    void Open(string? text, EDialogBoxSizes size, params SceneObject?[] buttons)
    {
        // New content cuts a fade-out short; the press that began it must not count for the new question.
        CallBackOnPanelDeactivate -= RunPressed;
        AdjustDialogSize(size);
        if (text is not null)
        {
            // Formatting from an earlier message would otherwise carry over, so a caller's own
            // SetTextProperties has to come after the SetData call.
            ResetFormat();
            Description.Value = text;
        }

        foreach (var button in new[] { OKButton, YesButton, NoButton, CloseButton }) button?.SetActive(buttons.Contains(button));
        Description.Object.SetActive(text is not null);
        ImageAnnouncement.Object.SetActive(text is null);
        ActivatePanel();
    }

    void CloseThen(Func<Action?> action)
    {
        pressed = action;
        CallBackOnPanelDeactivate += RunPressed;
        DeactivatePanel();
    }

    void RunPressed()
    {
        // Emptied before the action runs, so that an action which opens the box again starts
        // without this subscription; any other handler on the callback goes too.
        CallBackOnPanelDeactivate = null;
        pressed?.Invoke()?.Invoke();
    }
}
