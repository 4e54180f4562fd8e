/*
 * Fills in one dialog and reports which button was pressed. The SetUpDialogBox overloads show and
 * wire the buttons they need, then SetUp stores the callback and applies the text and template.
 * Handlers are added with +=, so a box should be set up once; DialogBoxCreator makes a new box for
 * each request and opens it after the set-up.
 */
namespace Lumo.Game;

/// <summary>A question or a message with up to three buttons. All four start hidden; each form shows its own.</summary>
public sealed class DialogBox : MessageBox
{
    public required Button Button1, Button1_Solo, Button2, CloseBtn;

    /// <summary>
    /// Read at the press, not at the wiring, so SetUpButton may run before SetUp stores the
    /// callback.
    /// </summary>
    Action<ButtonClickType>? clickType;

    protected override string LogName => "DIALOG BOX";

    /// <summary>The answer comes through the buttons' callback alone, so the close callback is dropped.</summary>
    public override void Open(Action? onClosed = null, IPanelManager? panelManager = null) => base.Open(null, panelManager);

    public void SetUpDialogBox(
        string body, string btn1, string btn2, bool showClose, Action<ButtonClickType>? callback, DialogBoxTemplate template)
    {
        SetUpButton(Button1, ButtonClickType.OPTION1, btn1);
        SetUpButton(Button2, ButtonClickType.OPTION2, btn2);
        SetUp(body, showClose, callback, template);
    }

    public void SetUpDialogBox(string body, string btn1, string btn2, Action<ButtonClickType>? callback, DialogBoxTemplate template) =>
        SetUpDialogBox(body, btn1, btn2, showClose: false, callback, template);

    public void SetUpDialogBox(string body, string btn1, Action<ButtonClickType>? callback, DialogBoxTemplate template) =>
        SetUpDialogBox(body, btn1, showClose: false, callback, template);

    /// <summary>
    /// A lone answer uses Button1_Solo but still reports OPTION1, as the first of two buttons does.
    /// </summary>
    public void SetUpDialogBox(string body, string btn1, bool showClose, Action<ButtonClickType>? callback, DialogBoxTemplate template)
    {
        SetUpButton(Button1_Solo, ButtonClickType.OPTION1, btn1);
        SetUp(body, showClose, callback, template);
    }

    public void SetUpDialogBox(string body, Action<ButtonClickType>? callback, DialogBoxTemplate template) =>
        SetUpDialogBox(body, "OK", callback, template);

    /// <summary>
    /// With nobody to tell, OK is wired straight to Close and bypasses SetUpButton, along with its
    /// sound and callback.
    /// </summary>
    public void SetUpDialogBox(string body, DialogBoxTemplate template)
    {
        Show(Button1_Solo, "OK");
        Button1_Solo.Clicked += Close;
        SetUp(body, showClose: false, null, template);
    }

    /// <param name="text">Empty keeps the button's own caption.</param>
    public void SetUpButton(Button btn, ButtonClickType type, string text)
    {
        Show(btn, text);
        btn.Clicked += () =>
        {
            if (type == ButtonClickType.CLOSE) OtherAudioSources.Instance?.PlayCloseButtonClick();
            else OtherAudioSources.Instance?.PlayButtonClick();
            // Closing comes before the callback, so a callback that opens another dialog finds
            // this one already told to close.
            Close();
            clickType.SafeInvoke(type);
        };
    }

    public void SetUpTemplate(DialogBoxTemplate template)
    {
        // The plain title is used both when the template has no tag and when the lookup gives
        // null.
        headlineText.Value = (template.titleTag is { } tag ? LocalizedText.GetLocalizedText(tag) : null) ?? template.title;
        if (template.image is { } picture) FitImage(picture);
        else imageObj.SetActive(false);
    }

    static void Show(Button btn, string text)
    {
        btn.Object.SetActive(true);
        // A button without a text child is left as it is.
        if (!string.IsNullOrEmpty(text)) btn.Object.GetInChildren<Text>()?.Value = text;
    }

    void SetUp(string body, bool showClose, Action<ButtonClickType>? callback, DialogBoxTemplate template)
    {
        (messageBody.Value, clickType) = (body, callback);
        // Without this call the close button stays hidden, as it was built.
        if (showClose) SetUpButton(CloseBtn, ButtonClickType.CLOSE, "");
        SetUpTemplate(template);
    }
}
