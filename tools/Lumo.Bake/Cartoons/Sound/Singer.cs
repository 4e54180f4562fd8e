namespace Lumo.Bake;

/// <summary>
/// Makes the narrator sing. Each vowel is stretched over its note and rebuilt from harmonics of the note's pitch,
/// as strong as the spoken sound is at those frequencies; hisses and stops are copied as they were spoken.
/// </summary>
public static class Singer
{
    public const double Pace = 0.85;
    const int MiddleOfRange = 61, Hop = Samples.Rate / 200, Highest = 7000;

    static readonly string[] Hummed = ["m", "n", "ng", "l", "r", "w", "y"];
    static readonly float[] Window = [.. Enumerable.Range(0, 288).Select(i => MathF.Pow(MathF.Sin(MathF.PI * i / 288), 2))];

    /// <summary>A phoneme with the time and the note at which it is sung.</summary>
    sealed record Placed(Phoneme Phoneme, double Start, double End, int Key);

    // Punctuation would make the synthesiser pause and let its voice fall away.
    public static string Unpunctuated(string text) => string.Concat(text.Where(letter => !",.!?\"".Contains(letter)));

    /// <summary>The semitones by which to move a song so that it lies around the voice's easiest note.</summary>
    public static int ComfortableShift(IEnumerable<Note> notes) =>
        notes.Any() ? MiddleOfRange - (notes.Min(note => note.Key) + notes.Max(note => note.Key)) / 2 : 0;

    /// <param name="notes">One for each vowel, timed in seconds.</param>
    public static SoundCue Sing(Utterance words, Note[] notes, int shift)
    {
        var placed = Place([.. words.Phonemes.Where(phoneme => phoneme.Word >= 0)], notes);
        double start = placed[0].Start;
        var sound = new float[Samples.Count(placed[^1].End - start) + 4 * Hop];
        var spoken = words.Sound.Levelled(Narrator.Loudness);
        Hum(sound, spoken, placed, shift);
        foreach (var (phoneme, from, to, _) in placed.Where(each => !IsHummed(each.Phoneme)))
        {
            // One that has to be hurried keeps its end, which is where a stop bursts.
            int end = Math.Min(Samples.Count(phoneme.End) + Hop, spoken.Length);
            var piece = spoken[Math.Max(0, end - Samples.Count(to - from) - 2 * Hop)..end];
            sound.Mix(piece.Faded(0.008, 0.008), Samples.Count(from - start) - Hop);
        }
        return new(start, sound.Levelled(Narrator.Loudness));
    }

    static bool IsHummed(Phoneme phoneme) => phoneme.IsVowel || Hummed.Contains(phoneme.Name);

    // A vowel starts on its note; the consonants between two vowels take their time from the end of the earlier note.
    static List<Placed> Place(Phoneme[] phonemes, Note[] notes)
    {
        var placed = new List<Placed>();
        int[] vowels = [.. phonemes.Index().Where(each => each.Item.IsVowel).Select(each => each.Index)];
        double Length(Phoneme consonant) => Math.Min(consonant.End - consonant.Start, 0.11);
        void AddConsonants(Phoneme[] consonants, double time, double haste, int key)
        {
            foreach (var consonant in consonants)
                placed.Add(new(consonant, time, time += Length(consonant) * haste, key));
        }

        AddConsonants(phonemes[..vowels[0]], notes[0].Start - phonemes[..vowels[0]].Sum(Length), 1, notes[0].Key);
        foreach (var (i, note) in notes.Index())
        {
            bool isLast = i == notes.Length - 1;
            var consonants = phonemes[(vowels[i] + 1)..(isLast ? phonemes.Length : vowels[i + 1])];
            double length = isLast ? Math.Max(note.Length * 0.7, note.Length - 0.25) : notes[i + 1].Start - note.Start;
            double wanted = consonants.Sum(Length), given = Math.Min(wanted, length * 0.55);
            placed.Add(new(phonemes[vowels[i]], note.Start, note.Start + length - given, note.Key));
            AddConsonants(consonants, placed[^1].End, given / wanted, note.Key);
        }
        return placed;
    }

