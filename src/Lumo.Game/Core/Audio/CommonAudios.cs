namespace Lumo.Game;

/// <summary>The answer feedback of the quizzes: with even odds an effect or a spoken line, and nothing else heard over it.</summary>
public static class CommonAudios
{
    public static void PlayCorrectAudio() =>
        PlayEither(OtherAudioSources.Instance.PlayCorrectAnswerSound, Talker.Instance.PlayOnCorrectAnswer);

    public static void PlayIncorrectAudio() =>
        PlayEither(OtherAudioSources.Instance.PlayWrongAnswerSound, Talker.Instance.PlayOnWrongAnswer);

    internal static AudioClip? AnyOf(IReadOnlyList<AudioClip?>? clips) => clips is { Count: > 0 } ? Rng.Pick(clips) : null;

    static void PlayEither(Action effect, Action line)
    {
        OtherAudioSources.Instance.Stop();
        Talker.Instance.Stop();
        if (Rng.Value > 0.5f) effect();
        else line();
    }
}
