namespace Lumo.Platform;

public enum Shell { Hub, Wheel }

/// <summary>How the window draws. By default it measures: GL on a graphics card, the CPU where GL is itself software.</summary>
public enum DrawingPath { Measured, Gl, Cpu }

/// <summary>The app cannot start. The message is one line meant for the person who started it; the exit code is 2.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>The command-line options that the window and the pilot share.</summary>
public sealed record LaunchOptions
{
    public const string Usage = "[--data DIR] [--shell hub|wheel] [--site URL] [--settings FILE] [--drawing gl|cpu]";

    /// <summary>None means the user's application-data folder.</summary>
    public string? DataFolder { get; init; }

    public Shell Shell { get; init; }

    /// <summary>None means the embedded site.</summary>
    public Uri? Site { get; init; }

    public string? SettingsFile { get; init; }

    public DrawingPath Drawing { get; init; }

    /// <summary>Set by the pilot: requests take a fixed number of frames, and no other program is ever started.</summary>
    public bool Simulated { get; init; }

    public string FirstScene => Shell == Shell.Wheel ? "PreSplash" : "PreStartScene";

    /// <summary>For a program with no options of its own.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = Parse(args, out var others);
        return others.Count == 0 ? options : throw new LaunchException($"Unknown option '{others[0]}'. Options: {Usage}");
    }

    /// <summary>Takes the shared options and leaves every other word, in order, in <paramref name="others"/>.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args, out List<string> others)
    {
        var options = new LaunchOptions();
        others = [];
        for (int i = 0; i < args.Count; i++)
        {
            string word = args[i];
            if (word is not ("--data" or "--shell" or "--site" or "--settings" or "--drawing"))
            {
                others.Add(word);
                continue;
            }
            if (++i == args.Count || args[i].Length == 0 || args[i].StartsWith("--"))
                throw new LaunchException($"{word} needs a value.");

            string value = args[i];
            options = word switch
            {
                "--data" => options with { DataFolder = value },
                "--shell" => options with { Shell = ParseShell(value) },
                "--site" => options with { Site = ParseSite(value) },
                "--drawing" => options with { Drawing = ParseDrawing(value) },
                _ => options with { SettingsFile = value },
            };
        }
        return options;
    }

    static Shell ParseShell(string value) => value switch
    {
        "hub" => Shell.Hub,
        "wheel" => Shell.Wheel,
        _ => throw new LaunchException($"--shell must be hub or wheel, not '{value}'."),
    };

    static DrawingPath ParseDrawing(string value) => value switch
    {
        "gl" => DrawingPath.Gl,
        "cpu" => DrawingPath.Cpu,
        _ => throw new LaunchException($"--drawing must be gl or cpu, not '{value}'."),
    };

    static Uri ParseSite(string value) =>
        Web.IsHttp(value, out var site) && site.Query.Length + site.Fragment.Length == 0
            ? site
            : throw new LaunchException($"--site must be an http or https address without a query, not '{value}'.");
}