    static void Hum(float[] sound, float[] spoken, List<Placed> placed, int shift)
    {
        double key = placed[0].Key, phase = 0;
        float[] before = [];
        for (int at = 0; at + Hop <= sound.Length; at += Hop)
        {
            double time = placed[0].Start + Samples.Seconds(at + Hop);
            var now = placed.Find(each => time < each.End);
            key += ((now?.Key ?? key) - key) * 0.3;
            double vibrato = now is null ? 0 : Math.Clamp(time - now.Start - 0.2, 0, 0.25) * Math.Sin(time * Math.Tau * 5.5);
            double hertz = Pitches.Hertz(key + shift + vibrato);
            var after = now is not null && IsHummed(now.Phoneme) ? Harmonics(spoken, now, time, hertz) : [];

            var strengths = new float[Math.Max(before.Length, after.Length)];
            for (int k = 0; k < strengths.Length; k++)
            {
                float from = before.ElementAtOrDefault(k);
                strengths[k] = float.Lerp(from, after.ElementAtOrDefault(k), 0.55f);
                // Harmonics that all began together would make a buzzy spike once in every period.
                double offset = k * k * 0.35;
                for (int i = 0; i < Hop; i++)
                {
                    double angle = (k + 1) * (phase + i * Math.Tau * hertz / Samples.Rate) + offset;
                    sound[at + i] += float.Lerp(from, strengths[k], (float)i / Hop) * (float)Math.Sin(angle);
                }
            }
            phase += Hop * Math.Tau * hertz / Samples.Rate;
            before = strengths;
        }
    }

    static float[] Harmonics(float[] spoken, Placed sung, double time, double hertz)
    {
        int centre = Samples.Count(SpokenTime(sung, time));
        // The upper harmonics carry the words, so they are lifted to be heard over the band.
        var powers = Enumerable.Range(1, (int)(Highest / hertz))
            .Select(k => Power(spoken, centre, k * hertz) * Math.Clamp(k * hertz / 700, 1, 3)).ToArray();
        // Speech swallows its weak syllables, but every sung note should carry.
        double total = powers.Sum() + 1e-9, level = (sung.Phoneme.IsVowel ? 0.19 : 0.12) * Math.Min(1, Math.Pow(total / 60, 0.12));
        return [.. powers.Select(power => (float)(level * Math.Sqrt(power / total)))];
    }

    // A long vowel lingers early on, so that a diphthong glides only as the note ends.
    static double SpokenTime(Placed sung, double time)
    {
        double spoken = sung.Phoneme.End - sung.Phoneme.Start, length = sung.End - sung.Start, into = time - sung.Start;
        if (length <= spoken)
            return sung.Phoneme.Start + into * spoken / length;
        double head = spoken * 0.3, tail = spoken * 0.45;
        double held = Math.Clamp((into - head) / (length - head - tail), 0, 1) * (spoken - head - tail);
        return sung.Phoneme.Start + Math.Min(into, head) + held + Math.Max(0, into - (length - tail));
    }

    // The window is too short to tell the spoken harmonics apart, so what it measures is the shape of the vowel.
    static double Power(float[] spoken, int centre, double hertz)
    {
        const int spacing = 40, positions = 9;
        double twice = 2 * Math.Cos(Math.Tau * hertz / Samples.Rate), sum = 0;
        for (int position = 0; position < positions; position++)
        {
            int from = Math.Clamp(centre + (position - positions / 2) * spacing - Window.Length / 2, 0, spoken.Length - Window.Length);
            double last = 0, earlier = 0;
            for (int i = 0; i < Window.Length; i++)
                (last, earlier) = (spoken[from + i] * Window[i] + twice * last - earlier, last);
            sum += last * last + earlier * earlier - twice * last * earlier;
        }
        return sum / positions;
    }
}
