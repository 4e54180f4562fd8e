using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumo.Piloting;

/// <summary>The commands that take a list of scenes. Each scene gets a process of its own, and so a newly started app.</summary>
sealed class SceneCommands(CommandLine command)
{
    public int Shots(string folder, List<string> scenes) => ForEach(scenes, ["shots", folder], (pilot, scene) =>
    {
        if (command.LikeWindow) SceneLoader.Loaded += loaded => { if (loaded.Name == scene) pilot.DrawLikeWindow(); };
        pilot.LaunchInto(scene);
        if (command.Prelude is { } prelude) new Script(pilot, Console.Out).Play(prelude);

        // A start-up scene is caught before it moves on.
        else pilot.TryWaitUntil(() => SceneLoader.IsLoading, command.Seconds);
        pilot.Shot(Path.Combine(folder, scene + ".png"));
    });

    // Each scene reaches its screen through the first start, every frame of it drawn, and is then left alone for ten
    // seconds of real time, so one after another they take the better part of an hour. A few at once leave the rest of
    // the machine's cores free, which is what a frame's time and a process's own share of a core need.
    public int Bench(List<string> scenes) => ForEach(scenes, ["bench"],
        (pilot, scene) => Console.WriteLine(new Bench(pilot, command).Measure(scene)), Math.Max(1, Environment.ProcessorCount / 5));

    public int Monkey(List<string> scenes) => ForEach(scenes, ["monkey"], (pilot, scene) =>
    {
        var monkey = new Monkey(pilot, scene, command.Setup.Seed);
        try
        {
            pilot.Launch();
            monkey.Play(command.Minutes, command.Prelude is null ? [] : Script.Read(command.Prelude));
            pilot.LeaveInSilence();
            pilot.Quit();
        }
        catch (PilotException failure)
        {
            throw new PilotException($"{failure.Message}\nTo replay it: {SaveReplay(scene, monkey.Record)}");
        }
        Console.WriteLine($"{scene}: {monkey.Record.Count} steps, {monkey.Quits} quits, {monkey.Backgrounds} moves to the background");
    });

    string SaveReplay(string scene, List<string> steps)
    {
        var (setup, launch) = (command.Setup, command.SetupFor(scene).Launch);
        string file = Path.Combine(Directory.CreateTempSubdirectory("lumo-monkey-").FullName, "replay.txt");
        File.WriteAllLines(file, steps);
        Console.Error.WriteLine($"{scene}: the last steps were\n  {string.Join("\n  ", steps.TakeLast(8))}");
        return $"tools/pilot play {file} --shell {$"{launch.Shell}".ToLower()} --seed {setup.Seed} --size {setup.Size.Width}x{setup.Size.Height}"
            + (launch.SettingsFile is null ? "" : $" --settings {launch.SettingsFile}") + (launch.Site is null ? "" : $" --site {launch.Site}");
    }

    int ForEach(List<string> scenes, string[] verb, Action<Pilot, string> visit, int? atOnce = null)
    {
        List<string> known = [.. Scenes.All.Select(scene => scene.Name)];
        if (scenes.Find(scene => !known.Contains(scene) && !(verb[0] == "bench" && EngineScenes.All.ContainsKey(scene))) is { } unknown)
            throw new LaunchException($"There is no scene '{unknown}'. See tools/pilot scenes.");

        if (scenes is [var only])
        {
            using var pilot = new Pilot(command.SetupFor(only));
            visit(pilot, only);
            return 0;
        }

        bool sharesData = command.Setup.Launch.DataFolder is not null;
        return Partitioner.Create(scenes.Count > 0 ? scenes : known, loadBalance: true).AsParallel()
            .WithDegreeOfParallelism(sharesData ? 1 : atOnce ?? Math.Max(1, Environment.ProcessorCount * 3 / 4))
            .Select(scene => RunApart([.. verb, scene, .. command.Options])).DefaultIfEmpty().Max();
    }

    static int RunApart(string[] arguments)
    {
        string host = Environment.ProcessPath!;
        bool needsAssembly = Path.GetFileNameWithoutExtension(host) == "dotnet";
        using var process = Process.Start(host, needsAssembly ? [typeof(Pilot).Assembly.Location, .. arguments] : arguments);
        process.WaitForExit();
        return Math.Abs(process.ExitCode);
    }
}
