namespace Lumo.Game;

/// <summary>Scales the drag threshold to the screen's density, so that a tap does not become a drag on a dense screen.</summary>
public sealed class AdaptingEventSystemDragThreshold : Component
{
    public int referenceDPI = 100;
    public float referencePixelDrag = 8;

    public void UpdatePixelDrag(float screenDpi) =>
        UIEvents.DragThreshold = (int)MathF.Round(referencePixelDrag * screenDpi / referenceDPI, MidpointRounding.ToEven);

    protected override void OnFirstFrame() => StartTask(Adapt());

    Steps Adapt()
    {
        yield return Wait.FixedStep;
        UpdatePixelDrag(Screen.Dpi);
    }
}
