/*
 * Turns script lines into a finished Cartoon in one pass. The constructor has all speech and
 * lyrics prepared in bulk, then ReadLine takes the lines in order and moves the music's clock on,
 * and Finish performs the songs and the music. Lines that begin with white space are cues: they
 * take no time and are placed against the last line that called Begin. Read is the only way in,
 * and each reader serves one script.
 */
using System.Text.RegularExpressions;

namespace Lumo.Bake;

/// <summary>Reads the cartoon format that docs/cartoons.md describes, laying its lines end to end in time.</summary>
public sealed class CartoonReader
{
    const double Breath = 0.45;

    readonly Cartoon cartoon = new();
    readonly Arrangement music = new();
    readonly Director director;
    /// <summary>
    /// Filled in script order by the constructor and emptied in that order by Say and Sing. A line
    /// counted by one side and not the other would give every later line the wrong words.
    /// </summary>
    readonly Queue<Speech> spoken;
    readonly Queue<Utterance> lyrics;
    /// <summary>
    /// Held back until Finish, because the shift in pitch depends on the notes of all the songs.
    /// </summary>
    readonly List<(Utterance Words, Note[] Notes)> sung = [];

    // What cues are timed against: the start and the words of the last line that took time.
    double lineStart;
    TimedWord[] lineWords = [];

    CartoonReader(string[][] lines)
    {
        director = new(cartoon);
        var lexicon = Lexicon.Load();
        // Lines without a text after the colon are left out, as ReadLine turns them down and takes
        // nothing from the queues for them.
        IEnumerable<string[]> Starting(string word) => lines.Where(line => Options.Words(line[0])[0] == word && line.Length > 1);
        spoken = new(Narrator.English([.. Starting("say").Select(PhraseOf)], lexicon));
        lyrics = new(Festival.Say([.. Starting("sing").Select(line => (AsSung(line[1]), Singer.Pace))], lexicon));
    }

    public static Cartoon Read(IReadOnlyList<(string Place, string Text)> lines)
    {
        var reader = new CartoonReader([.. lines.Where(line => !IsCue(line.Text)).Select(line => line.Text.Split(": ", 2))]);
        foreach (var (place, text) in lines)
            BakeException.At(place, () => reader.ReadLine(text));
        return reader.Finish();
    }

    /// <summary>
    /// The text must not be empty.
    /// </summary>
    static bool IsCue(string text) => char.IsWhiteSpace(text[0]);

    // A lyric may give a word's phonemes straight after it, as in "our{aa1_r}", to fit it to its notes.
    static string AsSung(string lyric) => Singer.Unpunctuated(Regex.Replace(lyric, @"\S+(?=\{)", ""));

    /// <summary>
    /// The opposite of AsSung: "our{aa1_r}" is shown as "our" and sung as "{aa1_r}".
    /// </summary>
    static string AsShown(string lyric) => Regex.Replace(lyric, @"\{.*?\}", "");

    static Phrase PhraseOf(string[] line)
    {
        var options = new Options(Options.Words(line[0])[1..], "pitch", "speed");
        return new(line[1], options.Number("speed", 1), options.Number("pitch", 1));
    }

    void ReadLine(string text)
    {
        if (IsCue(text))
        {
            ReadCue(text.Trim());
            return;
        }

        var halves = text.Split(": ", 2);
        // The second half is null when there is no ": ", so a text that is missing, or given where
        // none belongs, falls through to the error.
        switch (Options.Words(halves[0]), halves.ElementAtOrDefault(1))
        {
            case (["title"], { } title): cartoon.Title = title; break;
            case (["cast", var name], { } role): director.Cast(name, Options.Words(role)); break;
            case (["tempo", var tempo], null): music.Tempo = Options.ParseNumber(tempo); break;
            case (["bar", var beats], null): music.Bar = Options.ParseNumber(beats); break;
            case (["music", var name], null): music.Background = $"music/{name}"; break;
            case (["lead", var instrument], null): music.Lead = instrument; break;
            case (["pattern", ..], { } steps): music.Patterns.Add((halves[0], steps)); break;
            case (["tune", var name], { } steps): music.Tunes[name] = steps; break;
            case (["scene", var backdrop], null): director.StartShot(Begin(), backdrop); break;
            case (["wait", var beats], null): Begin(); music.Rest(Options.ParseNumber(beats)); break;
            case (["play", var tune], null): Begin(); music.Play(tune); break;
            case (["sing", var tune], { } words): Sing(tune, words); break;
            case (["say", ..], not null): Say(); break;
            default: throw new BakeException($"\"{text}\" is not a line of a cartoon.");
        }
    }

