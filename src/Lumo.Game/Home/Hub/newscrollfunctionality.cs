/*
 * Moves the list towards position 0 frame by frame until it arrives or the screen is pressed.
 * Either one sets hasReturnActivityScene, which ends the glide for the rest of this component's
 * life. Only arrival resets the saved position to 0.
 */
namespace Lumo.Game;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Glides a list of activities to its start, to show that it scrolls, until the child touches the screen.</summary>
public sealed class newscrollfunctionality : Component
{
    const float speed = 1;

    public required ScrollView scroll;
    public AudioClip? aClip;

    public bool hasReturnActivityScene { get; private set; }

    [Kept]
    public void SaveActivityScrollPos() => AppConstants.ScrollScenePos = scroll.HorizontalPosition;

    protected override void OnFirstFrame()
    {
        if (UserSettings.MusicOn && aClip is not null) AudioController.SourceOn(Object).Play(aClip);
    }

    protected override void OnFrame()
    {
        hasReturnActivityScene |= Input.WasPressed;
        if (hasReturnActivityScene) return;
        var position = Approach.By(scroll.HorizontalPosition, 0, speed * Time.Delta);
        scroll.HorizontalPosition = position;
        // Tests the computed value because the scroll view's own can be a rounding error off after
        // being set to 0.
        if (position > 0) return;
        Log.Info("All panning done");
        (hasReturnActivityScene, AppConstants.ScrollScenePos) = (true, 0);
    }
}
