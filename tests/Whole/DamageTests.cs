using static Lumo.Tests.NextStart;

namespace Lumo.Tests;

/// <summary>A file that a visit left, damaged on the disk before the next start.</summary>
public class DamageTests
{
    [Theory]
    [MemberData(nameof(Harms.Every), MemberType = typeof(Harms))]
    public void Any_stored_file_damaged_gives_way_to_a_start_that_works(Harm harm) => InFolder("The visit", visited =>
    {
        Fresh.Run(static data => Errand.Run(data), visited);
        var stored = Directory.GetFiles(visited, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(visited, file)).Where(name => name != ".lock")
            .GroupBy(Kind).SelectMany(kind => IsThorough ? kind : kind.Take(1));
        stored.AsParallel().WithDegreeOfParallelism(SideBySide).ForAll(name => InFolder($"With {name} harmed", data =>
        {
            CopyFolder(visited, data);
            string path = Path.Combine(data, name);
            File.WriteAllBytes(path, harm.Apply(File.ReadAllBytes(path)));
            Fresh.Run(static data => StartAgain(data), data);
            return 0;
        }));
        return 0;
    });

    // Cached pictures are alike, but each cached catalogue and each record (the profile, a game's, the town's) is read by
    // code of its own.
    static string Kind(string name) => Path.GetDirectoryName(name) is "Save/Data" || Path.GetExtension(name) is ".dat"
        ? name
        : Path.GetDirectoryName(name) + Path.GetExtension(name);
}
