/*
 * Parses score text into Score objects. Read joins continued lines, starts a reader at each [path]
 * and passes the lines below it to that reader's ReadLine. Order matters: a bar length, chord or
 * score length must be read before the lines that use it. Play reads the steps of both notes and
 * patterns, and Notes turns one step's names into keys.
 */
namespace Lumo.Bake;

/// <summary>Reads the score format that docs/content.md describes.</summary>
public sealed class ScoreReader
{
    /// <summary>
    /// In beats. Lengths such as 1/3 do not add up exactly, so beats are compared with this much
    /// slack.
    /// </summary>
    const double Tolerance = 1e-6;
    static readonly string[] TrackOptions = ["step", "volume", "hold", "octave", "transpose", "attack", "release", "vibrato"];

    readonly Score score;
    /// <summary>
    /// Start beats and names from chords lines and from @ steps, in the order read and not sorted
    /// by time.
    /// </summary>
    readonly List<(double Start, string Name)> chords = [];
    double bar = 4;

    ScoreReader(string resource) => score = new(resource);

    public static List<Score> Read(IEnumerable<(string Place, string Text)> lines)
    {
        var readers = new List<ScoreReader>();
        foreach (var (place, text) in Unfolded(lines))
        {
            BakeException.At(place, () =>
            {
                if (text is ['[', .. var resource, ']'])
                    readers.Add(new(resource));
                else
                    (readers.LastOrDefault() ?? throw new BakeException("A score starts with its [path].")).ReadLine(text);
            });
        }
        return [.. readers.Select(reader => reader.score)];
    }

    // An indented line continues the one before.
    static List<(string Place, string Text)> Unfolded(IEnumerable<(string Place, string Text)> lines)
    {
        var result = new List<(string Place, string Text)>();
        foreach (var line in lines)
        {
            // Lines must not be empty, as the first character is read. A joined line keeps the
            // place of its first part, which is where errors will point.
            if (char.IsWhiteSpace(line.Text[0]) && result.Count > 0)
                result[^1] = (result[^1].Place, $"{result[^1].Text} {line.Text.Trim()}");
            else
                result.Add(line);
        }
        return result;
    }

    void ReadLine(string text)
    {
        // Every line below the heading is kept, as ScoreBaker takes the stamp from these to tell
        // whether a clip is out of date.
        score.Source.Add(text);
        // Only a colon followed by a space divides the line, so the lengths in "notes piano: C4:2
        // E4" stay in the body. The space that Unfolded puts in also lets "chords:" stand alone
        // above indented bars.
        var halves = text.Split(": ", 2);
        string body = halves.ElementAtOrDefault(1) ?? "";
        switch (Options.Words(halves[0]))
        {
            case ["tempo", var tempo]: score.Tempo = Options.ParseNumber(tempo); break;
            case ["bar", var beats]: bar = Options.ParseNumber(beats); break;
            case ["level", var decibels]: score.Level = Options.ParseNumber(decibels); break;
            case ["loop"]: score.Loops = true; break;
            case ["chords"]: ReadChords(body); break;
            case ["notes", var instrument, .. var options]: ReadNotes(AddTrack(instrument, options), body); break;
            case ["pattern", var instrument, .. var options]: ReadPattern(AddTrack(instrument, options), body); break;
            default: throw new BakeException("A line starts with tempo, bar, level, loop, chords:, notes or pattern.");
        }
    }

    Track AddTrack(string instrument, string[] options)
    {
        score.Tracks.Add(new(instrument, new Options(options, TrackOptions), []));
        return score.Tracks[^1];
    }

