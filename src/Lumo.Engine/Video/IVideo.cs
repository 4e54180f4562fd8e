namespace Lumo.Engine;

public readonly record struct VideoInfo(int Width, int Height, double FrameRate, double Seconds, bool HasSound);

/// <summary>
/// One opened video, supplied by the host. It has its own clock and its own sound; all calls come from the main thread.
/// </summary>
public interface IVideo : IDisposable
{
    /// <summary>Null until the first picture can be shown.</summary>
    VideoInfo? Info { get; }

    /// <summary>Why the video cannot go on, or null.</summary>
    string? Error { get; }

    double Position { get; }

    /// <summary>True from a seek until the picture at the new position can be shown.</summary>
    bool IsSeeking { get; }

    bool HasEnded { get; }

    /// <summary>The picture at <see cref="Position"/>. It belongs to the video and is good until the next call on it.</summary>
    SKImage? Picture { get; }

    /// <summary>Goes on from another position, at the given speed. Only once <see cref="Info"/> is known.</summary>
    void Seek(double seconds, float speed);

    /// <summary>Called once a frame, also while paused.</summary>
    void Advance(float seconds, bool playing, float volume);
}
