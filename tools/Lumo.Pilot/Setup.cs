namespace Lumo.Piloting;

/// <summary>What makes one simulated run differ from another. The same setup and the same input give the same run.</summary>
public sealed record Setup
{
    /// <summary>Without a data folder, the run gets a temporary one.</summary>
    public LaunchOptions Launch { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>The window, in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>The calendar time (UTC) at the start.</summary>
    public DateTime Date { get; init; } = new(2026, 12, 28, 10, 0, 0, DateTimeKind.Utc);

    public bool Offline { get; init; }
}

/// <summary>The game did not do what the pilot needed of it, or one of its callbacks threw.</summary>
public sealed class PilotException(string message) : Exception(message);
