using System.Text.RegularExpressions;

namespace Lumo.Bake;

/// <summary>The names of notes, chords and drums, as MIDI keys.</summary>
public static partial class Pitches
{
    public static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36,
        ["stick"] = 37,
        ["snare"] = 38,
        ["clap"] = 39,
        ["hat"] = 42,
        ["tom"] = 45,
        ["hightom"] = 50,
        ["crash"] = 49,
        ["tambourine"] = 54,
        ["cowbell"] = 56,
        ["bongo"] = 60,
        ["conga"] = 63,
        ["shaker"] = 70,
        ["claves"] = 75,
        ["block"] = 76,
        ["lowblock"] = 77,
        ["triangle"] = 81,
    };

    /// <summary>A note such as C4 (middle C), F#5 or Bb3, or a drum.</summary>
    public static int Key(string name)
    {
        if (Drums.TryGetValue(name, out int drum))
            return drum;
        var (semitone, rest) = Split(name);
        return int.TryParse(rest, out int octave)
            ? 12 * (octave + 1) + semitone
            : throw new BakeException($"\"{name}\" has no octave.");
    }

    /// <summary>Root, third, fifth and any seventh of a chord such as C, Am or G7, the root within half an octave of that C.</summary>
    public static int[] Chord(string name, int octave)
    {
        var (semitone, kind) = Split(name);
        int root = 12 * (octave + 1) + (semitone > 6 ? semitone - 12 : semitone);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new BakeException($"\"{name}\" is not a chord like C, Cm, C7 or Cm7."),
        };
        return [.. steps.Select(step => root + step)];
    }

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    static (int Semitone, string Suffix) Split(string name)
    {
        if (Name().Match(name) is not { Success: true, Groups: var parts })
            throw new BakeException($"\"{name}\" is not a note.");
        int accidental = parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return ("C D EF G A B".IndexOf(name[0]) + accidental, parts[3].Value);
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex Name();
}