    void ReadChords(string body)
    {
        var bars = body.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Options.Words).ToArray();
        // The names in a bar share it evenly: with four beats, "C G | Am" puts C at 0, G at 2 and
        // Am at 4. The cast keeps the division from dropping the fraction.
        foreach (var (number, names) in bars.Index())
            chords.AddRange(names.Select((name, i) => (bar * (number + (double)i / names.Length), name)));
        score.Beats = Math.Max(score.Beats, bars.Length * bar);
    }

    /// <summary>
    /// Each notes line starts at beat 0, so several play together and the longest sets the length.
    /// </summary>
    void ReadNotes(Track track, string body) => score.Beats = Math.Max(score.Beats, Play(track, body, from: 0));

    void ReadPattern(Track track, string body)
    {
        if (score.Beats == 0 || body.Length == 0)
            throw new BakeException("A pattern needs steps, and chords or notes before it to give it a length.");
        // Each pass starts where the last one ended. A pattern of 3 beats in a score of 8 is
        // played at 0, 3 and 6.
        for (double beat = 0; beat < score.Beats - Tolerance;)
            beat = Play(track, body, beat);
        // The last pass may overrun, so notes that start at or after the end are dropped, such as
        // one at beat 8 of those 8.
        track.Notes.RemoveAll(note => note.Start > score.Beats - Tolerance);
    }

    /// <returns>The beat at which the steps end.</returns>
    double Play(Track track, string steps, double from)
    {
        double beat = from;
        // Index of the first note of the latest step. It starts at the end of the list, so a "-"
        // that opens the steps only passes time and does not stretch an earlier pass.
        int sounding = track.Notes.Count;
        foreach (var step in Options.Words(steps).Select(word => word.Split(':')))
        {
            if (step[0] == "|")
            {
                double played = beat - from;
                // IEEERemainder measures to the nearest bar line, so a sum just short of one
                // passes too, where % would leave almost a whole bar.
                if (Math.Abs(Math.IEEERemainder(played, bar)) > Tolerance)
                    throw new BakeException($"A bar line falls {played % bar:0.##} beats into bar {(int)(played / bar) + 1}.");
                continue;
            }
            // A chord change takes no time; it holds for the steps after it and for later lines.
            if (step[0] is ['@', .. var chord])
            {
                chords.Add((beat, chord));
                continue;
            }
            double length = step.Length > 1 ? Options.ParseNumber(step[1]) : track.Options.Number("step", 1);
            if (length <= 0)
                throw new BakeException("A step must have a length.");
            if (step[0] == "-")
            {
                // All the notes of the latest step grow together: "C4+E4 -" makes both two beats
                // long.
                for (int i = sounding; i < track.Notes.Count; i++)
                    track.Notes[i] = track.Notes[i] with { Length = track.Notes[i].Length + length };
            }
            else
            {
                // This moves on for a rest as well, so a "-" after "." lengthens the silence and
                // not the note before it.
                sounding = track.Notes.Count;
                track.Notes.AddRange(step[0].Split('+').SelectMany(name => Notes(track, name, beat, length)));
            }
            beat += length;
        }
        return beat;
    }

    IEnumerable<Note> Notes(Track track, string name, double beat, double length)
    {
        int shift = (int)track.Options.Number("transpose", 0);
        Note Slide(int from, int to) => new(beat, length, from + shift, to + shift);
        if (name.Split('>') is [var first, var last])
            return [Slide(Pitches.Key(first), Pitches.Key(last))];

        // The search runs from the end of the list, so among chords begun by this beat the one
        // read last wins. If there is none, the default tuple's null name raises the error.
        int[] Chord() => Pitches.Chord(
            chords.LastOrDefault(chord => chord.Start <= beat + Tolerance).Name ?? throw new BakeException("There are no chords yet."),
            (int)track.Options.Number("octave", 4));
        // Halving the digit gives the place in the chord: 1, 3 and 5 become 0, 1 and 2. Chord is
        // called only for these steps, so plain notes and drums work in a score without chords.
        int[] keys = name switch
        {
            "." => [],
            "x" => Chord(),
            "1" or "3" or "5" => [Chord()[int.Parse(name) / 2]],
            "8" => [Chord()[0] + 12],
            _ => [Pitches.Key(name)],
        };
        return keys.Select(key => Slide(key, key));
    }
}
