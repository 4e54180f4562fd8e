namespace Lumo.Bake;

/// <summary>Times are in beats and pitches are MIDI keys; the pitch slides from <c>Key</c> to <c>EndKey</c>.</summary>
public sealed record Note(double Start, double Length, int Key, int EndKey);

public sealed record Track(string Instrument, Options Options, List<Note> Notes);

/// <summary>One tune or effect, as read by <see cref="ScoreReader"/>.</summary>
public sealed class Score(string resource)
{
    public string Resource { get; } = resource;
    public List<string> Source { get; } = [];
    public List<Track> Tracks { get; } = [];
    public double Tempo { get; set; } = 120;
    public double Beats { get; set; }
    public bool Loops { get; set; }

    /// <summary>Decibels above the usual loudness of its kind.</summary>
    public double Level { get; set; }

    public double Seconds(double beats) => beats * 60 / Tempo;
}
