/*
 * Collects the settings of a message panel and builds it in one go. The setters only store values,
 * so their order is free, but they must come before Create, which reads them all. Calling Create
 * again builds another panel from the same settings.
 */
namespace Lumo.Game.UI;

public sealed class PanelCreator
{
    readonly List<(string Name, Action Action)> buttons = [];
    string head = "Panel", body = "", closeButtonText = "";
    Sprite? picture;
    bool cornerClose = true;
    /// <summary>
    /// Null makes a top-level panel with its own overlay canvas; otherwise the panel fills this
    /// object.
    /// </summary>
    SceneObject? parent;

    public void SetHead(string text) => head = text;

    public void SetBody(string text) => body = text;

    /// <summary>Shown beside the text, for a child who cannot read it.</summary>
    public void SetPicture(Sprite sprite) => picture = sprite;

    public void SetParent(SceneObject? item) => parent = item;

    public void SetCornerClose(bool shown) => cornerClose = shown;

    /// <summary>
    /// Empty text means no such button; a second call replaces the first text.
    /// </summary>
    public void AddCloseButton(string text) => closeButtonText = text;

    public void AddButton(string name, Action action) => buttons.Add((name, action));

    /// <summary>A closed panel stays in the scene, to be shown again.</summary>
    public IPanel Create()
    {
        var panel = Panel.Template(isTopLevel: parent is null).Named(head);
        (panel.head.Value, panel.body.Value) = (head, body);
        panel.closeButton.SetActive(cornerClose);
        if (picture is not null) panel.ShowPicture(picture);
        // The close button comes first, in the primary colour, and hides the panel. The others
        // follow in the order added and are given only their own action, so one that should also
        // close the panel must do so itself.
        if (closeButtonText != "") panel.AddButton(closeButtonText, panel.Hide, primary: true);
        foreach (var (name, action) in buttons) panel.AddButton(name, action, primary: false);
        return parent is null ? SceneObject.Spawn(panel) : parent.Add(panel);
    }
}
