/*
 * Parses the arguments of the pilot tool into a command, its operands and its settings.
 * LaunchOptions takes its share first and hands back the remaining words, which the constructor
 * sorts into operands and options, with Take reading each option's value. A separate pass over the
 * raw arguments keeps the options as they were typed. Bad input ends in a LaunchException that
 * says what was wanted.
 */
namespace Lumo.Piloting;

/// <summary>What tools/pilot was asked to do.</summary>
sealed class CommandLine
{
    /// <summary>
    /// As a constant, it can only interpolate constant strings, so the launch usage and the script
    /// steps must stay constants as well.
    /// </summary>
    public const string Help = $"""
        usage: tools/pilot COMMAND [options]

          scenes                          print every scene name
          shots DIR [SCENE…]              open each scene as its menu would and write DIR/<scene>.png
          play FILE                       run a script; - is standard input
          monkey --minutes M [SCENE…]     play at random; in "PreStartScene" or "PreSplash" it roams the whole app
          bench [SCENE…]                  time each scene through the window's drawing; "Stress" and "Still" are the engine alone
          compare DIR DIR [SHEET]         how far apart the pictures of the same name are, and a sheet of the worst pairs

        options: {LaunchOptions.Usage} [--seed N] [--size WxH]
          --play FILE     shots, monkey, bench: run this script once the scene is open
          --during FILE   bench: time the frames of this script, not the scene at rest
          --seconds S     shots: how long a scene settles; bench: how long it is timed
          --like-window   shots: once the scene opens, draw every frame as the window does and shoot what that left

        steps, one a line (T is an object's name or path, or X,Y in window pixels; names with blanks in double quotes):
        {Script.Steps}
        """;

    readonly bool hasShell;

    public CommandLine(string[] args)
    {
        // Must come before the loops, since Take changes Setup by copying it with one value
        // replaced.
        Setup = new Setup { Launch = LaunchOptions.Parse(args, out var words) };
        hasShell = args.Contains("--shell");
        for (int i = 0; i < args.Length; i++)
        {
            // This flag has no value, so it is tested first; the next branch would swallow the
            // word after it. That branch runs over args rather than words, so launch options are
            // kept too, and it leaves out an option that ends the line without a value.
            if (args[i] == "--like-window") Options.Add(args[i]);
            else if (args[i].StartsWith("--") && i + 1 < args.Length) Options.AddRange(args[i], args[++i]);
        }

        for (int i = 0; i < words.Count; i++)
        {
            if (!words[i].StartsWith("--")) Words.Add(words[i]);
            else if (words[i] == "--like-window") LikeWindow = true;
            else Take(words[i], ++i < words.Count ? words[i] : "");
        }
    }

    /// <summary>The command and its operands.</summary>
    public List<string> Words { get; } = [];

    /// <summary>The options as they were given, each followed by its value.</summary>
    public List<string> Options { get; } = [];

    public Setup Setup { get; private set; }
    public double Minutes { get; private set; } = 1;
    public double Seconds { get; private set; } = 3;
    public string? Prelude { get; private set; }
    public string? TimedScript { get; private set; }
    public bool LikeWindow { get; private set; }

    /// <summary>Unless a shell was named, a scene is reached through the one that leads to it.</summary>
    public Setup SetupFor(string scene) =>
        hasShell ? Setup : Setup with { Launch = Setup.Launch with { Shell = Menus.ShellOf(scene) } };

    void Take(string option, string value)
    {
        switch (option)
        {
            case "--seed": Setup = Setup with { Seed = int.TryParse(value, out int seed) ? seed : throw Bad("a whole number") }; break;
            // "1280x720" gives 1280 and 720. "1280" and "1x2x3" fail the pattern, and "1280x"
            // fails in Pixels, all with the same message.
            case "--size": Setup = Setup with { Size = value.Split('x') is [var w, var h] ? (Pixels(w), Pixels(h)) : throw Bad("WxH") }; break;
            case "--minutes": Minutes = Amount(); break;
            case "--seconds": Seconds = Amount(); break;
            case "--play": Prelude = value; break;
            case "--during": TimedScript = value; break;
            default: throw new LaunchException($"Unknown option '{option}'. See tools/pilot --help.");
        }

        // Each side must be from 1 to 8192.
        int Pixels(string word) => int.TryParse(word, out int pixels) && pixels is > 0 and <= 8192 ? pixels : throw Bad("WxH");
        // Zero is allowed and 100000 is not. "NaN" may parse, but it fails both comparisons and is
        // refused.
        double Amount() => double.TryParse(value, out double amount) && amount is >= 0 and < 1e5 ? amount : throw Bad("a number");
        LaunchException Bad(string wanted) => new($"{option} needs {wanted}, not '{value}'.");
    }
}
