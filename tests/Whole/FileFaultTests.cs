using System.Formats.Nrbf;
using static Lumo.Tests.NextStart;

namespace Lumo.Tests;

/// <summary>A visit on which one file operation fails: a read, a write or the replacing of a file.</summary>
public class FileFaultTests
{
    // A visit makes about 500 operations, and each failure takes two starts.
    static IEnumerable<int> OperationsToFail() => IsThorough
        ? Enumerable.Range(1, int.MaxValue - 1)
        : Enumerable.Range(1, 16).Concat(Enumerable.Range(1, int.MaxValue / 16).Select(step => 16 + step * 9));

    [Fact]
    public void A_visit_survives_the_failure_of_any_one_file_operation()
    {
        // In batches side by side, until a batch reaches past the visit's last operation.
        foreach (var batch in OperationsToFail().Chunk(SideBySide))
        {
            bool[] pastTheEnd = [.. batch.AsParallel().WithDegreeOfParallelism(SideBySide).Select(operation =>
                InFolder($"With operation {operation} failing", data =>
                {
                    Fresh.Run(static (data, operation) => VisitFailing(data, operation), data, operation);
                    bool unfailed = File.Exists(Unfailed(data));
                    File.Delete(Unfailed(data));
                    StartAgainAndCheck(data);
                    return unfailed;
                }))];
            if (pastTheEnd.Contains(true)) break;
        }
    }

    // The control for every harm: each step is taken, and each kind of file the visit is said to write is there and whole.
    [Fact]
    public void Unharmed_the_visit_writes_every_file_it_claims_to_touch() => InFolder("Unharmed", data =>
    {
        Fresh.Run(static data => Errand.Run(data, unharmed: true), data);
        string[] claimed = ["profile.dat", "wordplay.dat", "townobjects.dat", "coloring/farm/cow", "Save/Wendlo.wendlo", "stored-settings.json"];
        foreach (string file in claimed)
        {
            Assert.True(File.Exists(Path.Combine(data, file)), $"{file} is missing");
            CheckWhole(Path.Combine(data, file));
        }
        string video = Assert.Single(Directory.GetFiles(Path.Combine(data, "Save", "Video")));
        CheckWhole(video);

        var town = (SZArrayRecord<SerializationRecord>)NrbfDecoder.Decode(File.OpenRead(Path.Combine(data, "townobjects.dat")));
        var bought = town.GetArray().Cast<ClassRecord>().Where(prop => prop.GetBoolean("owned")).Select(prop => prop.GetInt32("id"));
        Assert.Equal([1], bought);
        return 0;
    });

    // The catalogues that the ferris wheel's start fetches are held for the visit, as in a folder that cannot be written.
    [Theory]
    [InlineData("a full disk")]
    [InlineData("Save a file")]
    [InlineData("Save another's")]
    public void The_ferris_wheel_starts_where_its_catalogues_cannot_be_cached(string fault) => InFolder(fault, data =>
    {
        Fresh.Run(static (data, fault) =>
        {
            if (fault == "Save a file") File.WriteAllText(Path.Combine(data, "Save"), "");
            if (fault == "Save another's")
            {
                Directory.CreateDirectory(Path.Combine(data, "Save"));
                FileFaults.Unreadable = "Save";
            }
            FileFaults.DiskFull = fault == "a full disk";
            using var app = Pilot.Start(Shell.Wheel, data);
            Assert.True(Errand.TryGoToWheel(app, "Video"), "The ferris wheel's videos cannot be reached, or their library is empty");
        }, data, fault);
        return 0;
    });

    static string Unfailed(string data) => data + ".unfailed";

    static void VisitFailing(string data, int operation)
    {
        FileFaults.FailOperation(operation);
        Errand.Run(data);
        if (FileFaults.IsPending) File.WriteAllText(Unfailed(data), "");
    }
}