    /// <summary>
    /// Marks where a line starts without moving the clock, so it must run before the music plays or
    /// rests. Clearing the words stops a cue after a wait or a scene from finding those of an
    /// earlier line.
    /// </summary>
    double Begin()
    {
        cartoon.Pulse = music.Pulse;
        lineWords = [];
        return lineStart = music.Now;
    }

    void Sing(string tune, string text)
    {
        Begin();
        var utterance = lyrics.Dequeue();
        var notes = music.Play(tune);
        // Each vowel takes one note, so the two counts must agree before notes are matched to
        // words by index.
        var vowels = utterance.Phonemes.Where(phoneme => phoneme.IsVowel).ToArray();
        if (vowels.Length != notes.Length)
            throw new BakeException($"\"{text}\" has {vowels.Length} syllables, but tune {tune} has {notes.Length} notes.");
        sung.Add((utterance, notes));
        Caption([.. Options.Words(AsShown(text)).Select((word, number) =>
        {
            // A word lasts from its first vowel's note to the end of its last one's. Each shown
            // word therefore needs a vowel of its own.
            var own = notes.Where((_, i) => vowels[i].Word == number).ToArray();
            return new TimedWord(word, own[0].Start, own[^1].Start + own[^1].Length);
        })]);
    }

    void Say()
    {
        double start = Begin();
        var speech = spoken.Dequeue();
        cartoon.Voice.Add(new(start, speech.Sound));
        // A clip of 2 s asks for at least 2.45 s. This comes before Caption, which takes the
        // clock's new time as the caption's end.
        music.RestAtLeast(Samples.Seconds(speech.Sound.Length) + Breath);
        // Word times are counted from the start of the clip and become times in the cartoon.
        Caption([.. speech.Words.Select(word => word with { Start = start + word.Start, End = start + word.End })]);
    }

    void Caption(TimedWord[] words)
    {
        // The title gives way when the first words are sung or said.
        if (cartoon.Captions.Count == 0)
            cartoon.TitleEnd = lineStart;
        lineWords = words;
        cartoon.Captions.Add(new(lineStart, music.Now, words));
    }

    // A cue may open with "@word", "@3" (the third word), "+1.5" (seconds) or both, as in "@word+0.5".
    void ReadCue(string cue)
    {
        double time = lineStart;
        if (cue[0] is '@' or '+' && cue.Split(' ', 2) is [var when, var orders])
        {
            var parts = when.Split('+');
            time = parts[0] is ['@', .. var word] ? StartOf(word) : time;
            time += parts.Length > 1 ? Options.ParseNumber(parts[1]) : 0;
            cue = orders;
        }
        director.Cue(time, cue);
    }

    /// <summary>
    /// Numbers count from 1. A word matches without regard to case or punctuation and finds its
    /// first use, so a later repeat has to be given by number.
    /// </summary>
    double StartOf(string word) =>
        (int.TryParse(word, out int number)
            ? lineWords.ElementAtOrDefault(number - 1)
            : lineWords.FirstOrDefault(each => Singer.Unpunctuated(each.Word).Equals(word, StringComparison.OrdinalIgnoreCase)))
        ?.Start ?? throw new BakeException($"The line before has no word \"{word}\".");

    Cartoon Finish()
    {
        cartoon.Length = music.Now;
        // One shift is chosen for all the songs and given to singer and band alike, which keeps
        // them in the same key.
        int shift = Singer.ComfortableShift(sung.SelectMany(line => line.Notes));
        cartoon.Voice.AddRange(sung.Select(line => Singer.Sing(line.Words, line.Notes, shift)));
        cartoon.Music = music.Perform(shift);
        return cartoon;
    }
}
