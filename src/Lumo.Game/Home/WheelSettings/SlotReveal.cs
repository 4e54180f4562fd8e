namespace Lumo.Game;

/// <summary>
/// Shows an option of the sliding strip only once it has come wholly out of the slot, fading it in over the next sixth of its width, so
/// that no option is ever seen cut off at the slot's edge beside the cog. Until it is whole it cannot be tapped either.
/// </summary>
sealed class SlotReveal : Component
{
    public required SceneObject Slot;

    protected override void OnLateFrame()
    {
        var edge = Slot.ScreenRect.Right;
        foreach (var option in Object.Children)
        {
            if (option.Get<CanvasGroup>() is not { } group) continue;
            var rect = option.ScreenRect;
            group.Alpha = (edge - rect.Right) / (rect.Width / 6);
            group.Interactable = group.BlocksPointer = group.Alpha >= 1;
        }
    }
}
