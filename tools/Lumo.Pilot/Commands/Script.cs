/*
 * Carries out a play script, one step to a line, by calls on the pilot. Play reads the lines and
 * adds file and line number to a failure; Run splits a single line into words and matches them by
 * their count and first word. Monkey calls Run directly, so its failures carry no line number.
 * What the listing steps find goes to the given output.
 */
using System.Text.RegularExpressions;

namespace Lumo.Piloting;

/// <summary>Runs the steps of a play script. Points in a script are window pixels, y down, as in a picture of the window.</summary>
public sealed partial class Script(Pilot pilot, TextWriter output)
{
    /// <summary>
    /// Only text: the switch in Run decides what is accepted, so a new step belongs in both.
    /// </summary>
    public const string Steps = """
        open SCENE, wait SECONDS, tap T, press T, move T [SECONDS], release, drag T T, back, type TEXT, pause, resume,
        offline, online, shot FILE, tree, sounds, links, log, quit
        """;

    /// <summary>
    /// Set by the quit step and looked at only by Play, which then leaves the remaining lines
    /// unrun.
    /// </summary>
    bool hasQuit;

    /// <param name="file">"-" is standard input, whose steps run as they come.</param>
    public void Play(string file)
    {
        int number = 0;
        foreach (string line in Read(file))
        {
            if (hasQuit) return;
            number++;
            try
            {
                Run(line);
            }
            catch (LaunchException bad)
            {
                // The type is kept when the place is added, since Main picks its exit code by it.
                throw new LaunchException($"{file}, line {number}: {bad.Message}");
            }
            catch (PilotException failure)
            {
                throw new PilotException($"{file}, line {number} ({line.Trim()}): {failure.Message}");
            }
        }
    }

    public void Run(string line)
    {
        // Monkey writes "#" lines into its record, and a replay has to pass over them.
        if (line.TrimStart() is "" or ['#', ..]) return;
        switch (Word().Matches(line).Select(match => match.Groups["word"].Value).ToArray())
        {
            case ["open", var scene]: pilot.GoTo(scene); break;
            case ["wait", var seconds]: pilot.Wait(Seconds(seconds)); break;
            case ["tap", var target]: pilot.Tap(Aimed(target)); break;
            case ["press", var target]: pilot.Press(Aimed(target)); break;
            case ["move", var target]: pilot.Move(Aimed(target)); break;
            case ["move", var target, var seconds]: pilot.Move(Aimed(target), Seconds(seconds)); break;
            case ["release"]: pilot.Release(); break;
            case ["drag", var from, var to]: pilot.Drag(Aimed(from), Aimed(to)); break;
            case ["back"]: pilot.Back(); break;
            // Words are joined again by single spaces, so a run of spaces survives only inside
            // quotes.
            case ["type", _, ..] words: pilot.Type(string.Join(' ', words[1..])); break;
            case ["pause"]: pilot.Pause(); break;
            case ["resume"]: pilot.Resume(); break;
            case ["offline"]: pilot.Offline(); break;
            case ["online"]: pilot.Online(); break;
            case ["shot", var file]: pilot.Shot(file); break;
            case ["tree"]: output.Write(pilot.Tree()); break;
            case ["sounds"]: pilot.Sounds().ForEach(output.WriteLine); break;
            case ["links"]: pilot.Links().ForEach(output.WriteLine); break;
            case ["log"]: pilot.Logged().ForEach(output.WriteLine); break;
            case ["quit"]:
                hasQuit = true;
                pilot.Quit();
                break;
            default: throw new LaunchException($"'{line.Trim()}' is not a step.");
        }
    }

    static IEnumerable<string> ReadInput()
    {
        while (Console.ReadLine() is { } line) yield return line;
    }

    /// <summary>
    /// The file is read whole inside the try, while standard input comes from an iterator of its
    /// own, as C# allows no yield return in a try with a catch.
    /// </summary>
    internal static IEnumerable<string> Read(string file)
    {
        try
        {
            return file == "-" ? ReadInput() : File.ReadAllLines(file);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            throw new LaunchException($"The script '{file}' cannot be read.");
        }
    }

    /// <summary>
    /// NaN fails both comparisons and so is refused like a negative number.
    /// </summary>
    static double Seconds(string word) =>
        double.TryParse(word, out double seconds) && seconds is >= 0 and < 1e7 ? seconds : throw new LaunchException($"'{word}' is not a time.");

    /// <summary>
    /// "640,360" becomes a point; a word without exactly two numbers around one comma, such as
    /// "a,b", is passed on as a name.
    /// </summary>
    static Target Aimed(string word) =>
        word.Split(',') is [var x, var y] && float.TryParse(x, out float across) && float.TryParse(y, out float down)
            ? Screen.FromWindow(new Vector2(across, down))
            : word;

    /// <summary>
    /// Quotes are dropped and may enclose nothing: type "" gives two words, the second empty.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>\S+)
        """)]
    private static partial Regex Word();
}
