namespace Lumo.Game;

/// <summary>The ad layer's lines in the debug log, tagged and framed so that they stand out.</summary>
static class AdLog
{
    public const string Bar = "::::::::::::::::::::";

    public static string Framed(string title) => $" {Bar} {title} {Bar}";

    public static void Write(string line) => Log.Info($"{Master.ADSTAG}: {line}");

    public static void Step(string title, object? detail = null) => Write(Framed(title) + detail);
}
