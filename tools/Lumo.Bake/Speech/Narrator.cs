using System.Text.RegularExpressions;

namespace Lumo.Bake;

public sealed record TimedWord(string Word, double Start, double End);

public sealed record Speech(float[] Sound, TimedWord[] Words);

/// <summary>What is to be said, and how: both factors are 1 for the narrator's own voice.</summary>
public sealed record Phrase(string Text, double Speed = 1, double Pitch = 1);

/// <summary>
/// Turns texts into trimmed speech of one loudness, a little slower than usual: each line at the same rate in words, with
/// a pause at each comma and a breath between sentences, and a name said alone at an ordinary pace so that it stays crisp.
/// The rate is that of the speech itself, from its first sound to its last, so that the quiet at the ends of a clip, which
/// is a large share of a short line, does not hurry its words.
/// </summary>
public static partial class Narrator
{
    public const double Loudness = -18, WordsAMinute = 130;

    /// <summary>How far below its loudest moment the speech of a clip is taken to begin and end, in decibels.</summary>
    public const double SpeechFloor = 30;

    // The synthesiser's speed factors: the first guess at a line's pace, the bounds of any pace, and that of a name.
    const double FirstPace = 0.7, Slowest = 0.38, Fastest = 0.88, NamePace = 0.88;
    const double Breath = 0.5, CommaPause = 0.28;

    /// <summary>How texts are said, for the stamps of what is made from speech, so that a change here remakes it all.</summary>
    public static string Manner { get; } =
        $"{WordsAMinute} a minute of speech above -{SpeechFloor} dB from {FirstPace} within {Slowest} to {Fastest}, " +
        $"names at {NamePace}, breath {Breath}, comma {CommaPause}";

    /// <summary>
    /// What of <see cref="Manner"/> a phrase's stamp carries. A name said alone is said as it was before lines were paced,
    /// so it carries none and its clip stays as it was; a change to <see cref="NamePace"/> must delete those clips.
    /// </summary>
    public static string[] MannerOf(Phrase phrase) => IsName(phrase) ? [] : [Manner];

    /// <summary>With <see cref="Phrase.Speed"/>, a character speaks that much faster than the rate.</summary>
    public static Speech[] English(IReadOnlyList<Phrase> phrases, Lexicon lexicon)
    {
        // Words take their own time, and a short line has a share of it that does not shrink with the pace. So each line is
        // said at a first pace, then at the pace that this suggests, and at last at the pace that the two timings give.
        var lines = phrases.Index().Where(each => !IsName(each.Item)).ToArray();
        Phrase[] texts = [.. lines.Select(each => each.Item)];
        var trials = Say(texts, [.. texts.Select(_ => FirstPace)], lexicon);
        double[] wanted =
        [
            .. texts.Zip(trials, (phrase, trial) => Options.Words(phrase.Text).Length * 60 / (WordsAMinute * phrase.Speed) - trial.Added),
        ];
        double[] first = [.. trials.Select(Spoken)];
        double[] guesses = [.. first.Select((spoken, i) => Math.Clamp(FirstPace * spoken / Math.Max(wanted[i], 0.1), Slowest, Fastest))];
        double[] second = [.. Say(texts, guesses, lexicon).Select(Spoken)];

        double[] paces = [.. phrases.Select(_ => NamePace)];
        for (int i = 0; i < lines.Length; i++)
            paces[lines[i].Index] = Refined((FirstPace, first[i]), (guesses[i], second[i]), wanted[i]);
        return [.. Say(phrases, paces, lexicon).Select(each => each.Speech)];
    }

    static double Spoken((Speech Speech, double Added) said) => SpeechSeconds(said.Speech.Sound) - said.Added;

    /// <summary>
    /// The pace at which speech that took the given seconds at two paces takes the wanted seconds, if it lasts a fixed time
    /// and a time that shrinks with the pace. Where the two tell nothing, the second pace stands.
    /// </summary>
    static double Refined((double Pace, double Seconds) one, (double Pace, double Seconds) other, double wanted)
    {
        double apart = 1 / one.Pace - 1 / other.Pace;
        if (Math.Abs(apart) < 0.05) return other.Pace;
        double shrinking = (one.Seconds - other.Seconds) / apart, kept = one.Seconds - shrinking / one.Pace;
        return shrinking > 0 && wanted > kept + 0.05 ? Math.Clamp(shrinking / (wanted - kept), Slowest, Fastest) : other.Pace;
    }

    static bool IsName(Phrase phrase) => Options.Words(phrase.Text).Length == 1;

    /// <summary>The length of the speech in a clip, without the quiet before its first sound and after its last.</summary>
    public static double SpeechSeconds(float[] sound)
    {
        var audible = sound.Audible(SpeechFloor);
        return Samples.Seconds(Math.Max(audible.End.Value - audible.Start.Value, 0));
    }

