namespace Lumo.Piloting;

/// <summary>
/// With LUMO_FILM set to a folder, every pilot leaves stills of what it plays there, a folder for each scene:
/// the way to look at all that the tests see.
/// </summary>
static class Film
{
    const int FramesApart = 70, MostStillsOfAScene = 16;

    public static void RecordIfAsked(Pilot pilot)
    {
        if (Environment.GetEnvironmentVariable("LUMO_FILM") is not { Length: > 0 } folder) return;
        string take = Path.GetRandomFileName()[..4];
        Dictionary<string, int> stills = [];
        pilot.Stepped += () =>
        {
            if (Time.Frame % FramesApart != 0 || Stage.IsPaused) return;
            int number = stills[pilot.SceneName] = stills.GetValueOrDefault(pilot.SceneName) + 1;
            if (number <= MostStillsOfAScene) pilot.Shot(Path.Join(folder, pilot.SceneName, $"{take}-{number:00}.png"));
        };
    }
}
