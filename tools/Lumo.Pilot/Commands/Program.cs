/*
 * Turns the command line into one command, and its outcome into an exit code. Main answers a call
 * for help itself and passes the rest to Run, which picks the command by its words. The listed
 * kinds of exception come back up to Main, which prints their message to standard error and
 * returns 2 for a LaunchException, 1 for the others.
 */
namespace Lumo.Piloting;

static class Program
{
    static int Main(string[] args)
    {
        if (args is [] || args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(CommandLine.Help);
            return args is [] ? 2 : 0;
        }

        try
        {
            return Run(new CommandLine(args));
        }
        catch (Exception failure) when (failure is LaunchException or PilotException or Desktop.NoDisplayException)
        {
            Console.Error.WriteLine($"pilot: {failure.Message}");
            // SceneCommands takes the highest code among its child processes, so a 2 from one
            // scene outranks a 1 from another.
            return failure is LaunchException ? 2 : 1;
        }
    }

    static int Run(CommandLine command)
    {
        switch (command.Words)
        {
            case ["scenes"]:
                foreach (var scene in Scenes.All) Console.WriteLine(scene.Name);
                return 0;
            case ["play", var file]:
                // A failing step still disposes the pilot before Main prints the message.
                using (var pilot = new Pilot(command.Setup))
                {
                    pilot.Launch();
                    new Script(pilot, Console.Out).Play(file);
                }
                return 0;
            case ["shots", var folder, .. var scenes]: return new SceneCommands(command).Shots(folder, scenes);
            case ["monkey", .. var scenes]: return new SceneCommands(command).Monkey(scenes);
            case ["bench", .. var scenes]: return new SceneCommands(command).Bench(scenes);
            case ["compare", var first, var second]: return Compare.Run(first, second, null);
            case ["compare", var first, var second, var sheet]: return Compare.Run(first, second, sheet);
            default: throw new LaunchException($"'{string.Join(' ', command.Words)}' is not a command. See tools/pilot --help.");
        }
    }
}
