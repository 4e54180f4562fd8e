namespace Lumo.Bake;

/// <summary>A cartoon's clock and its music: either a baked loop, or its tunes strung together into a score with a band.</summary>
public sealed class Arrangement
{
    // Under singing the band may be louder than background music, since it is part of the song.
    const double BandLevel = 3.5;
    const double ShortestPulse = 0.42;

    readonly List<string> melody = ["@C"];
    double beats;

    public double Tempo { get; set; } = 120;
    public double Bar { get; set; } = 4;
    public string? Background { get; set; }
    public string Lead { get; set; } = "piano";
    public List<(string Heading, string Steps)> Patterns { get; } = [];
    public Dictionary<string, string> Tunes { get; } = [];

    public double Now => beats * Beat;

    public double Pulse => Beat >= ShortestPulse ? Beat : Beat * (Bar % 3 == 0 ? 3 : 2);

    double Beat => 60 / Tempo;

    public void Rest(double length)
    {
        melody.Add($".:{length}");
        beats += length;
    }

    /// <summary>A song rests for whole bars, so that the band stays in step.</summary>
    public void RestAtLeast(double seconds) => Rest(Background is null ? Math.Ceiling(seconds / Beat / Bar) * Bar : seconds / Beat);

    /// <returns>The tune's notes, with their times in seconds from the start of the cartoon.</returns>
    public Note[] Play(string tune)
    {
        melody.Add(Tunes.GetValueOrDefault(tune) ?? throw new BakeException($"There is no tune \"{tune}\"."));
        var score = Read([$"notes {Lead}: {string.Join(' ', melody)}"]);
        var added = score.Tracks[0].Notes.Where(note => note.Start >= beats).ToArray();
        beats = score.Beats;
        return [.. added.Select(note => note with { Start = note.Start * Beat, Length = note.Length * Beat })];
    }

    public float[] Perform(int shift)
    {
        if (Background is not null)
        {
            var loop = Ogg.ReadBaked(Background);
            return [.. Enumerable.Range(0, Samples.Count(Now)).Select(i => loop[i % loop.Length])];
        }

        return ScoreBaker.Perform(Read(
        [
            $"notes {Lead} transpose={shift + 12}: {string.Join(' ', melody)}",
            .. Patterns.Select(part => $"{part.Heading} transpose={(part.Heading.Contains(" drums") ? 0 : shift)}: {part.Steps}"),
        ]));
    }

    Score Read(string[] tracks)
    {
        string[] lines = ["[music/song]", $"tempo {Tempo}", $"bar {Bar}", $"level {BandLevel}", .. tracks];
        return ScoreReader.Read(lines.Select(line => ("the music so far", line)))[0];
    }
}
