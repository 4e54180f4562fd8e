namespace Lumo.Game;

/// <summary>A tagged burst. For a canvas entry positions are screen points; otherwise they lie in the camera's world.</summary>
public sealed record ParticleElement(Func<ParticleSystem> Particle, string ParticleTag, bool isCanvasObject = false);

/// <summary>Makes bursts by tag, each a fresh copy of its template. An unknown tag does nothing.</summary>
public abstract class ParticleSpawner : Component
{
    public required List<ParticleElement> Particles;

    protected virtual SceneObject WorldParent => Object;

    /// <summary>Plays a burst at a uniform scale, and removes it when it is over.</summary>
    public void EmitParticle(string tag, Vector2 position, float size)
    {
        if (Place(tag, position, size) is not { } burst) return;
        burst.Play();
        DestroyObject(burst);
    }

    public void DestroyObject(ParticleSystem burst) => CallAfter(burst.Duration, burst.Object.Destroy);

    protected ParticleElement? Entry(string tag) => Particles.Find(entry => entry.ParticleTag == tag);

    protected ParticleSystem? Place(string tag, Vector2 position, float size)
    {
        if (Entry(tag) is not { } entry) return null;
        var burst = (entry.isCanvasObject ? Object : WorldParent).Add(entry.Particle()).Scaled(size);
        burst.Object.ScreenPosition = entry.isCanvasObject ? position : Camera.Main.WorldToScreen(position);
        burst.Object.SetActive(true);
        return burst;
    }
}
