using System.Text.RegularExpressions;

namespace Lumo.Bake;

public sealed record TimedWord(string Word, double Start, double End);

public sealed record Speech(float[] Sound, TimedWord[] Words);

/// <summary>What is to be said, and how: both factors are 1 for the narrator's own voice.</summary>
public sealed record Phrase(string Text, double Speed = 1, double Pitch = 1);

/// <summary>Turns texts into trimmed speech of one loudness, a little slower than usual, with a breath between sentences.</summary>
public static partial class Narrator
{
    public const double Loudness = -18;
    const double Pace = 0.88, Breath = 0.4;

    public static Speech[] English(IReadOnlyList<Phrase> phrases, Lexicon lexicon)
    {
        var sentences = phrases.Select(phrase => SentenceEnd().Split(phrase.Text.Trim())).ToArray();
        // A higher voice is the usual one played faster, so it has to be spoken that much more slowly.
        var texts = phrases.SelectMany((phrase, i) => sentences[i].Select(text => (text, Pace * phrase.Speed / phrase.Pitch)));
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

    static Speech Join(string[] sentences, Queue<Utterance> utterances, double pitch)
    {
        var sound = new List<float>();
        var words = new List<TimedWord>();
        foreach (string sentence in sentences)
        {
            var utterance = utterances.Dequeue();
            var spoken = utterance.Phonemes.Where(phoneme => phoneme.Word >= 0).ToArray();
            if (spoken.Length == 0)
                throw new BakeException($"There is nothing to say in \"{sentence}\".");
            if (sound.Count > 0)
                sound.AddRange(new float[Samples.Count(Breath)]);

            double from = Math.Max(0, spoken[0].Start - 0.03), offset = Samples.Seconds(sound.Count) - from / pitch;
            int to = Math.Min(Samples.Count(spoken[^1].End + 0.06), utterance.Sound.Length);
            sound.AddRange(utterance.Sound[Samples.Count(from)..to].Faded(0.01, 0.04).Resampled(pitch));

            double end = spoken[0].Start;
            foreach (var (number, word) in Options.Words(sentence).Index())
            {
                double start = spoken.FirstOrDefault(phoneme => phoneme.Word == number)?.Start ?? end;
                end = spoken.LastOrDefault(phoneme => phoneme.Word == number)?.End ?? end;
                words.Add(new(word, Math.Round(offset + start / pitch, 3), Math.Round(offset + end / pitch, 3)));
            }
        }
        return new(sound.ToArray().Levelled(Loudness), [.. words]);
    }

    [GeneratedRegex("""(?<=[.!?]["”']?)(?<!\b(?:Mr|Mrs|Dr)\.)\s+(?=["“']?[\p{Lu}\d{])""")]
    private static partial Regex SentenceEnd();
}
