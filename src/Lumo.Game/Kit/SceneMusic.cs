namespace Lumo.Game;

/// <summary>A tune for as long as its scene lasts. The hub's music switch silences it, and in the theme park so does the park's.</summary>
public sealed class SceneMusic(string tune, float volume = 0.7f) : Component
{
    AudioSource source = null!;

    static bool IsWanted => UserSettings.MusicOn && Sounds.ParkAllows(AudioController.EAudioLayer.Music);

    protected override void OnCreate() => source = Object.Add(new AudioSource(Sounds.Music(tune)) { Loop = true, Volume = volume });

    protected override void OnFrame()
    {
        if (IsWanted == source.IsPlaying) return;
        if (IsWanted) source.Play();
        else source.Stop();
    }

    protected override void OnDeactivate() => source.Stop();
}
