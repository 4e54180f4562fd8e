namespace Lumo.Game;

/// <summary>A prop that stays where it is, and comes to life for a while when tapped.</summary>
public sealed class StaticObject : WorldObject
{
    public const float SECONDS_TO_PLAY_FOR = 5;

    public override void OnInteract()
    {
        anim?.Enabled = true;
        anim?.Play();
        CancelCalls();
        CallAfter(SECONDS_TO_PLAY_FOR, () => anim?.Enabled = false);
        OtherAudioSources.Instance.PlayAudio(clip?.Value);
    }
}
