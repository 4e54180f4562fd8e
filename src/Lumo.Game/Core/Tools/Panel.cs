namespace Lumo.Game.UI;

public interface IPanel
{
    void Show();
    void Hide();
    void Destroy();
}

/// <summary>A simple message with a row of buttons; <see cref="PanelCreator"/> makes one.</summary>
public sealed class Panel : Component, IPanel
{
    public required Text head, body;
    public required SceneObject closeButton, buttonContainer, panel;
    public required Image uiMask;

    bool destroyOnClose;

    public void Show() => SetShown(true);

    public void Hide()
    {
        SetShown(false);
        if (destroyOnClose) Destroy();
    }

    public void Destroy() => Object.Destroy();

    public void AddButton(string name, Action action, bool primary) =>
        buttonContainer.Add(Buttons.Pill(name, name, primary ? Palette.Green : Palette.Blue, action, width: 220));

    [Kept]
    public void SetDestroyOnClose(bool destroy) => destroyOnClose = destroy;

    /// <summary>Puts a picture at the left, and the text beside it.</summary>
    public void ShowPicture(Sprite picture)
    {
        panel.Add(picture.Shown("Picture", 200).At(-210, 40).With(new Idle { sway = 4 }));
        body.At(110, 40).Sized(400, 170);
    }

    /// <summary>It is showing from the start. Under a parent it fills that parent; at the top level it needs a canvas of its own.</summary>
    internal static Panel Template(bool isTopLevel)
    {
        var sheet = Panels.Titled("Sheet", "", Palette.Orange, 740, 400, out var head).With(new PopIn());
        var close = sheet.Add(Buttons.Close());
        var panel = new Panel
        {
            head = head,
            body = sheet.Add(Label.Body("Body", "", 36).Sized(640, 170).At(0, 40)),
            closeButton = close.Object,
            buttonContainer = sheet.Add(new RowLayout { Spacing = 16 }.On("Buttons").At(Anchor.Bottom, y: 84)).Object,
            panel = sheet,
            uiMask = Panels.Dim(),
        };
        close.Clicked = panel.Hide;
        (isTopLevel ? Canvas.Overlay("Panel") : new SceneObject("Panel").Stretched()).Sorted(Order.Popup).With(panel, panel.uiMask, sheet);
        return panel;
    }

    void SetShown(bool shown)
    {
        uiMask.Object.SetActive(shown);
        panel.SetActive(shown);
    }
}
