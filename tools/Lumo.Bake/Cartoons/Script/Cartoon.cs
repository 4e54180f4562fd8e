namespace Lumo.Bake;

/// <summary>A stretch of a cartoon in one place. Its actors are listed from back to front.</summary>
public sealed record Shot(double Start, string Backdrop)
{
    public List<Actor> Actors { get; } = [];

    /// <summary>Its position is the middle of the view and its scale is the zoom.</summary>
    public Actor Camera { get; } = new(new Pose { X = Cartoon.Width / 2, Y = Cartoon.Height / 2 }, Start);
}

public sealed record Caption(double Start, double End, TimedWord[] Words);

public sealed record SoundCue(double Start, float[] Sound);

/// <summary>All that is seen and heard in one video. Times are in seconds.</summary>
public sealed class Cartoon
{
    public const int Width = 1280, Height = 720;

    public string Title { get; set; } = "";
    public double TitleEnd { get; set; }
    public double Length { get; set; }

    /// <summary>The moment that the thumbnail shows.</summary>
    public double Poster { get; set; }

    /// <summary>The period of bouncing and swaying, in time with the music.</summary>
    public double Pulse { get; set; } = 0.5;

    public List<Shot> Shots { get; } = [];
    public List<Caption> Captions { get; } = [];
    public List<SoundCue> Voice { get; } = [];
    public List<SoundCue> Effects { get; } = [];
    public float[] Music { get; set; } = [];

    /// <summary>From 0 to 1, for moving mouths.</summary>
    public float VoiceLevel(double time)
    {
        foreach (var cue in Voice)
        {
            int from = Samples.Count(time - cue.Start), to = from + Samples.Count(0.05);
            if (from >= 0 && to < cue.Sound.Length)
                return Math.Min(1, cue.Sound[from..to].Average(Math.Abs) * 9);
        }
        return 0;
    }

    public float[] Soundtrack()
    {
        var mix = new float[Samples.Count(Length)];
        mix.Mix(Music);
        foreach (var cue in Voice.Concat(Effects))
            mix.Mix(cue.Sound, Samples.Count(cue.Start));
        return mix.Levelled(Narrator.Loudness - 1).Faded(0.02, 1);
    }
}
