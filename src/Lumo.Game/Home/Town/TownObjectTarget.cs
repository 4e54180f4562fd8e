namespace Lumo.Game;

/// <summary>The place of one prop in the town.</summary>
public sealed class TownObjectTarget : Component
{
    /// <summary>How near, in world units, a carried prop must come.</summary>
    public float radius = 0.5f;
    public required SceneObject glow;

    /// <summary>The shape of what belongs here, shown while the place is empty.</summary>
    public required Image outline;

    SceneObject? child;
    bool moveChild;

    /// <summary>Lights the place up while its prop is being carried.</summary>
    public bool IsWanted
    {
        set => glow.SetActive(value);
    }

    /// <summary>Lets the picture glide into place.</summary>
    public void Take(SceneObject picture)
    {
        picture.SetParent(Object);
        (child, moveChild) = (picture, true);
    }

    /// <summary>Puts the picture in place at once, with no cheer.</summary>
    public void Hold(SceneObject picture)
    {
        Object.Add(picture.At(0, 0).Scaled(1));
        outline.Deactivate();
    }

    public void ReachedToTarget()
    {
        if (!moveChild) return;
        moveChild = false;
        Hold(child!);
        glow.SetActive(true);
        var animator = child!.Get<Animator>()!;
        animator.Enabled = true;
        animator.SetTrigger("Shake");
        OtherAudioSources.Instance.PlayCheer();
        Effects.Burst(Effects.Stars, Object);
        CallAfter(animator.State.Length + 1, HideGlow);
    }

    public void HideGlow()
    {
        TownUI.instance?.CheckIfComplete();
        glow.SetActive(false);
        Remove();
    }

    protected override void OnFrame()
    {
        if (!moveChild || TownUI.instance is not { } town) return;
        child!.LocalPosition = Approach.Share(child.LocalPosition, Vector2.Zero, town.GlideShare);
        child.Scale = Approach.Share(child.Scale, Vector2.One, town.GlideShare);

        // The distance counts too: a prop that is about as large in its place as in the hand would otherwise jump.
        if (MathF.Abs(child.Scale.X - 1) <= 0.01f && child.LocalPosition.Length() < 1) ReachedToTarget();
    }
}
