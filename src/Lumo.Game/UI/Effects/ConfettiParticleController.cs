namespace Lumo.Game;

/// <summary>The effect that plays when a round or a reward is won.</summary>
public interface ICelebrate
{
    void StartCelebration();

    void EndCelebration();

    void StartShapeCelebration();

    [Kept]
    void StopShapeCelebration();

    /// <summary>A further burst, which the caller plays itself.</summary>
    ParticleSystem GetParticleSystem();
}

public sealed class ConfettiParticleController : Component, ICelebrate
{
    public required List<ParticleSystem> brightEffect, shapeCompletedEffect;
    public required ParticleSystem alphabetPanelEffect;

    public void StartCelebration()
    {
        Log.Guard(() => OtherAudioSources.Instance?.PlayMagicalSound());
        Log.Guard(Play, brightEffect);
    }

    public void EndCelebration() => Stop(brightEffect);

    public void StartShapeCelebration() => Play(shapeCompletedEffect);

    [Kept]
    public void StopShapeCelebration() => Stop(shapeCompletedEffect);

    public ParticleSystem GetParticleSystem() => alphabetPanelEffect;

    static void Play(List<ParticleSystem> systems)
    {
        foreach (var system in systems)
        {
            system.Object.SetActive(true);
            system.Play();
        }
    }

    // Switching a system's object off also stops it.
    static void Stop(List<ParticleSystem> systems) => systems.ForEach(system => system.Object.SetActive(false));
}
