namespace Lumo.Game;

/// <summary>Anything on the hub that answers a tap.</summary>
public abstract class WorldObject : Component
{
    public bool animOnStart;

    /// <summary>Read at the first tap: the hub has dozens, and it must open at once.</summary>
    public Lazy<AudioClip?>? clip;

    protected Animator? anim;

    public abstract void OnInteract();

    protected override void OnCreate()
    {
        anim = Get<Animator>();
        anim?.Enabled = animOnStart;
    }
}
