namespace Lumo.Game;

/// <summary>Beside the menu's scroll view: a drag, or the mouse wheel, ends the tour for this visit.</summary>
public sealed class DragDetection : Component, IDrag, IScroll
{
    public required MainAppInput mainAppInput;
    public required AudioSource scrollAudio;

    public void OnDrag(PointerEvent e)
    {
        if (UserSettings.SoundsOn) scrollAudio.Play();
        OnScroll(e);
    }

    public void OnScroll(PointerEvent e) => mainAppInput.ToggleTouredScene(true);
}
