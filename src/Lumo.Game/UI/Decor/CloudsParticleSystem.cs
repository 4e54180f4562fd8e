namespace Lumo.Game;

/// <summary>Plays the first particle system among its children. Only one is alive at a time.</summary>
public sealed class CloudsParticleSystem : Component
{
    ParticleSystem? clouds;

    [Kept]
    public void StartEffect()
    {
        clouds?.Object.SetActive(true);
        clouds?.Play();
    }

    /// <summary>The clouds drift off by themselves.</summary>
    [Kept]
    public void EndEffect() { }

    protected override void OnCreate()
    {
        if (!Sole<CloudsParticleSystem>.Claim(this)) Remove();
    }

    protected override void OnFirstFrame() => clouds = Object.GetInChildren<ParticleSystem>(includeInactive: true);
}
