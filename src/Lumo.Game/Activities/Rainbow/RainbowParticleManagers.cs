namespace Lumo.Game.Rainbow;

/// <summary>A burst whose copies all take the colour that it has when they are made.</summary>
public sealed class BurstTemplate(string tag, ParticleStyle style)
{
    public string Tag => tag;
    public Color StartColor { get; set; } = Color.White;

    public ParticleElement Entry => new(() => new ParticleSystem(style) { Color = StartColor }.On(tag), tag);
}

/// <summary>The rainbow's own spawner of bursts.</summary>
public sealed class RainbowParticleManagers : ParticleSpawner
{
    /// <summary>Where world bursts go; unless set, below the shared spawner.</summary>
    public SceneObject? parent;

    public static RainbowParticleManagers? Instance => Sole<RainbowParticleManagers>.Find(() => Scene.Find<RainbowParticleManagers>());

    protected override SceneObject WorldParent => parent ?? ParticleManager.Instance?.Object ?? Object;

    /// <summary>A copy at scale 2 below the spawner, which is neither played nor removed.</summary>
    public void EmitParticle(string particleTag, Vector2 emitLocation) =>
        Place(particleTag, emitLocation, 2)?.Object.SetParent(Object);

    [Kept]
    public void EmitMultipleParticles(List<string> tags, Vector2 position) => tags.ForEach(tag => EmitParticle(tag, position));

    [Kept]
    public void OnClick(PointerEvent e) => EmitParticle("click", e.Position);

    [Kept]
    public Func<ParticleSystem>? GetParticleSytem(string particleTag) => Entry(particleTag)?.Particle;
}
