namespace Lumo.Game;

/// <summary>The activities' bursts. A scene that wants them holds one; none is ever made on demand.</summary>
public sealed class ParticleManager : ParticleSpawner
{
    /// <summary>Where world bursts go; unless set, below the manager.</summary>
    public SceneObject? parent;

    public static ParticleManager? Instance => Sole<ParticleManager>.Find(() => Scene.Find<ParticleManager>());

    protected override SceneObject WorldParent => parent ?? Object;

    /// <summary>Places a burst at scale 2; whether it plays and what becomes of it is up to its template.</summary>
    public void EmitParticle(string tag, Vector2 position) => Place(tag, position, 2);

    [Kept]
    public void EmitMultipleParticles(IEnumerable<string> tags, Vector2 position)
    {
        foreach (var tag in tags) EmitParticle(tag, position);
    }

    [Kept]
    public void OnClick(PointerEvent e) => EmitParticle("click", e.Position);

    [Kept]
    public Func<ParticleSystem>? GetParticleSytem(string tag) => Entry(tag)?.Particle;
}
