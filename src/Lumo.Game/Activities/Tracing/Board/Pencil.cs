namespace Lumo.Tracing;

/// <summary>A button that chooses the colour which strokes fill with.</summary>
public sealed class Pencil : Component
{
    public required Color value;

    public void EnableSelection()
    {
        OtherAudioSources.Instance.PlayButtonClick();
        Get<Animator>()!.SetBool("RunScale", true);
    }

    public void DisableSelection() => Get<Animator>()!.SetBool("RunScale", false);

    protected override void OnFirstFrame() => Get<Button>()!.Clicked += () => UIEvents.instance?.PencilClickEvent(this);
}
