namespace Lumo.Game;

/// <summary>The baked clips by their short names. What is played here obeys the sound switches.</summary>
public static class Sounds
{
    public static bool IsNarratorSpeaking => Talker.Instance.audioSource.IsPlaying;

    /// <summary>The theme park's switches hold on the wheel and in what it opens, but not on the hub, which has its own.</summary>
    public static bool ParkAllows(AudioController.EAudioLayer layer) =>
        Sole<SceneDelegates>.Live is not { CameFromWheel: true }
        || LocalDataManager.Instance.SaveData.AudioLayerToggle.GetValueOrDefault(layer, true);

    public static AudioClip Effect(string name) => AudioClip.Named($"sfx/{name}");

    /// <param name="line">The subject and the id: "letters/a".</param>
    public static AudioClip Voice(string line) => AudioClip.Named($"voice/{line}");

    public static AudioClip Music(string name) => AudioClip.Named($"music/{name}");

    /// <summary>Plays an effect over whatever else sounds.</summary>
    public static void Play(string effect)
    {
        if (ParkAllows(AudioController.EAudioLayer.Sound)) OtherAudioSources.Instance.PlayAudio(Effect(effect));
    }

    /// <summary>Has the narrator say a line, in place of the one he is saying.</summary>
    public static void Say(string line)
    {
        if (ParkAllows(AudioController.EAudioLayer.Sound)) Talker.Instance.PlayAudio(Voice(line));
    }
}
