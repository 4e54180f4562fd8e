namespace Lumo.Game;

/// <summary>The spawner for taps. A scene that has none gets one from the built-in template on first use.</summary>
public sealed class ParticleManagers : ParticleSpawner
{
    const float BurstSize = 150;

    public static ParticleManagers Instance =>
        Sole<ParticleManagers>.Get(() => Scene.Find<ParticleManagers>() ?? SceneObject.Spawn(Bursts.ForTaps()));

    [Kept]
    public void EmitMultipleParticles(IEnumerable<string> tags, Vector2 position)
    {
        foreach (var tag in tags) EmitParticle(tag, position, BurstSize);
    }

    [Kept]
    public void OnClick(PointerEvent e) => EmitParticle("click", e.Position, BurstSize);
}