    /// <summary>Each phrase's speech, and the seconds of silence laid into it, which do not change with the pace.</summary>
    static (Speech Speech, double Added)[] Say(IReadOnlyList<Phrase> phrases, double[] paces, Lexicon lexicon)
    {
        var sentences = phrases.Select(phrase => SentenceEnd().Split(phrase.Text.Trim())).ToArray();
        var texts = phrases.SelectMany((phrase, i) => sentences[i].Select(text => (text, paces[i] * phrase.Speed)));
        var utterances = new Queue<Utterance>(Festival.Say([.. texts], lexicon));
        return [.. phrases.Select((phrase, i) => Join(sentences[i], utterances, phrase.Pitch))];
    }

    /// <summary>Other languages have no word times.</summary>
    public static Speech Foreign(Phrase phrase, string language)
    {
        const int headerBytes = 44, rate = 22050;
        var wave = ExternalProgram.Run("espeak-ng",
            ["-v", $"{language}+f3", "-s", $"{140 * phrase.Speed:0}", "-p", $"{55 * phrase.Pitch:0}", "--stdout", "--", phrase.Text]);
        var sound = Samples.FromPcm16(wave.AsSpan(headerBytes)).Resampled((double)rate / Samples.Rate);
        return new(sound[sound.Audible(45)].Faded(0.003, 0.02).Levelled(Loudness), []);
    }

    static (Speech, double Added) Join(string[] sentences, Queue<Utterance> utterances, double pitch)
    {
        var sound = new List<float>();
        var words = new List<TimedWord>();
        double added = Breath * (sentences.Length - 1);
        foreach (string sentence in sentences)
        {
            var utterance = utterances.Dequeue();
            var spoken = utterance.Phonemes.Where(phoneme => phoneme.Word >= 0).ToArray();
            if (spoken.Length == 0)
                throw new BakeException($"There is nothing to say in \"{sentence}\".");
            if (sound.Count > 0)
                sound.AddRange(new float[Samples.Count(Breath)]);

            double from = Math.Max(0, spoken[0].Start - 0.03);
            int to = Math.Min(Samples.Count(spoken[^1].End + 0.06), utterance.Sound.Length);
            var (paused, later) = Paused(utterance.Sound[Samples.Count(from)..to], Pauses(utterance.Phonemes, spoken, from));
            added += later(double.MaxValue);
            double offset = Samples.Seconds(sound.Count);
            sound.AddRange(paused.Repitched(pitch).Faded(0.01, 0.04));
            double Placed(double time) => Math.Round(offset + time - from + later(time - from), 3);

            double end = spoken[0].Start;
            foreach (var (number, word) in Options.Words(sentence).Index())
            {
                double start = spoken.FirstOrDefault(phoneme => phoneme.Word == number)?.Start ?? end;
                end = spoken.LastOrDefault(phoneme => phoneme.Word == number)?.End ?? end;
                words.Add(new(word, Placed(start), Placed(end)));
            }
        }
        return (new(sound.ToArray().Levelled(Loudness), [.. words]), added);
    }

    /// <summary>The middle and the length of each pause between the words, in seconds from <paramref name="from"/>.</summary>
    static (double Middle, double Length)[] Pauses(Phoneme[] phonemes, Phoneme[] spoken, double from) =>
    [
        .. phonemes.Where(phoneme => phoneme.Word < 0 && phoneme.Start > spoken[0].Start && phoneme.End < spoken[^1].End)
            .Select(pause => ((pause.Start + pause.End) / 2 - from, pause.End - pause.Start)),
    ];

    /// <summary>
    /// The sound with each pause drawn out to <see cref="CommaPause"/> by silence laid into its middle, and how much later
    /// a moment of the sound then comes.
    /// </summary>
    static (float[] Sound, Func<double, double> Later) Paused(float[] sound, (double Middle, double Length)[] pauses)
    {
        var result = new List<float>();
        var cuts = new List<(double At, double Added)>();
        int taken = 0;
        foreach (var (middle, length) in pauses.Where(pause => pause.Length < CommaPause))
        {
            int at = Math.Clamp(Samples.Count(middle), taken, sound.Length);
            result.AddRange(sound[taken..at].Faded(taken > 0 ? 0.005 : 0, 0.005));
            result.AddRange(new float[Samples.Count(CommaPause - length)]);
            cuts.Add((middle, CommaPause - length));
            taken = at;
        }
        result.AddRange(taken == 0 ? sound : sound[taken..].Faded(0.005, 0));
        return ([.. result], time => cuts.Where(cut => cut.At <= time).Sum(cut => cut.Added));
    }

    [GeneratedRegex("""(?<=[.!?]["”']?)(?<!\b(?:Mr|Mrs|Dr)\.)\s+(?=["“']?[\p{Lu}\d{])""")]
    private static partial Regex SentenceEnd();
}
